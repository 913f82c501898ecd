using Vexa.Engine;

namespace Tovik;

/// <summary>The physics layers of the rope level: ropes on one, nodes on another, apart from every screw layer.</summary>
public static class RopeLayers
{
    public const int Rope = 20;
    public const int Node = 21;

    public static readonly int Ropes = LayerMask.Of(Rope);
    public static readonly int Nodes = LayerMask.Of(Node);
}
