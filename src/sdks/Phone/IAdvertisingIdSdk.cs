namespace Vexa.Sdks;

/// <summary>The platform's advertising-identifier service.</summary>
public interface IAdvertisingIdSdk
{
    /// <summary>Asks for the device's advertising id; the callback gets the id, or null and the failure, on a later frame.</summary>
    void RequestAdvertisingId(Action<string?, string?> onDone);
}
