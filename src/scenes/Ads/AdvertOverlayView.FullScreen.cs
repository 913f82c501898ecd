using Vexa.Engine;
using Vexa.Scenes.Interface;
using Vexa.Sdks;

namespace Vexa.Scenes.Ads;

/// <summary>The full-screen advert's part of the overlay: its card, its countdowns, and game time held at a standstill while it is open.</summary>
internal sealed partial class AdvertOverlayView
{
    /// <summary>Real seconds the advert takes to fade in.</summary>
    public const float FadeSeconds = 0.2f;

    public const string RewardEarned = "Reward earned";

    private AdvertFormat? m_Open;
    private int m_OpenTip = -1;
    private bool m_Holding;
    private float m_HeldScale = 1f;

    /// <summary>Whether the full-screen advert is on the screen.</summary>
    public bool IsFullScreenShown => m_FullScreen.Group.SceneObject.ActiveInHierarchy;

    /// <summary>Whether the close button is on the screen, ready for a press.</summary>
    public bool IsCloseShown => IsFullScreenShown && m_FullScreen.Close.SceneObject.ActiveInHierarchy;

    /// <summary>The reward line of a rewarded advert.</summary>
    public string RewardText => m_FullScreen.RewardText.Value;

    /// <summary>The number the interstitial's countdown shows.</summary>
    public string CountdownText => m_FullScreen.CountdownNumber.Value;

    private void SyncFullScreen()
    {
        var parts = m_FullScreen;
        if (m_Screen.FullScreen is not { } format)
        {
            if (m_Open is not null)
            {
                m_Open = null;
                parts.Group.SceneObject.SetActive(false);
            }

            ReleaseTime();
            return;
        }

        HoldTime();
        if (m_Open != format || m_OpenTip != m_Screen.TipIndex)
        {
            Open(format);
        }

        var open = m_Screen.OpenSeconds;
        parts.Group.Alpha = Math.Clamp(open / FadeSeconds, 0f, 1f);
        var canClose = m_Screen.CanClose;
        parts.Close.SceneObject.SetActive(canClose);
        parts.Countdown.SceneObject.SetActive(!canClose);
        if (format == AdvertFormat.Interstitial)
        {
            var left = MathF.Max(0f, AdvertScreen.InterstitialCloseAfter - open);
            parts.CountdownRing.FillAmount = left / AdvertScreen.InterstitialCloseAfter;
            parts.CountdownNumber.Value = Seconds(left);
            return;
        }

        var earned = m_Screen.IsRewardEarned;
        var share = Math.Clamp(open / AdvertScreen.RewardedPaysAfter, 0f, 1f);
        parts.RewardText.Value = earned ? RewardEarned : $"Reward in {Seconds(AdvertScreen.RewardedPaysAfter - open)}\u2026";
        parts.RewardText.Color = earned ? KitLook.GreenLip : KitLook.Ink;
        var bar = AdvertOverlay.RewardBarHeight;
        parts.RewardFill.SizeDelta = new System.Numerics.Vector2(bar + (AdvertOverlay.RewardBarWidth - bar) * share, bar);
        parts.RewardCheck.SceneObject.SetActive(earned);
    }

    private void Open(AdvertFormat format)
    {
        var parts = m_FullScreen;
        m_Open = format;
        m_OpenTip = m_Screen.TipIndex;
        var tip = m_Tips.At(m_OpenTip);
        parts.Picture.Sprite = AdvertLook.TipPicture(tip);
        parts.Caption.Value = tip.caption;
        parts.Line.Value = tip.text;
        var rewarded = format == AdvertFormat.Rewarded;
        parts.Reward.SceneObject.SetActive(rewarded);
        parts.Brand.SceneObject.SetActive(!rewarded);
        parts.Group.Alpha = 0f;
        parts.Group.SceneObject.SetActive(true);
    }

    /// <summary>Stops the game's scaled clock, and with it physics, tweens and timed waits, keeping the scale to give back.</summary>
    private void HoldTime()
    {
        var clock = SceneObject.Runtime.Time;
        if (!m_Holding)
        {
            m_Holding = true;
            m_HeldScale = clock.TimeScale;
        }

        clock.TimeScale = 0f;
    }

    private void ReleaseTime()
    {
        if (m_Holding)
        {
            m_Holding = false;
            SceneObject.Runtime.Time.TimeScale = m_HeldScale;
        }
    }

    /// <summary>Whole seconds still to wait, rounded up, so the count never shows 0 before it ends.</summary>
    private static string Seconds(float left) => ((int)MathF.Ceiling(MathF.Max(0f, left))).ToString(System.Globalization.CultureInfo.InvariantCulture);
}
