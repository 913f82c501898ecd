using Vexa.Engine;

namespace Vexa.Scenes.Board;

/// <summary>The pipe styles: the colours of a channel's rim and floor, as tints over the clay they are modelled in.</summary>
public static class LineLooks
{
    /// <summary>One style's rim and floor colours.</summary>
    public readonly record struct Look(Color Rim, Color Floor);

    /// <summary>The colours the channel meshes are modelled in.</summary>
    private static readonly Look s_Modelled = new(BoardPalette.RimTop, BoardPalette.FloorMiddle);

    /// <summary>By the key between "line." (or "root.") and the shape in a material name.</summary>
    public static IReadOnlyDictionary<string, Look> ByKey { get; } = new Dictionary<string, Look>(StringComparer.Ordinal)
    {
        ["clay"] = s_Modelled,
        ["copper"] = new(Color.FromHex("#F29A52"), Color.FromHex("#8E3E24")),
        ["stone"] = new(Color.FromHex("#E4E8EE"), Color.FromHex("#6E7682")),
        ["wood"] = new(Color.FromHex("#94603A"), Color.FromHex("#D6A86E")),
    };

    /// <summary>The channel shapes a line material may be named for.</summary>
    public static IReadOnlySet<string> Shapes { get; } = new HashSet<string>(StringComparer.Ordinal) { "end", "straight", "curve", "cross" };

    public static Color RimTint(Look look) => Ratio(look.Rim, s_Modelled.Rim);

    public static Color FloorTint(Look look) => Ratio(look.Floor, s_Modelled.Floor);

    private static Color Ratio(Color color, Color modelled) => new(color.R / modelled.R, color.G / modelled.G, color.B / modelled.B);
}
