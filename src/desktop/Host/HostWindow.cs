using System.Numerics;
using Raylib_cs;
using Vexa.Desktop.Drawing;
using Vexa.Engine;
using RayColor = Raylib_cs.Color;

namespace Vexa.Desktop.Host;

/// <summary>The game's native window: opens it to fit the monitor, frames each draw, and letterboxes the logical screen.</summary>
internal sealed class HostWindow : IDisposable
{
    public const string Title = "Vexa";

    /// <summary>The smallest window that still shows a usable board.</summary>
    private const int MinWidth = 180;
    private const int MinHeight = 320;

    private readonly RayColor m_Bars;

    private HostWindow(RayColor bars) => m_Bars = bars;

    /// <summary>The logical screen in window units, where the mouse is reported.</summary>
    public Letterbox Window { get; private set; }

    /// <summary>The logical screen in framebuffer pixels, where drawing happens.</summary>
    public Letterbox Framebuffer { get; private set; }

    public bool IsMinimised => Raylib.IsWindowMinimized();

    public bool CloseRequested => Raylib.WindowShouldClose();

    /// <summary>Opens the window; fails with a plain sentence when there is no usable GL.</summary>
    public static HostWindow Open(AppSettings settings)
    {
        RaylibLog.Attach();
        // Left to itself Raylib blocks in its poll while minimised; the loop must keep running to pause and to quit.
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.HighDpiWindow | ConfigFlags.AlwaysRunWindow);
        Raylib.InitWindow(settings.WindowWidth, settings.WindowHeight, Title);
        if (!Raylib.IsWindowReady())
        {
            throw new HostException("The window could not be created: no usable OpenGL was found (is Mesa GL installed?)");
        }

        // Escape belongs to the game (closing a popup), not to Raylib's quit.
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetWindowMinSize(MinWidth, MinHeight);
        FitToMonitor(settings);
        var bars = Engine.Color.FromHex(settings.BarColor);
        var window = new HostWindow(new RayColor(To255(bars.R), To255(bars.G), To255(bars.B), (byte)255));
        X11Clicks.TryHook();
        window.Measure();
        return window;
    }

    /// <summary>Starts a frame: fills the draw context, sets up framebuffer-pixel drawing, and clears.</summary>
    public void BeginFrame(DrawContext context, float time)
    {
        Measure();
        context.Scale = Framebuffer.Scale;
        context.Offset = Framebuffer.Offset;
        context.FramebufferWidth = Raylib.GetRenderWidth();
        context.FramebufferHeight = Raylib.GetRenderHeight();
        context.Time = time;

        Raylib.BeginDrawing();

        // Raylib's own projection is in window units; the passes draw in framebuffer pixels.
        Rlgl.DrawRenderBatchActive();
        Rlgl.Viewport(0, 0, context.FramebufferWidth, context.FramebufferHeight);
        Rlgl.MatrixMode(MatrixMode.Projection);
        Rlgl.LoadIdentity();
        Rlgl.Ortho(0, context.FramebufferWidth, context.FramebufferHeight, 0, 0, 1);
        Rlgl.MatrixMode(MatrixMode.ModelView);
        Rlgl.LoadIdentity();
        Raylib.ClearBackground(m_Bars);
    }

    /// <summary>Covers whatever was drawn outside the logical screen, then shows the frame (which also polls input).</summary>
    public void EndFrame()
    {
        var box = Framebuffer;
        var width = Raylib.GetRenderWidth();
        var height = Raylib.GetRenderHeight();
        var left = (int)MathF.Floor(box.Offset.X);
        var top = (int)MathF.Floor(box.Offset.Y);
        var right = (int)MathF.Ceiling(box.Offset.X + box.Size.X);
        var bottom = (int)MathF.Ceiling(box.Offset.Y + box.Size.Y);
        Raylib.DrawRectangle(0, 0, left, height, m_Bars);
        Raylib.DrawRectangle(right, 0, width - right, height, m_Bars);
        Raylib.DrawRectangle(0, 0, width, top, m_Bars);
        Raylib.DrawRectangle(0, bottom, width, height - bottom, m_Bars);
        Raylib.EndDrawing();
    }

    /// <summary>Saves what has been drawn of this frame as a PNG, at the framebuffer's size.</summary>
    public static void SaveFrame(string pngPath)
    {
        Rlgl.DrawRenderBatchActive();
        var image = Raylib.LoadImageFromScreen();
        Raylib.ExportImage(image, pngPath);
        Raylib.UnloadImage(image);
    }

    /// <summary>Reads the window's events without drawing, while it is minimised.</summary>
    public static void Poll() => Raylib.PollInputEvents();

    public void Dispose()
    {
        X11Clicks.Release();
        Raylib.CloseWindow();
    }

    private void Measure()
    {
        Window = Letterbox.Fit(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        Framebuffer = Letterbox.Fit(Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
    }

    private static void FitToMonitor(AppSettings settings)
    {
        var monitor = Raylib.GetCurrentMonitor();
        var room = Raylib.GetMonitorHeight(monitor) * settings.MaxMonitorShare;
        if (room <= 0 || settings.WindowHeight <= room)
        {
            return;
        }

        var scale = room / settings.WindowHeight;
        var width = (int)(settings.WindowWidth * scale);
        var height = (int)room;
        Raylib.SetWindowSize(width, height);
        var position = new Vector2((Raylib.GetMonitorWidth(monitor) - width) / 2f, (Raylib.GetMonitorHeight(monitor) - height) / 2f);
        Raylib.SetWindowPosition((int)position.X, (int)position.Y);
    }

    private static byte To255(float channel) => (byte)Math.Clamp(MathF.Round(channel * 255f), 0f, 255f);
}
