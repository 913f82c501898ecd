using System.Numerics;

namespace Vexa.Engine;

/// <summary>What the window reported of the pointer.</summary>
public enum PointerSignalKind
{
    Move,
    Down,
    Up,
    Wheel,
}

/// <summary>One pointer report from the window, in logical pixels (y up).</summary>
public readonly record struct PointerSignal(PointerSignalKind Kind, Vector2 Position, float Wheel = 0f);
