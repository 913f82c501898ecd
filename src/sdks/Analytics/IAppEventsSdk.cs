namespace Vexa.Sdks;

/// <summary>A social network's app events: named events with an amount to sum, and purchases.</summary>
public interface IAppEventsSdk
{
    /// <summary>The SDK's version, for the logs.</summary>
    string SdkVersion { get; }

    bool IsInitialized();

    /// <summary>Starts the SDK; <paramref name="onInitComplete"/> runs on a later frame, whether or not it came up.</summary>
    void Init(Action onInitComplete);

    /// <summary>Marks the app as opened by the player.</summary>
    void ActivateApp();

    void SetAdvertiserTrackingEnabled(bool isEnabled);

    void SetAdvertiserIDCollectionEnabled(bool isEnabled);

    void LogAppEvent(string name, float valueToSum, IDictionary<string, object?>? parameters);

    void LogPurchase(float amount, string currency);
}
