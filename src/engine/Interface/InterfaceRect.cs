using System.Numerics;

namespace Vexa.Engine;

/// <summary>An axis-aligned rectangle by its lower corner and size, y up.</summary>
public readonly record struct InterfaceRect(Vector2 Min, Vector2 Size)
{
    public float XMin => Min.X;

    public float YMin => Min.Y;

    public float XMax => Min.X + Size.X;

    public float YMax => Min.Y + Size.Y;

    public float Width => Size.X;

    public float Height => Size.Y;

    public Vector2 Max => Min + Size;

    public Vector2 Center => Min + Size * 0.5f;

    public static InterfaceRect FromMinMax(Vector2 min, Vector2 max) => new(min, max - min);

    public bool Contains(Vector2 p) => p.X >= XMin && p.X <= XMax && p.Y >= YMin && p.Y <= YMax;

    /// <summary>The overlap of two rectangles; empty (zero size) when they do not meet.</summary>
    public InterfaceRect Intersect(InterfaceRect other)
    {
        var min = Vector2.Max(Min, other.Min);
        var max = Vector2.Min(Max, other.Max);
        return FromMinMax(min, Vector2.Max(min, max));
    }

    /// <summary>The point at a normalised position, (0,0) bottom left to (1,1) top right.</summary>
    public Vector2 PointAt(Vector2 normalised) => Min + Size * normalised;
}
