using Vexa.Engine;

namespace Tovik;

/// <summary>A level maker's aid that turns a bar toward a marker; it does nothing in play.</summary>
public sealed class BarRotateAuto : Behaviour
{
    public Transform? endTF;
}
