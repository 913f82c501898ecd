using System.Numerics;
using Tovik;
using Vexa.Engine;

namespace Vexa.Scenes.Interface;

/// <summary>The in-level heads-up display: the top panel with its two button groups and the level label, the boss intro and clock, the progress gift, the coin bird and the decoration button.</summary>
/// <remarks>Places follow the in-level drawing: centres in pixels from the screen's left and down from its top.</remarks>
internal static class HudView
{
    public const string BossText = "BOSS LEVEL";

    private const float Row = 120f;
    private const float SecondRow = 262f;
    private const float ClockRow = 256f;
    private const float TopPanelHeight = 320f;
    private const float GroupWidth = 320f;
    private const float BossBandY = 760f;
    private const float BossTextRise = 85f;
    private static readonly Color s_BossBand = Color.FromHex("#04404F").WithAlpha(0.82f);

    public static MainUIGroup Build(RectTransform screen, UIGroup group)
    {
        var hud = screen.Fill("Main UI").SceneObject.AddComponent<MainUIGroup>();
        var root = (RectTransform)hud.Transform;
        var top = TopPanel(root);
        var buttons = top.Fill("Top Buttons");
        var left = Corner(buttons, "Left Buttons", 0f);
        var right = Corner(buttons, "Right Buttons", 1f);

        hud.rectTopPanel = top;
        hud.m_TopButtonsObj = buttons.SceneObject;
        hud.leftTopButtons = left;
        hud.rightTopButtons = right;
        hud.btnSetting = left.IconButton("Setting", "settings", Tone.Blue, 100f, Row);
        hud.btnRestart = left.IconButton("Restart", "restart", Tone.Blue, 240f, Row);
        HintButton(hud, right);
        hud.btnSkip = right.IconButton("Skip", "skip", Tone.Green, 840f, Row);
        ((RectTransform)hud.btnSkip.Transform).AdBadge(60f, -10f);
        ShopButton(hud, right);
        UndoButton(hud, right);
        hud.btnInfo = left.TextButton("Info", "?", Tone.Blue, 240f, SecondRow, 120f, 120f, KitLook.Price);
        hud.btnInfo.SceneObject.SetActive(false);
        (group.txtLevel, group.txtLevelAdverty) = LevelLabels(buttons);
        BossClock(hud, top);
        HudRewards.Build(hud, root);
        BossIntro(hud, root);
        return hud;
    }

    /// <summary>The band along the top edge; it rests at anchored (0, 0) and slides up out of sight from there.</summary>
    private static RectTransform TopPanel(RectTransform root)
    {
        var top = root.Box("Top Panel", 540f, TopPanelHeight / 2f, 1080f, TopPanelHeight);
        top.AnchorMin = top.AnchorMax = top.Pivot = new Vector2(0.5f, 1f);
        top.AnchoredPosition = Vector2.Zero;
        return top;
    }

    /// <summary>A button group held to one top corner, so that scaling it for the billboard keeps it there.</summary>
    /// <remarks>Its children are still placed in screen pixels: the right group is shifted back by its own left edge.</remarks>
    private static RectTransform Corner(RectTransform buttons, string name, float side)
    {
        var group = buttons.Box(name, 0f, 0f, GroupWidth, TopPanelHeight);
        group.AnchorMin = group.AnchorMax = group.Pivot = new Vector2(side, 1f);
        group.AnchoredPosition = Vector2.Zero;
        var inner = group.Box("Placed", 0f, 0f, 1080f, TopPanelHeight);
        inner.AnchorMin = inner.AnchorMax = inner.Pivot = new Vector2(0f, 1f);
        inner.AnchoredPosition = new Vector2(-side * (1080f - GroupWidth), 0f);
        return inner;
    }

    /// <summary>The level label in its pill: one text for plain play and one for the time the billboard stands in the scene.</summary>
    private static (Text Plain, Text Adverty) LevelLabels(RectTransform top)
    {
        var pill = top.Pill("Level", 540f, Row - 4f, 400f, 101f);
        var plain = pill.Caption("txtLevel", "LEVEL 1", KitLook.HeadingInk, 28f);
        var adverty = pill.Caption("txtLevelAdverty", "LEVEL 1", KitLook.HeadingInk, 28f);
        return (plain, adverty);
    }

