using Vexa.Engine;
using Vexa.Scenes.Board;

namespace Vexa.Scenes.Puzzle;

/// <summary>The designer names of the trees' materials: one per water colour a target can want, and one per classic colour with its own blossom.</summary>
/// <remarks>
/// "tree.berry" wears berry water's own colour so that a tree tells which water it wants; "tree.classic.3" is the
/// blossom that goes with classic water 3. A ".gradient" name runs the colour from a deeper tone underneath to a lighter
/// one on top.
/// </remarks>
internal static class LivingMaterials
{
    private const string Gradient = "gradient";
    private const string Classic = "classic";

    /// <summary>A gradient's top is this much lighter, its underside this much deeper, than the colour itself.</summary>
    private const float GradientLight = 0.3f;
    private const float GradientDeep = 0.76f;

    private static Color H(string hex) => Color.FromHex(hex);

    /// <summary>The water colours of the mix levels, by the name of their tree.</summary>
    public static readonly IReadOnlyDictionary<string, Color> MixColors = new Dictionary<string, Color>(StringComparer.Ordinal)
    {
        ["aqua"] = H("#45D8F0"),
        ["berry"] = H("#D62839"),
        ["lemon"] = H("#FFEC66"),
        ["violet"] = H("#5F2DB0"),
        ["orange"] = H("#FA8A1E"),
        ["jade"] = H("#10A07C"),
        ["cocoa"] = H("#33262B"),
    };

    /// <summary>The blossom of each classic water colour, in the order of the classic colours.</summary>
    public static readonly Color[] ClassicBlossoms =
    [
        H("#FF8FC0"), H("#FFD23F"), H("#FF7A6B"), H("#B98CFF"), H("#FFB067"), H("#E8454F"),
        H("#FF5EA8"), H("#F6E24A"), H("#FF9A3D"), H("#D58CFF"), H("#FF6F91"), H("#FFF1A8"),
    ];

    /// <summary>The blossom of single-colour levels before classic colours came in, and of its newer twin.</summary>
    private static readonly Color s_DefaultBlossom = H("#FF8FC0");
    private static readonly Color s_NewDefaultBlossom = H("#FFB067");

    /// <summary>The material of a tree or trunk name, or null when the name is none of theirs.</summary>
    public static Material? Find(string name)
    {
        var parts = name.Split('.');
        return parts switch
        {
            ["tree", "gray"] or ["trunk", "gray"] => TreeMaterials.Gray(name, s_DefaultBlossom),
            ["tree", Classic] => TreeMaterials.Solid(name, s_DefaultBlossom),
            ["tree", Classic, "new"] => TreeMaterials.Solid(name, s_NewDefaultBlossom),
            ["tree", Classic, var index] => ClassicTree(name, index, false),
            ["tree", Classic, var index, Gradient] => ClassicTree(name, index, true),
            ["tree", var mix] when MixColors.TryGetValue(mix, out var color) => TreeMaterials.Solid(name, color),
            ["tree", var mix, Gradient] when MixColors.TryGetValue(mix, out var color) => Graded(name, color),
            _ => null,
        };
    }

    private static Material? ClassicTree(string name, string index, bool gradient)
    {
        if (!int.TryParse(index, out var i) || i < 0 || i >= ClassicBlossoms.Length)
        {
            return null;
        }

        return gradient ? Graded(name, ClassicBlossoms[i]) : TreeMaterials.Solid(name, ClassicBlossoms[i]);
    }

    private static Material Graded(string name, Color color) =>
        TreeMaterials.Gradient(name, Color.Lerp(color, Color.White, GradientLight), new Color(color.R * GradientDeep, color.G * GradientDeep, color.B * GradientDeep));
}
