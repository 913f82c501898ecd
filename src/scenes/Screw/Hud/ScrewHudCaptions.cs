using Tovik;
using Vexa.Engine;
using Vexa.Scenes.Interface;

namespace Vexa.Scenes.Screw.Hud;

/// <summary>The captions under the top bar: the pin board's tutorial line, and the first rope and pin levels' words of welcome.</summary>
internal static class ScrewHudCaptions
{
    public const string RopeCaption = "Untangle the ropes: match the card!";
    public const string PinCaption = "Tap a pin to pull it free!";

    private const float CaptionX = 540f;
    private const float CaptionY = 250f;
    private const float CaptionWidth = 880f;
    private const float CaptionHeight = 96f;
    private const float TextSize = 40f;

    /// <summary>The rope caption stands between the top bar and the rope level's target card.</summary>
    private const float RopeCaptionY = 228f;

    /// <summary>The tutorial line, under the top bar.</summary>
    public static void Build(UIGroup_Kesh ui, RectTransform root) => ui.txtTut = TutorialLine(root);

    /// <summary>The welcome captions, built after the tray so that they show over everything below the top bar.</summary>
    public static void BuildWelcome(UIGroup_Kesh ui, RectTransform root)
    {
        ui.txtFenk = Caption(root, "txtFenk", RopeCaption, RopeCaptionY);
        ui.txtZund = Caption(root, "txtZund", PinCaption, CaptionY);
    }

    /// <summary>The tutorial's line: its pill shows whenever its text does.</summary>
    private static Text TutorialLine(RectTransform root)
    {
        var line = root.Box("Tutorial", CaptionX, CaptionY, CaptionWidth, CaptionHeight);
        var face = line.PillFace(ink: true);
        var text = line.Caption("txtTut", KeshGameController.TutUnpinText, KitLook.CaptionWhite.At(KitLook.Body), TextSize);
        line.SceneObject.AddComponent(new ShownWith { picture = face.SceneObject, label = text.SceneObject });
        face.SceneObject.SetActive(false);
        text.SceneObject.SetActive(false);
        return text;
    }

    private static SceneObject Caption(RectTransform root, string name, string words, float y)
    {
        var line = root.Box(name, CaptionX, y, CaptionWidth, CaptionHeight);
        line.PillFace(ink: true);
        line.Caption("Text", words, KitLook.CaptionWhite.At(KitLook.Body), TextSize);
        line.SceneObject.SetActive(false);
        return line.SceneObject;
    }
}
