using System.Numerics;

namespace Vexa.Engine;

/// <summary>Draws a sprite as a flat picture in the world, facing -Z, at its pixels-per-unit size.</summary>
public sealed class SpriteRenderer : Renderer, IColorTarget, IAlphaTarget
{
    public Sprite? Sprite { get; set; }

    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    public bool FlipX { get; set; }

    public bool FlipY { get; set; }

    /// <summary>Size in world units before the transform's scale.</summary>
    public Vector2 LocalSize => Sprite is null ? Vector2.Zero : Sprite.Size / Sprite.PixelsPerUnit;

    public override Bounds WorldBounds
    {
        get
        {
            var size = LocalSize;
            var pivot = Sprite?.Pivot ?? new Vector2(0.5f, 0.5f);
            var center = new Vector3((0.5f - pivot.X) * size.X, (0.5f - pivot.Y) * size.Y, 0f);
            return new Bounds(center, new Vector3(size * 0.5f, 0f)).Transformed(Transform.LocalToWorld);
        }
    }
}
