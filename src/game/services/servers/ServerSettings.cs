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

    /// <summary>The gift-code check's path on the maker's game server.</summary>
    public const string GiftCodeCheckPath = "/helper/check_giftcode";

    /// <summary>The path on the maker's game server that tells it a gift code was spent.</summary>
    public const string GiftCodeUsePath = "/helper/use_giftcode";

    /// <summary>The maker's analytics form's path.</summary>
    public const string AnalyticsFormPath = "/sendAnalyticEvent.php";

    /// <summary>The paste service's path for a new paste.</summary>
    public const string PastePath = "/api/api_post.php";

    /// <summary>The maker's game server, as scheme, host and port; empty means no server.</summary>
    public string gameServerUrl = "";

    /// <summary>The IP-geolocation service, as scheme, host and port; empty means no service.</summary>
    public string locationServerUrl = "";

    /// <summary>The maker's analytics form host, as scheme, host and port; empty means no form is sent anywhere.</summary>
    public string analyticsFormServerUrl = "";

    /// <summary>The full address of the spreadsheet script that takes support-data uploads; empty means none.</summary>
    public string sheetScriptUrl = "";

    /// <summary>The full address of the spreadsheet-to-JSON function; empty means none.</summary>
    public string sheetFunctionUrl = "";

    /// <summary>The spreadsheet function's access token.</summary>
    public string sheetFunctionToken = "";

    /// <summary>The paste service, as scheme, host and port; empty means none.</summary>
    public string pasteServerUrl = "";

    /// <summary>The paste-service account's developer key, 32 hexadecimal digits.</summary>
    public string pasteDevKey = "";

    /// <summary>The paste-service account's user key, 32 hexadecimal digits.</summary>
    public string pasteUserKey = "";

    public float timeTimeoutSeconds = 10f;

    /// <summary>The location decides the first level's A/B tests, so it may not keep the player waiting.</summary>
    public float locationTimeoutSeconds = 2f;

    /// <summary>Seconds that a form post (analytics form, uploads) may take before it fails.</summary>
    public float formTimeoutSeconds = 10f;

    /// <summary>Longer answers are refused whole: neither service has reason to send more.</summary>
    public int maxReplyLength = 4096;

    /// <summary>The time endpoint's full address, or empty when no server is set.</summary>
    public string TimeUrl => Join(gameServerUrl, TimePath);

    /// <summary>The geolocation endpoint's full address, or empty when no service is set.</summary>
    public string LocationUrl => Join(locationServerUrl, LocationPath);

    /// <summary>The gift-code check's full address without its query, or empty when no server is set.</summary>
    public string CheckGiftCodeValueUrl => Join(gameServerUrl, GiftCodeCheckPath);

    /// <summary>The gift-code use request's full address without its query, or empty when no server is set.</summary>
    public string UseGiftCodeValueUrl => Join(gameServerUrl, GiftCodeUsePath);

    /// <summary>The analytics form's full address, or empty when no host is set.</summary>
    public string AnalyticsFormUrl => Join(analyticsFormServerUrl, AnalyticsFormPath);

    /// <summary>The paste service's full address, or empty when no service is set.</summary>
    public string PasteUrl => Join(pasteServerUrl, PastePath);

    /// <summary>The settings of the loaded configuration.</summary>
    public static ServerSettings Current => ConfigFiles.Current.Get<ServerSettings>(FileName);

    private static string Join(string baseUrl, string path) =>
        string.IsNullOrWhiteSpace(baseUrl) ? "" : baseUrl.TrimEnd('/') + path;
}
