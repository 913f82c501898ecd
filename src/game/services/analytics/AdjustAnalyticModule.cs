using Vexa.Engine;
using Vexa.Sdks;

namespace Tovik;

/// <summary>The sink of the attribution service: only events mapped to its tokens, some carrying revenue.</summary>
public sealed class AdjustAnalyticModule : IAnalyticEvent
{
    /// <summary>Plain preference key: 1 starts the attribution service in its sandbox.</summary>
    public const string ADJUST_SANDBOX = "ADJUST_SAND_BOX";

    private const string Currency = "USD";

    private readonly IAttributionSdk m_Sdk;
    private List<string> m_ListEventRev = [];

    public AdjustAnalyticModule(string androidID, string iosID, IAttributionSdk sdk)
    {
        m_Sdk = sdk;
        var appToken = AppInfo.IsAndroid ? androidID : iosID;
        Log.Warning("Adjust app token: " + SecretMask.Mask(appToken));
        var sandbox = Preferences.GetInt(ADJUST_SANDBOX, 0) == 1;
        sdk.Start(new AttributionSettings(
            appToken ?? "",
            sandbox,
            AllowSuppressLogLevel: true,
            PreinstallTracking: true,
            SendInBackground: false,
            EventBuffering: false,
            OpenDeferredDeepLinks: false));
        sdk.SetPartnerSharing(true);
        Log.Warning("Adjust partner sharing on");
        Log.Warning("Adjust version: " + sdk.Version);
    }

    public bool IsDisable { get; set; }

    /// <summary>The attribution service itself, which also hears the advert revenue.</summary>
    public IAttributionSdk Sdk => m_Sdk;

    /// <summary>Game event name to the service's event token; only these events are sent.</summary>
    public Dictionary<string, string>? DictEvent { get; set; }

    public void SetListEventRev(List<string> events) => m_ListEventRev = events;

    public void Init()
    {
    }

    public void PushCachedEvents()
    {
    }

    public void PushEvent(string eventName, float value, Dictionary<string, object?>? param)
    {
        if (IsDisable || DictEvent is null || !DictEvent.TryGetValue(eventName, out var token))
        {
            return;
        }

        var isRevenue = m_ListEventRev.Contains(eventName);
        m_Sdk.TrackEvent(isRevenue ? new AttributionEvent(token, value, Currency) : new AttributionEvent(token));
        Log.Info(eventName + "__" + SecretMask.Mask(token) + (isRevenue ? "__Rev:" + value : ""));
    }

    public void SetUserProperty(string name, string property)
    {
    }

    /// <summary>A shown interstitial; the service learns of it through the mapped events instead.</summary>
    public void PushEventFullAd()
    {
    }

    /// <summary>A shown rewarded advert; the service learns of it through the mapped events instead.</summary>
    public void PushEventRewardAd()
    {
    }
}
