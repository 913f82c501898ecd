using System.Numerics;
using Vexa.Engine;
using Vexa.Tests.Support;

namespace Vexa.Tests.Engine.Interface;

/// <summary>A headless runtime with one screen canvas, element builders and a pointer that taps and drags in logical pixels.</summary>
public class InterfaceFixture : EngineFixture
{
    public InterfaceFixture()
    {
        Canvas = new SceneObject("Canvas", null, rect: true).AddComponent<Canvas>();
    }

    public Canvas Canvas { get; }

    public InterfacePicker Picker => (InterfacePicker)Runtime.Pointer.InterfacePicker!;

    /// <summary>An element anchored at the bottom left of its parent, with its centre at a point.</summary>
    public static RectTransform Element(Transform parent, string name, Vector2 centre, Vector2 size)
    {
        var rect = (RectTransform)new SceneObject(name, parent, rect: true).Transform;
        rect.AnchorMin = rect.AnchorMax = Vector2.Zero;
        rect.SizeDelta = size;
        rect.AnchoredPosition = centre;
        return rect;
    }

    public static T With<T>(RectTransform rect) where T : Component, new() => rect.SceneObject.AddComponent<T>();

    public SceneObject? PickAt(float x, float y)
    {
        InterfaceRoots.Of(Runtime).Invalidate();
        return Picker.Pick(new Vector2(x, y));
    }

    public void Tap(Vector2 at) => Press(at, at);

    /// <summary>A press at one point and a release at another, with a move between, as a player's finger does.</summary>
    public void Press(Vector2 down, Vector2 up)
    {
        Runtime.Input.Push(new PointerSignal(PointerSignalKind.Move, down));
        Runtime.Input.Push(new PointerSignal(PointerSignalKind.Down, down));
        Runtime.Step(1f / 60f);
        Runtime.Input.Push(new PointerSignal(PointerSignalKind.Move, up));
        Runtime.Input.Push(new PointerSignal(PointerSignalKind.Up, up));
        Runtime.RunFrames(2);
    }

    /// <summary>Drags from one point to another in even steps, one frame each, then lets go.</summary>
    public void Drag(Vector2 from, Vector2 to, int steps)
    {
        Runtime.Input.Push(new PointerSignal(PointerSignalKind.Move, from));
        Runtime.Input.Push(new PointerSignal(PointerSignalKind.Down, from));
        Runtime.Step(1f / 60f);
        for (var i = 1; i <= steps; i++)
        {
            Runtime.Input.Push(new PointerSignal(PointerSignalKind.Move, Vector2.Lerp(from, to, i / (float)steps)));
            Runtime.Step(1f / 60f);
        }

        Runtime.Input.Push(new PointerSignal(PointerSignalKind.Up, to));
        Runtime.Step(1f / 60f);
    }
}
