namespace Vexa.Engine;

/// <summary>What a collider tells its listeners of the shapes it meets, once per beginning and once per end.</summary>
public abstract partial class Collider2D
{
    /// <summary>Another collider began to overlap this one, where either is a trigger.</summary>
    public event Action<Collider2D>? TriggerEntered;

    /// <summary>Another collider stopped overlapping this one, where either is a trigger.</summary>
    public event Action<Collider2D>? TriggerExited;

    /// <summary>Another solid collider began to touch this one.</summary>
    public event Action<Collider2D>? CollisionEntered;

    /// <summary>Another solid collider stopped touching this one.</summary>
    public event Action<Collider2D>? CollisionExited;

    internal void Tell(Collider2D other, bool begin, bool trigger)
    {
        var handler = (begin, trigger) switch
        {
            (true, true) => TriggerEntered,
            (false, true) => TriggerExited,
            (true, false) => CollisionEntered,
            _ => CollisionExited,
        };
        handler?.Invoke(other);
    }
}
