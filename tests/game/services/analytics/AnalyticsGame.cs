using Newtonsoft.Json.Linq;
using Tovik;
using Vexa.Engine;
using Vexa.Tests.Support;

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

    /// <summary>Starts the game with consent already settled, as every run after the first form.</summary>
    public void Start()
    {
        Preferences.SetInt(ConsentController.IS_ACCEPT_CONSENT, 1);
        m_Hub = BootGame(static hub => Add<GameController>(hub));
    }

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
    }

    /// <summary>The records one stand-in wrote, in order.</summary>
    public List<JObject> Records(string file)
    {
        var path = Path.Combine(DataPath, ServicesController.AnalyticsFolder, file + ".jsonl");
        return File.Exists(path) ? File.ReadLines(path).Select(JObject.Parse).ToList() : [];
    }

    public List<string> Names(string file, string key = "event") =>
        Records(file).Where(r => r[key] is not null).Select(r => (string)r[key]!).ToList();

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
