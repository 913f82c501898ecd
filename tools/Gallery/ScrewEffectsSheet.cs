/*
 * Paints a grid of screw effects, each frozen at a chosen moment. For each entry of s_Effects,
 * Paint builds the effect in a fresh Runtime, steps it forward, then draws its sprite renderers
 * and after them its particles, turning world units into pixels around the cell's middle. The
 * caller sizes the canvas from Rows and Side first, and must give Rows and Paint the same column
 * count. Pictures keeps the parsed SVGs for the whole sheet.
 */
using System.Numerics;
using SkiaSharp;
using Svg.Skia;
using Vexa.Engine;
using Vexa.Scenes.Screw;

namespace Vexa.Tools.Gallery;

/// <summary>Each screw effect run headless for a moment, its live particles drawn where they are, at the screw camera's scale.</summary>
internal static class ScrewEffectsSheet
{
    /// <summary>
    /// Pixels along a cell's side: 5 units across give 64 pixels a unit, the confetti's 26 about
    /// 12.3.
    /// </summary>
    private const float Cell = 320f;

    /// <summary>World units across one cell; the confetti has a cell of its own, the size of the view.</summary>
    private const float CellUnits = 5f;

    /// <summary>Each effect and how long it runs before it is drawn.</summary>
    private static readonly (Func<Template> Make, float Seconds, float Units, Sprite? Under)[] s_Effects =
    [
        (ScrewEffects.ClickVfx, 0.12f, CellUnits, null),
        (ScrewEffects.BoltVfx, 0.15f, CellUnits, null),
        (ScrewEffects.BombExplosionVfx, 0.1f, CellUnits, null),
        (ScrewEffects.BombExplosionVfx, 0.5f, CellUnits, null),
        (() => ScrewEffects.Bomb(), 1f, CellUnits, null),
        (ScrewEffects.KeyEffect, 0.15f, CellUnits, ScrewArt.Padlock),
        (ScrewEffects.Confetti, 0.7f, 26f, null),
        (ScrewEffects.Confetti, 1.8f, 26f, null),
    ];

    public static void Paint(SKCanvas canvas, int columns)
    {
        canvas.Clear(new SKColor(0xF3, 0xCD, 0x90));
        using var documents = new Pictures();
        for (var i = 0; i < s_Effects.Length; i++)
        {
            var (make, seconds, units, under) = s_Effects[i];
            var middle = new Vector2((i % columns + 0.5f) * Cell, (i / columns + 0.5f) * Cell);
            // Painted first so that the effect lies over it.
            if (under is not null)
            {
                documents.Draw(canvas, under, middle, under.Size / under.PixelsPerUnit * (Cell / units), 0f, SKColors.White);
            }

            // Lives for one pass of the loop, so the effect must be drawn before the pass ends.
            using var runtime = new Runtime();
            var effect = make().Build(null);
            // Counts 60 frames to the second and drops the fraction: 0.12 seconds is 7.2, so 7
            // frames run.
            runtime.RunFrames((int)(seconds * 60f));
            var unit = Cell / units;
            var pictures = new List<SpriteRenderer>();
            effect.GetComponentsInChildren(pictures);
            foreach (var picture in pictures)
            {
                var size = picture.LocalSize * unit;
                // Only y is negated, as world y points up and canvas y down.
                var at = middle + new Vector2(picture.Transform.Position.X, -picture.Transform.Position.Y) * unit;
                documents.Draw(canvas, picture.Sprite!, at, size, 0f, SKColors.White);
            }

            var emitters = new List<ParticleEmitter>();
            effect.GetComponentsInChildren(emitters);
            foreach (var emitter in emitters)
            {
                foreach (var p in emitter.Particles)
                {
                    var world = emitter.WorldPosition(p);
                    var at = middle + new Vector2(world.X, -world.Y) * unit;
                    var c = p.Color;
                    // Channels run from 0 to 1 and are cut to whole bytes: 0.5 becomes 127.
                    documents.Draw(canvas, emitter.Sprite!, at, new Vector2(p.Size * unit), p.Rotation,
                        new SKColor((byte)(c.R * 255), (byte)(c.G * 255), (byte)(c.B * 255), (byte)(c.A * 255)));
                }
            }
        }
    }

    /// <summary>
    /// Rounds up: 8 effects take 2 rows in 4 columns, and 3 rows in 3.
    /// </summary>
    public static int Rows(int columns) => (s_Effects.Length + columns - 1) / columns;

    public static float Side => Cell;

    /// <summary>Parsed pictures by sprite, drawn tinted.</summary>
    private sealed class Pictures : IDisposable
    {
        /// <summary>
        /// Keyed by Sprite.Key, so sprites with equal keys share the picture parsed first.
        /// </summary>
        private readonly Dictionary<string, SKSvg> m_Documents = new();

        public void Draw(SKCanvas canvas, Sprite sprite, Vector2 middle, Vector2 size, float degrees, SKColor tint)
        {
            if (!m_Documents.TryGetValue(sprite.Key, out var document))
            {
                document = new SKSvg();
                // The sprite must carry its SVG text; unlike ScrewArtCommand.Draw, there is no
                // file to fall back on.
                document.FromSvg(sprite.Svg!);
                m_Documents[sprite.Key] = document;
            }

            var picture = document.Picture!;
            // Modulate multiplies each channel by the tint: white changes nothing, and a lower
            // alpha fades the picture.
            using var paint = new SKPaint { ColorFilter = SKColorFilter.CreateBlendMode(tint, SKBlendMode.Modulate) };
            canvas.Save();
            // The order matters: moving to the middle before turning, and back by half the size
            // after, makes the picture turn about its own centre.
            canvas.Translate(middle.X, middle.Y);
            // Skia turns clockwise for positive angles, so the minus makes positive degrees turn
            // counter-clockwise.
            canvas.RotateDegrees(-degrees);
            canvas.Translate(-size.X * 0.5f, -size.Y * 0.5f);
            canvas.Scale(size.X / picture.CullRect.Width, size.Y / picture.CullRect.Height);
            canvas.DrawPicture(picture, paint);
            canvas.Restore();
        }

        public void Dispose()
        {
            foreach (var document in m_Documents.Values)
            {
                document.Dispose();
            }
        }
    }
}
