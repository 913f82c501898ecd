using System.Collections;
using System.Numerics;
using Tovik.TrackingEvent;
using Vexa.Engine;
using Vexa.Sdks;

namespace Tovik;

/// <summary>The end-of-level sequence: confetti, the fanfare, the panel out, an interstitial three seconds later, then the end screen.</summary>
public sealed partial class UIController
{
    /// <summary>Real seconds between the top panel leaving and the interstitial.</summary>
    public const float FullAdsDelay = 3f;

    /// <summary>Scaled seconds before the end screen when the top panel does not slide.</summary>
    public const float GameOverDelay = 0.2f;

    /// <summary>The first win leads to this level, which gets no interstitial.</summary>
    private const int LevelAfterFirstWin = 2;

    private const string GameOverPosition = "game_over";
    private const float ConfettiGap = 0.35f;
    private const float ConfettiScaleMin = 1.5f;
    private const float ConfettiScaleMax = 2f;
    private const int ConfettiXMin = -2;
    private const int ConfettiXMax = 2;
    private const int ConfettiYMin = -3;
    private const int ConfettiYMax = 3;
    private const float ConfettiZ = 2f;

    /// <summary>An end-of-level call is waiting for its interstitial.</summary>
    public bool IsFullAdsPending => m_ShowFullAds.IsActive;

    private IEnumerator IEConfetti()
    {
        foreach (var burst in m_ListPsWin)
        {
            yield return new WaitForSeconds(ConfettiGap);
            burst.SceneObject.SetActive(true);
            burst.Transform.LocalScale = Vector3.One * GlobalRandom.Range(ConfettiScaleMin, ConfettiScaleMax);
            burst.Transform.LocalPosition = new Vector3(GlobalRandom.Range(ConfettiXMin, ConfettiXMax), GlobalRandom.Range(ConfettiYMin, ConfettiYMax), ConfettiZ);
            burst.Play();
        }
    }

    private void GameOver(bool isWin)
    {
        MainUIGroup.OnEffectTime(false);
        UIGroup.gameOverReward?.SetGoldReward(Game.goldReward);
        EventController.RaiseEvent(EventList.GamePlay.PLAY_SOUND, new EventParam(SoundName.VICTORY));
        SetActiveButtons(true);
        if (PlayerData.isVibrateOn)
        {
            Services?.Haptics.Play(isWin ? HapticFeedback.Success : HapticFeedback.Failure);
        }

        if (Game.isHaveUIAnimation)
        {
            MainUIGroup.TweenPannelTop(false, ShowGameOverIfEnded);
        }
        else
        {
            m_GameOverCall = Tweens.Current.DelayedCall(GameOverDelay, ShowGameOver).SetTarget(this);
        }
    }

    /// <summary>The panel's slide-out ends the level's play; a level reset since then has no ending to show.</summary>
    private void ShowGameOverIfEnded()
    {
        if (m_IsShowGOPanel)
        {
            ShowGameOver();
        }
    }

    /// <summary>Replaces a pending end-of-level call, never doubles it.</summary>
    private void ShowGameOver()
    {
        m_ShowFullAds.Kill();
        m_ShowFullAds = Tweens.Current.DelayedCall(FullAdsDelay, ShowFullAds, realTime: true).SetTarget(this);
    }

    private void ShowFullAds()
    {
        var player = PlayerData;
        var services = Services;
        if (player.level == LevelAfterFirstWin || services is null)
        {
            UIGroup.OnGameOver();
        }
        else
        {
            var delay = Game.timeDelayFullAds;
            if (services.IsCanShowFullAdsWithTime(delay))
            {
                services.PushEvent(new SFAPosition(GameOverPosition));
            }

            services.ShowFullAdsWithTime(delay, () => UIGroup.OnGameOver(), null, null);
        }

        player.leveltracking++;
    }
}
