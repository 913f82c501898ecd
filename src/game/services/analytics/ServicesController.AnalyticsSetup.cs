using System.Globalization;
using _TovikModules;
using Vexa.Engine;
using Vexa.Sdks;

namespace Tovik;

/// <summary>Builds the counters, the stored revenue record and the analytics sinks over their services.</summary>
public sealed partial class ServicesController
{
    /// <summary>The folder of the data folder where the analytics services keep their records.</summary>
    public const string AnalyticsFolder = "analytics";

    private readonly List<IAnalyticEvent> m_ListAnalytics = [];
    private Dictionary<RevAdType, List<int>> m_DictListMilestoneAd = new();
    private AnalyticsConfig m_StandInConfig = new();
    private EventCountModule? m_EventCount;
    private RetentionModule? m_Retention;
    private ServiceData? m_ServiceData;
    private IAnalyticsSdk? m_AnalyticsSdk;
    private IAppEventsSdk? m_AppEventsSdk;
    private FirebaseAnalyticModule? m_FirebaseAnalytic;
    private AdjustAnalyticModule? m_AdjustAnalytic;

    /// <summary>The sinks, in the order every event reaches them.</summary>
    public IReadOnlyList<IAnalyticEvent> AnalyticSinks => m_ListAnalytics;

    /// <summary>The stored revenue record.</summary>
    public ServiceData GetServiceData()
    {
        InitBindingInjection();
        return m_ServiceData!;
    }

    public EventCountModule EventCount()
    {
        InitBindingInjection();
        return m_EventCount!;
    }

    public RetentionModule Retention()
    {
        InitBindingInjection();
        return m_Retention!;
    }

    private static string AnalyticsFolderPath => Path.Combine(AppInfo.DataPath, AnalyticsFolder);

    private IAnalyticsSdk AnalyticsSdk => m_AnalyticsSdk ??= new AnalyticsStandIn(AnalyticsFolderPath, m_StandInConfig.analyticsStart);

    private IAppEventsSdk AppEventsSdk => m_AppEventsSdk ??= new AppEventsStandIn(AnalyticsFolderPath, m_StandInConfig.appEventsStart);

    /// <summary>The counters over the plain store and the revenue record from the secure store, with its milestones.</summary>
    private void BuildCounters()
    {
        m_StandInConfig = ConfigFiles.Current.Get<AnalyticsConfig>(AnalyticsConfig.FileName);
        m_EventCount = new EventCountModule(m_DataNormal!);
        ForgetUnreadableRetention();
        m_Retention = new RetentionModule(m_DataNormal!, m_TimeServer!);
        m_Retention.UpdateTimeNow();
        var table = config.adjustEventConfig;
        m_ServiceData = m_DataSecure!.GetObject(ServiceData.SAVE_KEY, new ServiceData());
        m_ServiceData.Init(table, PushEvent);
        m_DictListMilestoneAd = table?.GetListMilestone() ?? new();
        Pool.Set(m_ServiceData);
    }

    /// <summary>The sinks that run before consent: only the logging one in the editor or a no-analytics build.</summary>
    private void BuildSinks()
    {
        if (AppInfo.IsEditor || config.IsTestNoAnalytic)
        {
            m_ListAnalytics.Add(new AnalyticEventMock());
        }
        else
        {
            m_ListAnalytics.Add(new FBAnalyticEvent(AppEventsSdk));
            var ignored = config.adjustEventConfig?.listData.Where(static r => !r.Platform.isPushEventFirebase).Select(static r => r.gameEvent).ToList() ?? [];
            m_FirebaseAnalytic = new FirebaseAnalyticModule(AnalyticsSdk, ignored);
            m_ListAnalytics.Add(m_FirebaseAnalytic);
        }

        Log.Warning("Firebase SDK version: " + config.firebaseSDKVersion);
    }

    /// <summary>Appends the attribution sink, which may run only once the player has settled consent.</summary>
    private void AddAttributionSink()
    {
        if (m_AdjustAnalytic is not null)
        {
            return;
        }

        var table = config.adjustEventConfig;
        var sdk = new AttributionStandIn(AnalyticsFolderPath, m_StandInConfig.attributionStart);
        m_AdjustAnalytic = new AdjustAnalyticModule(config.adjustConfig.androidID, config.adjustConfig.iosID, sdk)
        {
            DictEvent = table?.GetDictEvent(),
        };
        if (table is not null)
        {
            m_AdjustAnalytic.SetListEventRev(table.listData.Where(static r => r.Platform.isAdjustRev).Select(static r => r.gameEvent).ToList());
        }

        m_ListAnalytics.Add(m_AdjustAnalytic);
    }

    // A damaged first-seen moment would stop every event; counting the run as the first one loses only the retention days.
    private void ForgetUnreadableRetention()
    {
        var data = m_DataNormal!;
        if (!data.HasKey(RetentionModule.FIRST_TIME_KEY))
        {
            return;
        }

        var first = data.GetString(RetentionModule.FIRST_TIME_KEY, "");
        var last = data.GetString(RetentionModule.LAST_TIME_KEY, first);
        if (!IsTicks(first) || !IsTicks(last))
        {
            Log.Warning("retention moments unreadable: counted as a first run");
            Preferences.DeleteKey(RetentionModule.FIRST_TIME_KEY);
            Preferences.DeleteKey(RetentionModule.LAST_TIME_KEY);
            Preferences.DeleteKey(RetentionModule.COUNT_DATE_KEY);
            Preferences.DeleteKey(RetentionModule.COUNT_DAY_KEY);
        }
    }

    private static bool IsTicks(string text) =>
        long.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var ticks) && ticks >= DateTime.MinValue.Ticks && ticks <= DateTime.MaxValue.Ticks;
}
