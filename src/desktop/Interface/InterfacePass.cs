using System.Numerics;
using Raylib_cs;
using Vexa.Desktop.Art;
using Vexa.Desktop.Drawing;
using Vexa.Engine;
using Color = Vexa.Engine.Color;
using Image = Vexa.Engine.Image;
using Transform = Vexa.Engine.Transform;

namespace Vexa.Desktop.Interface;

/// <summary>Draws every active canvas in sort order over the world: images, texts with outlines and inline sprites, clipped by masks.</summary>
public sealed partial class InterfacePass : IDrawPass, IDisposable
{
    private readonly TextureCache m_Textures;
    private readonly TextRunCache m_Runs = new();
    private readonly InterfaceMesh m_Mesh = new();
    private InterfaceRect? m_Scissor;
    private bool m_ScissorOn;

    public InterfacePass(TextureCache textures) => m_Textures = textures;

    /// <summary>Text runs held as textures now.</summary>
    public int CachedRuns => m_Runs.Count;

    /// <summary>Gives the runtime the real font's metrics and adds the pass to the renderer.</summary>
    public static InterfacePass Install(Runtime runtime, FrameRenderer renderer, TextureCache textures)
    {
        runtime.SetService<IFontMetrics>(new SkiaFontMetrics());
        var pass = new InterfacePass(textures);
        renderer.Add(pass);
        return pass;
    }

    public void Draw(Runtime runtime, DrawContext context)
    {
        if (runtime.GetService<InterfaceRoots>() is not { } roots)
        {
            return;
        }

        var screen = new InterfaceRect(Vector2.Zero, new Vector2(Engine.Screen.Width, Engine.Screen.Height));
        m_Scissor = null;
        m_ScissorOn = false;
        Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);

        // Fans of radial fills and mirrored elements wind either way.
        Rlgl.DisableBackfaceCulling();
        foreach (var item in roots.RefreshNow())
        {
            var alpha = item.Alpha * item.Graphic.DrawColor.A;
            if (alpha <= 0f)
            {
                continue;
            }

            var clip = item.Clip is { } c ? c.Intersect(screen) : screen;
            if (clip.Width <= 0f || clip.Height <= 0f)
            {
                continue;
            }

            SetScissor(clip, context);
            switch (item.Graphic)
            {
                case Image image:
                    DrawImage(image, item.Alpha, context);
                    break;
                case Text text:
                    DrawText(text, item.Alpha, context);
                    break;
            }
        }

        Rlgl.DrawRenderBatchActive();
        if (m_ScissorOn)
        {
            Rlgl.DisableScissorTest();
        }

        Rlgl.EnableBackfaceCulling();
        Raylib.EndBlendMode();
        m_Runs.EndFrame();
    }

    public void Dispose() => m_Runs.Dispose();

    /// <summary>Clips to a logical rectangle, flushing what was drawn under the previous clip.</summary>
    private void SetScissor(InterfaceRect clip, DrawContext context)
    {
        if (m_Scissor == clip)
        {
            return;
        }

        Rlgl.DrawRenderBatchActive();
        m_Scissor = clip;
        var topLeft = context.ToFramebuffer(new Vector2(clip.XMin, clip.YMax));
        var bottomRight = context.ToFramebuffer(new Vector2(clip.XMax, clip.YMin));
        var x = (int)MathF.Floor(topLeft.X);
        var y = (int)MathF.Floor(topLeft.Y);
        var w = (int)MathF.Ceiling(bottomRight.X) - x;
        var h = (int)MathF.Ceiling(bottomRight.Y) - y;
        Rlgl.EnableScissorTest();
        Rlgl.Scissor(x, context.FramebufferHeight - (y + h), w, h);
        m_ScissorOn = true;
    }

    /// <summary>The premultiplied vertex colour of a graphic's colour at an opacity.</summary>
    private static (byte R, byte G, byte B, byte A) Premultiplied(Color c, float alpha)
    {
        var a = Math.Clamp(c.A * alpha, 0f, 1f);
        static byte B(float v) => (byte)MathF.Round(Math.Clamp(v, 0f, 1f) * 255f);
        return (B(c.R * a), B(c.G * a), B(c.B * a), B(a));
    }

    /// <summary>How many framebuffer pixels one of the element's own pixels covers.</summary>
    private static float PixelScale(Transform t, DrawContext context)
    {
        var s = t.LossyScale;
        return MathF.Max(MathF.Abs(s.X), MathF.Abs(s.Y)) * context.Scale;
    }

    private static Vector2 ToFramebuffer(Vector2 local, Matrix4x4 toWorld, DrawContext context)
    {
        var world = Vector3.Transform(new Vector3(local, 0f), toWorld);
        return context.ToFramebuffer(new Vector2(world.X, world.Y));
    }
}
