/*
 * Draws the solved first level in a real window and compares two pixels of the result. The level
 * is loaded and solved before the window opens; WorldPass then draws the scene into an image,
 * which is also exported as a PNG to the temp folder. A pixel near the corner stands for the sky,
 * and one at the centre of the first tile for the board.
 */
using Raylib_cs;
using Tovik;
using Vexa.Desktop.Drawing;
using Vexa.Desktop.World;
using Vexa.Engine;
using Vexa.Tests.Desktop.World;
using Vexa.Tests.Support;
using Xunit;
using Image = Raylib_cs.Image;

namespace Vexa.Tests.Scenes.Puzzle;

public class PuzzleSceneWindowTests : GameFixture
{
    private static readonly string s_ShotPath = Path.Combine(Path.GetTempPath(), "vexa-puzzle-level-1.png");

    private static Tovik.Game Game => _BaseBehaviour.Game;

    [DisplayFact]
    public void Level_one_solved_draws_its_board_over_the_sky_with_the_water_run_to_the_trees()
    {
        PuzzlePlay.PlayLevelOne(this);
        PuzzlePlay.Solve(this);
        RunUntil(static () => Game.listTarget.All(static t => t.IsComplete), 5f);
        var context = new DrawContext();
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.InitWindow(context.FramebufferWidth, context.FramebufferHeight, "Vexa");
        var pass = new WorldPass(Path.Combine(AppContext.BaseDirectory, "content", "shaders"));
        try
        {
            var shot = WorldFrames.Draw(Runtime, pass, context, 3);
            Raylib.ExportImage(shot, s_ShotPath);
            var corner = Raylib.GetImageColor(shot, 2, 2);
            var centre = Camera.Main!.WorldToScreenPoint(Game.listTile[0].CenterPos);
            // The camera's screen point has to be converted to framebuffer pixels before it can
            // index the image.
            var p = context.ToFramebuffer(new System.Numerics.Vector2(centre.X, centre.Y));
            var tile = Raylib.GetImageColor(shot, (int)p.X, (int)p.Y);
            Raylib.UnloadImage(shot);

            Assert.True(corner.B > corner.R, $"the sky shows {corner}");
            Assert.NotEqual((corner.R, corner.G, corner.B), (tile.R, tile.G, tile.B));
        }
        finally
        {
            // The pass is disposed before the window closes, because CloseWindow ends the graphics
            // context that its resources belong to.
            pass.Dispose();
            Raylib.CloseWindow();
        }
    }
}
