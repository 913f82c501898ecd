using System.Numerics;

namespace Tovik;

/// <summary>One bar: its physics layer, the rounded strips its shape is composed of, and the holes through it.</summary>
public sealed class ScrewBarData
{
    public int layer;
    public List<ScrewBarPart> parts = new();
    public List<Vector2> holes = new();
}

/// <summary>A rounded strip from one point to another; equal ends make a disc.</summary>
public sealed record ScrewBarPart(Vector2 from, Vector2 to, float halfWidth)
{
    /// <summary>Distance from a point to the strip's middle line.</summary>
    public float DistanceTo(Vector2 point)
    {
        var line = to - from;
        var length = line.LengthSquared();
        var along = length == 0f ? 0f : Math.Clamp(Vector2.Dot(point - from, line) / length, 0f, 1f);
        return Vector2.Distance(point, from + along * line);
    }
}

/// <summary>One move of a stored solution: lift this bolt and seat it in that board hole.</summary>
public sealed record ScrewMove(int bolt, int hole);
