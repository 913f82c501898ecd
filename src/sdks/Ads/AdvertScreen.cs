using Vexa.Engine;

namespace Vexa.Sdks;

/// <summary>The advert kinds that the stand-in SDKs put on the screen.</summary>
public enum AdvertFormat
{
    Interstitial,
    Rewarded,
}

/// <summary>What the advert stand-ins show right now; the scene draws it, and the player's presses come back through it.</summary>
/// <remarks>One per run, as a runtime service, so that every stand-in and the scene see the same screen.</remarks>
public sealed class AdvertScreen
{
    /// <summary>Real seconds before an interstitial offers its close button.</summary>
    public const float InterstitialCloseAfter = 1f;

    /// <summary>Real seconds a rewarded advert must stay open before it pays.</summary>
    public const float RewardedPaysAfter = 3f;

    private Action<bool>? m_OnFullScreenClosed;
    private Action? m_OnAudioSkipped;

    /// <summary>The screen of the running game, made on first use.</summary>
    public static AdvertScreen Current
    {
        get
        {
            var runtime = Runtime.Current ?? throw new InvalidOperationException("The advert screen exists only inside a running game");
            var screen = runtime.GetService<AdvertScreen>();
            if (screen is null)
            {
                screen = new AdvertScreen();
                runtime.SetService(screen);
            }

            return screen;
        }
    }

    /// <summary>Whether the bottom banner is showing.</summary>
    public bool IsBannerShown { get; private set; }

    /// <summary>The full-screen advert on the screen, or null.</summary>
    public AdvertFormat? FullScreen { get; private set; }

    /// <summary>Real time since start-up at which the full-screen advert opened.</summary>
    public float OpenedAt { get; private set; }

    /// <summary>Which of the game's tips the advert shows, so that consecutive adverts differ.</summary>
    public int TipIndex { get; private set; }

    /// <summary>Whether an audio advert is playing (paused counts as playing).</summary>
    public bool IsAudioPlaying { get; private set; }

    /// <summary>Whether the playing audio advert is paused.</summary>
    public bool IsAudioPaused { get; set; }

    /// <summary>Whether the playing audio advert offers its skip control.</summary>
    public bool IsAudioSkippable { get; set; }

    /// <summary>A full-screen advert takes all input and holds game time while it is open.</summary>
    public bool IsHoldingGame => FullScreen is not null;

    /// <summary>Real seconds the full-screen advert has been open.</summary>
    public float OpenSeconds => FullScreen is null ? 0f : GameTime.UnscaledTime - OpenedAt;

    /// <summary>Whether the close control may be pressed: an interstitial after one second, a rewarded advert at once.</summary>
    public bool CanClose => FullScreen switch
    {
        AdvertFormat.Interstitial => OpenSeconds >= InterstitialCloseAfter,
        AdvertFormat.Rewarded => true,
        _ => false,
    };

    /// <summary>Whether closing now would pay the reward.</summary>
    public bool IsRewardEarned => FullScreen == AdvertFormat.Rewarded && OpenSeconds >= RewardedPaysAfter;

    public void ShowBanner(bool isShown) => IsBannerShown = isShown;

    /// <summary>Opens a full-screen advert; <paramref name="onClosed"/> hears whether it was watched long enough to count.</summary>
    public void OpenFullScreen(AdvertFormat format, Action<bool> onClosed)
    {
        if (FullScreen is not null)
        {
            throw new InvalidOperationException("Only one full-screen advert is open at a time");
        }

        FullScreen = format;
        OpenedAt = GameTime.UnscaledTime;
        TipIndex++;
        m_OnFullScreenClosed = onClosed;
    }

    /// <summary>The player's press on the close control; ignored while it may not be pressed.</summary>
    public bool Close()
    {
        if (!CanClose)
        {
            return false;
        }

        var watched = FullScreen == AdvertFormat.Interstitial || IsRewardEarned;
        var onClosed = m_OnFullScreenClosed;
        FullScreen = null;
        m_OnFullScreenClosed = null;
        onClosed?.Invoke(watched);
        return true;
    }

    /// <summary>Starts an audio advert; <paramref name="onSkipped"/> hears the player's skip.</summary>
    public void StartAudio(Action onSkipped)
    {
        IsAudioPlaying = true;
        IsAudioPaused = false;
        IsAudioSkippable = false;
        m_OnAudioSkipped = onSkipped;
    }

    /// <summary>The audio advert ended or was stopped.</summary>
    public void EndAudio()
    {
        IsAudioPlaying = false;
        IsAudioPaused = false;
        IsAudioSkippable = false;
        m_OnAudioSkipped = null;
    }

    /// <summary>The player's press on the audio advert's skip control; ignored until it is offered.</summary>
    public bool SkipAudio()
    {
        if (!IsAudioPlaying || !IsAudioSkippable)
        {
            return false;
        }

        var onSkipped = m_OnAudioSkipped;
        EndAudio();
        onSkipped?.Invoke();
        return true;
    }
}
