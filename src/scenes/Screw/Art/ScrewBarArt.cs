using System.Numerics;
using System.Text;
using Tovik;
using Vexa.Engine;
using static Vexa.Scenes.Screw.ScrewSvg;

namespace Vexa.Scenes.Screw;

/// <summary>Draws a bar from its rounded strips: a soft shadow on the board, a shaded edge, a lit face with a bevel and a gleam, and its holes cut through.</summary>
internal static class ScrewBarArt
{
    public const float PixelsPerUnit = 100f;

    /// <summary>A hole through a bar is a little wider than the bolt, so the board shows around the bolt's shank.</summary>
    public const float HoleRadius = 0.34f;

    /// <summary>Room around the strips for the shadow, which falls down and a little right.</summary>
    public const float Margin = 0.3f;

    private static readonly Vector2 s_ShadowShift = new(0.03f, -0.16f);
    private const float ShadowBlur = 0.06f;
    private const float ShadowOpacity = 0.36f;

    /// <summary>The shaded edge shows below the face, as if the bar had thickness.</summary>
    private const float EdgeDrop = 0.09f;

    /// <summary>The face's body sits inside a lit rim at its top, the bevel.</summary>
    private const float BevelInset = 0.07f;
    private const float BevelDrop = 0.05f;

    private const float GleamWidth = 0.08f;
    private const float GleamOpacity = 0.45f;
    private const float RimWidth = 0.07f;

    /// <summary>The part of the level the bar's strips cover, without margin: lowest corner and highest corner.</summary>
    public static (Vector2 Min, Vector2 Max) Extent(ScrewBarData bar) => bar.parts.Count == 0 ? (Vector2.Zero, Vector2.Zero) : BarStrips.Extent(bar.parts);

    /// <summary>The bar's sprite; its pivot is the level's origin, so it sits at the body's origin.</summary>
    public static Sprite Draw(ScrewBarData bar, int tint) =>
        Draw(bar, ScrewPalette.Bars[((tint % ScrewPalette.Bars.Length) + ScrewPalette.Bars.Length) % ScrewPalette.Bars.Length]);

    /// <summary>The bar's sprite in the given colours; its pivot is the level's origin.</summary>
    public static Sprite Draw(ScrewBarData bar, ScrewPalette.Tint colours)
    {
        var (min, max) = Extent(bar);
        min -= new Vector2(Margin);
        max += new Vector2(Margin);
        var size = (max - min) * PixelsPerUnit;
        Vector2 Px(Vector2 p) => new((p.X - min.X) * PixelsPerUnit, (max.Y - p.Y) * PixelsPerUnit);

        var defs = new StringBuilder();
        defs.Append(Blur("s", ShadowBlur * PixelsPerUnit));
        defs.Append($"<mask id=\"m\" maskUnits=\"userSpaceOnUse\" x=\"0\" y=\"0\" width=\"{N(size.X)}\" height=\"{N(size.Y)}\"><rect width=\"{N(size.X)}\" height=\"{N(size.Y)}\" fill=\"#FFFFFF\"/>");
        foreach (var hole in bar.holes)
        {
            var c = Px(hole);
            defs.Append($"<circle cx=\"{N(c.X)}\" cy=\"{N(c.Y)}\" r=\"{N(HoleRadius * PixelsPerUnit)}\" fill=\"#000000\"/>");
        }

        defs.Append("</mask>");

        var body = new StringBuilder("<g mask=\"url(#m)\">");
        body.Append($"<g filter=\"url(#s)\" opacity=\"{N(ShadowOpacity)}\">{Strips(bar, Px, s_ShadowShift, 0f, ScrewPalette.Ink)}</g>");
        body.Append(Strips(bar, Px, new Vector2(0f, -EdgeDrop), 0f, colours.Edge));
        body.Append(Strips(bar, Px, Vector2.Zero, 0f, colours.Light));
        body.Append(Strips(bar, Px, new Vector2(0f, -BevelDrop), BevelInset, colours.Body));
        foreach (var part in bar.parts)
        {
            body.Append(Gleam(part, Px));
        }

        foreach (var hole in bar.holes)
        {
            // The cut's wall: dark on the lit side, a thin light lip on the shaded side.
            var c = Px(hole);
            var r = (HoleRadius + RimWidth * 0.5f) * PixelsPerUnit;
            body.Append($"<circle cx=\"{N(c.X)}\" cy=\"{N(c.Y)}\" r=\"{N(r)}\" fill=\"none\" stroke=\"{colours.Edge}\" stroke-width=\"{N(RimWidth * PixelsPerUnit)}\" opacity=\"0.8\"/>");
            body.Append($"<path d=\"M{N(c.X - r)} {N(c.Y)}A{N(r)} {N(r)} 0 0 0 {N(c.X + r)} {N(c.Y)}\" fill=\"none\" stroke=\"#FFFFFF\" stroke-width=\"{N(RimWidth * 0.5f * PixelsPerUnit)}\" opacity=\"0.35\"/>");
        }

        body.Append("</g>");
        var svg = Document(size.X, size.Y, defs.ToString(), body.ToString());
        var pivot = new Vector2(-min.X / (max.X - min.X), -min.Y / (max.Y - min.Y));
        return WorldSprite("bar", svg, size, PixelsPerUnit, pivot);
    }

