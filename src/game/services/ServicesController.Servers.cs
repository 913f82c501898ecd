using Vexa.Engine;

namespace Tovik;

/// <summary>The hub's web services: the server time and the player's IP location.</summary>
public sealed partial class ServicesController
{
    /// <summary>Secure-store key of the time server's address, when it differs from the configured one.</summary>
    public const string SERVER_URL_KEY = "ServerUrl";

    /// <summary>Real seconds between automatic server-time requests.</summary>
    public const float TimeRequestPeriod = 60f;

    private ITimeServer? m_TimeServer;
    private IUserLocation? m_Location;
    private bool m_IsLocationAnswered;

    /// <summary>The server-time service.</summary>
    public ITimeServer TimeServer()
    {
        InitBindingInjection();
        return m_TimeServer!;
    }

    /// <summary>The IP-location service.</summary>
    public IUserLocation Location()
    {
        InitBindingInjection();
        return m_Location!;
    }

    /// <summary>Asks for the server time once, with the same answer handling as the automatic requests.</summary>
    public void RequestTimeServer()
    {
        InitBindingInjection();
        m_TimeServer!.RequestTimeNow(OnTimeServerAnswer);
    }

    /// <summary>Points the server-time service at its address and starts the automatic requests in the given mode.</summary>
    public void StartServerTime(TimeCheckType checkType)
    {
        InitBindingInjection();
        m_TimeServer!.SetServerURL(m_DataSecure!.GetString(SERVER_URL_KEY, ServerSettings.Current.TimeUrl));
        m_TimeServer.SetCheckType(checkType);
        m_TimeServer.RequestTimeAuto(TimeRequestPeriod, OnTimeServerAnswer);
    }

    /// <summary>Asks for the player's location; whatever the answer, the A/B tests and with them the first level go on.</summary>
    public void RequestLocation()
    {
        InitBindingInjection();
        m_Location!.RequestInfo(_ =>
        {
            m_IsLocationAnswered = true;
            EventController.RaiseEvent(EventList.GamePlay.APPLY_AB_TEST_LOCATION, new EventParam(null));
        });
    }

    /// <summary>
    /// A scene loaded after the first brings its own A/B controller, and its first level waits for it; the location is
    /// asked for once a run, so its answer is given again.
    /// </summary>
    private void ReplayLocationAnswer()
    {
        if (m_IsLocationAnswered)
        {
            EventController.RaiseEvent(EventList.GamePlay.APPLY_AB_TEST_LOCATION, new EventParam(null));
        }
    }

    private void BuildServers()
    {
        var settings = ServerSettings.Current;
        m_Location = new UserLocationIP(this, m_Json!, settings);
        m_TimeServer = new TimeServerModule(this, settings);
    }

    private void OnTimeServerAnswer(bool isSuccess)
    {
        if (isSuccess)
        {
            m_Retention!.UpdateTimeNow();
            EventController.RaiseEvent(EventList.Service.UPDATE_TIME_SERVER, new EventParam(null));
        }
    }
}
