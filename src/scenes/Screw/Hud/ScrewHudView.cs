using System.Numerics;
using Tovik;
using Vexa.Engine;
using Vexa.Scenes.Interface;
using Vexa.Scenes.Interface.Effects;

namespace Vexa.Scenes.Screw.Hud;

/// <summary>The screw mode's display on one canvas: the top bar with the padlock, level, replay and skip; the tray with the two helpers; hints, hand, gift bar, end panel, screens and settings.</summary>
/// <remarks>Places follow the workshop drawing: centres in pixels from the screen's left and down from its top.</remarks>
internal static class ScrewHudView
{
    /// <summary>Over the screw level, below the adverts and the consent screen (both at 1000).</summary>
    public const int SortOrder = 100;

    /// <summary>Pixels per unit of the padlock's space, whose middle is the screen's: the padlock's places are given in those units.</summary>
    public const float PadlockSpaceScale = 124f;

    private const float Row = 120f;

    /// <summary>The settings button stands between the padlock and the level's pill.</summary>
    private const float SettingsX = 250f;
    /// <summary>The tray runs from here to the screen's foot; its helpers stand clear of the bottom banner's strip.</summary>
    private const float TrayTop = 1560f;
    private const float ScreenHeight = 1920f;
    private const float BannerStrip = 150f;
    private const float HelperHeight = 184f;
    private const float HelperOverBanner = 16f;
    private const float HelperY = ScreenHeight - BannerStrip - HelperOverBanner - (HelperHeight / 2f);
    private static readonly Vector2 s_HelperSize = new(200f, HelperHeight);
    private static readonly Vector2 s_PadlockSize = new(120f, 108f);
    /// <summary>A helper's picture fills this share of its button's smaller side.</summary>
    private const float HelperShare = 0.8f;

    private const float HintY = 1480f;
    private static readonly Vector2 s_HintSize = new(820f, 104f);

    /// <summary>The display, hidden parts hidden, as a level finds it; under <paramref name="parent"/> when one is given.</summary>
    public static UIGroup_Kesh Build(Transform? parent = null)
    {
        var canvas = KitCanvas.Create("canvasKesh", SortOrder);
        if (parent is not null)
        {
            canvas.Root.SetParent(parent, worldPositionStays: false);
        }

        var root = canvas.Root;
        var ui = root.SceneObject.AddComponent<UIGroup_Kesh>();
        ui.canvas = canvas.Canvas;
        ui.canvasScaler = canvas.Scaler;
        ui.bottomAds = Banner(root);
        var settingsButton = TopBar(ui, root);
        Tray(ui, root);
        Hints(ui, root);
        ScrewHudCaptions.BuildWelcome(ui, root);
        ui.giftProgressUI = ScrewGiftView.Build(root);
        Gold(ui, root);
        var settings = ScrewScreensView.Build(ui, canvas);

        // The mode's sound and vibration have their own switches, and this is the way to them.
        settingsButton.OnClick.AddListener(settings.ShowPanel);
        ui.blurObj = Shade(root, "Blur");
        ui.darkBG = Shade(root, "Dark Background");
        ui.panelEndGame = ScrewEndPanelView.Build(root);
        ui.blockUI = Blocker(root);
        return ui;
    }