    private static void HintButton(MainUIGroup hud, RectTransform right)
    {
        hud.btnHint = right.IconButton("Hint", "hint", Tone.Yellow, 840f, Row);
        var face = (RectTransform)hud.btnHint.Transform;
        hud.rectAdsHint = face.Fill("Moving");
        foreach (var child in new[] { "Face", "Glyph" })
        {
            face.Find(child)?.SetParent(hud.rectAdsHint, worldPositionStays: false);
        }

        hud.hintAds = hud.rectAdsHint.AdBadge(60f, -10f).SceneObject;
        hud.txtHintCount = hud.rectAdsHint.CountBadge("Hint Count", 104f, 104f, 56f, 44f);
        hud.hintCount = hud.txtHintCount.Transform.Parent!.SceneObject;
    }

    private static void ShopButton(MainUIGroup hud, RectTransform right)
    {
        hud.btnShop = right.IconButton("Shop", "shop", Tone.Red, 980f, Row);
        var face = (RectTransform)hud.btnShop.Transform;
        hud.rectShop = face.Fill("Moving");
        foreach (var child in new[] { "Face", "Glyph" })
        {
            face.Find(child)?.SetParent(hud.rectShop, worldPositionStays: false);
        }

        var marker = hud.rectShop.Box("New", 108f, 10f, 40f, 40f);
        marker.Picture(KitLook.CountBadge);
        marker.Caption("Mark", "!", new TextStyle(30f, Color.White));
        hud.m_SuggestionShopObj = marker.SceneObject;
    }

    private static void UndoButton(MainUIGroup hud, RectTransform right)
    {
        hud.btnUndo = right.IconButton("Undo", "back", Tone.Blue, 980f, SecondRow);
        var face = (RectTransform)hud.btnUndo.Transform;
        hud.undoAds = face.AdBadge(60f, -10f).SceneObject;
        hud.txtUndo = face.CountBadge("Undo Count", 104f, 104f, 56f, 44f);
        hud.undoCount = hud.txtUndo.Transform.Parent!.SceneObject;
    }

    /// <summary>The boss clock under the level label and, beside it, the add-time offer that wobbles once time runs low; both show only on a timer boss level.</summary>
    private static void BossClock(MainUIGroup hud, RectTransform top)
    {
        hud.btnTime = top.IconButton("Add Time", "advert", Tone.Green, 720f, ClockRow, 100f);
        var face = (RectTransform)hud.btnTime.Transform;
        hud.rectAddTime = face.Fill("Offer");
        hud.rectAddTime.Box("Plus", 50f, 112f, 110f, 44f).Label("+20s", KitLook.OnButton(Tone.Green, KitLook.Caption));
        hud.rectAddTime.AdBadge(50f, -12f);
        hud.rectAddTime.SceneObject.SetActive(false);
        face.GetComponent<Graphic>()!.RaycastTarget = false;

        // The clock rides on the add-time button, which is there exactly on timer boss levels.
        var clock = face.Pill("Clock", -130f, 50f, 220f, 80f);
        hud.txtTimer = clock.Caption("txtTimer", "00:00", KitLook.LabelInk, 24f);
        hud.btnTime.SceneObject.SetActive(false);
    }

    /// <summary>The banner that opens across the board and the boss text that swings through it.</summary>
    private static void BossIntro(MainUIGroup hud, RectTransform root)
    {
        // The boss text rests 85 pixels above its anchor, so the intro's frame sits that far below the band's middle.
        var frame = root.Box("Boss Intro", 540f, BossBandY + BossTextRise, 1080f, 240f);
        var band = frame.Centred("Boss Banner", new Vector2(0f, BossTextRise), new Vector2(1080f, 240f));
        band.SceneObject.AddComponent<Image>().Color = s_BossBand;
        band.Fill("Edge Top", new Vector4(0f, 232f, 0f, 0f)).SceneObject.AddComponent<Image>().Color = KitLook.YellowLip;
        band.Fill("Edge Bottom", new Vector4(0f, 0f, 0f, 232f)).SceneObject.AddComponent<Image>().Color = KitLook.YellowLip;
        var text = frame.Centred("Boss Text", new Vector2(0f, BossTextRise), new Vector2(1000f, 150f));
        text.Label(BossText, new TextStyle(KitLook.Hero, Color.FromHex("#FFE557"), KitLook.Coral, 8f));
        hud.rectPanelBossLevel = band;
        hud.rectTextBossLevel = text;
        band.SceneObject.SetActive(false);
        text.SceneObject.SetActive(false);
    }
}
