using System.Globalization;
using _TovikModules;
using Vexa.Engine;
using Vexa.Sdks;

namespace Tovik;

/// <summary>Builds the analytics sinks over their services, the counters and the stored revenue record.</summary>
public sealed partial class ServicesController
{
    /// <summary>The folder of the data folder where the analytics services keep their records.</summary>
    public const string AnalyticsFolder = "analytics";

    private readonly List<IAnalyticEvent> m_ListAnalytic = [];
    private Dictionary<RevAdType, List<int>> m_DictListMilestoneAd = new();
    private AnalyticsConfig m_AnalyticsConfig = new();
    private EventCountModule? m_EventCount;
    private RetentionModule? m_Retention;
    private ServiceData? m_ServiceData;
    private IAppEventsSdk? m_AppEventsSdk;
    private AdjustAnalyticModule? m_Adjust;
    private bool m_IsAnalyticsInit;

    /// <summary>The sinks, in the order every event reaches them.</summary>
    public IReadOnlyList<IAnalyticEvent> AnalyticSinks
    {
        get
        {
            InitAnalytics();
            return m_ListAnalytic;
        }
    }

    /// <summary>The stored revenue record.</summary>
    public ServiceData GetServiceData()
    {
        InitAnalytics();
        return m_ServiceData!;
    }

    public EventCountModule EventCount()
    {
        InitAnalytics();
        return m_EventCount!;
    }

    public RetentionModule Retention()
    {
        InitAnalytics();
        return m_Retention!;
    }

    /// <summary>Appends the attribution sink, which may run only once the player has settled consent.</summary>
    public void AddAttributionSink()
    {
        InitAnalytics();
        if (m_Adjust is not null || m_AnalyticsConfig.IsTestNoAnalytic || AppInfo.IsEditor)
        {
            return;
        }

        var config = m_AnalyticsConfig;
        var sdk = new AttributionStandIn(AnalyticsFolderPath, config.attributionStart);
        m_Adjust = new AdjustAnalyticModule(config.adjustAndroidToken, config.adjustIosToken, sdk)
        {
            DictEvent = config.eventTable?.GetDictEvent(),
        };
        m_Adjust.SetListEventRev(config.eventTable?.listData.Where(static r => r.Platform.isAdjustRev).Select(static r => r.gameEvent).ToList() ?? []);
        m_ListAnalytic.Add(m_Adjust);
    }

    /// <summary>Writes the revenue record to the secure store.</summary>
    public void SaveServiceData()
    {
        if (m_ServiceData is not null)
        {
            DataSecure().SetObject(ServiceData.SAVE_KEY, m_ServiceData);
            DataSecure().Save();
        }
    }

    protected override void OnApplicationPause(bool pause)
    {
        if (pause)
        {
            SaveServiceData();
        }
    }

    protected override void OnApplicationQuit() => SaveServiceData();

    private static string AnalyticsFolderPath => Path.Combine(AppInfo.DataPath, AnalyticsFolder);

    private void InitAnalytics()
    {
        if (m_IsAnalyticsInit)
        {
            return;
        }

        m_IsAnalyticsInit = true;
        m_AnalyticsConfig = ConfigFiles.Current.Get<AnalyticsConfig>(AnalyticsConfig.FileName);
        m_EventCount = new EventCountModule(DataNormal());
        ForgetUnreadableRetention();
        m_Retention = new RetentionModule(DataNormal(), new WallClockTimeServer());
        m_Retention.UpdateTimeNow();
        var table = m_AnalyticsConfig.eventTable;
        m_ServiceData = DataSecure().GetObject(ServiceData.SAVE_KEY, new ServiceData());
        m_ServiceData.Init(table, PushEvent);
        Pool.Set(m_ServiceData);
        m_DictListMilestoneAd = table?.GetListMilestone() ?? new();
        BuildSinks();
        if (Preferences.HasKey(ConsentController.IS_ACCEPT_CONSENT))
        {
            AddAttributionSink();
        }
    }

    private void BuildSinks()
    {
        var config = m_AnalyticsConfig;
        if (AppInfo.IsEditor || config.IsTestNoAnalytic)
        {
            m_ListAnalytic.Add(new AnalyticEventMock());
            return;
        }

        m_AppEventsSdk = new AppEventsStandIn(AnalyticsFolderPath, config.appEventsStart);
        m_ListAnalytic.Add(new FBAnalyticEvent(m_AppEventsSdk));
        var ignored = config.eventTable?.listData.Where(static r => !r.Platform.isPushEventFirebase).Select(static r => r.gameEvent).ToList() ?? [];
        var firebase = new FirebaseAnalyticModule(new AnalyticsStandIn(AnalyticsFolderPath, config.analyticsStart), ignored);
        if (config.remoteCustomEventFirebase is { keyName.Length: > 0 } remote && !DataNormal().GetBool(remote.keyName, true))
        {
            firebase.IsDisable = true;
        }

        m_ListAnalytic.Add(firebase);
        foreach (var sink in m_ListAnalytic)
        {
            sink.Init();
        }
    }

    // A damaged first-seen moment would stop every event; counting the run as the first one loses only the retention days.
    private void ForgetUnreadableRetention()
    {
        var data = DataNormal();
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
