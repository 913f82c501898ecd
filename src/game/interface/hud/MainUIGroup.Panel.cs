using System.Numerics;
using Vexa.Engine;

namespace Tovik;

/// <summary>The top panel's slide and the boss-level intro.</summary>
public sealed partial class MainUIGroup
{
    /// <summary>The top panel waits this far above its place, out of sight, while the interface animates.</summary>
    public const float TopPanelHiddenY = 550f;

    private const float BossTextStartX = -1500f;
    private const float BossTextEndX = 1500f;
    private const float BossTextY = 85f;
    private const float BossTextInAt = 0.5f;
    private const float BossTextOutAt = 1.5f;
    private const float BossBannerCloseAt = 2f;

    /// <summary>Slides the panel in (from above) or out (upwards), then calls back; without the animation it stays put and calls back at once.</summary>
    public void TweenPannelTop(bool isActive, Action? callBack)
    {
        if (!Game.isHaveUIAnimation)
        {
            ResetPosTopPannel();
            callBack?.Invoke();
            return;
        }

        Tweens.Current.KillTarget(rectTopPanel);
        rectTopPanel.AnchoredPosition = new Vector2(rectTopPanel.AnchoredPosition.X, isActive ? TopPanelHiddenY : 0f);
        rectTopPanel.AnchorMoveYTo(isActive ? 0f : TopPanelHiddenY, effectDuration).OnComplete(() => callBack?.Invoke());
    }

    public void ResetPosTopPannel() => rectTopPanel.AnchoredPosition = Vector2.Zero;

    /// <summary>The banner opens, the boss text swings in and out again, the banner closes, then the callback.</summary>
    public void TweenBossLevel(Action? callback)
    {
        rectTextBossLevel.AnchoredPosition = new Vector2(BossTextStartX, BossTextY);
        rectPanelBossLevel.LocalScale = new Vector3(1f, 0f, 0f);
        rectTextBossLevel.SceneObject.SetActive(true);
        rectPanelBossLevel.SceneObject.SetActive(true);
        var sequence = Tweens.Current.Sequence();
        sequence.Insert(0f, rectPanelBossLevel.ScaleYTo(1f, effectDuration));
        sequence.Insert(BossTextInAt, rectTextBossLevel.AnchorMoveXTo(0f, effectBossDuration).SetEase(Ease.OutBack));
        sequence.Insert(BossTextOutAt, rectTextBossLevel.AnchorMoveXTo(BossTextEndX, effectBossDuration).SetEase(Ease.InBack));
        sequence.Insert(BossBannerCloseAt, rectPanelBossLevel.ScaleYTo(0f, effectDuration));
        sequence.OnComplete(() =>
        {
            rectTextBossLevel.SceneObject.SetActive(false);
            rectPanelBossLevel.SceneObject.SetActive(false);
            callback?.Invoke();
        });
    }
}
