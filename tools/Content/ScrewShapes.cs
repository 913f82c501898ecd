using System.Numerics;

namespace Vexa.Tools.Content;

/// <summary>Drawing aids for the level designs: points, rings of points and outlines made of bars that share their corner bolts.</summary>
public static class ScrewShapes
{
    public static Vector2 V(float x, float y) => new(x, y);

    /// <summary>Points evenly round a circle, the first at the given angle in degrees.</summary>
    public static Vector2[] Ring(Vector2 centre, float radius, int count, float startDegrees = 90f) =>
        Enumerable.Range(0, count).Select(i =>
        {
            var angle = (startDegrees + (360f * i / count)) * MathF.PI / 180f;
            return centre + (radius * new Vector2(MathF.Cos(angle), MathF.Sin(angle)));
        }).Select(Round).ToArray();

    /// <summary>One straight bar for each side of the outline through the points.</summary>
    public static void Outline(ScrewDesign design, bool closed, params Vector2[] points)
    {
        for (var i = 0; i + 1 < points.Length; i++)
        {
            design.Stick(points[i], points[i + 1]);
        }

        if (closed)
        {
            design.Stick(points[^1], points[0]);
        }
    }

    /// <summary>Bars from a hub out to each point, all on the hub's bolt.</summary>
    public static void Spokes(ScrewDesign design, Vector2 hub, params Vector2[] tips)
    {
        foreach (var tip in tips)
        {
            design.Stick(hub, tip);
        }
    }

    public static Vector2 Round(Vector2 p) => new(MathF.Round(p.X, 2), MathF.Round(p.Y, 2));

    public static Vector2 Mid(Vector2 a, Vector2 b) => Round((a + b) / 2f);
}
