using System.Numerics;
using Tovik;
using Vexa.Engine;

namespace Vexa.Scenes.Interface;

/// <summary>A dialog under construction: the dimmer, the card with its title band, and the rows added from the top down.</summary>
internal sealed class KitDialog
{
    public const float DefaultWidth = 860f;
    public const float DefaultHeight = 900f;

    private const float HeaderHeight = 150f;
    private const float HeaderOverlap = 40f;
    private const float Side = 60f;
    private const float RowGap = 28f;
    private const float ButtonHeight = 120f;
    private const float LinkHeight = 80f;
    private const float CloseSide = 120f;

    private float m_Next;

    public KitDialog(RectTransform parent, string title, float width, float height)
    {
        Root = parent.Fill(title + " Dialog");
        Dimmer = Root.Dimmer();
        Panel = Root.Centred("Panel", Vector2.Zero, new Vector2(width, height));
        Panel.Picture(KitLook.Card, takesTaps: true);
        var header = Panel.Box("Header", width / 2f, HeaderOverlap, width + 40f, HeaderHeight);
        header.Picture(KitLook.Header);
        Title = header.Caption("Title", title, KitLook.TitleWhite.At(KitLook.Heading + 12f), Side);
        Width = width;
        m_Next = HeaderHeight - HeaderOverlap + RowGap + 20f;
        Root.SceneObject.SetActive(false);
    }

    public RectTransform Root { get; }

    public RectTransform Panel { get; }

    public Image Dimmer { get; }

    public Text Title { get; }

    public float Width { get; }

    /// <summary>Room for a row of this height below the last, returned as its box.</summary>
    public RectTransform Row(string name, float height)
    {
        var box = Panel.Box(name, Width / 2f, m_Next + height / 2f, Width - 2f * Side, height);
        m_Next += height + RowGap;
        return box;
    }

    public Image Picture(Sprite sprite, float height = 240f) => Row("Picture", height).Picture(sprite);

    public Text Line(string value, TextStyle style, float height = 70f) => Row("Line", height).Label(value, style);

    public Button Button(string label, Tone tone) => Row(label, ButtonHeight).TextFace(label, tone);

    /// <summary>A quiet text answer, underlined, on no face.</summary>
    public Button Link(string label)
    {
        var row = Row(label, LinkHeight);
        row.SceneObject.AddComponent<HitArea>();
        var text = row.Label(label, KitLook.BodyInk.In(KitLook.SoftInk));
        var line = row.Box("Underline", (Width - 2f * Side) / 2f, LinkHeight - 12f, label.Length * KitLook.Body * 0.5f, 4f).SceneObject.AddComponent<Image>();
        line.Color = KitLook.SoftInk.WithAlpha(0.55f);
        line.RaycastTarget = false;
        var button = row.SceneObject.AddComponent<Button>();
        button.TargetGraphic = text;
        return button;
    }

    /// <summary>The round red close button over the card's top-right corner.</summary>
    public Button CloseButton() => Panel.Box("Close", Width - 20f, 10f, CloseSide, CloseSide).CloseFace();

    /// <summary>Puts the popup on the dialog and hands it its dimmer and body.</summary>
    public T Attach<T>(T popup) where T : BasePopup
    {
        var attached = Root.SceneObject.AddComponent(popup);
        attached.blackPanel = Dimmer.SceneObject;
        attached.mainPanel = Panel.SceneObject;
        return attached;
    }
}
