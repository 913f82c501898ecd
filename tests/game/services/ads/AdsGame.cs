using Newtonsoft.Json.Linq;
using Tovik;
using Vexa.Engine;
using Vexa.Sdks;
using Vexa.Tests.Game.Framework;
using Vexa.Tests.Support;

namespace Vexa.Tests.Game.Services.Ads;

/// <summary>A headless game with the advert stand-ins: settings changed before start, the advert screen, and the analytics records.</summary>
public sealed class AdsGame : GameFixture
{
    /// <summary>Loads answer quickly in tests, so that stories stay short.</summary>
    public const int TestLoadFrames = 3;

    private readonly string m_OldDataPath = AppInfo.DataPath;
    private readonly List<string> m_Raised = [];

    public AdsGame()
    {
        DataPath = Path.Combine(Path.GetTempPath(), "vexa-ads-" + Guid.NewGuid().ToString("N"));
        AppInfo.DataPath = DataPath;
        ConfigureAds(s => s["mediation"]!["loadFrames"] = TestLoadFrames);

        // The consent form never answers, so the SDKs start when a story starts them and not before.
        Configure(ConsentSettings.FileName, s => s["sdk"]!["formStart"]!["neverStarts"] = true);
    }

    public string DataPath { get; }

    public ServicesController Services => Controllers.Get<ServicesController>()!;

    public AdvertScreen Screen => AdvertScreen.Current;

    public MediationStandIn Mediation => (MediationStandIn)AdvertSdks.Mediation;

    public PlayerSecret Player => Pool.Get<PlayerSecret>()!;

    /// <summary>Hub events seen so far, by name with their first value.</summary>
    public IReadOnlyList<string> Raised => m_Raised;

    public void ConfigureAds(Action<JObject> change) => Configure(AdvertSdks.FileName, change);

    public void ConfigureServices(Action<JObject> change) => Configure(ServicesConfig.ConfigName, change);

    /// <summary>Opens the game with consent settled and the given controllers under the hub; the adverts wait for <see cref="StartAdverts"/>.</summary>
    public void Open(Action<EventController>? more = null)
    {
        Preferences.SetInt(ConsentController.IS_ACCEPT_CONSENT, 1);
        BootGame(hub =>
        {
            Add<Probe>(hub).OnEvent = (name, p) => m_Raised.Add(p.p0 is null ? name : $"{name} {p.p0}");
            more?.Invoke(hub);
        });
    }

    /// <summary>The SDK start after consent, as the hub runs it.</summary>
    public void StartAdverts() => Services.InitAdsAfterGDPR();

    /// <summary>Opens the game, starts the adverts and waits until an interstitial and a rewarded advert are loaded.</summary>
    public void OpenWithAdverts(Action<EventController>? more = null)
    {
        Open(more);
        StartAdverts();
        RunUntil(() => Services.IsCanShowFullAds() && Services.IsRewardLoaded(), 5f);
    }

    /// <summary>Waits until the full-screen advert may be closed, or has earned its reward, and closes it as the player would.</summary>
    public void CloseAdvert(bool waitForReward = false)
    {
        RunUntil(() => waitForReward ? Screen.IsRewardEarned : Screen.CanClose);
        Screen.Close();
        Frames(2);
    }

    /// <summary>The analytics events received, in order, with their parameters.</summary>
    public List<JObject> Events()
    {
        var path = Path.Combine(DataPath, ServicesController.AnalyticsFolder, AnalyticsStandIn.FileName + ".jsonl");
        return File.Exists(path) ? File.ReadLines(path).Select(JObject.Parse).ToList() : [];
    }

    public List<string> EventNames() => Events().Where(r => r["event"] is not null).Select(r => (string)r["event"]!).ToList();

    public override void Dispose()
    {
        AppInfo.DataPath = m_OldDataPath;
        if (Directory.Exists(DataPath))
        {
            Directory.Delete(DataPath, recursive: true);
        }

        base.Dispose();
    }

    public void Configure(string name, Action<JObject> change)
    {
        var settings = ConfigFiles.Current.Has(name)
            ? JObject.FromObject(ConfigFiles.Current.Get<JObject>(name))
            : JObject.Parse(File.ReadAllText(Path.Combine(AppInfo.ContentPath, "config", name + ".json")));
        change(settings);
        ConfigFiles.Current.Set(name, settings);
    }
}
