/*
 * Paints the overlay's command list with premultiplied colours, lowest layer first. Draw passes
 * each command to Paint, which drops what can't be seen, sets the clip through Scissor and then
 * draws a fill, a frame or a text run from the cache. Commands are in logical units with y growing
 * downwards, and the context's scale and offset map them to framebuffer pixels. Changing the clip
 * or ending the pass flushes the batch first, since the scissor applies when the batch is drawn.
 */
using System.Numerics;
using Raylib_cs;
using Vexa.Desktop.Art;
using Vexa.Desktop.Drawing;
using Vexa.Engine;
using Color = Vexa.Engine.Color;
using Rect = Vexa.Engine.Rect;

namespace Vexa.Desktop.Overlay;

/// <summary>Paints the overlay's commands over the world and the interface, page first and then the windows over it.</summary>
public sealed class OverlayPass : IDrawPass, IDisposable
{
    /// <summary>Corner segments of a rounded rectangle; enough to look round at phone sizes.</summary>
    private const int CornerSegments = 6;

    private readonly TextRunCache m_Runs = new();
    /// <summary>
    /// The logical clip now in force; null until the first visible command of a Draw turns the
    /// scissor test on.
    /// </summary>
    private Rect? m_Scissor;

    public static OverlayPass Install(FrameRenderer renderer)
    {
        var pass = new OverlayPass();
        renderer.Add(pass);
        return pass;
    }

    public void Draw(Runtime runtime, DrawContext context)
    {
        var commands = runtime.Overlay.Commands;
        if (commands.Count == 0)
        {
            m_Runs.EndFrame();
            return;
        }

        m_Scissor = null;
        Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
        var top = 0;
        foreach (var command in commands)
        {
            top = Math.Max(top, command.Layer);
        }

        // One scan per layer keeps the list's order within a layer: commands on layers 1, 0, 1 are
        // painted second, first, third.
        for (var layer = 0; layer <= top; layer++)
        {
            foreach (var command in commands)
            {
                if (command.Layer == layer)
                {
                    Paint(command, context);
                }
            }
        }

        Rlgl.DrawRenderBatchActive();
        if (m_Scissor is not null)
        {
            Rlgl.DisableScissorTest();
        }

        Raylib.EndBlendMode();
        m_Runs.EndFrame();
    }

    public void Dispose() => m_Runs.Dispose();

    private void Paint(in OverlayCommand command, DrawContext context)
    {
        // The intersection only decides visibility. The scissor gets the command's whole clip, so
        // neighbours sharing a clip also share a batch.
        var visible = command.Rect.Intersect(command.Clip);
        if (visible.Width <= 0f || visible.Height <= 0f || command.Color.A <= 0f)
        {
            return;
        }

        Scissor(command.Clip, context);
        var rect = ToFramebuffer(command.Rect, context);
        switch (command.Kind)
        {
            case OverlayCommandKind.Fill:
                Raylib.DrawRectangleRounded(rect, Roundness(command.Radius * context.Scale, rect), CornerSegments, Premultiplied(command.Color));
                break;
            case OverlayCommandKind.Frame:
                Raylib.DrawRectangleRoundedLinesEx(rect, Roundness(command.Radius * context.Scale, rect), CornerSegments,
                    MathF.Max(1f, command.LineWidth * context.Scale), Premultiplied(command.Color));
                break;
            case OverlayCommandKind.Text when command.Text is { Length: > 0 } text:
                var run = m_Runs.Get(text, command.FontSize * context.Scale, command.Color, Color.Clear, 0f, command.Bold);
                // Origin is the start of the baseline, so the texture's top left lies Left and
                // Baseline pixels before it: offset 10, origin 100, scale 2 and baseline 30 give a
                // y of 180.
                var at = new Vector2(context.Offset.X + command.Origin.X * context.Scale - run.Left,
                    context.Offset.Y + command.Origin.Y * context.Scale - run.Baseline);
                Raylib.DrawTextureV(run.Texture, new Vector2(MathF.Round(at.X), MathF.Round(at.Y)), Premultiplied(Color.White with { A = command.Color.A }));
                break;
        }
    }

    /// <summary>Clips to a logical rectangle, flushing what was drawn under the previous clip.</summary>
    private void Scissor(Rect clip, DrawContext context)
    {
        if (m_Scissor == clip)
        {
            return;
        }

        Rlgl.DrawRenderBatchActive();
        m_Scissor = clip;
        var box = ToFramebuffer(clip, context);
        // Rounds outwards so that partly covered pixels stay visible: from 10.4 to 30.7 becomes x
        // 10 and width 21.
        var x = (int)MathF.Floor(box.X);
        var y = (int)MathF.Floor(box.Y);
        var w = (int)MathF.Ceiling(box.X + box.Width) - x;
        var h = (int)MathF.Ceiling(box.Y + box.Height) - y;
        Rlgl.EnableScissorTest();
        // The scissor counts y from the bottom: in a height of 720, a box at 100 that is 50 high
        // starts at 570.
        Rlgl.Scissor(x, context.FramebufferHeight - (y + h), w, h);
    }

    private static Rectangle ToFramebuffer(Rect rect, DrawContext context) =>
        new(context.Offset.X + rect.X * context.Scale, context.Offset.Y + rect.Y * context.Scale, rect.Width * context.Scale, rect.Height * context.Scale);

    /// <summary>Raylib's roundness: the corner radius as a share of half the shorter side.</summary>
    private static float Roundness(float radius, Rectangle rect)
    {
        // A radius of 8 on a 100 by 40 rectangle gives 8 / 20 = 0.4.
        var half = MathF.Min(rect.Width, rect.Height) * 0.5f;
        return half <= 0f ? 0f : Math.Clamp(radius / half, 0f, 1f);
    }

    private static Raylib_cs.Color Premultiplied(Color c)
    {
        // Colour is scaled by alpha before rounding: (1, 0.5, 0) at alpha 0.5 becomes (128, 64, 0,
        // 128).
        var a = Math.Clamp(c.A, 0f, 1f);
        static byte B(float v) => (byte)MathF.Round(Math.Clamp(v, 0f, 1f) * 255f);
        return new Raylib_cs.Color(B(c.R * a), B(c.G * a), B(c.B * a), B(a));
    }
}
