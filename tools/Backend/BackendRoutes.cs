namespace Vexa.Tools.Backend;

/// <summary>The paths that the local server answers, as the game asks for them.</summary>
public static class BackendRoutes
{
    public const string Time = "/helper/get_time_utc";

    public const string Location = "/json/";

    public const string GiftCodeCheck = "/helper/check_giftcode";

    public const string GiftCodeUse = "/helper/use_giftcode";

    /// <summary>The spreadsheet script that takes support-data uploads.</summary>
    public const string SupportUpload = "/sheets/support";

    /// <summary>The spreadsheet-to-JSON function: a sheet address in, its rows out.</summary>
    public const string SheetRows = "/sheets/rows";

    public const string AnalyticsForm = "/sendAnalyticEvent.php";

    public const string Paste = "/api/api_post.php";
}