    /// <summary>Every strip as a filled capsule, shifted in world units and narrowed by an inset.</summary>
    /// <remarks>Filled outlines rather than round-capped strokes: a stroke's caps fall outside the bounds that masks and filters are measured by.</remarks>
    private static string Strips(ScrewBarData bar, Func<Vector2, Vector2> px, Vector2 shift, float inset, string colour)
    {
        var strokes = new StringBuilder();
        foreach (var part in bar.parts)
        {
            var a = px(part.from + shift);
            var b = px(part.to + shift);
            var r = (part.halfWidth - inset) * PixelsPerUnit;
            var line = b - a;
            if (line.LengthSquared() < 1e-4f)
            {
                strokes.Append($"<circle cx=\"{N(a.X)}\" cy=\"{N(a.Y)}\" r=\"{N(r)}\" fill=\"{colour}\"/>");
                continue;
            }

            var side = Vector2.Normalize(new Vector2(-line.Y, line.X)) * r;
            var p0 = a + side;
            var p1 = b + side;
            var p2 = b - side;
            var p3 = a - side;
            strokes.Append($"<path d=\"M{N(p0.X)} {N(p0.Y)}L{N(p1.X)} {N(p1.Y)}A{N(r)} {N(r)} 0 0 0 {N(p2.X)} {N(p2.Y)}L{N(p3.X)} {N(p3.Y)}A{N(r)} {N(r)} 0 0 0 {N(p0.X)} {N(p0.Y)}Z\" fill=\"{colour}\"/>");
        }

        return strokes.ToString();
    }

    /// <summary>A short gleam along the strip's upper side, in from its ends.</summary>
    private static string Gleam(ScrewBarPart part, Func<Vector2, Vector2> px)
    {
        var line = part.to - part.from;
        var length = line.Length();
        if (length < part.halfWidth * 2f)
        {
            return "";
        }

        var along = line / length;
        var up = new Vector2(-along.Y, along.X);
        if (up.Y < 0f)
        {
            up = -up;
        }

        var side = up * part.halfWidth * 0.55f;
        var start = part.from + side + along * part.halfWidth * 0.9f;
        var end = part.from + side + along * MathF.Min(length * 0.45f, length - part.halfWidth);
        var dot = end + along * 0.22f;
        var a = px(start);
        var b = px(end);
        var d = px(dot);
        var e = px(dot + along * 0.05f);
        return $"<path d=\"M{N(a.X)} {N(a.Y)}L{N(b.X)} {N(b.Y)}M{N(d.X)} {N(d.Y)}L{N(e.X)} {N(e.Y)}\" stroke=\"#FFFFFF\" stroke-width=\"{N(GleamWidth * PixelsPerUnit)}\" stroke-linecap=\"round\" fill=\"none\" opacity=\"{N(GleamOpacity)}\"/>";
    }
}
