using Raylib_cs;
using Vexa.Desktop.Drawing;
using Vexa.Engine;
using Image = Raylib_cs.Image;

namespace Vexa.Tests.Desktop.World;

/// <summary>A game's runtime drawn in a real window by the game's own renderer, frame by frame, until what a test looks for shows.</summary>
internal static class GameWindow
{
    /// <summary>
    /// Opens the window, then steps and draws up to <paramref name="maxFrames"/> frames until <paramref name="ready"/> holds on one's
    /// picture (given with the frame's index); the last picture looked at is kept at <paramref name="shotPath"/>, and the window is closed.
    /// </summary>
    public static void DrawUntil(Runtime runtime, float step, int maxFrames, string shotPath, Func<Image, DrawContext, int, bool> ready)
    {
        var renderer = new FrameRenderer();
        var context = renderer.Context;
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.InitWindow(context.FramebufferWidth, context.FramebufferHeight, "Vexa");
        var drawing = GameDrawing.Install(runtime, renderer);
        try
        {
            for (var frame = 0; frame < maxFrames; frame++)
            {
                runtime.Step(step);
                Raylib.BeginDrawing();
                Raylib.ClearBackground(Raylib_cs.Color.Black);
                renderer.Tick(runtime);
                Rlgl.DrawRenderBatchActive();
                var shot = Raylib.LoadImageFromScreen();
                Raylib.EndDrawing();
                var done = ready(shot, context, frame);
                if (done || frame == maxFrames - 1)
                {
                    Raylib.ExportImage(shot, shotPath);
                }

                Raylib.UnloadImage(shot);
                if (done)
                {
                    break;
                }
            }
        }
        finally
        {
            drawing.Dispose();
            Raylib.CloseWindow();
        }
    }
}
