/*
 * Copies a bitmap's pixels to the graphics card for TextureCache and TextRunCache, on the thread
 * that owns the graphics context.
 */
using Raylib_cs;
using SkiaSharp;

namespace Vexa.Desktop.Art;

/// <summary>Turns a premultiplied Skia bitmap into a smooth, clamped texture.</summary>
internal static unsafe class TextureUpload
{
    public static Texture2D FromBitmap(SKBitmap bitmap)
    {
        // The image only borrows the bitmap's memory, so the bitmap must stay alive until the
        // upload returns.
        var image = new Image
        {
            Data = (void*)bitmap.GetPixels(),
            Width = bitmap.Width,
            Height = bitmap.Height,
            Mipmaps = 1,
            Format = PixelFormat.UncompressedR8G8B8A8,
        };
        var texture = Raylib.LoadTextureFromImage(image);
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
        return texture;
    }
}
