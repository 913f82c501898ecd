using Vexa.Engine;

namespace Vexa.Sdks;

/// <summary>Our audio-advert plug-in: plays a short advert on the advert screen for some real seconds, offers skip after one.</summary>
/// <remarks>Its clock stands still while the advert is paused, so a paused advert ends as late as it was held.</remarks>
public sealed class AudioAdsStandIn(AudioAdsSettings settings) : IAudioAdsSdk, IFrameSystem
{
    private float m_PlayedSeconds;
    private bool m_IsPlaying;
    private bool m_IsTicking;
    /// <summary>
    /// Number of the latest request; a delayed start that carries an older number is dropped.
    /// </summary>
    private int m_Request;

    public event Action? PlaybackStarted;

    public event Action<AudioAdResult>? PlaybackCompleted;

    public event Action<AudioAdPauseReason>? Paused;

    public event Action? Resumed;

    public event Action? SkipButtonAvailable;

    /// <summary>Real seconds the playing advert has played, pauses left out.</summary>
    public float PlayedSeconds => m_PlayedSeconds;

    /// <summary>
    /// The fill setting is read when the answer is given, not when it is asked for, and StopAd does
    /// not cancel the answer.
    /// </summary>
    public void GetAdAvailability(Action<bool> onAnswer) => FrameAnswers.Later(settings.start, () => onAnswer(!settings.noFill));

    public void RequestAndPlayAd()
    {
        var request = ++m_Request;
        FrameAnswers.Later(settings.start, () =>
        {
            if (request != m_Request || m_IsPlaying)
            {
                return;
            }

            if (settings.noFill)
            {
                PlaybackCompleted?.Invoke(AudioAdResult.NoFill);
                return;
            }

            Begin();
        });
    }

    public void StopAd()
    {
        // Outdates a request still waiting to start, which then ends without any
        // PlaybackCompleted.
        m_Request++;
        if (m_IsPlaying)
        {
            Complete(AudioAdResult.Stopped);
        }
    }

    public void PauseAd()
    {
        if (m_IsPlaying && !Screen.IsAudioPaused)
        {
            Screen.IsAudioPaused = true;
            Paused?.Invoke(AudioAdPauseReason.Requested);
        }
    }

    public void ResumePausedAd()
    {
        if (m_IsPlaying && Screen.IsAudioPaused)
        {
            Screen.IsAudioPaused = false;
            Resumed?.Invoke();
        }
    }

    public void ClearPlaybackStarted() => PlaybackStarted = null;

    public void ClearPlaybackCompleted() => PlaybackCompleted = null;

    public void ClearPaused() => Paused = null;

    public void ClearResumed() => Resumed = null;

    public void ClearSkipButtonAvailable() => SkipButtonAvailable = null;

    public void Tick(Runtime runtime)
    {
        if (!m_IsPlaying || Screen.IsAudioPaused)
        {
            return;
        }

        var before = m_PlayedSeconds;
        m_PlayedSeconds += GameTime.UnscaledDeltaTime;
        // Comparing the time before and after the step raises the offer only on the frame that
        // crosses the mark: with a mark of 1, going from 0.99 to 1.01 does, 1.01 to 1.03 does not.
        if (before < settings.skipAfterSeconds && m_PlayedSeconds >= settings.skipAfterSeconds)
        {
            Screen.IsAudioSkippable = true;
            SkipButtonAvailable?.Invoke();
        }

        if (m_PlayedSeconds >= settings.playSeconds)
        {
            Complete(AudioAdResult.Finished);
        }
    }

    private static AdvertScreen Screen => AdvertScreen.Current;

    private void Begin()
    {
        // The system is added once and stays added between adverts, since a second registration
        // would count each frame twice.
        if (!m_IsTicking)
        {
            m_IsTicking = true;
            Runtime.Current!.AddSystem(FrameStage.Tweens, this);
        }

        m_IsPlaying = true;
        m_PlayedSeconds = 0f;
        Screen.StartAudio(() =>
        {
            // The screen has already ended the advert when the player skips it.
            m_IsPlaying = false;
            PlaybackCompleted?.Invoke(AudioAdResult.Skipped);
        });
        PlaybackStarted?.Invoke();
    }

    private void Complete(AudioAdResult result)
    {
        // State is cleared before the event, so a handler already sees the advert as over.
        m_IsPlaying = false;
        Screen.EndAudio();
        PlaybackCompleted?.Invoke(result);
    }
}
