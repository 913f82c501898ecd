using System.Numerics;
using Tovik;
using Vexa.Engine;
using Vexa.Scenes.Puzzle;

namespace Vexa.Scenes.Consent;

/// <summary>The consent screen over everything: a turning mark while the answer is awaited, then a card asking the player.</summary>
internal static class ConsentScreen
{
    public const string Title = "Your privacy";
    public const string Body = "Vexa uses your device's advertising identifier to show adverts and to count how the game is played. You can read how in our privacy policy.";
    public const string AcceptLabel = "Accept";
    public const string PolicyLabel = "Privacy policy";

    /// <summary>Above the game's interface and its adverts: nothing is shown until consent is settled.</summary>
    private const int ConsentSortOrder = 1000;

    private const float CardWidth = 900f;
    private const float CardHeight = 760f;
    private const float MarkSize = 120f;
    private const float TitleSize = 64f;
    private const float BodySize = 40f;
    private const float Margin = 70f;
    private static readonly Vector2 s_AcceptSize = new(520f, 160f);
    private static readonly Vector2 s_LinkSize = new(520f, 90f);
    private static readonly Color s_Shade = Color.FromHex("#0B3440");
    private static readonly Color s_Ink = Color.FromHex("#1E4C5A");
    private static readonly Color s_Link = Color.FromHex("#2A8FBF");

    /// <summary>Places the screen in the scene and hands its parts to the controller; it stays hidden until start-up asks for consent.</summary>
    public static ConsentController Build()
    {
        var root = new SceneObject("canvasConsent", null, rect: true);
        root.AddComponent<Canvas>().SortOrder = ConsentSortOrder;
        var controller = root.AddComponent<ConsentController>();
        controller.canvasConsent = root;

        var shade = Element(root.Transform, "Shade");
        ((RectTransform)shade.Transform).Stretch();
        shade.AddComponent<Image>().Color = s_Shade;

        controller.loadingObj = Element(root.Transform, "Loading");
        Place(controller.loadingObj, Vector2.Zero, new Vector2(MarkSize));
        var mark = controller.loadingObj.AddComponent<Image>();
        mark.Sprite = SceneryArt.Find(Scenery.LogoArt);
        mark.PreserveAspect = true;

        var panel = Element(root.Transform, "Panel");
        controller.panelConsent = panel;
        Place(panel, Vector2.Zero, new Vector2(CardWidth, CardHeight));
        var card = panel.AddComponent<Image>();
        card.Sprite = UiArt.Card;
        card.Type = ImageType.Sliced;

        Label(panel.Transform, "Title", Title, TitleSize, bold: true, new Vector2(0f, CardHeight / 2f - Margin - TitleSize / 2f), new Vector2(CardWidth - 2f * Margin, TitleSize * 1.4f));
        Label(panel.Transform, "Body", Body, BodySize, bold: false, new Vector2(0f, 70f), new Vector2(CardWidth - 2f * Margin, 300f));
        controller.btnAccept = Button(panel.Transform, "Accept", AcceptLabel, UiArt.GreenButton, new Vector2(0f, -150f), s_AcceptSize, Color.White);
        controller.btnConsentURL = Button(panel.Transform, "Privacy", PolicyLabel, null, new Vector2(0f, -300f), s_LinkSize, s_Link);
        root.SetActive(false);
        return controller;
    }

    private static SceneObject Element(Transform parent, string name) => new(name, parent, rect: true);

    private static void Place(SceneObject obj, Vector2 position, Vector2 size)
    {
        var rect = (RectTransform)obj.Transform;
        rect.AnchorMin = rect.AnchorMax = new Vector2(0.5f, 0.5f);
        rect.AnchoredPosition = position;
        rect.SizeDelta = size;
    }

    private static Text Label(Transform parent, string name, string value, float size, bool bold, Vector2 position, Vector2 box, Color? color = null)
    {
        var obj = Element(parent, name);
        Place(obj, position, box);
        var text = obj.AddComponent<Text>();
        text.Value = value;
        text.FontSize = size;
        text.Bold = bold;
        text.Color = color ?? s_Ink;
        text.RaycastTarget = false;
        return text;
    }

    private static Button Button(Transform parent, string name, string label, Sprite? face, Vector2 position, Vector2 size, Color ink)
    {
        var obj = Element(parent, name);
        Place(obj, position, size);
        var image = obj.AddComponent<Image>();
        image.Sprite = face;
        image.Type = ImageType.Sliced;
        if (face is null)
        {
            // A text link: the press area stays, the face is not drawn.
            image.Color = Color.White.WithAlpha(0f);
        }

        var button = obj.AddComponent<Button>();
        button.TargetGraphic = image;
        var text = Label(obj.Transform, "Label", label, face is null ? BodySize : TitleSize * 0.8f, bold: true, Vector2.Zero, size, ink);
        if (face is not null)
        {
            text.OutlineColor = Color.FromHex("#2E7A22");
            text.OutlineWidth = 3f;
        }

        return button;
    }
}
