namespace Tovik;

/// <summary>The analytics and support part of the services configuration: the sinks, the event table, and the remote keys.</summary>
public sealed partial class ServicesConfig
{
    /// <summary>Only the logging sink runs, as in the editor.</summary>
    public bool IsTestNoAnalytic;

    /// <summary>The attribution service's app token per platform.</summary>
    public PlatformConfig adjustConfig = new();

    /// <summary>Which events each back-end receives, with the milestones; none means no count milestones and the built-in cent ones.</summary>
    public AdjustAnalyticEventConfig? adjustEventConfig;

    /// <summary>The plain-store switch that turns the analytics sink off.</summary>
    public RemoteConfigData? remoteCustomEventFirebase;

    public List<RemoteConfigData>? remoteConfigs;

    /// <summary>The analytics SDK's version, only logged.</summary>
    public string firebaseSDKVersion = "";

    public VersionConfig GetPlatformVersion() => GetPlatformVersion(platform);

    /// <summary>The iOS record for "ios" in any case, the Android one for anything else.</summary>
    public VersionConfig GetPlatformVersion(string platformName) =>
        string.Equals(platformName, "ios", StringComparison.OrdinalIgnoreCase) ? versionIOS : versionAndroid;

    /// <summary>The remote keys, with the analytics switch among them.</summary>
    public List<RemoteConfigData> GetRemoteConfigs()
    {
        remoteConfigs ??= [];
        if (remoteCustomEventFirebase is not null && !remoteConfigs.Contains(remoteCustomEventFirebase))
        {
            remoteConfigs.Add(remoteCustomEventFirebase);
        }

        return remoteConfigs;
    }

    /// <summary>One text per platform.</summary>
    public sealed class PlatformConfig
    {
        public string androidID = "";
        public string iosID = "";
    }
}
