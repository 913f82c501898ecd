namespace Vexa.Sdks;

/// <summary>An attribution service that takes only events mapped to its own tokens, some with revenue.</summary>
public interface IAttributionSdk
{
    /// <summary>The service's version text.</summary>
    string Version { get; }

    void Start(AttributionSettings settings);

    void SetPartnerSharing(bool enabled);

    void TrackEvent(AttributionEvent evt);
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
