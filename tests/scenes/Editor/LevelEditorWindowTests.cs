/*
 * Draws the level editor's board into a real raylib window and judges the picture by single
 * pixels. The board is built through LevelEditorBoard before the window opens; WorldFrames then
 * renders it to an image, from which sky, a plain cell and coloured water are sampled.
 */
using Raylib_cs;
using Tovik;
using Vexa.Desktop.Drawing;
using Vexa.Desktop.World;
using Vexa.Engine;
using Vexa.Scenes.Editor;
using Vexa.Tests.Desktop.World;
using Vexa.Tests.Support;
using Xunit;

namespace Vexa.Tests.Scenes.Editor;

public sealed class LevelEditorWindowTests : GameFixture
{
    /// <summary>
    /// The name is fixed, so each run replaces the last picture, which stays on disk for a look by
    /// eye.
    /// </summary>
    private static readonly string s_ShotPath = Path.Combine(Path.GetTempPath(), "vexa-level-editor.png");

    [DisplayFact]
    public void The_board_draws_its_cells_over_the_sky_and_a_fountain_of_the_second_colour_shows_red_water()
    {
        var board = LevelEditorBoard.Open(this, LevelEditorScene.DefaultList(AppInfo.DataPath));
        board.BuildBoard(3, 3);
        board.Set(1, 1, "Fountain End", turns: 2, colour: 2);
        var context = new DrawContext();
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.InitWindow(context.FramebufferWidth, context.FramebufferHeight, "Vexa");
        // The window must be open first, since raylib needs its graphics context to load shaders;
        // for the same reason the pass is disposed before the window closes.
        var pass = new WorldPass(Path.Combine(AppContext.BaseDirectory, "content", "shaders"));
        try
        {
            var shot = WorldFrames.Draw(Runtime, pass, context, 3);
            Raylib.ExportImage(shot, s_ShotPath);
            var sky = Raylib.GetImageColor(shot, 2, context.FramebufferHeight / 2);
            var plain = WorldFrames.PixelAt(shot, context, Camera.Main!.WorldToScreenPoint(board.Editor.grids![0, 0].Transform.Position));

            // The fountain's pool sits at the cell's middle, its water to the right after two turns.
            var water = WorldFrames.PixelAt(shot, context, Camera.Main.WorldToScreenPoint(board.Editor.grids[1, 1].Transform.Position + new System.Numerics.Vector3(0.42f, 0f, 0f)));
            Raylib.UnloadImage(shot);

            Assert.True(sky.B > sky.R, $"the sky shows {sky}");
            Assert.NotEqual((sky.R, sky.G, sky.B), (plain.R, plain.G, plain.B));
            // Red must exceed twice each other channel: (200, 90, 80) passes, (200, 110, 80) does
            // not.
            Assert.True(water.R > 2 * water.G && water.R > 2 * water.B, $"the second colour's water shows {water}");
        }
        finally
        {
            pass.Dispose();
            Raylib.CloseWindow();
        }
    }
}
