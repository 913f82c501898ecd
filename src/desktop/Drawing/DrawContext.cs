using System.Numerics;

namespace Vexa.Desktop.Drawing;

/// <summary>Where the logical 1080 x 1920 screen lands in the window's framebuffer this frame.</summary>
public sealed class DrawContext
{
    /// <summary>Framebuffer pixels per logical pixel.</summary>
    public float Scale { get; set; } = 0.5f;

    /// <summary>Framebuffer position of the logical screen's top-left corner.</summary>
    public Vector2 Offset { get; set; }

    public int FramebufferWidth { get; set; } = 540;

    public int FramebufferHeight { get; set; } = 960;

    /// <summary>Seconds since start, for shaders that move (water, sway).</summary>
    public float Time { get; set; }

    /// <summary>Framebuffer pixel of a logical point (y up).</summary>
    public Vector2 ToFramebuffer(Vector2 logical) =>
        new(Offset.X + logical.X * Scale, Offset.Y + (Engine.Screen.Height - logical.Y) * Scale);
}
