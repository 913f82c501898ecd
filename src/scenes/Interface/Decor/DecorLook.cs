using System.Numerics;
using Vexa.Engine;
using Vexa.Scenes.Puzzle;

namespace Vexa.Scenes.Interface.Decor;

/// <summary>What only the decoration draws: the option button's face and its chosen ring, and the rooms' own art; the rest is the kit's.</summary>
internal static class DecorLook
{
    /// <summary>Above the puzzle's interface, under the advert overlay.</summary>
    public const int SortOrder = 300;

    private static readonly Vector4 s_OptionBorder = new(56f, 62f, 56f, 52f);
    private static readonly Vector4 s_RingBorder = new(56f, 56f, 56f, 56f);

    public static Sprite OptionFace => Art("decor/option-face.svg").WithBorder(s_OptionBorder);

    public static Sprite OptionRing => Art("decor/option-ring.svg").WithBorder(s_RingBorder);

    public static Sprite Art(string path) => SceneryArt.Find(path) ?? throw new InvalidOperationException($"The decoration needs art/{path}");
}
