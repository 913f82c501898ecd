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
    private bool m_IsNeedSaveData;

    public void LocateController() => Controllers.Add(this);

    public bool IsActive() => SceneObject.ActiveSelf;

    public void BehaviourAwake() => LoadData();

    public void BehaviourStart() => EventController.RaiseEvent(KeshEventList.NONE, default);

    public void OnEventRaise(string gameEvent, EventParam param)
    {
        if (gameEvent == KeshEventList.SAVE_DATA)
        {
            m_IsNeedSaveData = true;
        }
        else if (gameEvent == KeshEventList.GamePlay.APPLY_AB_TEST)
        {
            mKeshGameData = KeshGame;
        }
    }

    // The save waits for the end of the frame so that any number of requests in one frame give one write.
    protected override void LateUpdate()
    {
        if (m_IsNeedSaveData)
        {
            SaveData();
        }
    }

    public void BehaviourPauseApp(bool isPause)
    {
        if (isPause)
        {
            SaveData();
        }
    }

    public void BehaviourQuitApp() => SaveData();

    public void SaveData()
    {
        m_IsNeedSaveData = false;
        if (Game.isDebugReset)
        {
            return;
        }

        var services = RequireServices();
        services.DataSecure().SetObject(PLAYER_DATA_KEY, KeshPlayerData);
        services.SaveData();
    }

    private void LoadData()
    {
        Pool.Set(mKeshGameConfig);
        mKeshGameData = KeshGame;

        var stored = RequireServices().DataSecure().GetObject(PLAYER_DATA_KEY, Pool.Get<KeshPlayerSecret>()!);
        Pool.Set(stored);
        mKeshPlayerSecret = KeshPlayerData;
        mKeshPlayerSecret.lastVersion = AppInfo.Version;
        Log.Info("Application.version " + AppInfo.Version);
    }

    private static ServicesController RequireServices() =>
        Services ?? throw new InvalidOperationException("The services controller must stand under the hub");
}
