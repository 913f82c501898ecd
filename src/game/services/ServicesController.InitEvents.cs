using Vexa.Engine;

namespace Tovik;

/// <summary>The init events that the SDKs' ready callbacks raise.</summary>
public sealed partial class ServicesController
{
    /// <summary>Raises the init event at once, with the hub as sender.</summary>
    internal void RaiseInitEvent(string name)
    {
        Log.Info("init event " + name);
        EventController.RaiseEvent(name, new EventParam(this));
    }
}
