using System.Numerics;
using Vexa.Engine;

namespace Vexa.Scenes.Interface;

/// <summary>The kit's row pieces: a labelled switch on a sand plate, a wide button with an icon before its label, and a filling bar.</summary>
internal static class KitRows
{
    private const float RowDisc = 104f;
    private const float RowSide = 24f;
    private static readonly Vector2 s_Switch = new(200f, 104f);
    private static readonly Vector4 s_RowBorder = new(40f);
    private static readonly Vector4 s_TrackBorder = new(32f);
    private const float FillInset = 6f;

    public static Sprite RowPlate => Sprite.FromFile("ui/row-sand.svg", new Vector2(160f, 120f)).WithBorder(s_RowBorder);

    /// <summary>A row with an icon on an ink disc, its name and an on-off switch; the whole row is the button, and the returned mark, shown over the switch, reads off.</summary>
    public static (Button Button, SceneObject OffMark) ToggleRow(this RectTransform parent, string name, string icon, float x, float y, float width, float height)
    {
        var row = parent.Box(name, x, y, width, height);
        row.SceneObject.AddComponent<HitArea>();
        row.Fill("Plate").Picture(RowPlate);
        var disc = row.Box("Disc", RowSide + RowDisc / 2f, height / 2f, RowDisc, RowDisc);
        disc.Picture(Sprite.FromFile("ui/disc-ink.svg", new Vector2(100f)));
        disc.Centred("Icon", Vector2.Zero, new Vector2(RowDisc * 0.56f)).Picture(KitLook.Icon(icon));
        var labelLeft = RowSide * 2f + RowDisc;
        row.Fill("Name", new Vector4(labelLeft, 0f, s_Switch.X + RowSide * 2f, 0f)).Label(name, KitLook.LabelInk, TextAlignment.MiddleLeft);

        var toggle = row.Box("Switch", width - RowSide - s_Switch.X / 2f, height / 2f, s_Switch.X, s_Switch.Y);
        var on = toggle.Picture(Sprite.FromFile("ui/toggle-on.svg", s_Switch));
        toggle.Fill("Word", new Vector4(18f, 10f, 96f, 4f)).Label("ON", new TextStyle(KitLook.Caption, Color.White, KitLook.GreenLip, 4f));
        var off = toggle.Fill("Off");
        off.Picture(Sprite.FromFile("ui/toggle-off.svg", s_Switch));
        off.Fill("Word", new Vector4(96f, 10f, 14f, 4f)).Label("OFF", new TextStyle(KitLook.Caption, KitLook.Ink));
        off.SceneObject.SetActive(false);

        var button = row.SceneObject.AddComponent<Button>();
        button.TargetGraphic = on;
        return (button, off.SceneObject);
    }

    /// <summary>A wide button of a tone with an icon at its left and its label in the middle.</summary>
    public static Button IconTextButton(this RectTransform parent, string name, string icon, string label, Tone tone, float x, float y, float width, float height)
    {
        var rect = parent.Box(name, x, y, width, height);
        var button = rect.FaceButton(tone);
        var side = height * 0.46f;
        rect.Box("Glyph", RowSide + side * 0.8f, height / 2f - 4f, side, side).Glyph(icon, side, KitLook.Lip(tone));
        rect.Fill("Label", new Vector4(side * 1.6f + RowSide, 12f, side * 1.6f + RowSide, 0f)).Label(label, KitLook.OnButton(tone));
        return button;
    }

    /// <summary>A cream track with a green fill from the left; the fill is returned at nothing.</summary>
    public static Image LoadingBar(this RectTransform parent, string name, float x, float y, float width, float height)
    {
        var track = parent.Box(name, x, y, width, height);
        track.Picture(Sprite.FromFile("ui/bar-track.svg", new Vector2(96f, 64f)).WithBorder(s_TrackBorder));
        // The fill's art is drawn at the bar's inside, so the filled part keeps its round left end unstretched.
        var inside = new Vector2(width - 2f * FillInset, height - 3f * FillInset);
        var fill = track.Fill("Fill", new Vector4(FillInset, FillInset * 2f, FillInset, FillInset)).Picture(Sprite.FromFile("ui/bar-fill.svg", inside));
        fill.Type = ImageType.Filled;
        fill.FillMethod = FillMethod.Horizontal;
        fill.FillOrigin = 0;
        fill.PreserveAspect = false;
        fill.FillAmount = 0f;
        return fill;
    }
}
