/*
 * Packs a sender and positional values into one struct, with each constructor passing its leading
 * arguments to the next shorter one and storing only its last. Slots not given stay null, so a
 * listener cannot tell an omitted value from a null one. Copies are shallow: objects behind the
 * references are shared.
 */
namespace Tovik;

/// <summary>What travels with an event: the sender and up to five values, copied for every listener.</summary>
public struct EventParam
{
    public object? sender;
    public object? p0;
    public object? p1;
    public object? p2;
    public object? p3;
    public object? p4;

    /// <summary>
    /// A single argument is taken as the sender, not as p0; to send a value without a sender, pass
    /// null first.
    /// </summary>
    public EventParam(object? sender)
    {
        this.sender = sender;
    }

    public EventParam(object? sender, object? p0)
        : this(sender)
    {
        this.p0 = p0;
    }

    public EventParam(object? sender, object? p0, object? p1)
        : this(sender, p0)
    {
        this.p1 = p1;
    }

    public EventParam(object? sender, object? p0, object? p1, object? p2)
        : this(sender, p0, p1)
    {
        this.p2 = p2;
    }

    public EventParam(object? sender, object? p0, object? p1, object? p2, object? p3)
        : this(sender, p0, p1, p2)
    {
        this.p3 = p3;
    }

    public EventParam(object? sender, object? p0, object? p1, object? p2, object? p3, object? p4)
        : this(sender, p0, p1, p2, p3)
    {
        this.p4 = p4;
    }
}
