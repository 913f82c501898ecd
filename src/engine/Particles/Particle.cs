using System.Numerics;

namespace Vexa.Engine;

/// <summary>One live particle: where it is, how it moves, how big and what colour, and how long it has left.</summary>
public struct Particle
{
    public Vector3 Position;
    public Vector3 Velocity;
    public Color StartColor;
    public Color Color;
    public float StartSize;
    public float Size;

    /// <summary>Turn about the view axis, in degrees.</summary>
    public float Rotation;

    public float Age;
    public float Lifetime;

    /// <summary>Age over lifetime, 0 when born, 1 when it dies.</summary>
    public readonly float NormalizedAge => Lifetime > 0f ? Age / Lifetime : 1f;
}
