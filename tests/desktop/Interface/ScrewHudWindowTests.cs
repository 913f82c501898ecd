/*
 * Draws the screw game's display into a window, reads the picture back and tests single pixels
 * against loose colour bounds. Each test brings the inherited game state to the wanted moment,
 * calls Capture for a bitmap, and samples it through At in the drawing's own coordinates. Capture
 * gives null when no display can be opened, and the test then ends before its colour checks.
 */
using SkiaSharp;
using Tovik;
using Vexa.Desktop.Interface;
using Vexa.Engine;
using Vexa.Tests.Game.Screw.Hud;

namespace Vexa.Tests.Desktop.Interface;

/// <summary>The screw display drawn in a real window over an empty level, checked where the drawing puts its parts.</summary>
public sealed class ScrewHudWindowTests : ScrewHudFixture
{
    private const int Width = 540;
    private const int Height = 960;

    [Fact]
    public void The_padlock_level_replay_skip_and_the_tray_with_its_helpers_reach_the_window()
    {
        StartLevel(BombLevel);
        Player.numBoom = 2;
        Player.numScrewDriver = 0;
        // The counts above are written straight to Player, so the helper buttons are refreshed
        // before the shot is taken.
        Controller.UpdateStateRewardHelperBtns();
        using var shot = Capture("play");
        if (shot is null)
        {
            return;
        }

        var padlock = At(shot, 100f, 96f);
        Assert.True(padlock.Red > 200 && padlock.Green > 150 && padlock.Blue < 120, $"the padlock's face is {padlock}");
        var pill = At(shot, 420f, 100f);
        Assert.True(pill.Red > 230 && pill.Green > 220 && pill.Blue > 180, $"the level pill is {pill}");
        var tray = At(shot, 160f, 1860f);
        Assert.True(tray.Red > 170 && tray.Red > tray.Green && tray.Green > tray.Blue, $"the tray is {tray}");
        var helper = At(shot, 330f, 1640f);
        Assert.True(helper.Red > 230 && helper.Blue > 190, $"the screwdriver's face is {helper}");
        var count = At(shot, 752f, 1738f);
        Assert.True(count.Blue > 150 && count.Red < 120, $"the bomb's count badge is {count}");
    }

    [Fact]
    public void The_end_panel_covers_the_display_with_its_continue_button()
    {
        StartLevel(BombLevel);
        Win();
        // The shot has to wait until the panel object is active, or it could show the display
        // without the shade.
        RunUntil(() => Ui.panelEndGame.SceneObject.ActiveSelf, 3f);
        using var shot = Capture("end");
        if (shot is null)
        {
            return;
        }

        // The tray's red must exceed 170 at this height in the other test; under the shade it must
        // stay below 100.
        var shade = At(shot, 60f, 1860f);
        Assert.True(shade.Red < 100, $"the tray shows through the shade as {shade}");
        var button = At(shot, 400f, 1200f);
        Assert.True(button.Green > 150 && button.Red < 170 && button.Blue < 120, $"the continue button is {button}");
    }

    private SKBitmap? Capture(string name)
    {
        if (!Vexa.Desktop.Host.DisplayCheck.CanOpen())
        {
            return null;
        }

        // The name and process id keep the two tests, and runs side by side, from writing to one
        // file.
        var png = Path.Combine(Path.GetTempPath(), $"vexa-screw-{name}-{Environment.ProcessId}.png");
        var frames = InterfaceSnapshot.Capture(Runtime, Path.Combine(AppInfo.ContentPath, "art"), png, Width, Height);
        Assert.True(frames < 600, "the art never became ready");
        return SKBitmap.Decode(png);
    }

    /// <summary>The colour at a point of the drawing: x from the left, y down from the top.</summary>
    private static SKColor At(SKBitmap shot, float x, float y)
    {
        // One scale, taken from the widths, serves both axes, so the picture must keep the
        // screen's proportions. At half the screen's width, point (420, 100) reads pixel (210,
        // 50).
        var scale = shot.Width / (float)Screen.Width;
        return shot.GetPixel((int)(x * scale), (int)(y * scale));
    }
}
