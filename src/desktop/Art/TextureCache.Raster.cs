/*
 * Worker threads run Work, which takes jobs from m_Jobs, draws each with Rasterise and puts the
 * outcome on m_Done. Upload collects it there on the main thread, so no Raylib call is made here.
 * Parsed pictures are shared between the workers through m_Documents.
 */
using SkiaSharp;
using Svg.Skia;
using Vexa.Engine;

namespace Vexa.Desktop.Art;

/// <summary>The cache's worker side: reads the SVG and draws it into a premultiplied bitmap.</summary>
public sealed partial class TextureCache
{
    /// <summary>
    /// Rows give the output red, green, blue and alpha. The three colour rows are equal and their
    /// weights add up to 1, so white stays white; alpha passes through.
    /// </summary>
    private static readonly float[] s_GreyMatrix =
    [
        0.30f, 0.59f, 0.11f, 0f, 0f,
        0.30f, 0.59f, 0.11f, 0f, 0f,
        0.30f, 0.59f, 0.11f, 0f, 0f,
        0f, 0f, 0f, 1f, 0f,
    ];

    /// <summary>Reads a sprite's SVG once; every size of it is drawn from the same parsed picture.</summary>
    private SKSvg? Parse(Sprite sprite)
    {
        string svg;
        if (sprite.Svg is { } inline)
        {
            svg = inline;
        }
        else
        {
            var path = Path.Combine(m_ArtRoot, sprite.Path ?? "");
            if (!File.Exists(path))
            {
                // The null stays cached in m_Documents, so later jobs for this source neither look
                // for the file nor log again.
                Log.Error($"No art at {path}");
                return null;
            }

            svg = File.ReadAllText(path);
        }

        var document = new SKSvg();
        if (document.FromSvg(svg) is null)
        {
            Log.Error($"The art {sprite.Key} is not readable SVG");
            document.Dispose();
            return null;
        }

        return document;
    }

    private void Work()
    {
        foreach (var job in m_Jobs.GetConsumingEnumerable())
        {
            SKBitmap? bitmap = null;
            try
            {
                bitmap = Rasterise(job);
            }
            catch (Exception e)
            {
                Log.Error($"Cannot draw the art {job.Sprite.Key}: {e.Message}");
            }

            // A failed job is queued too, with a null bitmap: Upload needs it to lower m_Pending
            // and mark the sprite as failed.
            m_Done.Enqueue(new Raster(job.Key, job.Step, bitmap));
        }
    }

    private SKBitmap? Rasterise(Job job)
    {
        var sprite = job.Sprite;
        // Both workers may create a Lazy for the same key, but GetOrAdd hands both the stored one,
        // so the source is parsed once.
        var picture = m_Documents.GetOrAdd(sprite.SourceKey, _ => new Lazy<SKSvg?>(() => Parse(sprite))).Value?.Picture;
        if (picture is null)
        {
            return null;
        }

        var width = Math.Clamp((int)MathF.Ceiling(sprite.Size.X * job.Scale), 1, MaxSide);
        var height = Math.Clamp((int)MathF.Ceiling(sprite.Size.Y * job.Scale), 1, MaxSide);
        var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Transparent);
        var cull = picture.CullRect;
        if (sprite.Region is { } region)
        {
            // The whole picture is drawn at the size that makes the region fill the bitmap, shifted so the region lands on it.
            var wholeWidth = width / MathF.Max(1e-6f, region.Z - region.X);
            var wholeHeight = height / MathF.Max(1e-6f, region.W - region.Y);
            // Region heights count upwards while the canvas counts downwards, hence 1 - W. For
            // region (0.5, 0, 1, 0.5) on a 100 x 100 bitmap the whole is 200 x 200, shifted by
            // (-100, -100), which shows the lower right quarter.
            canvas.Translate(-region.X * wholeWidth, -(1f - region.W) * wholeHeight);
            canvas.Scale(wholeWidth / MathF.Max(1f, cull.Width), wholeHeight / MathF.Max(1f, cull.Height));
        }
        else
        {
            canvas.Scale(width / MathF.Max(1f, cull.Width), height / MathF.Max(1f, cull.Height));
        }

        // Canvas transforms apply to points in reverse order of the calls, so this moves the
        // picture's corner to the origin before the scaling.
        canvas.Translate(-cull.Left, -cull.Top);
        if (job.Greyscale)
        {
            using var paint = new SKPaint { ColorFilter = SKColorFilter.CreateColorMatrix(s_GreyMatrix) };
            canvas.DrawPicture(picture, paint);
        }
        else
        {
            canvas.DrawPicture(picture);
        }

        canvas.Flush();
        return bitmap;
    }
}
