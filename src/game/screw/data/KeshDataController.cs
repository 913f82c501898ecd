using Vexa.Engine;

namespace Tovik;

/// <summary>Loads the screw mode's save record at start-up and writes it at the end of a frame that asked, on pause and on quit.</summary>
public sealed class KeshDataController : _KeshBaseBehaviour, IController, IEventListener, IEventAwake, IEventStart, IEventPauseApp, IEventQuitApp
{
    public const string PLAYER_DATA_KEY = "KeshPlayerData";

    /// <summary>The mode's configuration record; the scene sets it from the content files.</summary>
    internal KeshGameConfig mKeshGameConfig = new();

    private KeshGame? mKeshGameData;
    private KeshPlayerSecret? mKeshPlayerSecret;
    private readonly SecureRecord<KeshPlayerSecret> m_Record = new(PLAYER_DATA_KEY);

    public void LocateController() => Controllers.Add(this);

    public bool IsActive() => SceneObject.ActiveSelf;

    public void BehaviourAwake()
    {
        LoadData();

        // The padlocks count their openings and reset the screw game through this record's own steps.
        LockedLevelController.countLockTileSolved = CountLockTileSolved;
        LockedLevelController.resetScrewLevel = ResetScrewLevel;
    }

    /// <summary>One more tile opened, by an advert or a screw win; stored with the puzzle's next save.</summary>
    public void CountLockTileSolved()
    {
        KeshPlayerData.lockTileSolvedCount++;
        m_Record.AskSave();
    }

    /// <summary>The developer's reset of the padlocks sends the screw game back to its first level.</summary>
    public void ResetScrewLevel()
    {
        KeshPlayerData.level = 1;
        SaveData();
    }

    public void BehaviourStart() => EventController.RaiseEvent(KeshEventList.NONE, default);

    public void OnEventRaise(string gameEvent, EventParam param)
    {
        if (gameEvent == KeshEventList.SAVE_DATA)
        {
            m_Record.AskSave();
        }
        else if (gameEvent == KeshEventList.GamePlay.APPLY_AB_TEST)
        {
            mKeshGameData = KeshGame;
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
        Pool.Set(mKeshGameConfig);
        mKeshGameData = KeshGame;

        mKeshPlayerSecret = m_Record.Load();
        mKeshPlayerSecret.lastVersion = AppInfo.Version;
        Log.Info("Application.version " + AppInfo.Version);
    }
}
