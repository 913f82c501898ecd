using Vexa.Engine;

namespace Vexa.Scenes.Board;

/// <summary>The colours that the stone walls, their posts and their pipe holes take per theme, as tints over the cream stone they are modelled in.</summary>
public static class MasonryLooks
{
    /// <summary>The colour the stone meshes are modelled in; a look's colour divided by it is the tint.</summary>
    private static readonly Color s_Modelled = BoardPalette.StoneMiddle;

    /// <summary>Wall blocks and corner posts, by the key after "wall." or "corner.post.".</summary>
    public static IReadOnlyDictionary<string, Color> Stones { get; } = new Dictionary<string, Color>(StringComparer.Ordinal)
    {
        ["stone"] = BoardPalette.StoneMiddle,
        ["sandstone"] = Color.FromHex("#F2CC8C"),
        ["mossy"] = Color.FromHex("#D6DDB0"),
        ["brick"] = Color.FromHex("#E8A27C"),
        ["granite"] = Color.FromHex("#C6D4EA"),
        ["terracotta"] = Color.FromHex("#EBAA82"),
        ["slate"] = Color.FromHex("#C8C4D8"),
        ["coral"] = Color.FromHex("#F4D8C4"),
    };

    /// <summary>The pipe through a wall, by the key after "wall.pipe.".</summary>
    public static IReadOnlyDictionary<string, Color> Pipes { get; } = new Dictionary<string, Color>(StringComparer.Ordinal)
    {
        ["clay"] = BoardPalette.StoneMiddle,
        ["copper"] = Color.FromHex("#EAA66E"),
        ["steel"] = Color.FromHex("#CCD6E0"),
    };

    /// <summary>The tint that turns the modelled cream into the colour.</summary>
    public static Color Tint(Color color) => new(color.R / s_Modelled.R, color.G / s_Modelled.G, color.B / s_Modelled.B);
}
