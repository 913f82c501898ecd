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
    private const float TopPanelHeight = 320f;
    private const float BossBandY = 760f;
    private const float BossTextRise = 85f;
    private static readonly Color s_BossBand = Color.FromHex("#04404F").WithAlpha(0.82f);

    public static MainUIGroup Build(RectTransform screen, UIGroup group)
    {
        var hud = screen.Fill("Main UI").SceneObject.AddComponent<MainUIGroup>();
        var root = (RectTransform)hud.Transform;
        var top = root.Box("Top Panel", 540f, TopPanelHeight / 2f, 1080f, TopPanelHeight);
        var buttons = top.Fill("Top Buttons");
        var left = buttons.Fill("Left Buttons");
        var right = buttons.Fill("Right Buttons");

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
        hud.btnInfo = left.IconButton("Info", "privacy", Tone.Blue, 240f, SecondRow);
        (group.txtLevel, group.txtLevelAdverty) = LevelLabels(buttons);
        BossClock(hud, top);
        HudRewards.Build(hud, root);
        BossIntro(hud, root);
        return hud;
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

    /// <summary>The boss clock under the level label and, beside it, the add-time offer that wobbles once time runs low.</summary>
    private static void BossClock(MainUIGroup hud, RectTransform top)
    {
        var clock = top.Pill("Clock", 540f, SecondRow - 6f, 220f, 80f);
        hud.txtTimer = clock.Caption("txtTimer", "00:00", KitLook.LabelInk, 24f);
        hud.btnTime = top.IconButton("Add Time", "advert", Tone.Green, 720f, SecondRow - 6f, 100f);
        var face = (RectTransform)hud.btnTime.Transform;
        hud.rectAddTime = face.Fill("Offer");
        hud.rectAddTime.Caption("Plus", "+20s", KitLook.OnButton(Tone.Green, KitLook.Caption), 0f);
        hud.rectAddTime.SceneObject.SetActive(false);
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
