/*
 * Holds the table of tree kinds that the crown builder reads through a bounds-checked lookup. A
 * kind's number is its row's position, and it also seeds the crown's random spread, turns its ring
 * of blobs and goes into the mesh's shared name. Moving a row therefore changes its tree's shape
 * as well as its number.
 */
using Vexa.Engine;

namespace Vexa.Scenes.Board;

/// <summary>The kinds of tree a target can grow: thirteen that stand still and three that move.</summary>
public static partial class TreeMeshes
{
    /// <summary>Kinds below this stand still; from it on they are animated.</summary>
    public const int StaticKinds = 13;

    private static Color H(string hex) => Color.FromHex(hex);

    /// <summary>
    /// Rows without Animated must come first and number exactly StaticKinds, so the animated ones
    /// are 13 to 15. A row without Fruit bears flowers once grown; without Flowering, those
    /// decorations take the target's colour instead of the crown, as on row 4.
    /// </summary>
    private static readonly TreeStyle[] s_Kinds =
    [
        new(TreeForm.Round, H("#E0457F"), H("#FFA9CB"), H("#FFFFFF"), H("#FFD23F"), Flowering: true),
        new(TreeForm.Round, H("#0F7A3C"), H("#45BE4A"), H("#F0620F"), H("#FFB02E"), Fruit: true),
        new(TreeForm.Round, H("#6B3FD0"), H("#BE9BFF"), H("#F6EEFF"), H("#FFD23F"), Flowering: true),
        new(TreeForm.Round, H("#F07C14"), H("#FFD83A"), H("#FFFBE6"), H("#FF7A1F"), Flowering: true),
        new(TreeForm.Round, H("#0C7048"), H("#2FB562"), H("#FF4D5E"), H("#FFE36B")),
        new(TreeForm.Tall, H("#1A6E2E"), H("#5CC24A"), H("#FFFFFF"), H("#FFD23F")),
        new(TreeForm.Tall, H("#B8262E"), H("#FF7A5A"), H("#FFE0B0"), H("#FFB02E"), Flowering: true),
        new(TreeForm.Bush, H("#1E8E44"), H("#74D062"), H("#FFFFFF"), H("#FFD23F")),
        new(TreeForm.Bush, H("#5A9E1A"), H("#B6E84A"), H("#E8262E"), H("#FF8A6A"), Fruit: true),
        new(TreeForm.Round, H("#2E6FD8"), H("#8EC5FF"), H("#FFFFFF"), H("#FFE36B"), Flowering: true),
        new(TreeForm.Tall, H("#C0407A"), H("#FF9AC8"), H("#FFF4FA"), H("#FFD23F"), Flowering: true),
        new(TreeForm.Bush, H("#D89A10"), H("#FFE45A"), H("#FF6A2A"), H("#FFD08A"), Fruit: true, Flowering: true),
        new(TreeForm.Round, H("#3E8A22"), H("#8AD640"), H("#FFE14A"), H("#FFF6B0"), Fruit: true),
        new(TreeForm.Round, H("#F05A9A"), H("#FFC0DA"), H("#FFFFFF"), H("#FFD23F"), Animated: true, Flowering: true),
        new(TreeForm.Tall, H("#12803E"), H("#52D05A"), H("#FFB3D1"), H("#FFE36B"), Animated: true),
        new(TreeForm.Bush, H("#7A4AE0"), H("#C8A8FF"), H("#FFF0A0"), H("#FFD23F"), Animated: true, Flowering: true),
    ];

    /// <summary>How many kinds there are in all.</summary>
    public static int KindCount => s_Kinds.Length;

    /// <summary>
    /// The unsigned cast lets one comparison reject both ends: -1 becomes 4294967295, which fails
    /// just as 16 does.
    /// </summary>
    public static TreeStyle Style(int kind) =>
        (uint)kind < (uint)s_Kinds.Length ? s_Kinds[kind] : throw new ArgumentOutOfRangeException(nameof(kind), kind, $"Trees come in kinds 0 to {s_Kinds.Length - 1}");
}
