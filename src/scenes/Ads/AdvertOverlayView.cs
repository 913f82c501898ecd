using Vexa.Engine;
using Vexa.Sdks;

namespace Vexa.Scenes.Ads;

/// <summary>Keeps the advert overlay in step with the advert screen: what shows, its countdowns, the held game time and the audio advert's jingle.</summary>
/// <remarks>It follows the screen both before and after the frame's other updates, so an advert opened anywhere in a frame blocks the next frame's taps.</remarks>
internal sealed partial class AdvertOverlayView : Behaviour
{
    /// <summary>Real seconds before the banner moves on to the next tip.</summary>
    public const float BannerTipSeconds = 12f;

    internal required AdvertScreen m_Screen;
    internal required AdvertTips m_Tips;
    internal required BannerParts m_Banner;
    internal required FullScreenParts m_FullScreen;
    internal required AudioParts m_Audio;

    private bool m_BannerShown;
    private int m_BannerTurns = -1;
    private double m_NextBannerTip;

    /// <summary>Whether the bottom banner is on the screen.</summary>
    public bool IsBannerShown => m_Banner.Root.SceneObject.ActiveInHierarchy;

    /// <summary>The tip on the banner now.</summary>
    public string BannerText => m_Banner.Line.Value;

    protected override void Start() => Sync();

    protected override void Update() => Sync();

    protected override void LateUpdate() => Sync();

    protected override void OnDisable()
    {
        ReleaseTime();
        StopJingle();
    }

    private void Sync()
    {
        SyncBanner();
        SyncFullScreen();
        SyncAudio();
    }

    private void SyncBanner()
    {
        var shown = m_Screen.IsBannerShown;
        if (shown != m_BannerShown)
        {
            m_BannerShown = shown;
            m_Banner.Root.SceneObject.SetActive(shown);
            m_NextBannerTip = 0;
        }

        var now = SceneObject.Runtime.Time.UnscaledTime;
        if (shown && now >= m_NextBannerTip)
        {
            var tip = m_Tips.At(++m_BannerTurns);
            m_Banner.Caption.Value = tip.caption;
            m_Banner.Line.Value = tip.text;
            m_NextBannerTip = now + BannerTipSeconds;
        }
    }
}
