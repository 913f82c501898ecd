using _TovikModules;
using Vexa.Engine;

namespace Tovik;

/// <summary>The one controller through which the game reaches its services; it builds them on first use and starts the outside SDKs behind consent.</summary>
public sealed partial class ServicesController : _BaseBehaviour, IController, IEventListener, IEventAwake, IEventStart, IEventUpdate, IEventPauseApp, IEventQuitApp
{
    /// <summary>Plain-store key of the first-run flag.</summary>
    public const string SERVICE_FIRST_TIME = "ServiceFirstTime";

    /// <summary>The services configuration record, set in the scene.</summary>
    internal ServicesConfig config = ServicesConfig.Load(ConfigFiles.Current);

    private bool isInit;
    private bool isInitAllServices;
    private bool isInitAwake;
    private bool m_IsNewInstall = true;
    private IDataService? m_DataNormal;
    private IDataService? m_DataSecure;
    private IDataService? m_DataRemote;
    private IJsonService? m_Json;
    private ITimeService? m_Time;
    private ILeaderBoardService? m_LeaderBoard;
    private IScoreService? m_Score;
    private ILoginService? m_Login;

    public void LocateController() => Controllers.Add(this);

    public bool IsActive() => SceneObject.ActiveSelf;

    /// <summary>Whether this run is the install's first.</summary>
    public bool IsNewInstall => m_IsNewInstall;

    /// <summary>The plain store.</summary>
    public IDataService DataNormal()
    {
        InitBindingInjection();
        return m_DataNormal!;
    }

    /// <summary>The secure store: hashed keys and enciphered values.</summary>
    public IDataService DataSecure()
    {
        InitBindingInjection();
        return m_DataSecure!;
    }

    /// <summary>The remote-configuration store; none before the services start.</summary>
    public IDataService? DataRemote() => m_DataRemote;

    public IJsonService Json()
    {
        InitBindingInjection();
        return m_Json!;
    }

    /// <summary>The seconds-to-text service.</summary>
    public ITimeService Time()
    {
        InitBindingInjection();
        return m_Time!;
    }

    public ILeaderBoardService? LeaderBoard() => m_LeaderBoard;

    public IScoreService? Score() => m_Score;

    public ILoginService? Login() => m_Login;

    /// <summary>The stored count of one analytics event.</summary>
    public int GetEventCount(string eventName) => EventCount().GetCount(eventName);

    /// <summary>Builds the services once, in the order in which they depend on each other.</summary>
    private void InitBindingInjection()
    {
        if (isInit)
        {
            return;
        }

        isInit = true;
        m_Json = new JsonDotNetModule();
        m_Time = new TimeModule();
        m_DataNormal = new PlayerPrefsModule(m_Json);
        m_DataSecure = AppInfo.IsEditor ? new SecurePlayerPrefsUtilModule(m_Json) : new SecurePlayerPrefsModule(m_Json);
        BuildServers();
        RequestLocation();
        BuildCounters();
    }
}
