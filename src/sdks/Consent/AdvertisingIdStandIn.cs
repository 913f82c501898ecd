namespace Vexa.Sdks;

/// <summary>Our advertising-identifier service: gives the configured id, or fails as a platform without one.</summary>
public sealed class AdvertisingIdStandIn(ConsentSdkSettings settings) : IAdvertisingIdSdk
{
    public string GetAdvertisingId() =>
        settings.advertisingIdFails ? throw new InvalidOperationException("the advertising id is not available") : settings.advertisingId;
}
