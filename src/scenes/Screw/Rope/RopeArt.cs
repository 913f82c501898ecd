using System.Numerics;
using Vexa.Engine;
using static Vexa.Scenes.Screw.ScrewPalette;
using static Vexa.Scenes.Screw.ScrewSvg;

namespace Vexa.Scenes.Screw;

/// <summary>The rope level's pictures and colours: the pegs, the pin heads, the drag marker, the board and the card of the target figure.</summary>
internal static class RopeArt
{
    /// <summary>The rope: a warm red body under its twists, and a dark rim.</summary>
    public static readonly Color Body = Color.FromHex("#E0533D");
    public static readonly Color Rim = Color.FromHex("#7A2418");

    /// <summary>The target figure's line on its card.</summary>
    public static readonly Color Target = Color.FromHex("#C5443C");

    public static readonly Color Backdrop = Color.FromHex("#2E3A59");

    private static readonly Lazy<Sprite> s_Peg = new(() => ScrewPieceArt.Piece("rope-peg", new Vector2(0.5f),
        Diagonal("p", SteelLight, SteelDark),
        $"<circle cx=\"3\" cy=\"8\" r=\"22\" fill=\"{Ink}\" opacity=\"0.3\"/>"
        + $"<circle r=\"22\" fill=\"{SteelSide}\"/><circle cy=\"-3\" r=\"20\" fill=\"url(#p)\" stroke=\"{SteelLine}\" stroke-width=\"2\"/>"
        + $"<circle cy=\"-3\" r=\"8\" fill=\"{SteelDish}\"/>"));

    private static readonly Lazy<Sprite> s_Pin = new(() => ScrewPieceArt.Piece("rope-pin", new Vector2(0.5f),
        "<radialGradient id=\"h\" cx=\"0.35\" cy=\"0.3\" r=\"0.75\"><stop offset=\"0\" stop-color=\"#FFF3C4\"/><stop offset=\"0.45\" stop-color=\"" + Brass + "\"/><stop offset=\"1\" stop-color=\"" + BrassDeep + "\"/></radialGradient>",
        $"<circle cx=\"4\" cy=\"9\" r=\"19\" fill=\"{Ink}\" opacity=\"0.35\"/>"
        + $"<circle r=\"19\" fill=\"url(#h)\" stroke=\"{BrassDark}\" stroke-width=\"2.5\"/>"
        + "<ellipse cx=\"-6\" cy=\"-7\" rx=\"6\" ry=\"4\" fill=\"#FFFFFF\" opacity=\"0.8\"/>"));

    private static readonly Lazy<Sprite> s_Drag = new(() => ScrewPieceArt.Piece("rope-drag", new Vector2(0.8f),
        "",
        $"<circle r=\"38\" fill=\"{Turquoise}\" opacity=\"0.25\"/>"
        + "<circle r=\"30\" fill=\"none\" stroke=\"#FFFFFF\" stroke-width=\"6\" opacity=\"0.95\"/>"
        + $"<circle r=\"30\" fill=\"none\" stroke=\"{TurquoiseDark}\" stroke-width=\"2\" opacity=\"0.6\"/>"));

    private static readonly Lazy<Sprite> s_Dot = new(() => ScrewPieceArt.Piece("rope-dot", new Vector2(0.3f),
        "", $"<circle r=\"12\" fill=\"{HoleRim}\" opacity=\"0.55\"/>"));

    private static readonly Lazy<Sprite> s_Twist = new(() => ScrewPieceArt.Piece("rope-twist", new Vector2(TwistLength, TwistAcross),
        "",
        "<path d=\"M-6 17Q-2 0 8 -16\" fill=\"none\" stroke=\"#7A2418\" stroke-width=\"8\" stroke-linecap=\"round\" opacity=\"0.7\"/>"
        + "<path d=\"M-9 16Q-5 0 5 -16\" fill=\"none\" stroke=\"#FFA585\" stroke-width=\"6\" stroke-linecap=\"round\"/>"
        + "<path d=\"M-7 6Q-5 0 -2 -6\" fill=\"none\" stroke=\"#FFE3D2\" stroke-width=\"2\" stroke-linecap=\"round\" opacity=\"0.8\"/>"));

    /// <summary>One strand's turn of the braid: along the rope this long, across it this wide (world units).</summary>
    public const float TwistLength = 0.17f;
    public const float TwistAcross = 0.3f;

    /// <summary>One slanted strand of the braid, drawn across the rope; the rope lays them end to end.</summary>
    public static Sprite Twist => s_Twist.Value;

    /// <summary>A steel peg seen from above, one per node.</summary>
    public static Sprite Peg => s_Peg.Value;

    /// <summary>The brass pin head shown on a node where a rope ends.</summary>
    public static Sprite Pin => s_Pin.Value;

    /// <summary>The ring under the pointer while a rope is dragged.</summary>
    public static Sprite Drag => s_Drag.Value;

    /// <summary>A node of the target card.</summary>
    public static Sprite Dot => s_Dot.Value;

    /// <summary>A wooden plate with a frame, of this size in world units.</summary>
    public static Sprite Plate(string name, Vector2 units, string faceTop, string faceBottom)
    {
        const float pixelsPerUnit = 64f;
        const float frame = 0.22f;
        const float corner = 0.45f;
        var size = units * pixelsPerUnit;
        var f = frame * pixelsPerUnit;
        var r = corner * pixelsPerUnit;
        var body = $"<rect x=\"6\" y=\"12\" width=\"{N(size.X - 12)}\" height=\"{N(size.Y - 14)}\" rx=\"{N(r)}\" fill=\"{Ink}\" opacity=\"0.45\" filter=\"url(#s)\"/>"
            + $"<rect x=\"4\" y=\"2\" width=\"{N(size.X - 8)}\" height=\"{N(size.Y - 12)}\" rx=\"{N(r)}\" fill=\"url(#fr)\"/>"
            + $"<rect x=\"{N(4 + f)}\" y=\"{N(2 + f)}\" width=\"{N(size.X - 8 - 2 * f)}\" height=\"{N(size.Y - 12 - 2 * f)}\" rx=\"{N(r * 0.6f)}\" fill=\"url(#fa)\"/>"
            + $"<rect x=\"{N(4 + f)}\" y=\"{N(2 + f)}\" width=\"{N(size.X - 8 - 2 * f)}\" height=\"4\" fill=\"#FFFFFF\" opacity=\"0.25\"/>";
        var defs = Vertical("fr", FrameTop, FrameBottom) + Vertical("fa", faceTop, faceBottom) + Blur("s", 5f);
        return WorldSprite(name, Document(size.X, size.Y, defs, body), size, pixelsPerUnit, new Vector2(0.5f, 0.5f));
    }

    public static Sprite BoardPlate(Vector2 units) => Plate("rope-board", units, PlateTop, PlateBottom);

    public static Sprite TargetCard(Vector2 units) => Plate("rope-card", units, PaperTop, PaperBottom);

    public static Sprite Wall => ScrewArt.Backdrop;
}
