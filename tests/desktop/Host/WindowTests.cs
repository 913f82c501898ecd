/*
 * Runs GameHost on a second thread with a real window, drives it with xdotool and compares colours
 * in screenshots. Hooks plugs in an InputCounter as the start scene and a TestPass as a drawing
 * pass; both report into the test's fields, which the test thread polls through WaitFor. The
 * window is measured and photographed once at its starting size and once after widening, when side
 * bars appear. The stop flag is set and the thread joined before anything is asserted, so the
 * final reads need no Volatile.
 */
using System.Diagnostics;
using System.Globalization;
using System.Numerics;
using Raylib_cs;
using Vexa.Desktop.Drawing;
using Vexa.Desktop.Host;
using Vexa.Engine;
using Vexa.Tests.Engine.Prefs;

namespace Vexa.Tests.Desktop.Host;

/// <summary>The real window under a virtual screen: clicks, keys, drawing and the letterbox.</summary>
public sealed class WindowTests
{
    private const int Clicks = 20;
    /// <summary>
    /// Wider in shape than the logical screen, so bars appear left and right: the scale is
    /// min(800/1080, 700/1920), about 0.365, the picture about 394 wide and each bar about 203.
    /// </summary>
    private const int WideWidth = 800;
    private const int WideHeight = 700;
    /// <summary>
    /// Square and Backdrop must equal the colours TestPass paints, because pixels are compared as
    /// text; TestPass does not paint the bars.
    /// </summary>
    private const string Square = "#FF00FF";
    private const string Backdrop = "#204060";
    private const string Bars = "#000000";
    private static readonly TimeSpan s_Limit = TimeSpan.FromSeconds(30);

    /// <summary>A logical square that the test pass paints in a colour nothing else uses.</summary>
    private static readonly Vector2 s_SquareLow = new(200, 1200);
    /// <summary>
    /// Logical y grows upward, so the square's top left corner on the screen is the low X with the
    /// high Y.
    /// </summary>
    private static readonly Vector2 s_SquareHigh = new(600, 1600);

    private int m_Presses;
    private int m_KeyPresses;
    private string m_Typed = "";
    private IAudioOutput? m_Speaker;
    private int m_FramebufferWidth;
    private bool m_Done;

    [WindowFact]
    public void Every_quick_click_and_key_reaches_the_game_the_frame_is_drawn_and_the_bars_take_no_clicks()
    {
        using var screen = VirtualScreen.Start();
        using var data = new TempFolder();
        var exit = -1;
        var game = new Thread(() => exit = GameHost.Run(new LaunchOptions { DataFolder = data.Path }, Hooks()));
        game.Start();
        var window = screen.Tool("xdotool", "search", "--sync", "--name", "^Vexa$").Split('\n')[0].Trim();

        Click(screen, window, new Vector2(100, 100), Clicks);
        WaitFor(() => Volatile.Read(ref m_Presses) == Clicks, game);
        // The word holds a single v, so it tests the typed text and exactly one press of the V key
        // together.
        screen.Tool("xdotool", "type", "--delay", "40", "vexa");
        WaitFor(() => Volatile.Read(ref m_Typed) == "vexa", game);
        // Geometry and picture are taken as a pair before the resize, since At needs the geometry
        // the window had in that picture.
        var tall = Geometry(screen, window);
        var tallShot = Shot(screen, data);

        screen.Tool("xdotool", "windowsize", window, Text(WideWidth), Text(WideHeight));
        // The width comes from TestPass, so a match means that a frame has been drawn at the new
        // size.
        WaitFor(() => Volatile.Read(ref m_FramebufferWidth) == WideWidth, game);
        var wide = Geometry(screen, window);
        // x = 20 lies in the left bar, so these three clicks must not count. The centre click
        // after them gives the wait something to end on, and it arrives later than the bar clicks.
        Click(screen, window, new Vector2(20, WideHeight / 2), 3);
        Click(screen, window, new Vector2(WideWidth / 2, WideHeight / 2), 1);
        WaitFor(() => Volatile.Read(ref m_Presses) > Clicks, game);
        var wideShot = Shot(screen, data);

        Volatile.Write(ref m_Done, true);
        Assert.True(game.Join(s_Limit));
        Assert.Equal(0, exit);
        Assert.Equal(Clicks + 1, m_Presses);
        Assert.Equal("vexa", m_Typed);
        Assert.Equal(1, m_KeyPresses);
        Assert.NotNull(m_Speaker);
        // (400, 1400) is the centre of the square and (900, 300) lies outside it, on the backdrop.
        Assert.Equal(Square, Pixel(screen, tallShot, At(tall, new Vector2(400, 1400))));
        Assert.Equal(Backdrop, Pixel(screen, tallShot, At(tall, new Vector2(900, 300))));
        Assert.Equal(Square, Pixel(screen, wideShot, At(wide, new Vector2(400, 1400))));
        Assert.Equal(Backdrop, Pixel(screen, wideShot, At(wide, new Vector2(900, 300))));
        Assert.Equal(Bars, Pixel(screen, wideShot, wide.Origin + new Vector2(20, WideHeight / 2)));
        Assert.Equal(Bars, Pixel(screen, wideShot, wide.Origin + new Vector2(WideWidth - 20, WideHeight / 2)));
    }

