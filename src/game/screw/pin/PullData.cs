namespace Tovik;

/// <summary>A pin's handle: the pin it belongs to and the side it faces.</summary>
public sealed class PullData
{
    public int pinID;
    public SidePullData side;
}
