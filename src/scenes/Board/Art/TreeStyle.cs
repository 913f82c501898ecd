using Vexa.Engine;

namespace Vexa.Scenes.Board;

/// <summary>How a tree's crown is heaped from leafy blobs.</summary>
public enum TreeForm
{
    /// <summary>A big blob ringed by smaller ones.</summary>
    Round,

    /// <summary>Blobs stacked into a slim column.</summary>
    Tall,

    /// <summary>A low, wide heap.</summary>
    Bush,
}

/// <summary>One kind of tree: its crown's shape and leaf colours, and the flowers (or fruit) it shows once grown.</summary>
/// <param name="Decoration">Petal colour of its flowers, or the colour of its fruit.</param>
/// <param name="DecorationEye">The flowers' eye, or the fruit's lit side.</param>
/// <param name="Flowering">The crown itself is in flower and wears the target's colour; its own flowers stay as they are.</param>
public readonly record struct TreeStyle(TreeForm Form, Color LeafShade, Color LeafLight, Color Decoration, Color DecorationEye, bool Fruit = false, bool Animated = false, bool Flowering = false);
