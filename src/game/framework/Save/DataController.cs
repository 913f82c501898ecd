using Vexa.Engine;

namespace Tovik;

/// <summary>Loads the player's save record at start-up and writes it at the end of a frame that asked, on pause and on quit.</summary>
public sealed class DataController : _BaseBehaviour, IController, IEventListener, IEventAwake, IEventStart, IEventPauseApp, IEventQuitApp
{
    public const string PLAYER_DATA_KEY = "PlayerData";

    /// <summary>The scene's configuration record.</summary>
    internal GameConfig m_GameConfig = new();

    private Game? m_GameData;
    private PlayerSecret? m_PlayerSecret;
    private readonly SecureRecord<PlayerSecret> m_Record = new(PLAYER_DATA_KEY);

    public void LocateController() => Controllers.Add(this);

    public bool IsActive() => SceneObject.ActiveSelf;

    public void BehaviourAwake() => LoadData();

    public void BehaviourStart()
    {
    }

    public void OnEventRaise(string gameEvent, EventParam param)
    {
        if (gameEvent == EventList.SAVE_DATA)
        {
            m_Record.AskSave();
        }
        else if (gameEvent == EventList.NONE)
        {
            Log.Info("event none");
        }
    }

    // The save waits for the end of the frame so that any number of requests in one frame give one write.
    protected override void LateUpdate() => m_Record.SaveIfAsked();

    public void BehaviourPauseApp(bool isPause)
    {
        if (isPause)
        {
            SaveData();
        }
    }

    public void BehaviourQuitApp() => SaveData();

    public void SaveData() => m_Record.Save();

    private void LoadData()
    {
        Pool.Set(m_GameConfig);
        m_GameData = Pool.Get<Game>()!;
        m_GameData.interDelayConfig = m_GameConfig.interDelayConfig;

        m_PlayerSecret = m_Record.Load();
        m_PlayerSecret.AfterInit();
        m_PlayerSecret.lastVersion = AppInfo.Version;
        Log.Info("Application.version " + AppInfo.Version);
    }
}
