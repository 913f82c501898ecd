using System.Collections;
using _TovikModules;
using Vexa.Engine;

namespace Tovik;

/// <summary>The hub's start-up: the services in their fixed order, the consent request, the A/B draw, the timed routines, and saving at pause and quit.</summary>
public sealed partial class ServicesController
{
    /// <summary>Real seconds between two "Service.COUNT_ONE_SEC" events.</summary>
    private const float OneSecond = 1f;

    private readonly WaitForSecondsRealtime oneSec = new(OneSecond);
    private ISetUpSdkService? m_SetUpFacebook;
    private ISetUpSdkService? m_SetUpFirebase;

    public void BehaviourAwake()
    {
        if (isInitAwake)
        {
            return;
        }

        isInitAwake = true;
        HookLog();
        InitBindingInjection();
        InitServices();
        StartServerTime(m_ServiceData!.timeCheckType);
        StartRoutine(IE_CountOneSec());
        StartReview();
    }

    /// <summary>Drains what the outside SDKs posted from their threads.</summary>
    public void BehaviourUpdate(float deltaTime) => MainThread.Drain();

    public void BehaviourPauseApp(bool isPaused)
    {
        if (isPaused)
        {
            SaveData();
        }
    }

    public void BehaviourQuitApp() => SaveData();

    /// <summary>Stores the service record and flushes both stores.</summary>
    public void SaveData()
    {
        InitBindingInjection();
        m_DataSecure!.SetObject(ServiceData.SAVE_KEY, m_ServiceData!);
        m_DataNormal!.Save();
        m_DataSecure.Save();
    }

    /// <summary>Starts every service that does not wait for consent, once.</summary>
    private void InitServices()
    {
        InitBindingInjection();
        if (isInitAllServices)
        {
            return;
        }

        isInitAllServices = true;
        m_IsNewInstall = m_DataNormal!.GetBool(SERVICE_FIRST_TIME, true);
        if (m_IsNewInstall)
        {
            m_DataNormal.SetBool(SERVICE_FIRST_TIME, false);
        }

        m_SetUpFacebook = new SetUpSdkMock();
        m_SetUpFirebase = new SetUpFirebaseModule(AnalyticsSdk);
        m_SetUpFirebase.Init(isReady =>
        {
            if (isReady)
            {
                RaiseInitEvent(EventList.Service.FIREBASE_LOADED);
            }
        });

        BuildAdverts();
        m_Login = new LoginMock();
        m_LeaderBoard = new LeaderBoardMock();
        m_Score = new ScoreModule(m_DataSecure!, m_LeaderBoard);
        m_ABTest = new AnalyticABTestModule(m_DataNormal);
        BuildSinks();
        m_DataRemote = m_DataNormal;
        RequestConsentInfo();
        InitAdverty();
        foreach (var sink in m_ListAnalytics)
        {
            sink.Init();
        }

        SetUpAbTests();
    }

    private IEnumerator IE_CountOneSec()
    {
        while (true)
        {
            yield return oneSec;
            EventController.RaiseEvent(EventList.Service.COUNT_ONE_SEC, new EventParam(this));
        }
    }
}
