using System.Numerics;

namespace Vexa.Engine;

/// <summary>A picture to draw: SVG art by its path under content/art, or SVG text made in code, at a size in pixels.</summary>
public sealed class Sprite
{
    private Sprite(string key, string? path, string? svg, Vector2 size)
    {
        Key = key;
        Path = path;
        Svg = svg;
        Size = size;
    }

    /// <summary>Names the picture in caches and in logs.</summary>
    public string Key { get; }

    /// <summary>Path relative to content/art, for art made by designers.</summary>
    public string? Path { get; }

    /// <summary>SVG text, for art made in code.</summary>
    public string? Svg { get; }

    /// <summary>Natural size in logical pixels; for SVG, its own width and height.</summary>
    public Vector2 Size { get; }

    /// <summary>Borders in logical pixels (left, bottom, right, top) that a sliced image keeps unstretched.</summary>
    public Vector4 Border { get; init; }

    /// <summary>The point that sits on the object's position, from (0,0) bottom left to (1,1) top right.</summary>
    public Vector2 Pivot { get; init; } = new(0.5f, 0.5f);

    /// <summary>Logical pixels per world unit, for sprites drawn in the world.</summary>
    public float PixelsPerUnit { get; init; } = 100f;

    public static Sprite FromFile(string path, Vector2 size) => new(path, path, null, size);

    public static Sprite FromSvg(string key, string svg, Vector2 size) => new(key, null, svg, size);

    /// <summary>The same picture with borders for slicing (left, bottom, right, top, in logical pixels).</summary>
    public Sprite WithBorder(Vector4 border) => new(Key, Path, Svg, Size) { Border = border, Pivot = Pivot, PixelsPerUnit = PixelsPerUnit };

    public override string ToString() => Key;
}
