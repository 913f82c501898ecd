using Vexa.Sdks;

namespace Tovik;

/// <summary>The designer's analytics settings, read from "analytics.json": the sinks, the event table and how the services come up.</summary>
public sealed class AnalyticsConfig
{
    /// <summary>The file's name under the configuration folder.</summary>
    public const string FileName = "analytics";

    /// <summary>Only the logging sink runs, as in the editor.</summary>
    public bool IsTestNoAnalytic;

    /// <summary>The attribution service's app token on Android.</summary>
    public string adjustAndroidToken = "";

    /// <summary>The attribution service's app token elsewhere.</summary>
    public string adjustIosToken = "";

    /// <summary>Which events each back-end receives, with the milestones; none means no count milestones and the built-in cent ones.</summary>
    public AdjustAnalyticEventConfig? eventTable;

    /// <summary>The plain-store switch that turns the analytics sink off.</summary>
    public RemoteConfigData? remoteCustomEventFirebase;

    public StandInStart analyticsStart = new();

    public StandInStart appEventsStart = new();

    public StandInStart attributionStart = new();
}

/// <summary>A remotely set switch: its plain-store key and the remote names it comes under.</summary>
public sealed class RemoteConfigData
{
    public string keyName = "";
    public string remoteKeyAndroid = "";
    public string remoteKeyIOS = "";
    public string testValue = "";
}
