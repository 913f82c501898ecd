using System.Numerics;
using Tovik;

namespace Vexa.Tools.Gallery;

/// <summary>A hand-made screw layout to show the pictures with: a roof, a crossed frame, a shelf and a floor on bolts.</summary>
internal static class ScrewArtSample
{
    private const float HalfWidth = 0.5f;

    /// <summary>The layout's board holes, bars and seated bolts, in world units from the board's middle.</summary>
    public sealed record Layout(List<Vector2> Holes, List<ScrewBarData> Bars, List<Vector2> Bolts);

    public static Layout Level()
    {
        var top = new Vector2(0f, 3.2f);
        var leftUp = new Vector2(-2.7f, 0.8f);
        var rightUp = new Vector2(2.7f, 0.8f);
        var leftDown = new Vector2(-2.7f, -4.4f);
        var rightDown = new Vector2(2.7f, -4.4f);
        var middle = new Vector2(0f, -1.8f);
        var holes = new List<Vector2> { new(-2.1f, 4.7f), new(-0.7f, 4.7f), new(0.7f, 4.7f), new(2.1f, 4.7f), new(0f, 1.9f), new(0f, -3.2f) };
        holes.AddRange([top, leftUp, rightUp, leftDown, rightDown, middle]);
        var bars = new List<ScrewBarData>
        {
            Bar(4, leftUp, leftDown, [leftUp, leftDown]),
            Bar(4, rightUp, rightDown, [rightUp, rightDown]),
            Bar(3, rightUp, leftDown, [rightUp, leftDown, middle]),
            Bar(2, leftUp, rightDown, [leftUp, rightDown, middle]),
            Bar(5, leftDown, rightDown, [leftDown, rightDown]),
            Bar(1, leftUp + new Vector2(-0.6f, 0f), rightUp + new Vector2(0.6f, 0f), [leftUp, rightUp]),
            Roof(top, leftUp, rightUp),
        };
        return new Layout(holes, bars, [top, leftUp, rightUp, middle, rightDown, leftDown]);
    }

    /// <summary>A straight bar between two points with holes at the points given.</summary>
    public static ScrewBarData Bar(int layer, Vector2 from, Vector2 to, Vector2[] holes)
    {
        var bar = new ScrewBarData { layer = layer };
        bar.parts.Add(new ScrewBarPart(from, to, HalfWidth));
        bar.holes.AddRange(holes);
        return bar;
    }

    /// <summary>A bent bar of two strips meeting at the top.</summary>
    private static ScrewBarData Roof(Vector2 top, Vector2 left, Vector2 right)
    {
        var bar = new ScrewBarData { layer = 0 };
        bar.parts.Add(new ScrewBarPart(top, left, HalfWidth));
        bar.parts.Add(new ScrewBarPart(top, right, HalfWidth));
        bar.holes.AddRange([top, left, right]);
        return bar;
    }

    /// <summary>A round plate with one hole, a bar of a single disc.</summary>
    public static ScrewBarData Disc()
    {
        var bar = new ScrewBarData { layer = 3 };
        bar.parts.Add(new ScrewBarPart(Vector2.Zero, Vector2.Zero, 0.9f));
        bar.holes.Add(Vector2.Zero);
        return bar;
    }
}