    /// <returns>The settings button, which the mode's settings popup answers once it is built.</returns>
    private static Button TopBar(UIGroup_Kesh ui, RectTransform root)
    {
        var space = root.Centred("Padlock Space", Vector2.Zero, Vector2.Zero);
        space.LocalScale = new Vector3(PadlockSpaceScale, PadlockSpaceScale, 1f);
        var padlock = space.Centred("theLockObject", Vector2.Zero, Vector2.Zero);

        // The look is drawn in pixels again under the padlock, which moves in the space's units.
        var look = padlock.Centred("Look", Vector2.Zero, s_PadlockSize);
        look.LocalScale = new Vector3(1f / PadlockSpaceScale, 1f / PadlockSpaceScale, 1f);
        look.Fill("Face", new Vector4(-16f, -28f, -16f, -12f)).Picture(KitLook.Face(Tone.Yellow));
        look.Fill("Glyph", new Vector4(0f, 12f, 0f, 0f)).Centred("Padlock", Vector2.Zero, new Vector2(0.7f * s_PadlockSize.Y)).Picture(KitLook.Thing("padlock"));
        padlock.LocalPosition = KeshUIController.PadlockStart;
        ui.theLockObject = padlock;

        var pill = root.Pill("Level", 540f, Row - 4f, 400f, 101f);
        ui.txtLevel = pill.Caption("txtLevel", "Level 1", KitLook.HeadingInk, 28f);
        pill.SceneObject.AddComponent(new ShownWith { picture = pill.Find("Face")!.SceneObject, label = ui.txtLevel.SceneObject });
        ui.btnReplay = root.IconButton("Replay", "restart", Tone.Blue, 840f, Row);
        var replay = (RectTransform)ui.btnReplay.Transform;
        ui.replayOldObj = replay.Find("Glyph")!.SceneObject;
        ui.replayWoodenObj = WoodenReplay(replay);
        ui.btnSkip = root.IconButton("Skip", "skip", Tone.Green, 980f, Row);
        ((RectTransform)ui.btnSkip.Transform).AdBadge(60f, -10f);
        ScrewHudCaptions.Build(ui, root);
        return root.IconButton("Settings", "settings", Tone.Blue, SettingsX, Row);
    }

    /// <summary>The replay button's second look, for the wooden style: the same arrow on a cream face.</summary>
    private static SceneObject WoodenReplay(RectTransform replay)
    {
        var wooden = replay.Fill("Wooden");
        wooden.Fill("Face", new Vector4(-16f, -28f, -16f, -12f)).Picture(KitLook.Face(Tone.Cream));
        wooden.Fill("Glyph", new Vector4(0f, 12f, 0f, 0f)).Glyph("restart", 120f * 0.56f, KitLook.CreamLip);
        wooden.SceneObject.SetActive(false);
        return wooden.SceneObject;
    }

    private static void Tray(UIGroup_Kesh ui, RectTransform root)
    {
        var tray = root.Box("Tray", 540f, (TrayTop + ScreenHeight) / 2f, 1080f, ScreenHeight - TrayTop);
        // The planks stretch to the screen's foot, however tall the tray is drawn.
        tray.Picture(ScrewHudArt.Tray, takesTaps: true).PreserveAspect = false;
        ui.btnScrewDriver = Helper(tray, "ScrewDriver", "screwdriver", 390f);
        ui.btnBoom = Helper(tray, "Boom", "bomb", 690f);
        ui.btnHintAddHole = ExtraHole(tray);
    }

    /// <summary>A cream helper button with its picture, a count badge in its lower right and an advert badge in its upper right.</summary>
    private static ButtonRewardAds Helper(RectTransform tray, string name, string icon, float x)
    {
        var rect = tray.Box(name, x, HelperY - TrayTop, s_HelperSize.X, s_HelperSize.Y);
        var button = HelperFace(rect, icon);
        var badges = rect.Fill("Badges");
        var ads = badges.AdBadge(s_HelperSize.X - 20f, 4f);
        var count = badges.CountBadge("Count", s_HelperSize.X - 14f, s_HelperSize.Y - 16f, 66f, 66f);
        return rect.SceneObject.AddComponent(new ButtonRewardAds
        {
            btn = button,
            activePanel = badges.SceneObject,
            iconAds = ads.SceneObject,
            pool = count.Transform.Parent!.SceneObject,
            txtPool = count,
            useOnMouseClick = true,
        });
    }

    /// <summary>A cream face with the helper's coloured picture, a little above the body's middle.</summary>
    internal static Button HelperFace(RectTransform rect, string icon)
    {
        var button = rect.FaceButton(Tone.Cream);
        var side = MathF.Min(rect.SizeDelta.X, rect.SizeDelta.Y) * HelperShare;
        rect.Fill("Glyph", new Vector4(0f, 12f, 0f, 0f)).Centred("Picture", Vector2.Zero, new Vector2(side)).Picture(ScrewHudArt.Helper(icon));
        return button;
    }

