namespace Tovik;

/// <summary>The player's country, as an IP-geolocation service sees it, and the region it belongs to.</summary>
public interface IUserLocation
{
    /// <summary>Asks once; the callback hears, on a later frame, whether an answer came.</summary>
    void RequestInfo(Action<bool>? callback);

    string GetAddressInfo();

    string GetCountryName();

    /// <summary>The two-letter code as the service writes it (upper case), or empty before an answer.</summary>
    string GetCountryCode();

    string GetRegion();

    bool IsRegionGDPR();

    bool IsHasInfo();
}