    private HostHooks Hooks() => new()
    {
        Wire = (runtime, renderer) =>
        {
            m_Speaker = runtime.GetService<IAudioOutput>();
            runtime.Scenes.Register(GameHost.StartScene, _ => new SceneObject("counter").AddComponent(new InputCounter(this)));
            renderer.Add(new TestPass(width => Volatile.Write(ref m_FramebufferWidth, width)));
        },
        StopWhen = _ => Volatile.Read(ref m_Done),
    };

    /// <summary>
    /// With --window the point is relative to the window; the 40 ms delay spaces the clicks, and
    /// the final 1 is the left button.
    /// </summary>
    private static void Click(VirtualScreen screen, string window, Vector2 at, int times) =>
        screen.Tool("xdotool", "mousemove", "--window", window, Text((int)at.X), Text((int)at.Y), "click", "--repeat", Text(times), "--delay", "40", "1");

    private static void WaitFor(Func<bool> condition, Thread game)
    {
        var clock = Stopwatch.StartNew();
        while (!condition() && game.IsAlive && clock.Elapsed < s_Limit)
        {
            Thread.Sleep(10);
        }
    }

    /// <summary>
    /// The picture covers the whole root window, so pixel positions must include the window's
    /// origin.
    /// </summary>
    private static string Shot(VirtualScreen screen, TempFolder data)
    {
        var path = data.File($"shot-{Guid.NewGuid():N}.png");
        screen.Tool("import", "-window", "root", path);
        return path;
    }

    /// <summary>The screen pixel of a logical point in a window of this geometry.</summary>
    private static Vector2 At((Vector2 Origin, float Width, float Height) window, Vector2 logical)
    {
        var box = Letterbox.Fit(window.Width, window.Height);
        // Subtracting from the height flips y. In the 800 by 700 window, logical (400, 1400) falls
        // about (203 + 146, 520 * 0.365), or (349, 190), from the window's top left.
        return window.Origin + box.Offset + new Vector2(logical.X, Vexa.Engine.Screen.Height - logical.Y) * box.Scale;
    }

    private static (Vector2 Origin, float Width, float Height) Geometry(VirtualScreen screen, string window)
    {
        // The tool prints NAME=VALUE lines, and each value must parse as a number, even those not
        // used here.
        var values = screen.Tool("xdotool", "getwindowgeometry", "--shell", window)
            .Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .Select(line => line.Split('='))
            .ToDictionary(p => p[0], p => float.Parse(p[1], CultureInfo.InvariantCulture));
        return (new Vector2(values["X"], values["Y"]), values["WIDTH"], values["HEIGHT"]);
    }

    private static string Pixel(VirtualScreen screen, string png, Vector2 at)
    {
        // The tripled braces give one literal brace around the value, as in p{349,189}. Keeping
        // six digits drops an alpha pair if there is one.
        var hex = screen.Tool("convert", png, "-format", $"%[hex:p{{{(int)at.X},{(int)at.Y}}}]", "info:").Trim().TrimStart('#');
        return "#" + hex[..6];
    }

    private static string Text(int value) => value.ToString(CultureInfo.InvariantCulture);

    /// <summary>Counts the frames in which the pointer went down, presses of the V key, and the text typed.</summary>
    private sealed class InputCounter(WindowTests test) : Behaviour
    {
        protected internal override void Update()
        {
            var input = SceneObject.Runtime.Input;
            // At most one press is counted per frame, so the total is right only if each click
            // shows up in a frame of its own.
            if (input.PointerPressedThisFrame)
            {
                Interlocked.Increment(ref test.m_Presses);
            }

            if (input.GetKeyDown(Key.V))
            {
                Interlocked.Increment(ref test.m_KeyPresses);
            }

            if (input.Typed.Count > 0)
            {
                // Reading and then writing is not atomic, but only Update writes this field;
                // Volatile makes the new string visible to the waiting test.
                Volatile.Write(ref test.m_Typed, test.m_Typed + new string([.. input.Typed]));
            }
        }
    }

    /// <summary>Fills the logical screen and paints the test square through the draw context, as the real passes will.</summary>
    private sealed class TestPass(Action<int> drawnAt) : IDrawPass
    {
        public void Draw(Runtime runtime, DrawContext context)
        {
            // The rectangle is drawn from its top left corner, which is logical (0, Height)
            // because y points up.
            var full = context.ToFramebuffer(new Vector2(0, Vexa.Engine.Screen.Height));
            Raylib.DrawRectangleV(full, new Vector2(Vexa.Engine.Screen.Width, Vexa.Engine.Screen.Height) * context.Scale, new Raylib_cs.Color(0x20, 0x40, 0x60, 0xFF));
            var topLeft = context.ToFramebuffer(new Vector2(s_SquareLow.X, s_SquareHigh.Y));
            Raylib.DrawRectangleV(topLeft, (s_SquareHigh - s_SquareLow) * context.Scale, new Raylib_cs.Color(0xFF, 0x00, 0xFF, 0xFF));
            drawnAt(context.FramebufferWidth);
        }
    }
}
