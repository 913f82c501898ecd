using System.Numerics;
using SkiaSharp;
using Svg.Skia;
using Vexa.Engine;

namespace Vexa.Tests.Scenes.Screw;

/// <summary>A sprite drawn at its own size, read back by world point: what the player would see where.</summary>
internal sealed class ScrewRaster : IDisposable
{
    private readonly SKBitmap m_Bitmap;
    private readonly Sprite m_Sprite;

    public ScrewRaster(Sprite sprite)
    {
        m_Sprite = sprite;
        using var document = new SKSvg();
        Picture = document.FromSvg(sprite.Svg!) ?? throw new InvalidDataException($"{sprite.Key} is not readable SVG");
        Cull = Picture.CullRect;
        m_Bitmap = new SKBitmap((int)MathF.Ceiling(sprite.Size.X), (int)MathF.Ceiling(sprite.Size.Y));
        using var canvas = new SKCanvas(m_Bitmap);
        canvas.Clear(SKColors.Transparent);
        canvas.Scale(sprite.Size.X / Cull.Width, sprite.Size.Y / Cull.Height);
        canvas.DrawPicture(Picture);
    }

    public SKPicture Picture { get; }

    public SKRect Cull { get; }

    /// <summary>The pixel under a world point, for a sprite whose object stands at the origin.</summary>
    public SKColor At(Vector2 world)
    {
        var x = (int)(m_Sprite.Pivot.X * m_Sprite.Size.X + world.X * m_Sprite.PixelsPerUnit);
        var y = (int)((1f - m_Sprite.Pivot.Y) * m_Sprite.Size.Y - world.Y * m_Sprite.PixelsPerUnit);
        return x < 0 || y < 0 || x >= m_Bitmap.Width || y >= m_Bitmap.Height ? SKColors.Transparent : m_Bitmap.GetPixel(x, y);
    }

    /// <summary>The most opaque pixel's alpha.</summary>
    public byte MostOpaque() => m_Bitmap.Pixels.Max(static p => p.Alpha);

    /// <summary>The most opaque pixel on the picture's outer edge: a drawing cut off by its own frame shows there.</summary>
    public byte MostOpaqueEdge()
    {
        byte most = 0;
        for (var x = 0; x < m_Bitmap.Width; x++)
        {
            most = Math.Max(most, Math.Max(m_Bitmap.GetPixel(x, 0).Alpha, m_Bitmap.GetPixel(x, m_Bitmap.Height - 1).Alpha));
        }

        for (var y = 0; y < m_Bitmap.Height; y++)
        {
            most = Math.Max(most, Math.Max(m_Bitmap.GetPixel(0, y).Alpha, m_Bitmap.GetPixel(m_Bitmap.Width - 1, y).Alpha));
        }

        return most;
    }

    /// <summary>The world rectangle the sprite covers: lowest corner, highest corner.</summary>
    public (Vector2 Min, Vector2 Max) WorldRect()
    {
        var size = m_Sprite.Size / m_Sprite.PixelsPerUnit;
        var min = -m_Sprite.Pivot * size;
        return (min, min + size);
    }

    public void Dispose()
    {
        m_Bitmap.Dispose();
        Picture.Dispose();
    }
}
