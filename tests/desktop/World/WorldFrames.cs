using System.Numerics;
using Raylib_cs;
using Vexa.Desktop.Drawing;
using Vexa.Desktop.World;
using Vexa.Engine;
using Image = Raylib_cs.Image;

namespace Vexa.Tests.Desktop.World;

/// <summary>Draws frames of a runtime's world into an open window and reads back what was drawn.</summary>
internal static class WorldFrames
{
    /// <summary>Steps and draws the given number of frames; the last one comes back as an image to unload.</summary>
    public static Image Draw(Runtime runtime, WorldPass pass, DrawContext context, int frames)
    {
        Image shot = default;
        for (var frame = 0; frame < frames; frame++)
        {
            runtime.Step(1f / 60f);
            Raylib.BeginDrawing();
            Raylib.ClearBackground(Raylib_cs.Color.Black);
            pass.Draw(runtime, context);
            if (frame == frames - 1)
            {
                Rlgl.DrawRenderBatchActive();
                shot = Raylib.LoadImageFromScreen();
            }

            Raylib.EndDrawing();
        }

        return shot;
    }

    /// <summary>The drawn colour at a logical screen point (y up).</summary>
    public static Raylib_cs.Color PixelAt(Image image, DrawContext context, Vector3 logical)
    {
        var p = context.ToFramebuffer(new Vector2(logical.X, logical.Y));
        return Raylib.GetImageColor(image, (int)p.X, (int)p.Y);
    }
}
