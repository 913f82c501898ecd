using System.Numerics;
using Vexa.Engine;
using Vexa.Scenes.Puzzle;

namespace Vexa.Scenes;

/// <summary>The interface's shared faces: the sliced buttons and the card they stand on.</summary>
internal static class UiArt
{
    /// <summary>The sliced faces keep 56 pixels at the sides, 68 at the bottom (the shadow) and 52 at the top.</summary>
    private static readonly Vector4 s_ButtonBorder = new(56f, 68f, 56f, 52f);

    public static Sprite? GreenButton => Sliced("ui/button-green.svg");

    /// <summary>The cream face, stretched into a card for dialogs.</summary>
    public static Sprite? Card => Sliced("ui/button-cream.svg");

    private static Sprite? Sliced(string path) => SceneryArt.Find(path)?.WithBorder(s_ButtonBorder);
}
