using System.Numerics;
using Raylib_cs;
using Vexa.Engine;

namespace Vexa.Desktop.Host;

/// <summary>Moves what the window saw since the last poll into the game's input queue, in logical pixels.</summary>
internal sealed class WindowInput
{
    private bool m_PressInside;
    private Vector2 m_LastMouse = new(float.NaN);

    /// <summary>Queues the pointer, wheel, keys and typed text; presses in the letterbox bars are dropped.</summary>
    /// <param name="window">The letterbox in window units, where Raylib reports the mouse.</param>
    /// <param name="framebuffer">The letterbox in framebuffer pixels, where X11 reports its button events.</param>
    public void Collect(InputState input, Letterbox window, Letterbox framebuffer)
    {
        var mouse = Raylib.GetMousePosition();
        if (mouse != m_LastMouse)
        {
            m_LastMouse = mouse;
            input.Push(new PointerSignal(PointerSignalKind.Move, window.ToLogical(mouse)));
        }

        if (X11Clicks.IsHooked)
        {
            while (X11Clicks.TryTake(out var down, out var at))
            {
                Button(input, down, framebuffer, at);
            }
        }
        else
        {
            if (Raylib.IsMouseButtonPressed(MouseButton.Left))
            {
                Button(input, down: true, window, mouse);
            }

            if (Raylib.IsMouseButtonReleased(MouseButton.Left))
            {
                Button(input, down: false, window, mouse);
            }
        }

        var wheel = Raylib.GetMouseWheelMove();
        if (wheel != 0f)
        {
            input.Push(new PointerSignal(PointerSignalKind.Wheel, window.ToLogical(mouse), wheel));
        }

        Keys(input);
    }

    private void Button(InputState input, bool down, Letterbox box, Vector2 at)
    {
        if (down)
        {
            m_PressInside = box.Contains(at);
            if (!m_PressInside)
            {
                return;
            }
        }
        else if (!m_PressInside)
        {
            return;
        }
        else
        {
            m_PressInside = false;
        }

        input.Push(new PointerSignal(down ? PointerSignalKind.Down : PointerSignalKind.Up, box.ToLogical(at)));
    }

    private static void Keys(InputState input)
    {
        for (var key = (KeyboardKey)Raylib.GetKeyPressed(); key != KeyboardKey.Null; key = (KeyboardKey)Raylib.GetKeyPressed())
        {
            if (KeyMap.Keys.TryGetValue(key, out var mapped))
            {
                input.PushKey(mapped, down: true);

                // A tap shorter than one poll is already up again, and Raylib will never report its release.
                if (!Raylib.IsKeyDown(key))
                {
                    input.PushKey(mapped, down: false);
                }
            }
        }

        foreach (var (key, mapped) in KeyMap.Keys)
        {
            if (Raylib.IsKeyReleased(key))
            {
                input.PushKey(mapped, down: false);
            }
        }

        for (var c = Raylib.GetCharPressed(); c != 0; c = Raylib.GetCharPressed())
        {
            if (c <= char.MaxValue)
            {
                input.PushText((char)c);
            }
        }
    }
}
