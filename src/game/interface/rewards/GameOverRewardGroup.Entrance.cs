using System.Collections;
using System.Numerics;
using Tovik.TrackingEvent;
using Vexa.Engine;

namespace Tovik;

/// <summary>The panel's entrance, the gift box counting up to its next fifth, and the pulses that point at the choice.</summary>
public sealed partial class GameOverRewardGroup
{
    /// <summary>Percent points that one level adds to the gift box, one per frame.</summary>
    public const int GiftboxStep = 20;

    public const int GiftboxFull = 100;

    /// <summary>Real seconds before the interstitial of the second end-of-level version.</summary>
    public const float ShowButtonDelay = 0.5f;

    private const int InterEndgameWithAdvert = 2;
    private const float PulseSeconds = 0.5f;
    private const float ChoicePulse = 1.1f;
    private const float StillChoicePulse = 1.05f;
    private const float GiftboxPulse = 1.15f;

    /// <summary>Opens the panel: the halves slide in, then the gift box counts or the choice starts to pulse.</summary>
    public void OnShow()
    {
        OnResetAll();
        btnNext.Interactable = true;
        var game = Game;
        if (game.isHaveDecor && Config is { } config)
        {
            Controllers.Get<DecorController>()?.AddCash(config.decorConfig.cashEarnPerLevel);
        }

        if (game.isHaveUIAnimation)
        {
            m_RectTop.AnchoredPosition = new Vector2(0f, TopHiddenY);
            m_RectBot.AnchoredPosition = new Vector2(0f, BottomHiddenY);
            m_TransTextGO.LocalScale = Vector3.Zero;
            btnNoThanks.SceneObject.SetActive(false);
            var slide = Tweens.Current.Sequence()
                .SetTarget(this)
                .Join(m_RectTop.AnchorMoveYTo(TopShownY, MOVE_TIME).SetEase(Ease.OutBack))
                .Join(m_RectBot.AnchorMoveYTo(BottomShownY, MOVE_TIME).SetEase(Ease.OutBack));
            if (game.isHaveGiftboxEndgame)
            {
                // The box scales in showing what it already holds, not what the label said at the last level's end.
                var held = PlayerData.giftboxPercent;
                m_TxtGBProgress.Value = StringHelper.GetNumber(held) + PERCENT;
                m_ImgGBProgress.FillAmount = held / (float)GiftboxFull;
                m_TransGBGroup.SceneObject.SetActive(true);
                slide.Join(m_TransGBGroup.ScaleTo(1f, MOVE_TIME).SetEase(Ease.OutBack));
            }

            m_TweenPanel = slide.OnComplete(AfterSlide);
        }
        else
        {
            OriginPos();
            m_TweenSuggest = Pulse(m_TransSuggest, StillChoicePulse);
        }

        if (game.interEndgameVer == InterEndgameWithAdvert)
        {
            btnNext.SceneObject.SetActive(false);
            m_ShowBtn.Kill();
            m_ShowBtn = Tweens.Current.DelayedCall(ShowButtonDelay, ShowNextAfterAdvert, realTime: true).SetTarget(this);
        }
    }

    /// <summary>Shows the gift-box choice or the coin choice: the box pulses when full, the choice always, and the praise scales in.</summary>
    public void TweenSuggest(bool isCanGetGift)
    {
        btnGetx5.SceneObject.SetActive(!isCanGetGift);
        btnNoThanks.SceneObject.SetActive(!isCanGetGift);
        btnGetIt.SceneObject.SetActive(isCanGetGift);
        btnNoThanksGiftbox.SceneObject.SetActive(isCanGetGift);
        if (isCanGetGift)
        {
            m_TweenGiftbox.Kill();
            m_TweenGiftbox = m_TransGiftBox.ScaleYTo(GiftboxPulse, PulseSeconds).SetLoops(-1, LoopType.Yoyo);
        }

        m_TweenSuggest.Kill();
        m_TweenSuggest = Pulse(m_TransSuggest, ChoicePulse);
        m_TransTextGO.ScaleTo(1f, MOVE_TIME).SetEase(Ease.OutBack);
    }

    private void AfterSlide()
    {
        if (!SceneObject.ActiveInHierarchy)
        {
            return;
        }

        if (!Game.isHaveGiftboxEndgame)
        {
            TweenSuggest(false);
            return;
        }

        m_ProgressRoutine = StartRoutine(IEGiftboxProgress(PlayerData.giftboxPercent));
    }

    /// <summary>One percent point a frame, twenty in all; the stored percent moves on a frame later.</summary>
    private IEnumerator IEGiftboxProgress(int percent)
    {
        m_ImgGBProgress.FillAmount = percent / (float)GiftboxFull;
        for (var i = 0; i < GiftboxStep; i++)
        {
            yield return null;
            percent++;
            m_TxtGBProgress.Value = StringHelper.GetNumber(percent) + PERCENT;
            m_ImgGBProgress.FillAmount = percent / (float)GiftboxFull;
        }

        yield return null;
        PlayerData.AddGiftBoxEndGameValue();
        TweenSuggest(percent >= GiftboxFull);
    }

    private void ShowNextAfterAdvert()
    {
        var game = Game;
        if (Services is not { } services)
        {
            btnNext.SceneObject.SetActive(true);
            return;
        }

        if (services.IsCanShowFullAdsWithTime(game.timeDelayFullAds))
        {
            services.PushEvent(new SFAPosition(NextLevelPosition));
        }

        services.ShowFullAdsWithTime(game.DelayInterstitial, () =>
        {
            if (Game.isHaveDynamicInter)
            {
                PlayerData.IncreaseNumberInterShow(1);
            }

            btnNext.SceneObject.SetActive(true);
        }, null, null);
    }

    private Tween Pulse(Transform part, float scale) =>
        part.ScaleTo(scale, PulseSeconds).SetLoops(-1, LoopType.Yoyo);
}
