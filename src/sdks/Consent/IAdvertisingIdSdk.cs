namespace Vexa.Sdks;

/// <summary>The platform's advertising-identifier service.</summary>
public interface IAdvertisingIdSdk
{
    /// <summary>The device's advertising id; throws when the platform cannot give one.</summary>
    string GetAdvertisingId();
}
