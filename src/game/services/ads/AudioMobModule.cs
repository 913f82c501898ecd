using System.Collections;
using Vexa.Engine;
using Vexa.Sdks;

namespace Tovik;

/// <summary>The audio-advert plug-in's wrapper: request-and-play with fresh handlers per advert, pause, resume and stop.</summary>
public sealed class AudioMobModule(IAudioAdsSdk? plugin)
{
    private readonly IAudioAdsSdk? m_Plugin = plugin;
    private bool m_IsInit;
    private bool m_AdsAvailable;

    public bool IsInit => m_IsInit;

    /// <summary>The plug-in's last availability answer; nothing decides on it.</summary>
    public bool AdsAvailable => m_AdsAvailable;

    public void Init(Action<bool>? afterInitCallback)
    {
        if (m_Plugin is null)
        {
            Log.Warning("The audio-advert plug-in is missing: no audio adverts this run");
            afterInitCallback?.Invoke(false);
            return;
        }

        m_Plugin.GetAdAvailability(available => m_AdsAvailable = available);
        m_IsInit = true;
        afterInitCallback?.Invoke(true);
    }

    /// <summary>Requests and plays one audio advert; only for the audio kind, and only once the plug-in is there.</summary>
    public void Show(AdsEnum adsType, Action? requestedCallback, Action? startCallback, Action<AudioAdResult>? closeCallback,
        Action<AudioAdPauseReason>? pauseCallback, Action? resumeCallback, Action? skippableCallback)
    {
        if (adsType != AdsEnum.AUDIO || !m_IsInit || m_Plugin is null)
        {
            return;
        }

        var plugin = m_Plugin;
        plugin.PlaybackStarted += startCallback;
        plugin.PlaybackCompleted += closeCallback;
        plugin.Paused += pauseCallback;
        plugin.Resumed += resumeCallback;
        plugin.SkipButtonAvailable += skippableCallback;
        plugin.PlaybackCompleted += ResetHandlers;
        plugin.RequestAndPlayAd();
        requestedCallback?.Invoke();
    }

    public void Hide() => m_Plugin?.StopAd();

    public void Pause() => m_Plugin?.PauseAd();

    public void Resume() => m_Plugin?.ResumePausedAd();

    /// <summary>Runs the callback when the requested advert starts, until that playback ends.</summary>
    public void SetPauseOnStart(Action? callback)
    {
        if (m_Plugin is not null)
        {
            m_Plugin.PlaybackStarted += callback;
        }
    }

    /// <summary>Pauses the advert at the end of the frame in which it starts.</summary>
    public IEnumerator IE_PauseAtEndOfFrame()
    {
        yield return WaitForEndOfFrame.Instance;
        Pause();
    }

    // Each advert starts with fresh handlers, so a finished one's callbacks never run for the next.
    private void ResetHandlers(AudioAdResult result)
    {
        var plugin = m_Plugin!;
        plugin.ClearPlaybackStarted();
        plugin.ClearPlaybackCompleted();
        plugin.ClearPaused();
        plugin.ClearResumed();
        plugin.ClearSkipButtonAvailable();
    }
}
