using System.Numerics;

namespace Vexa.Engine;

/// <summary>The pointer and keyboard as the current frame sees them, taken from a queue so that no press is lost.</summary>
public sealed class InputState
{
    private readonly Queue<PointerSignal> m_Pointer = new();
    private readonly Queue<(Key Key, bool Down)> m_Keys = new();
    private readonly bool[] m_Held = new bool[(int)Key.Count];
    private readonly bool[] m_PressedNow = new bool[(int)Key.Count];
    private readonly bool[] m_ReleasedNow = new bool[(int)Key.Count];
    private readonly List<char> m_Typed = new();
    private readonly List<char> m_TypedPending = new();

    /// <summary>Pointer position in logical pixels, origin bottom left, y up.</summary>
    public Vector2 PointerPosition { get; private set; }

    public Vector2 PointerDelta { get; private set; }

    public bool PointerHeld { get; private set; }

    public bool PointerPressedThisFrame { get; private set; }

    public bool PointerReleasedThisFrame { get; private set; }

    /// <summary>Wheel steps this frame; positive away from the player.</summary>
    public float Wheel { get; private set; }

    /// <summary>Touches seen this frame: the mouse counts as one while pressed, held or released.</summary>
    public int TouchCount => PointerHeld || PointerPressedThisFrame || PointerReleasedThisFrame ? 1 : 0;

    /// <summary>Characters typed this frame, for text fields.</summary>
    public IReadOnlyList<char> Typed => m_Typed;

    /// <summary>Signals waiting for a later frame.</summary>
    public int PendingSignals => m_Pointer.Count;

    public void Push(PointerSignal signal) => m_Pointer.Enqueue(signal);

    public void PushKey(Key key, bool down) => m_Keys.Enqueue((key, down));

    public void PushText(char c) => m_TypedPending.Add(c);

    /// <summary>The text field that has the keyboard, or null; while one has it, typing is not a command.</summary>
    public object? TextFocus { get; set; }

    /// <summary>A key command: the key went down this frame and no text field has the keyboard.</summary>
    public bool GetCommandDown(Key key) => TextFocus is null && m_PressedNow[(int)key];

    public bool GetKey(Key key) => m_Held[(int)key];

    public bool GetKeyDown(Key key) => m_PressedNow[(int)key];

    public bool GetKeyUp(Key key) => m_ReleasedNow[(int)key];

    /// <summary>Takes queued signals up to and including the first change of the button; the rest wait for the next frame.</summary>
    internal void BeginFrame()
    {
        PointerPressedThisFrame = false;
        PointerReleasedThisFrame = false;
        Wheel = 0f;
        var before = PointerPosition;
        while (m_Pointer.TryPeek(out var s))
        {
            // After a change of the button, later signals wait for the next frame, so that the press or
            // release is seen where it happened.
            if (s.Kind != PointerSignalKind.Wheel && (PointerPressedThisFrame || PointerReleasedThisFrame))
            {
                break;
            }

            m_Pointer.Dequeue();
            switch (s.Kind)
            {
                case PointerSignalKind.Move:
                    PointerPosition = s.Position;
                    break;
                case PointerSignalKind.Down when !PointerHeld:
                    PointerPosition = s.Position;
                    PointerHeld = true;
                    PointerPressedThisFrame = true;
                    break;
                case PointerSignalKind.Up when PointerHeld:
                    PointerPosition = s.Position;
                    PointerHeld = false;
                    PointerReleasedThisFrame = true;
                    break;
                case PointerSignalKind.Wheel:
                    Wheel += s.Wheel;
                    break;
            }
        }

        PointerDelta = PointerPosition - before;
        Array.Clear(m_PressedNow);
        Array.Clear(m_ReleasedNow);
        var seen = 0UL;
        while (m_Keys.TryPeek(out var k))
        {
            var bit = 1UL << ((int)k.Key % 64);
            if ((seen & bit) != 0)
            {
                break;
            }

            seen |= bit;
            m_Keys.Dequeue();
            var i = (int)k.Key;
            if (k.Down && !m_Held[i])
            {
                m_Held[i] = m_PressedNow[i] = true;
            }
            else if (!k.Down && m_Held[i])
            {
                m_Held[i] = false;
                m_ReleasedNow[i] = true;
            }
        }

        m_Typed.Clear();
        m_Typed.AddRange(m_TypedPending);
        m_TypedPending.Clear();
    }
}
