using Vexa.Sdks;

namespace Tovik;

/// <summary>How the analytics stand-ins come up, read from "analytics.json", so that slow and dead services can be played.</summary>
public sealed class AnalyticsConfig
{
    /// <summary>The file's name under the configuration folder.</summary>
    public const string FileName = "analytics";

    public StandInStart analyticsStart = new();

    public StandInStart appEventsStart = new();

    public StandInStart attributionStart = new();
}
