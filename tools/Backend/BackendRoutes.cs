namespace Vexa.Tools.Backend;

/// <summary>The paths that the local server answers, as the game asks for them.</summary>
public static class BackendRoutes
{
    public const string Time = "/helper/get_time_utc";

    public const string Location = "/json/";
}
