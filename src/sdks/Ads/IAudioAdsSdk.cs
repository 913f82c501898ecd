namespace Vexa.Sdks;

/// <summary>The audio-advert plug-in: requests and plays one short audio advert at a time.</summary>
public interface IAudioAdsSdk
{
    event Action? PlaybackStarted;

    event Action<AudioAdResult>? PlaybackCompleted;

    event Action<AudioAdPauseReason>? Paused;

    event Action? Resumed;

    event Action? SkipButtonAvailable;

    /// <summary>Asks whether an advert could be played now; the answer comes on a later frame.</summary>
    void GetAdAvailability(Action<bool> onAnswer);

    void RequestAndPlayAd();

    void StopAd();

    void PauseAd();

    void ResumePausedAd();

    void ClearPlaybackStarted();

    void ClearPlaybackCompleted();

    void ClearPaused();

    void ClearResumed();

    void ClearSkipButtonAvailable();
}

/// <summary>How an audio advert ended.</summary>
public enum AudioAdResult
{
    Finished,
    Skipped,
    Stopped,
    NoFill,
}

/// <summary>Why an audio advert paused.</summary>
public enum AudioAdPauseReason
{
    Requested,
    AppPaused,
}