    /// <summary>The extra-hole button, at the tray's right end; shown only where a strip of extra holes stands.</summary>
    private static ButtonRewardAds ExtraHole(RectTransform tray)
    {
        var rect = tray.Box("HintAddHole", 950f, HelperY - TrayTop, 150f, 150f);
        var button = rect.FaceButton(Tone.Cream);
        rect.Fill("Glyph", new Vector4(0f, 12f, 0f, 0f)).Centred("Hole", Vector2.Zero, new Vector2(96f)).Picture(ScrewHudArt.Hole);
        var ads = rect.AdBadge(130f, 4f);
        rect.SceneObject.SetActive(false);
        return rect.SceneObject.AddComponent(new ButtonRewardAds { btn = button, iconAds = ads.SceneObject, useOnMouseClick = true });
    }

    /// <summary>The lines that say what a chosen helper does, above the tray, and the idle hand that points at the screwdriver.</summary>
    private static void Hints(UIGroup_Kesh ui, RectTransform root)
    {
        ui.tutScrewDriver = Hint(root, "tutScrewDriver", "Tap a bolt to take it out");
        ui.tutBoom = Hint(root, "tutBoom", "Tap a bar to blow it away");
        var hand = root.Box("handTut", 460f, HelperY - 30f, 160f, 208f);
        hand.Picture(EffectArt.Hand);
        hand.SceneObject.SetActive(false);
        ui.handTut = hand.SceneObject;
        var undo = root.Box("handTutUndo", 880f, Row + 110f, 120f, 156f);
        ui.handTutUndo = undo.Picture(EffectArt.Hand);
        undo.SceneObject.SetActive(false);
    }

    private static SceneObject Hint(RectTransform root, string name, string line)
    {
        var rect = root.Box(name, 540f, HintY, s_HintSize.X, s_HintSize.Y);
        rect.PillFace(ink: true);
        rect.Caption("Line", line, KitLook.CaptionWhite.At(KitLook.Body), 40f);
        rect.SceneObject.SetActive(false);
        return rect.SceneObject;
    }

    /// <summary>The mode's coin counter; no screen of the mode shows it yet.</summary>
    private static void Gold(UIGroup_Kesh ui, RectTransform root)
    {
        var (pill, thing, count) = root.Counter("groupGold", "coin", 895f, 270f);
        ui.groupGold = pill.SceneObject;
        ui.m_PanelGoldObj = pill.SceneObject;
        ui.m_TransCoinIcon = thing;
        ui.txtGold = count;
        pill.SceneObject.SetActive(false);
    }

    private static RectTransform Banner(RectTransform root)
    {
        var banner = root.Anchored("bottomAds", Widgets.Bottom, Vector2.Zero, new Vector2(1080f, BannerStrip));
        banner.SceneObject.AddComponent<_Tovik_Kesh.Script.Data.UI.Common.BannerAdsUI>();
        return banner;
    }

    private static SceneObject Shade(RectTransform root, string name)
    {
        var holder = root.Fill(name);
        holder.Dimmer();
        holder.SceneObject.SetActive(false);
        return holder.SceneObject;
    }

    /// <summary>An invisible cover over the top bar and the tray that takes their taps while the mode wants none; the board between stays free.</summary>
    private static SceneObject Blocker(RectTransform root)
    {
        var cover = root.Fill("blockUI");
        foreach (var (name, margins) in new[] { ("Top", new Vector4(0f, ScreenHeight - BlockedTop, 0f, 0f)), ("Tray", new Vector4(0f, 0f, 0f, TrayTop)) })
        {
            var image = cover.Fill(name, margins).SceneObject.AddComponent<Image>();
            image.Color = Color.White.WithAlpha(0f);
            image.RaycastTarget = true;
        }

        cover.SceneObject.SetActive(false);
        return cover.SceneObject;
    }

    /// <summary>How far down from the top the cover reaches over the top bar.</summary>
    private const float BlockedTop = 260f;
}
