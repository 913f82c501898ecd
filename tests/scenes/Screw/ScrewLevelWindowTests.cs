/*
 * Draws a real level in a window and reads colours back from the screenshot to prove the layering
 * of bolt, bar and board. The draw callback samples three world points through the level's camera
 * and reports when they can be told apart. The sampled colours live outside the callback, so the
 * asserts after it judge the last frame sampled and can print what was seen.
 */
using System.Numerics;
using Raylib_cs;
using Vexa.Desktop.Drawing;
using Vexa.Engine;
using Vexa.Tests.Desktop.World;
using Vexa.Tests.Game.Screw;
using Vexa.Tools.Play;
using Image = Raylib_cs.Image;

namespace Vexa.Tests.Scenes.Screw;

public class ScrewLevelWindowTests
{
    /// <summary>Frames to wait at most for the art, which is drawn on worker threads.</summary>
    private const int MaxFrames = 600;

    private static readonly string s_ShotPath = Path.Combine(Path.GetTempPath(), "vexa-screw-level.png");

    [DisplayFact]
    public void A_level_shows_its_bolts_over_every_bar_and_its_bars_over_the_board()
    {
        using var play = ScrewLevels.Open(ScrewLevels.Crossing);
        Raylib_cs.Color bolt = default, bar = default, board = default;
        GameWindow.DrawUntil(play.Runtime, ScrewSession.FrameSeconds, MaxFrames, s_ShotPath, (shot, context, frame) =>
        {
            Raylib_cs.Color At(Vector3 world) => WorldFrames.PixelAt(shot, context, play.Camera.WorldToScreenPoint(world));
            (bolt, bar, board) = (At(play.Level.Bolts[2].Transform.Position), At(new Vector3(-1f, 0f, 0f)), At(new Vector3(-3f, 4f, 0f)));
            // Frames up to 200 are never accepted. The sum of the board's channels must pass 60,
            // so a board that is still almost black does not count as drawn.
            return frame > 200 && Differ(bar, board) && Differ(bolt, bar) && Differ(bolt, board) && board.R + board.G + board.B > 60;
        });

        Assert.True(Differ(bar, board), $"the bar shows {bar} like the board {board}");
        Assert.True(Differ(bolt, bar), $"the bolt shows {bolt} like the bar {bar}");
    }

    /// <summary>
    /// Adds up the channel differences and ignores alpha. Greys of 100 and 120 differ by exactly 60
    /// and still count as the same colour.
    /// </summary>
    private static bool Differ(Raylib_cs.Color a, Raylib_cs.Color b) =>
        Math.Abs(a.R - b.R) + Math.Abs(a.G - b.G) + Math.Abs(a.B - b.B) > 60;
}
