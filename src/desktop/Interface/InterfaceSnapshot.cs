using System.Runtime.InteropServices;
using Raylib_cs;
using Vexa.Desktop.Art;
using Vexa.Desktop.Drawing;
using Vexa.Engine;

namespace Vexa.Desktop.Interface;

/// <summary>Opens a real window, draws a runtime's interface until its art is ready, and saves the frame as a PNG.</summary>
/// <remarks>For checks of the look; the window library crashes without a display, so ask <see cref="Host.DisplayCheck.CanOpen"/> first.</remarks>
internal static class InterfaceSnapshot
{
    private const float FrameSeconds = 1f / 60f;

    /// <summary>Frames to draw at least, so that first-frame starts and layouts have run.</summary>
    private const int WarmFrames = 3;

    /// <summary>Draws frames until no raster is pending (or the frame budget runs out), then saves the last one.</summary>
    /// <returns>The number of frames drawn.</returns>
    public static int Capture(Runtime runtime, string artRoot, string pngPath, int width, int height, int maxFrames = 600)
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.InitWindow(width, height, "Vexa");
        var renderer = new FrameRenderer();
        var context = renderer.Context;
        context.FramebufferWidth = Raylib.GetRenderWidth();
        context.FramebufferHeight = Raylib.GetRenderHeight();
        context.Scale = MathF.Min(context.FramebufferWidth / (float)Engine.Screen.Width, context.FramebufferHeight / (float)Engine.Screen.Height);
        context.Offset = new System.Numerics.Vector2(
            (context.FramebufferWidth - Engine.Screen.Width * context.Scale) * 0.5f,
            (context.FramebufferHeight - Engine.Screen.Height * context.Scale) * 0.5f);

        var textures = new TextureCache(artRoot);
        var pass = InterfacePass.Install(runtime, renderer, textures);
        runtime.AddSystem(FrameStage.Draw, renderer);
        var frames = 0;
        try
        {
            var last = false;
            while (true)
            {
                var settled = frames >= WarmFrames && textures.Pending == 0;
                last = settled || frames >= maxFrames;
                Raylib.BeginDrawing();
                Raylib.ClearBackground(new Raylib_cs.Color(18, 69, 79, 255));
                runtime.Step(FrameSeconds);
                frames++;
                if (last)
                {
                    Rlgl.DrawRenderBatchActive();
                    var image = Raylib.LoadImageFromScreen();
                    Raylib.ExportImage(image, pngPath);
                    Raylib.UnloadImage(image);
                }

                Raylib.EndDrawing();
                textures.EndFrame();
                if (last)
                {
                    break;
                }

                if (textures.Pending > 0)
                {
                    // The workers are drawing; give them the core instead of spinning frames.
                    Thread.Sleep(1);
                }
            }
        }
        finally
        {
            runtime.RemoveSystem(FrameStage.Draw, renderer);
            pass.Dispose();
            textures.Dispose();
            Raylib.CloseWindow();
        }

        return frames;
    }
}
