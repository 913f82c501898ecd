/*
 * Lays out the level editor's screen on a canvas of its own and wires it to a LevelEditorPanel
 * placed on the canvas root. Build creates the panel first, because the size and cell cards both
 * hand their buttons the panel's methods and store the texts and marks they create in its fields.
 * From then on the panel does the work: a click changes the editor or the chosen cell, and the
 * panel rewrites those texts and marks.
 */
using System.Numerics;
using Tovik;
using Vexa.Engine;
using Vexa.Scenes.Interface;

namespace Vexa.Scenes.Editor;

/// <summary>The level editor's interface: the title band, the size card at the top and the cell card at the bottom, with the board between.</summary>
internal static partial class LevelEditorView
{
    private const int SortOrder = 10;
    private const float Wide = 1080f;
    private const float CardWidth = 1020f;

    private const float TitleY = 80f;
    private const float TitleHeight = 150f;

    /// <summary>
    /// Boxes are placed by their centres, y down: this card spans 180 to 500, the status pill 1090
    /// to 1180 and the cell card 1205 to 1905. EditorCamera fits the board between 500 and 1075, so
    /// moving a card means changing that band too.
    /// </summary>
    private const float SizeCardY = 340f;
    private const float SizeCardHeight = 320f;
    private const float CellCardY = 1555f;
    private const float CellCardHeight = 700f;
    private const float StatusY = 1135f;

    private const float StepSide = 96f;
    private const float RowHeight = 116f;

    public static LevelEditorPanel Build(LevelEditor editor, Transform cursor, EditorCamera camera)
    {
        var canvas = KitCanvas.Create("Level Editor Interface", SortOrder);
        var root = canvas.Root;
        var band = root.Box("Title", Wide / 2f, TitleY, Wide + 40f, TitleHeight);
        band.Picture(KitLook.Header);
        band.Caption("Text", "Level editor", KitLook.TitleWhite.At(KitLook.Heading + 12f), 60f);

        var panel = root.SceneObject.AddComponent(new LevelEditorPanel
        {
            m_Editor = editor,
            m_Cursor = cursor,
            m_Camera = camera,
        });
        SizeCard(root, panel);
        CellCard(root, panel);
        var status = root.Pill("Status", Wide / 2f, StatusY, CardWidth - 60f, 90f);
        // The panel's Start writes here and to the cards' texts, so every field must be set before
        // it runs.
        panel.m_Status = status.Caption("Text", "", KitLook.BodyInk.At(KitLook.Caption + 2f), 30f);
        return panel;
    }

    /// <summary>The board's size, its mode and the button that builds it.</summary>
    private static void SizeCard(RectTransform root, LevelEditorPanel panel)
    {
        var card = root.Box("Size Card", Wide / 2f, SizeCardY, CardWidth, SizeCardHeight);
        card.Picture(KitLook.Card, takesTaps: true);
        panel.m_Rows = Stepper(card, "Rows", 255f, 85f, panel.StepRows);
        panel.m_Cols = Stepper(card, "Columns", 765f, 85f, panel.StepCols);

        var (toggle, off) = card.ToggleRow("Multi-colour", "fountain", 330f, 230f, 600f, RowHeight);
        toggle.OnClick.AddListener(panel.ToggleMulticolor);
        // ShowSize turns this object on while the editor is not multicoloured.
        panel.m_ClassicMark = off;
        card.TextButton("Build", "Build board", Tone.Green, 820f, 230f, 320f, RowHeight).OnClick.AddListener(panel.Build);
    }

    /// <summary>A name over a cream pill with its number, between a minus and a plus button.</summary>
    private static Text Stepper(RectTransform card, string name, float x, float y, Action<int> step)
    {
        // Offsets run from x: for 255 the name ends at 170, minus spans 187 to 283, the pill 295
        // to 395 and plus 407 to 503.
        card.Box(name + " Name", x - 165f, y, 160f, 70f).Label(name, KitLook.LabelInk.At(KitLook.Body), TextAlignment.MiddleRight);
        card.TextButton(name + " Less", "-", Tone.Blue, x - 20f, y, StepSide, StepSide, KitLook.Price).OnClick.AddListener(() => step(-1));
        var pill = card.Pill(name + " Count", x + 90f, y, 100f, 84f);
        // The "3" only stands until ShowSize writes the editor's real number.
        var count = pill.Caption("Count", "3", KitLook.LabelInk, 8f);
        card.TextButton(name + " More", "+", Tone.Blue, x + 200f, y, StepSide, StepSide, KitLook.Price).OnClick.AddListener(() => step(1));
        return count;
    }
}
