/*
 * Forwards audio adverts to the audio module and mirrors their progress in public flags, which the
 * module's callbacks set as the advert moves from request to start, pause and end. Closing,
 * skipping and hiding all reset the flags together. Calls made without a module fall through
 * quietly.
 */
using Vexa.Engine;
using Vexa.Sdks;

namespace Tovik;

/// <summary>The hub's audio-advert calls and the four flags that the game controller's cadence reads.</summary>
public sealed partial class ServicesController
{
    public const string SHOW_AUDIO_ADS = "show_audio_ads";

    /// <summary>
    /// Set on request and again on start, so a started advert counts as requested even if the
    /// request callback never came.
    /// </summary>
    public bool isAudioAdsRequested;
    public bool isAudioAdsPlaying;
    public bool isAudioAdsPaused;
    public bool isAudioAdsSkippable;

    /// <summary>Requests and plays one audio advert; without the audio module nothing happens and no callback runs.</summary>
    public void ShowAudioAds(Action? startCallback, Action? closeCallback, Action? skipCallback, Action? pauseCallback, Action? resumeCallback)
    {
        if (config.IsNoAds || AppInfo.IsEditor)
        {
            // Reports the advert as closed at once, so the caller's flow continues; no flag
            // changes and no event is pushed.
            closeCallback?.Invoke();
            return;
        }

        m_AudioMob?.Show(
            AdsEnum.AUDIO,
            requestedCallback: () => isAudioAdsRequested = true,
            startCallback: () =>
            {
                isAudioAdsRequested = true;
                startCallback?.Invoke();
                // Audio adverts have their own event name, so they do not move the advert
                // milestones or the purchase count.
                PushEvent(SHOW_AUDIO_ADS, 1f, null);
                isAudioAdsPlaying = true;
                isAudioAdsSkippable = false;
            },
            closeCallback: result =>
            {
                // Exactly one of the two callbacks is chosen, and it runs before the flags are
                // cleared, so it still sees the state of the ended advert.
                if (result == AudioAdResult.Skipped)
                {
                    skipCallback?.Invoke();
                }
                else
                {
                    closeCallback?.Invoke();
                }

                ClearAudioFlags();
            },
            pauseCallback: _ =>
            {
                pauseCallback?.Invoke();
                isAudioAdsPaused = true;
            },
            resumeCallback: () =>
            {
                resumeCallback?.Invoke();
                isAudioAdsPaused = false;
            },
            skippableCallback: () => isAudioAdsSkippable = true);
    }

    public void HideAudioAds()
    {
        m_AudioMob?.Hide();
        // Clears the flags directly, so they reset even when there is no module to hide anything.
        ClearAudioFlags();
    }

    public void PauseAudioAds() => m_AudioMob?.Pause();

    public void ResumeAudioAds() => m_AudioMob?.Resume();

    /// <summary>The next audio advert pauses at the end of the frame in which it starts.</summary>
    public void SetAudioAdsPauseOnStart()
    {
        // The local keeps the delayed callback on the module it was registered with, even if the
        // field changes before the advert starts.
        var audio = m_AudioMob;
        audio?.SetPauseOnStart(() => StartRoutine(audio.IE_PauseAtEndOfFrame()));
    }

    private void ClearAudioFlags()
    {
        isAudioAdsRequested = false;
        isAudioAdsPlaying = false;
        isAudioAdsPaused = false;
        isAudioAdsSkippable = false;
    }
}
