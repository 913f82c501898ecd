using System.Numerics;
using System.Text;
using Vexa.Engine;
using static Vexa.Scenes.Screw.ScrewPalette;
using static Vexa.Scenes.Screw.ScrewSvg;

namespace Vexa.Scenes.Screw;

/// <summary>The workshop: its plank wall and bench behind everything, and the wooden board with its holes.</summary>
internal static class ScrewBoardArt
{
    /// <summary>The board is large and soft-edged, so it is drawn coarser than the pieces on it.</summary>
    public const float BoardPixelsPerUnit = 64f;

    /// <summary>The wall fills the view and more; it is drawn coarser still.</summary>
    public const float WallPixelsPerUnit = 40f;

    /// <summary>The wall's size in world units: wider and taller than any view of the board.</summary>
    public static readonly Vector2 WallSize = new(18f, 28f);

    /// <summary>The frame around the board's face, its corners and its shadow, in world units.</summary>
    private const float FrameWidth = 0.24f;
    private const float FrameCorner = 0.58f;
    private const float FaceCorner = 0.38f;
    private const float FrameDepth = 0.2f;
    private const float Margin = 0.5f;

    private const float PlankWidth = 1.6f;
    private const float BenchTop = -10.6f;
    private const int GrainLines = 14;

    /// <summary>Vertical planks in three shades with dark seams, a warm light on the middle and a bench along the bottom.</summary>
    public static Sprite Backdrop()
    {
        var size = WallSize * WallPixelsPerUnit;
        var plank = PlankWidth * WallPixelsPerUnit;
        var shades = new[] { Wall, WallDark, WallLight };
        var body = new StringBuilder();
        var i = 0;
        for (var x = 0f; x < size.X; x += plank, i++)
        {
            body.Append($"<rect x=\"{N(x)}\" width=\"{N(plank)}\" height=\"{N(size.Y)}\" fill=\"{shades[i % shades.Length]}\"/>");
            body.Append($"<rect x=\"{N(x)}\" width=\"3\" height=\"{N(size.Y)}\" fill=\"{PlankSeam}\" opacity=\"0.55\"/>");
            body.Append($"<rect x=\"{N(x + 3)}\" width=\"2\" height=\"{N(size.Y)}\" fill=\"#FFFFFF\" opacity=\"0.08\"/>");
            var knot = (i * 7919 % 100) / 100f;
            body.Append($"<ellipse cx=\"{N(x + plank * 0.55f)}\" cy=\"{N(size.Y * (0.15f + knot * 0.7f))}\" rx=\"5\" ry=\"11\" fill=\"{PlankSeam}\" opacity=\"0.25\"/>");
        }

        body.Append($"<rect width=\"{N(size.X)}\" height=\"{N(size.Y)}\" fill=\"url(#light)\"/>");
        var bench = (WallSize.Y * 0.5f - BenchTop) * WallPixelsPerUnit;
        body.Append($"<g filter=\"url(#soft)\"><rect x=\"-20\" y=\"{N(bench - 12)}\" width=\"{N(size.X + 40)}\" height=\"24\" fill=\"{Ink}\" opacity=\"0.6\"/></g>");
        body.Append($"<rect y=\"{N(bench)}\" width=\"{N(size.X)}\" height=\"{N(size.Y - bench)}\" fill=\"url(#bench)\"/>");
        body.Append($"<rect y=\"{N(bench)}\" width=\"{N(size.X)}\" height=\"5\" fill=\"#F7D29A\"/>");
        body.Append($"<path d=\"M0 {N(bench + 40)}H{N(size.X)}M0 {N(bench + 82)}H{N(size.X)}\" stroke=\"{Fuse}\" stroke-width=\"2\" opacity=\"0.45\"/>");
        var defs = "<radialGradient id=\"light\" cx=\"0.5\" cy=\"0.4\" r=\"0.8\"><stop offset=\"0\" stop-color=\"#FFD98A\" stop-opacity=\"0.4\"/><stop offset=\"0.6\" stop-color=\"#FFD98A\" stop-opacity=\"0.05\"/><stop offset=\"1\" stop-color=\"#3D1F10\" stop-opacity=\"0.35\"/></radialGradient>"
            + Vertical("bench", FrameTop, FrameBottom) + Blur("soft", 6f);
        return WorldSprite("backdrop", Document(size.X, size.Y, defs, body.ToString()), size, WallPixelsPerUnit, new Vector2(0.5f, 0.5f));
    }

