namespace Tovik;

/// <summary>The audio-advert cadences at the start of play, the banner on adverts ready, and the audio advert held at a level's end.</summary>
public sealed partial class GameController
{
    /// <summary>Levels below this one never play an audio advert.</summary>
    private const int FirstAudioAdsLevel = 4;

    private int m_AudioAdsCount;
    private int m_AudioAdsInGroupCount;
    private bool m_AudioAdsIsWaitingForNextGroup;

    /// <summary>Audio adverts started in this run by the first cadence.</summary>
    public int AudioAdsCount => m_AudioAdsCount;

    /// <summary>Shows the bottom banner unless an app-open advert is due to cover the start.</summary>
    public void CheckShowBanner()
    {
        if (!(Game.isHaveAppOpenAds && PlayerData.isReadyAppOpenAds))
        {
            Services?.SetActiveBanner(AdsEnum.BANNER_BOTTOM, true);
        }
    }

    /// <summary>After the start of play: plays, resumes or hides the audio advert as this run's cadence says.</summary>
    private void CheckAudioAds()
    {
        var services = Services;
        var game = Game;
        if (services is null || PlayerData.level < FirstAudioAdsLevel || m_LevelCountOfSession <= game.countLevelBeforeAudioAds)
        {
            return;
        }

        if (!game.isUseAudioAds && !game.isUseAudioAdsV2)
        {
            services.HideAudioAds();
            return;
        }

        if (services.isAudioAdsPlaying)
        {
            if (services.isAudioAdsPaused)
            {
                services.ResumeAudioAds();
            }

            return;
        }

        if (game.isUseAudioAds)
        {
            ShowAudioAds();
            return;
        }

        if (IsAudioAdsV2Due())
        {
            ShowAudioAdsV2();
        }
    }

    private bool IsAudioAdsV2Due() => m_AudioAdsIsWaitingForNextGroup
        ? m_AudioAdsLevelCount > Game.countLevelBetweenAudioAdsGroups
        : m_AudioAdsLevelCount > Game.countLevelBetweenAudioAdsInGroup;

    /// <summary>The first cadence: up to a number of adverts per run, on odd levels (or even ones, by the run's draw).</summary>
    private void ShowAudioAds()
    {
        var game = Game;
        var level = PlayerData.level;
        var isRightParity = game.isUseAudioAdsOnEvenLevel ? level % 2 == 0 : level % 2 == 1;
        if (!game.isUseAudioAds || m_AudioAdsCount >= game.maxAudioAdsShown || level < FirstAudioAdsLevel || !isRightParity)
        {
            return;
        }

        PlayAudioAds(() => m_AudioAdsCount++);
    }

    /// <summary>The grouped cadence: a few adverts a level or two apart, then a longer wait before the next group.</summary>
    private void ShowAudioAdsV2()
    {
        var game = Game;
        if (!game.isUseAudioAdsV2 || PlayerData.level < FirstAudioAdsLevel)
        {
            return;
        }

        PlayAudioAds(() =>
        {
            if (IsAudioAdsV2Due())
            {
                m_AudioAdsLevelCount = 0;
            }

            m_AudioAdsInGroupCount++;
            if (m_AudioAdsInGroupCount < Game.countAudioAdsPerGroup)
            {
                m_AudioAdsIsWaitingForNextGroup = false;
            }
            else
            {
                m_AudioAdsInGroupCount = 0;
                m_AudioAdsIsWaitingForNextGroup = true;
            }
        });
    }

    /// <summary>The game's sounds fall silent while the advert speaks and come back when it ends or pauses.</summary>
    private void PlayAudioAds(Action onStarted)
    {
        Services?.ShowAudioAds(
            () =>
            {
                SoundController?.SetupAudioTemp(false);
                onStarted();
            },
            () => SoundController?.SetupAudioTemp(true),
            () => SoundController?.SetupAudioTemp(true),
            () => SoundController?.SetupAudioTemp(true),
            () => SoundController?.SetupAudioTemp(false));
    }

    /// <summary>At a level's end a playing audio advert stops: a skippable one is hidden, any other waits paused.</summary>
    private void HoldAudioAdsAtLevelEnd()
    {
        var services = Services;
        if (services is null || !services.isAudioAdsPlaying)
        {
            return;
        }

        if (services.isAudioAdsSkippable)
        {
            services.HideAudioAds();
        }
        else
        {
            services.PauseAudioAds();
        }
    }
}
