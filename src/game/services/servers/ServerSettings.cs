namespace Tovik;

/// <summary>Where the game's web services live and how long and large their answers may be; empty addresses keep everything on the machine.</summary>
public sealed class ServerSettings
{
    /// <summary>The config file that holds these settings.</summary>
    public const string FileName = "servers";

    /// <summary>The time endpoint's path on the maker's game server.</summary>
    public const string TimePath = "/helper/get_time_utc";

    /// <summary>The geolocation service's path for the caller's own location.</summary>
    public const string LocationPath = "/json/";

    /// <summary>The maker's game server, as scheme, host and port; empty means no server.</summary>
    public string gameServerUrl = "";

    /// <summary>The IP-geolocation service, as scheme, host and port; empty means no service.</summary>
    public string locationServerUrl = "";

    public float timeTimeoutSeconds = 10f;

    /// <summary>The location decides the first level's A/B tests, so it may not keep the player waiting.</summary>
    public float locationTimeoutSeconds = 2f;

    /// <summary>Longer answers are refused whole: neither service has reason to send more.</summary>
    public int maxReplyLength = 4096;

    /// <summary>The time endpoint's full address, or empty when no server is set.</summary>
    public string TimeUrl => Join(gameServerUrl, TimePath);

    /// <summary>The geolocation endpoint's full address, or empty when no service is set.</summary>
    public string LocationUrl => Join(locationServerUrl, LocationPath);

    /// <summary>The settings of the loaded configuration.</summary>
    public static ServerSettings Current => ConfigFiles.Current.Get<ServerSettings>(FileName);

    private static string Join(string baseUrl, string path) =>
        string.IsNullOrWhiteSpace(baseUrl) ? "" : baseUrl.TrimEnd('/') + path;
}
