using Vexa.Engine;

namespace Tovik;

/// <summary>Holds the controllers that outlive scene loads; the first one found is kept for the whole run.</summary>
public sealed class StaticObjectsContainer : Behaviour
{
    /// <summary>The parent under which the long-lived controllers sit.</summary>
    internal Transform? staticControllersParent;
}
