using System.Diagnostics;
using System.Globalization;
using System.Numerics;
using Raylib_cs;
using Vexa.Desktop.Drawing;
using Vexa.Desktop.Host;
using Vexa.Engine;
using Vexa.Tests.Engine.Prefs;

namespace Vexa.Tests.Desktop.Host;

public sealed class WindowTests
{
    private const int Clicks = 20;
    private static readonly TimeSpan s_Limit = TimeSpan.FromSeconds(30);

    /// <summary>A logical square that the test pass paints in a colour nothing else uses.</summary>
    private static readonly Vector2 s_SquareLow = new(200, 1200);
    private static readonly Vector2 s_SquareHigh = new(600, 1600);

    [WindowFact]
    public void Every_quick_click_reaches_the_game_and_the_frame_is_drawn()
    {
        using var screen = VirtualScreen.Start();
        using var data = new TempFolder();
        var presses = 0;
        var done = false;
        var hooks = new HostHooks
        {
            Wire = (runtime, renderer) =>
            {
                runtime.Scenes.Register(GameHost.BootScene, _ => new SceneObject("counter").AddComponent(new PressCounter(() => presses++)));
                renderer.Add(new SquarePass());
            },
            StopWhen = _ => Volatile.Read(ref done),
        };
        var exit = -1;
        var game = new Thread(() => exit = GameHost.Run(new LaunchOptions { DataFolder = data.Path }, hooks));
        game.Start();

        var window = screen.Tool("xdotool", "search", "--sync", "--name", "^Vexa$").Split('\n')[0].Trim();
        var geometry = Geometry(screen, window);
        screen.Tool("xdotool", "mousemove", "--window", window, "100", "100", "click", "--repeat", Clicks.ToString(CultureInfo.InvariantCulture), "--delay", "40", "1");

        var clock = Stopwatch.StartNew();
        while (Volatile.Read(ref presses) < Clicks && clock.Elapsed < s_Limit && game.IsAlive)
        {
            Thread.Sleep(10);
        }

        var shot = Path.Combine(data.Path, "shot.png");
        screen.Tool("import", "-window", "root", shot);
        Volatile.Write(ref done, true);
        Assert.True(game.Join(s_Limit));

        Assert.Equal(0, exit);
        Assert.Equal(Clicks, presses);
        var box = Letterbox.Fit(geometry.Width, geometry.Height);
        var inside = geometry.Origin + box.Offset + new Vector2(400, Vexa.Engine.Screen.Height - 1400) * box.Scale;
        var outside = geometry.Origin + box.Offset + new Vector2(900, Vexa.Engine.Screen.Height - 300) * box.Scale;
        Assert.Equal("#FF00FF", Pixel(screen, shot, inside));
        Assert.Equal("#000000", Pixel(screen, shot, outside));
        Assert.True(File.Exists(Path.Combine(data.Path, "prefs.json")));
    }

    private static (Vector2 Origin, float Width, float Height) Geometry(VirtualScreen screen, string window)
    {
        var values = screen.Tool("xdotool", "getwindowgeometry", "--shell", window)
            .Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .Select(line => line.Split('='))
            .ToDictionary(p => p[0], p => float.Parse(p[1], CultureInfo.InvariantCulture));
        return (new Vector2(values["X"], values["Y"]), values["WIDTH"], values["HEIGHT"]);
    }

    private static string Pixel(VirtualScreen screen, string png, Vector2 at) =>
        screen.Tool("convert", png, "-format", $"%[hex:p{{{(int)at.X},{(int)at.Y}}}]", "info:").Trim() is var hex && hex.StartsWith('#') ? hex[..7] : "#" + hex[..6];

    /// <summary>Counts the frames in which the pointer went down.</summary>
    private sealed class PressCounter(Action pressed) : Behaviour
    {
        protected internal override void Update()
        {
            if (SceneObject.Runtime.Input.PointerPressedThisFrame)
            {
                pressed();
            }
        }
    }

    /// <summary>Paints the test square through the draw context, as the real passes will.</summary>
    private sealed class SquarePass : IDrawPass
    {
        public void Draw(Runtime runtime, DrawContext context)
        {
            var topLeft = context.ToFramebuffer(new Vector2(s_SquareLow.X, s_SquareHigh.Y));
            var size = (s_SquareHigh - s_SquareLow) * context.Scale;
            Raylib.DrawRectangleV(topLeft, size, new Raylib_cs.Color(255, 0, 255, 255));
        }
    }
}
