using _TovikModules;
using Vexa.Engine;

namespace Tovik;

/// <summary>The one controller through which the game reaches its services; it builds them on first use.</summary>
public sealed partial class ServicesController : _BaseBehaviour, IController
{
    /// <summary>The services configuration record, set in the scene.</summary>
    internal ServicesConfig config = ServicesConfig.Load(ConfigFiles.Current);

    private bool isInit;
    private IDataService? m_DataNormal;
    private IDataService? m_DataSecure;
    private IJsonService? m_Json;
    private ITimeService? m_Time;

    public void LocateController() => Controllers.Add(this);

    public bool IsActive() => SceneObject.ActiveSelf;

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
    }
}