    /// <summary>The board of this outer size in world units, its middle at the level's origin, with a hole at each point.</summary>
    public static Sprite Board(IReadOnlyList<Vector2> holes, Vector2 size)
    {
        var k = BoardPixelsPerUnit;
        var outer = (size + new Vector2(Margin * 2f)) * k;
        float X(float x) => (x + size.X * 0.5f + Margin) * k;
        float Y(float y) => (size.Y * 0.5f + Margin - y) * k;
        var body = new StringBuilder();
        var left = X(-size.X * 0.5f);
        var top = Y(size.Y * 0.5f);
        var w = size.X * k;
        var h = size.Y * k;
        body.Append($"<g filter=\"url(#drop)\"><rect x=\"{N(left)}\" y=\"{N(top + 6)}\" width=\"{N(w)}\" height=\"{N(h + 8)}\" rx=\"{N(FrameCorner * k)}\" fill=\"{DeepInk}\" opacity=\"0.55\"/></g>");
        body.Append($"<rect x=\"{N(left)}\" y=\"{N(top + FrameDepth * k)}\" width=\"{N(w)}\" height=\"{N(h - FrameDepth * k)}\" rx=\"{N(FrameCorner * k)}\" fill=\"{Fuse}\"/>");
        body.Append($"<rect x=\"{N(left)}\" y=\"{N(top)}\" width=\"{N(w)}\" height=\"{N(h - FrameDepth * k)}\" rx=\"{N(FrameCorner * k)}\" fill=\"url(#frame)\"/>");
        var inset = FrameWidth * k;
        var faceW = w - inset * 2f;
        var faceH = h - FrameDepth * k - inset * 2f;
        body.Append($"<rect x=\"{N(left + inset)}\" y=\"{N(top + inset)}\" width=\"{N(faceW)}\" height=\"{N(faceH)}\" rx=\"{N(FaceCorner * k)}\" fill=\"#C98A48\"/>");
        body.Append($"<rect x=\"{N(left + inset)}\" y=\"{N(top + inset + 4)}\" width=\"{N(faceW)}\" height=\"{N(faceH - 4)}\" rx=\"{N(FaceCorner * k)}\" fill=\"url(#face)\"/>");
        body.Append("<g clip-path=\"url(#faceClip)\">");
        for (var i = 0; i < GrainLines; i++)
        {
            // Grain lines at fixed, uneven heights, each with a gentle wave.
            var y = top + inset + faceH * ((i + 0.5f + 0.3f * MathF.Sin(i * 2.3f)) / GrainLines);
            var wave = 14f * MathF.Sin(i * 1.7f);
            var width = i % 3 == 0 ? 4f : 2.5f;
            body.Append($"<path d=\"M{N(left - 40)} {N(y)}q{N(faceW * 0.25f)} {N(wave)} {N(faceW * 0.5f)} 0t{N(faceW * 0.5f)} 0t{N(faceW * 0.5f)} 0\" fill=\"none\" stroke=\"#D9A560\" stroke-width=\"{N(width)}\" opacity=\"0.3\"/>");
        }

        body.Append("</g>");
        var scale = k / ScrewPieceArt.FrameUnit;
        foreach (var hole in holes)
        {
            body.Append($"<g transform=\"translate({N(X(hole.X))} {N(Y(hole.Y))}) scale({N(scale)})\">{ScrewPieceArt.HoleDrawing(0f, 0f)}</g>");
        }

        var defs = Vertical("frame", PlateTop, PlateBottom) + Vertical("face", PaperTop, PaperBottom) + Blur("drop", 12f) + ScrewPieceArt.HoleDefs()
            + $"<clipPath id=\"faceClip\"><rect x=\"{N(left + inset)}\" y=\"{N(top + inset)}\" width=\"{N(faceW)}\" height=\"{N(faceH)}\" rx=\"{N(FaceCorner * k)}\"/></clipPath>";
        return WorldSprite("board", Document(outer.X, outer.Y, defs, body.ToString()), outer, k, new Vector2(0.5f, 0.5f));
    }
}
