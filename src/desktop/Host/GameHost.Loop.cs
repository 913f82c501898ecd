using System.Diagnostics;
using Vexa.Desktop.Audio;
using Vexa.Desktop.Drawing;
using Vexa.Engine;

namespace Vexa.Desktop.Host;

/// <summary>The window loop: input, one frame of the game, drawing, and the wait for the next frame.</summary>
public static partial class GameHost
{
    /// <summary>A frame longer than this (a stall, a debugger) is played as this long, so the game does not leap.</summary>
    private const double MaxFrameSeconds = 0.1;

    /// <summary>How long a minimised window sleeps between looks at its events.</summary>
    private static readonly TimeSpan s_MinimisedNap = TimeSpan.FromMilliseconds(100);

    private readonly record struct LoopParts(
        Runtime Runtime, HostWindow Window, FrameRenderer Renderer, RaylibAudioOutput? Audio, QuitSignals Signals, HostHooks Hooks);

    private static void Loop(LoopParts parts)
    {
        var (runtime, window, renderer, audio, signals, hooks) = parts;
        var input = new WindowInput();
        var period = 1.0 / AppInfo.TargetFrameRate;
        var clock = Stopwatch.StartNew();
        var last = -period;
        var deadline = 0.0;
        while (!runtime.QuitRequested && !signals.Received && !window.CloseRequested)
        {
            if (window.IsMinimised)
            {
                runtime.SetPaused(true);
                Thread.Sleep(s_MinimisedNap);
                HostWindow.Poll();
                last = clock.Elapsed.TotalSeconds - period;
                continue;
            }

            runtime.SetPaused(false);
            var start = clock.Elapsed.TotalSeconds;
            var seconds = Math.Min(start - last, MaxFrameSeconds);
            last = start;

            input.Collect(runtime.Input, window.Window, window.Framebuffer);
            MainThread.Drain();
            audio?.Tick(runtime);
            window.BeginFrame(renderer.Context, (float)start);
            runtime.Step((float)seconds);
            if (hooks.FrameShot?.Invoke(runtime) is { } shot)
            {
                HostWindow.SaveFrame(shot);
            }

            window.EndFrame();

            var now = clock.Elapsed.TotalSeconds;
            hooks.AfterFrame?.Invoke(now - start);
            if (hooks.StopWhen?.Invoke(runtime) == true)
            {
                break;
            }

            if (!hooks.Unpaced)
            {
                // Aim at a steady beat; after a slow frame start the beat again rather than rushing to catch up.
                deadline = now - deadline > period ? now + period : deadline + period;
                var wait = deadline - clock.Elapsed.TotalSeconds;
                if (wait > 0)
                {
                    Thread.Sleep(TimeSpan.FromSeconds(wait));
                }
            }
        }
    }
}
