using Tovik;
using Vexa.Engine;
using Vexa.Scenes.Interface;

namespace Vexa.Scenes.Editor;

/// <summary>The cell card: the chosen cell's line, the twelve kinds by role, the three colours, the turn, and the board's apply and save.</summary>
internal static partial class LevelEditorView
{
    private const float KindWidth = 180f;
    private const float KindHeight = 92f;
    private const float KindGap = 14f;
    private const float FirstKindX = 280f;
    private const float RoleX = 105f;
    private const float MarkSide = 52f;

    /// <summary>The kind buttons by role, each with its label: a row of pipes, a row of fountains and a row of trees.</summary>
    private static readonly (string Role, Tone Tone, (GridTypeEdtior Kind, string Label)[] Kinds)[] s_Roles =
    [
        ("Pipe", Tone.Cream, [(GridTypeEdtior.STRAIGHT, "Straight"), (GridTypeEdtior.CURVE, "Curve"), (GridTypeEdtior.CROSS, "3-way"), (GridTypeEdtior.None, "Empty")]),
        ("Fountain", Tone.Blue, [(GridTypeEdtior.SOURCE_END, "End"), (GridTypeEdtior.SOURCE_STRAIGHT, "Straight"), (GridTypeEdtior.SOURCE_CURVE, "Curve"), (GridTypeEdtior.SOURCE_CROSS, "3-way")]),
        ("Tree", Tone.Green, [(GridTypeEdtior.TARGET_END, "End"), (GridTypeEdtior.TARGET_STRAIGHT, "Straight"), (GridTypeEdtior.TARGET_CURVE, "Curve"), (GridTypeEdtior.TARGET_CROSS, "3-way")]),
    ];

    /// <summary>The colour buttons take the tones nearest the water of colours 1, 2 and 3.</summary>
    private static readonly Tone[] s_Colours = [Tone.Blue, Tone.Red, Tone.Yellow];

    private static void CellCard(RectTransform root, LevelEditorPanel panel)
    {
        var card = root.Box("Cell Card", Wide / 2f, CellCardY, CardWidth, CellCardHeight);
        card.Picture(KitLook.Card, takesTaps: true);
        panel.m_Cell = card.Box("Cell", CardWidth / 2f, 60f, CardWidth - 80f, 64f).Label("", KitLook.BodyInk.At(KitLook.Caption + 4f));

        var marks = new SceneObject[Enum.GetValues<GridTypeEdtior>().Length];
        for (var r = 0; r < s_Roles.Length; r++)
        {
            var (role, tone, kinds) = s_Roles[r];
            var y = 150f + r * (KindHeight + 22f);
            card.Box(role, RoleX, y, 170f, KindHeight).Label(role, KitLook.BodyInk.In(KitLook.SoftInk).At(KitLook.Caption + 4f), TextAlignment.MiddleLeft);
            for (var i = 0; i < kinds.Length; i++)
            {
                var (kind, label) = kinds[i];
                var x = FirstKindX + i * (KindWidth + KindGap);
                var button = card.TextButton(role + " " + label, label, tone, x, y, KindWidth, KindHeight, KitLook.Caption);
                button.OnClick.AddListener(() => panel.SetKind(kind));
                marks[(int)kind] = Mark(button);
            }
        }

        panel.m_KindMarks = marks;
        Colours(card, panel, 500f);
        card.TextButton("Apply", "Apply", Tone.Blue, 275f, 622f, 430f, RowHeight).OnClick.AddListener(panel.Apply);
        card.TextButton("Save", "Save record", Tone.Green, 745f, 622f, 430f, RowHeight).OnClick.AddListener(panel.Save);
    }

    /// <summary>The colour row: its name, the three colours and the turn button.</summary>
    private static void Colours(RectTransform card, LevelEditorPanel panel, float y)
    {
        card.Box("Colour", RoleX, y, 170f, KindHeight).Label("Colour", KitLook.BodyInk.In(KitLook.SoftInk).At(KitLook.Caption + 4f), TextAlignment.MiddleLeft);
        var marks = new SceneObject[s_Colours.Length];
        for (var i = 0; i < s_Colours.Length; i++)
        {
            var colour = (GridTypeEdtiorColor)i;
            var button = card.TextButton("Colour " + (i + 1), (i + 1).ToString(System.Globalization.CultureInfo.InvariantCulture), s_Colours[i], FirstKindX - 40f + i * 120f, y, 100f, KindHeight);
            button.OnClick.AddListener(() => panel.SetColour(colour));
            marks[i] = Mark(button);
        }

        panel.m_ColorMarks = marks;
        card.IconTextButton("Rotate", "restart", "Turn", Tone.Yellow, 790f, y, 330f, KindHeight + 10f).OnClick.AddListener(panel.Rotate);
    }

    /// <summary>The check over a button's top-right corner that marks the chosen kind or colour.</summary>
    private static SceneObject Mark(Button button)
    {
        var rect = (RectTransform)button.Transform;
        var mark = rect.Box("Chosen", rect.SizeDelta.X - 8f, 4f, MarkSide, MarkSide);
        mark.CheckBadge();
        mark.SceneObject.SetActive(false);
        return mark.SceneObject;
    }
}
