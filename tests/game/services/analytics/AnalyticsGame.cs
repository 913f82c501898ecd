using Newtonsoft.Json.Linq;
using Tovik;
using Vexa.Engine;
using Vexa.Sdks;
using Vexa.Tests.Support;
using Xunit;

namespace Vexa.Tests.Game.Services.Analytics;

/// <summary>A headless game whose data folder is its own, with the analytics files it receives read back as records.</summary>
public sealed class AnalyticsGame : GameFixture
{
    private readonly string m_OldDataPath = AppInfo.DataPath;
    private EventController? m_Hub;

    public AnalyticsGame()
    {
        DataPath = Path.Combine(Path.GetTempPath(), "vexa-analytics-" + Guid.NewGuid().ToString("N"));
        AppInfo.DataPath = DataPath;
    }

    public string DataPath { get; }

    public ServicesController Services => Controllers.Get<ServicesController>()!;

    public PlayerSecret Player => Pool.Get<PlayerSecret>()!;

    /// <summary>Changes the designer's analytics settings before the services are built.</summary>
    public void Configure(Action<JObject> change)
    {
        var path = Path.Combine(AppInfo.ContentPath, "config", AnalyticsConfig.FileName + ".json");
        var settings = JObject.Parse(File.ReadAllText(path));
        change(settings);
        ConfigFiles.Current.Set(AnalyticsConfig.FileName, settings);
    }

    /// <summary>Changes the services configuration (the event table, tokens, sinks) before the services are built.</summary>
    public void ConfigureServices(Action<JObject> change)
    {
        var path = Path.Combine(AppInfo.ContentPath, "config", ServicesConfig.ConfigName + ".json");
        var settings = JObject.Parse(File.ReadAllText(path));
        change(settings);
        ConfigFiles.Current.Set(ServicesConfig.ConfigName, settings);
    }

    /// <summary>Starts the game with consent already settled, as every run after the first form; with <paramref name="settle"/>, until the social SDK behind consent is up.</summary>
    public void Start(bool settle = true)
    {
        Preferences.SetInt(ConsentController.IS_ACCEPT_CONSENT, 1);
        m_Hub = BootGame(static hub => Add<GameController>(hub));
        if (settle)
        {
            Settle();
            foreach (var file in new[] { AppEventsStandIn.FileName, AnalyticsStandIn.FileName, AttributionStandIn.FileName })
            {
                m_StartUpRecords[file] = AllRecords(file).Count;
            }
        }
    }

    private readonly Dictionary<string, int> m_StartUpRecords = [];

    /// <summary>Plays until the SDKs behind consent have started and the social SDK has marked the app active.</summary>
    public void Settle() =>
        Assert.True(RunUntil(() => AllRecords(AppEventsStandIn.FileName).Count(static r => r["activate"] is not null) >= Runs, 2f), string.Join("\n", Logged.TakeLast(30)));

    /// <summary>How many times the game has been opened in this test.</summary>
    private int Runs { get; set; } = 1;

    public GameController Controller => Controllers.Get<GameController>()!;

    /// <summary>Quits and opens the game again: the statics are forgotten, the preferences and data folder stay.</summary>
    public void Restart()
    {
        Runtime.Quit();
        SceneObject.Destroy(m_Hub!.SceneObject);
        Frames(1);
        var settings = ConfigFiles.Current;
        ResetStatics();
        ConfigFiles.Current = settings;
        m_Hub = BootGame(static hub => Add<GameController>(hub));
        Runs++;
        Settle();
    }

    /// <summary>The records one stand-in wrote since the game settled at its start, in order.</summary>
    public List<JObject> Records(string file) => AllRecords(file).Skip(m_StartUpRecords.GetValueOrDefault(file)).ToList();

    /// <summary>Every record one stand-in wrote, the start-up's own (the A/B assignment, the SDK start) included.</summary>
    public List<JObject> AllRecords(string file)
    {
        var path = Path.Combine(DataPath, ServicesController.AnalyticsFolder, file + ".jsonl");
        return File.Exists(path) ? File.ReadLines(path).Select(JObject.Parse).ToList() : [];
    }

    public List<string> Names(string file, string key = "event") =>
        Records(file).Where(r => r[key] is not null).Select(r => (string)r[key]!).ToList();

    public List<string> AllNames(string file, string key = "event") =>
        AllRecords(file).Where(r => r[key] is not null).Select(r => (string)r[key]!).ToList();

    public override void Dispose()
    {
        AppInfo.DataPath = m_OldDataPath;
        if (Directory.Exists(DataPath))
        {
            Directory.Delete(DataPath, recursive: true);
        }

        base.Dispose();
    }
}
