using System.Numerics;
using Vexa.Engine;
using static Vexa.Scenes.Screw.ScrewPalette;
using static Vexa.Scenes.Screw.ScrewSvg;

namespace Vexa.Scenes.Screw;

/// <summary>The small pieces, each drawn around its own middle in a frame where a bar is 112 wide, then scaled to the world.</summary>
internal static partial class ScrewPieceArt
{
    public const float PixelsPerUnit = 100f;

    /// <summary>The drawing frame's units per world unit: a bar, one unit wide, is 112 across in it.</summary>
    public const float FrameUnit = 112f;

    /// <summary>A piece of this many world units across, drawn in the frame around its middle.</summary>
    public static Sprite Piece(string name, Vector2 units, string defs, string drawing, Vector2? pivot = null)
    {
        var size = units * PixelsPerUnit;
        var k = PixelsPerUnit / FrameUnit;
        var body = $"<g transform=\"translate({N(size.X * 0.5f)} {N(size.Y * 0.5f)}) scale({N(k)})\">{drawing}</g>";
        return WorldSprite(name, Document(size.X, size.Y, defs, body), size, PixelsPerUnit, pivot ?? new Vector2(0.5f, 0.5f));
    }

    /// <summary>The bolt's head from above: a steel disc on its shaded side, a dished face and a cross slot.</summary>
    public static Sprite Bolt() => Piece("bolt", new Vector2(0.9f),
        Diagonal("f", SteelLight, SteelDark) + Diagonal("d", SteelDish, SteelDishLight),
        $"<circle cx=\"0\" cy=\"7\" r=\"37\" fill=\"{SteelSide}\"/>"
        + $"<circle cx=\"0\" cy=\"0\" r=\"37\" fill=\"url(#f)\" stroke=\"{SteelLine}\" stroke-width=\"2.5\"/>"
        + "<circle cx=\"0\" cy=\"0\" r=\"27.4\" fill=\"url(#d)\"/>"
        + Cross(2.5f, "#FFFFFF") + Cross(0f, SteelSlot)
        + "<path d=\"M-26 -14A29 29 0 0 1 -10 -28\" stroke=\"#FFFFFF\" stroke-width=\"4\" stroke-linecap=\"round\" fill=\"none\" opacity=\"0.8\"/>");

    /// <summary>A lifted bolt's threaded shank under its head, with the head's glow and its shadow cast far below; its pivot is the head's middle.</summary>
    public static Sprite BoltThread() => Piece("bolt-thread", new Vector2(1.6f, 2.4f),
        "<linearGradient id=\"t\" x1=\"0\" y1=\"0\" x2=\"1\" y2=\"0\"><stop offset=\"0\" stop-color=\"#E8F0F4\"/><stop offset=\"1\" stop-color=\"#7F95A3\"/></linearGradient>"
        + "<radialGradient id=\"g\" cx=\"0.5\" cy=\"0.5\" r=\"0.5\"><stop offset=\"0.4\" stop-color=\"#FFFFFF\" stop-opacity=\"0.95\"/><stop offset=\"1\" stop-color=\"#FFFFFF\" stop-opacity=\"0\"/></radialGradient>" + Blur("b", 6f),
        "<g transform=\"translate(0 -34)\">"
        + $"<g filter=\"url(#b)\"><ellipse cx=\"30\" cy=\"112\" rx=\"40\" ry=\"24\" fill=\"{Ink}\" opacity=\"0.35\"/></g>"
        + "<rect x=\"-18\" y=\"14\" width=\"36\" height=\"92\" rx=\"12\" fill=\"url(#t)\"/>"
        + $"<path d=\"M-19 50l38 -7M-19 65l38 -7M-19 80l38 -7M-19 95l38 -7\" fill=\"none\" stroke=\"#566C7A\" stroke-width=\"5\" stroke-linecap=\"round\"/>"
        + "<circle r=\"84\" fill=\"url(#g)\" opacity=\"0.8\"/>"
        + "</g>",
        pivot: new Vector2(0.5f, 1f - (1.2f * FrameUnit - 34f) / (2.4f * FrameUnit)));

    /// <summary>The bolt's soft shadow on what lies under it, a little down and right.</summary>
    public static Sprite BoltShadow() => Piece("bolt-shadow", new Vector2(1.3f),
        Blur("b", 6f),
        $"<g filter=\"url(#b)\"><circle cx=\"4\" cy=\"10\" r=\"38\" fill=\"{Ink}\" opacity=\"0.35\"/></g>");

    /// <summary>A board hole: a dark well in the wood with a lit lip below.</summary>
    public static string HoleDrawing(float x, float y) =>
        $"<circle cx=\"{N(x)}\" cy=\"{N(y + 4)}\" r=\"34\" fill=\"{HoleGlow}\" opacity=\"0.8\"/>"
        + $"<circle cx=\"{N(x)}\" cy=\"{N(y)}\" r=\"33\" fill=\"{HoleRim}\"/>"
        + $"<circle cx=\"{N(x)}\" cy=\"{N(y)}\" r=\"29\" fill=\"url(#hole)\"/>";

    public static string HoleDefs() => Vertical("hole", DeepInk, HoleDeep);

    public static Sprite Hole() => Piece("hole", new Vector2(0.8f), HoleDefs(), HoleDrawing(0f, 0f));

    /// <summary>The ring around each bolt while the screwdriver is chosen: a glow and a bright rim.</summary>
    public static Sprite CircleMask() => Piece("circle-mask", new Vector2(1.4f),
        "<radialGradient id=\"g\" cx=\"0.5\" cy=\"0.5\" r=\"0.5\"><stop offset=\"0.55\" stop-color=\"#FFFFFF\" stop-opacity=\"0\"/><stop offset=\"0.8\" stop-color=\"#FFFFFF\" stop-opacity=\"0.35\"/><stop offset=\"1\" stop-color=\"#FFFFFF\" stop-opacity=\"0\"/></radialGradient>",
        "<circle cx=\"0\" cy=\"0\" r=\"76\" fill=\"url(#g)\"/>"
        + $"<circle cx=\"0\" cy=\"0\" r=\"62\" fill=\"none\" stroke=\"{TurquoiseDark}\" stroke-width=\"11\" opacity=\"0.35\"/>"
        + "<circle cx=\"0\" cy=\"0\" r=\"62\" fill=\"none\" stroke=\"#FFFFFF\" stroke-width=\"7\" opacity=\"0.95\"/>");

    /// <summary>A cross slot, shifted down by a little for its lit lower lip.</summary>
    private static string Cross(float drop, string colour) =>
        $"<path d=\"M-14 {N(drop)}H14M0 {N(drop - 14)}V{N(drop + 14)}\" stroke=\"{colour}\" stroke-width=\"9\" stroke-linecap=\"round\" fill=\"none\"/>";
}
