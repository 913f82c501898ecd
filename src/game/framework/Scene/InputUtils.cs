using Vexa.Engine;

/// <summary>The phase of the one touch the pointer stands for in this frame.</summary>
public enum TouchPhase
{
    Began,
    Moved,
    Stationary,
    Ended,
    None,
}

/// <summary>Pointer tests that ignore presses on the interface.</summary>
public static class InputUtils
{
    /// <summary>One touch, just begun, not over the interface: how a tile accepts a press.</summary>
    public static bool PointerDown() => Input.TouchCount == 1 && Phase == TouchPhase.Began && !IsPointerOverUIObject();

    public static bool PointerUp() => Input.TouchCount == 1 && Phase == TouchPhase.Ended && !IsPointerOverUIObject();

    public static bool PointerOverNothing(TouchPhase phase) => Input.TouchCount >= 1 && Phase == phase && !IsPointerOverUIObject();

    public static bool PointerHoldOverNothing() => Input.PointerHeld && !IsPointerOverUIObject();

    public static bool PointerUpOverNothing() => Input.PointerReleasedThisFrame && !IsPointerOverUIObject();

    /// <summary>Whether the interface has an object under the pointer, or under the object the press began on.</summary>
    public static bool IsPointerOverUIObject()
    {
        var runtime = Runtime;
        return runtime.Pointer.IsOverInterface(runtime.Input.PointerPosition);
    }

    private static Runtime Runtime => Runtime.Current ?? throw new InvalidOperationException("No runtime is running");

    private static InputState Input => Runtime.Input;

    private static TouchPhase Phase
    {
        get
        {
            var input = Input;
            if (input.PointerPressedThisFrame)
            {
                return TouchPhase.Began;
            }

            if (input.PointerReleasedThisFrame)
            {
                return TouchPhase.Ended;
            }

            if (!input.PointerHeld)
            {
                return TouchPhase.None;
            }

            return input.PointerDelta == System.Numerics.Vector2.Zero ? TouchPhase.Stationary : TouchPhase.Moved;
        }
    }
}
