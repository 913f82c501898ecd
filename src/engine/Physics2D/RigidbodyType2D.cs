namespace Vexa.Engine;

/// <summary>How a 2D body moves: by forces, only by code, or not at all.</summary>
public enum RigidbodyType2D
{
    Dynamic,
    Kinematic,
    Static,
}
