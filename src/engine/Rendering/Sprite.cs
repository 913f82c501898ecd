using System.Numerics;

namespace Vexa.Engine;

/// <summary>A picture to draw: SVG art by its path under content/art, or SVG text made in code, at a size in pixels.</summary>
public sealed class Sprite
{
    private Sprite(string key, string? path, string? svg, Vector2 size)
    {
        Key = key;
        SourceKey = key;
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

    /// <summary>Names the whole picture that this one shows, or a part of; the same as <see cref="Key"/> for a whole picture.</summary>
    public string SourceKey { get; private init; }

    /// <summary>The part of the whole picture shown, as shares of its width and height from its bottom left (left, bottom, right, top); null for all of it.</summary>
    public Vector4? Region { get; private init; }

    public static Sprite FromFile(string path, Vector2 size) => new(path, path, null, size);

    public static Sprite FromSvg(string key, string svg, Vector2 size) => new(key, null, svg, size);

    /// <summary>The same picture with borders for slicing (left, bottom, right, top, in logical pixels).</summary>
    public Sprite WithBorder(Vector4 border) => new(Key, Path, Svg, Size) { SourceKey = SourceKey, Region = Region, Border = border, Pivot = Pivot, PixelsPerUnit = PixelsPerUnit };

    /// <summary>The same picture with another point on the object's position and another scale in the world.</summary>
    public Sprite Placed(Vector2 pivot, float pixelsPerUnit) => new(Key, Path, Svg, Size) { SourceKey = SourceKey, Region = Region, Border = Border, Pivot = pivot, PixelsPerUnit = pixelsPerUnit };

    /// <summary>A part of this picture, <paramref name="width"/> by <paramref name="height"/> logical pixels with its bottom left at (x, y) from this picture's bottom left; by default at this picture's pixels per unit.</summary>
    public Sprite Cut(float x, float y, float width, float height, float? pixelsPerUnit = null)
    {
        var whole = Region ?? new Vector4(0f, 0f, 1f, 1f);
        var shareX = (whole.Z - whole.X) / Size.X;
        var shareY = (whole.W - whole.Y) / Size.Y;
        var region = new Vector4(whole.X + x * shareX, whole.Y + y * shareY, whole.X + (x + width) * shareX, whole.Y + (y + height) * shareY);
        var key = string.Create(System.Globalization.CultureInfo.InvariantCulture, $"{SourceKey}#{region.X},{region.Y},{region.Z},{region.W}");
        return new Sprite(key, Path, Svg, new Vector2(width, height)) { SourceKey = SourceKey, Region = region, PixelsPerUnit = pixelsPerUnit ?? PixelsPerUnit };
    }

    public override string ToString() => Key;
}
