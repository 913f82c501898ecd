using System.Collections.Concurrent;
using Raylib_cs;
using SkiaSharp;
using Svg.Skia;
using Vexa.Engine;

namespace Vexa.Desktop.Art;

/// <summary>Textures of sprites at the resolution the framebuffer needs, rasterised on worker threads and uploaded premultiplied.</summary>
/// <remarks>
/// Sizes are kept in quarter-octave steps, so a growing popup asks for a handful of rasters, not one per frame.
/// While the wanted size is on its way the nearest ready size stands in; with none ready, nothing is drawn.
/// </remarks>
public sealed partial class TextureCache : IDisposable
{
    /// <summary>Resolution steps per doubling of size.</summary>
    private const float StepsPerOctave = 4f;

    /// <summary>No texture side grows past this, whatever the window.</summary>
    private const int MaxSide = 4096;

    private const int WorkerCount = 2;

    /// <summary>Frames a texture may go undrawn before it is let go; also how often that is checked.</summary>
    private const int IdleFrames = 600;

    private static readonly TimeSpan s_WorkerShutdown = TimeSpan.FromSeconds(2);

    /// <summary>The smallest raster, as a step: a quarter of the sprite's size. Smaller draws (a popup growing from nothing) scale it down.</summary>
    private const int SmallestStep = -8;

    private readonly Dictionary<(string Key, bool Grey), SpriteTextures> m_Sprites = new();
    private readonly ConcurrentQueue<Raster> m_Done = new();
    private readonly ConcurrentDictionary<string, Lazy<SKSvg?>> m_Documents = new(StringComparer.Ordinal);
    private readonly BlockingCollection<Job> m_Jobs = new();
    private readonly Thread[] m_Workers;
    private readonly string m_ArtRoot;
    private int m_Pending;
    private long m_Frame;

    /// <summary>A cache reading designer art from a folder (content/art).</summary>
    public TextureCache(string artRoot)
    {
        m_ArtRoot = artRoot;
        m_Workers = new Thread[WorkerCount];
        for (var i = 0; i < WorkerCount; i++)
        {
            m_Workers[i] = new Thread(Work) { IsBackground = true, Name = $"raster-{i}" };
            m_Workers[i].Start();
        }
    }

    /// <summary>Rasters asked for and not yet uploaded.</summary>
    public int Pending => Volatile.Read(ref m_Pending);

    /// <summary>A ready texture for the sprite drawn at about this many framebuffer pixels, or null while none is ready.</summary>
    public Texture2D? Get(Sprite sprite, int pixelWidth, int pixelHeight, bool greyscale = false)
    {
        Upload();
        var key = (sprite.Key, greyscale);
        if (!m_Sprites.TryGetValue(key, out var textures))
        {
            textures = new SpriteTextures();
            m_Sprites[key] = textures;
        }

        if (textures.Failed || sprite.Size.X <= 0f || sprite.Size.Y <= 0f)
        {
            return null;
        }

        var scale = MathF.Max(pixelWidth / sprite.Size.X, pixelHeight / sprite.Size.Y);
        var step = Math.Max(SmallestStep, (int)MathF.Ceiling(MathF.Log2(MathF.Max(scale, 1e-3f)) * StepsPerOctave));
        if (textures.Ready.TryGetValue(step, out var exact))
        {
            textures.LastUsed[step] = m_Frame;
            return exact;
        }

        if (textures.Asked.Add(step))
        {
            Interlocked.Increment(ref m_Pending);
            m_Jobs.Add(new Job(sprite, key, step, MathF.Pow(2f, step / StepsPerOctave), greyscale));
        }

        return textures.Nearest(step, m_Frame);
    }

    /// <summary>Ends a frame of the window: textures no draw asked for in a while are let go (and drawn again if wanted).</summary>
    public void EndFrame()
    {
        m_Frame++;
        if (m_Frame % IdleFrames != 0)
        {
            return;
        }

        foreach (var textures in m_Sprites.Values)
        {
            foreach (var (step, used) in textures.LastUsed.ToArray())
            {
                if (m_Frame - used > IdleFrames && textures.Ready.Remove(step, out var texture))
                {
                    Raylib.UnloadTexture(texture);
                    textures.LastUsed.Remove(step);
                    textures.Asked.Remove(step);
                }
            }
        }
    }

    /// <summary>Uploads the rasters the workers have finished; call on the main thread.</summary>
    public void Upload()
    {
        while (m_Done.TryDequeue(out var raster))
        {
            Interlocked.Decrement(ref m_Pending);
            if (!m_Sprites.TryGetValue(raster.Key, out var textures))
            {
                raster.Bitmap?.Dispose();
                continue;
            }

            if (raster.Bitmap is null)
            {
                textures.Failed = true;
                continue;
            }

            textures.Ready[raster.Step] = TextureUpload.FromBitmap(raster.Bitmap);
            textures.LastUsed[raster.Step] = m_Frame;
            raster.Bitmap.Dispose();
        }
    }

    public void Dispose()
    {
        m_Jobs.CompleteAdding();

        // A worker may be drawing from a parsed document; let it finish before the documents go.
        foreach (var worker in m_Workers)
        {
            worker.Join(s_WorkerShutdown);
        }
        foreach (var textures in m_Sprites.Values)
        {
            foreach (var t in textures.Ready.Values)
            {
                Raylib.UnloadTexture(t);
            }
        }

        m_Sprites.Clear();
        foreach (var document in m_Documents.Values)
        {
            if (document.IsValueCreated)
            {
                document.Value?.Dispose();
            }
        }

        m_Documents.Clear();
    }

    /// <summary>The textures of one sprite: the ready steps, the steps asked for, and whether its art is broken.</summary>
    private sealed class SpriteTextures
    {
        public Dictionary<int, Texture2D> Ready { get; } = new();

        public HashSet<int> Asked { get; } = new();

        /// <summary>The frame each ready step was last drawn in.</summary>
        public Dictionary<int, long> LastUsed { get; } = new();

        public bool Failed { get; set; }

        public Texture2D? Nearest(int step, long frame)
        {
            Texture2D? best = null;
            var bestStep = 0;
            var bestDistance = int.MaxValue;
            foreach (var (s, t) in Ready)
            {
                // A larger texture scales down better than a smaller one scales up.
                var distance = s >= step ? s - step : (step - s) * 2;
                if (distance < bestDistance)
                {
                    bestDistance = distance;
                    best = t;
                    bestStep = s;
                }
            }

            if (best is not null)
            {
                LastUsed[bestStep] = frame;
            }

            return best;
        }
    }

    /// <summary>One raster to draw: a sprite at a size step.</summary>
    private readonly record struct Job(Sprite Sprite, (string, bool) Key, int Step, float Scale, bool Greyscale);

    /// <summary>A finished raster, or none when the art could not be drawn.</summary>
    private readonly record struct Raster((string, bool) Key, int Step, SKBitmap? Bitmap);
}
