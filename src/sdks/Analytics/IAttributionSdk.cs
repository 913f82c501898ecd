namespace Vexa.Sdks;

/// <summary>An attribution service that takes only events mapped to its own tokens, some with revenue.</summary>
public interface IAttributionSdk
{
    /// <summary>The service's version text.</summary>
    string Version { get; }

    void Start(AttributionSettings settings);

    void SetPartnerSharing(bool enabled);

    void TrackEvent(AttributionEvent evt);

    void TrackAdRevenue(AttributionAdRevenue revenue);
}

/// <summary>The start-up settings of the attribution service.</summary>
public sealed record AttributionSettings(
    string AppToken,
    bool Sandbox,
    bool AllowSuppressLogLevel,
    bool PreinstallTracking,
    bool SendInBackground,
    bool EventBuffering,
    bool OpenDeferredDeepLinks);

/// <summary>One attribution event: its token and, for a revenue event, the amount and currency.</summary>
public sealed record AttributionEvent(string Token, double? Revenue = null, string? Currency = null);

/// <summary>One paid advert impression reported to the attribution service.</summary>
public sealed record AttributionAdRevenue(string Source, double Revenue, string Currency, string Network, string AdUnit, string Placement);
