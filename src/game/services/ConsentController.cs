using System.Numerics;
using Vexa.Engine;
using Vexa.Sdks;

namespace Tovik;

/// <summary>Settles the player's consent once per install before the hub goes on with its start-up.</summary>
public sealed partial class ConsentController : Behaviour
{
    /// <summary>Preference key that exists once consent is settled.</summary>
    public const string IS_ACCEPT_CONSENT = "IS_ACCEPT_CONSENT";

    /// <summary>Degrees per second of unscaled time that the loading mark turns.</summary>
    public const float LoadingTurnRate = 150f;

    /// <summary>The whole consent screen.</summary>
    public SceneObject? canvasConsent;

    /// <summary>The loading mark, spun while waiting.</summary>
    public SceneObject? loadingObj;

    /// <summary>The panel with the two buttons.</summary>
    public SceneObject? panelConsent;

    public Button? btnConsentURL;
    public Button? btnAccept;

    private IConsentService? m_ConsentService;
    private Action? m_OnGetDone;

    /// <summary>Where the screen stands: loading, asking the player, or closed.</summary>
    public ConsentScreenState State { get; private set; } = ConsentScreenState.Closed;

    /// <summary>Opens a page in the system browser; replaceable so that a test sees the page without a browser.</summary>
    public Action<string> OpenPage { get; set; } = SystemBrowser.Open;

    /// <summary>The mediation SDK asked on devices; the stand-in of the consent settings unless set before start.</summary>
    public IMediationSdk? MediationSdk { get; set; }

    /// <summary>Raised when the panel shows, for the screen that draws it.</summary>
    public event Action? PanelShown;

    /// <summary>Shows the screen and runs <paramref name="onGetDone"/> once consent is settled, and not before.</summary>
    public void StartGetConsent(ServicesConfig config, Action onGetDone)
    {
        m_OnGetDone = onGetDone;
        State = ConsentScreenState.Loading;
        canvasConsent?.SetActive(true);
        panelConsent?.SetActive(false);
        loadingObj?.SetActive(true);
        m_ConsentService = BuildService(config);
        m_ConsentService.CheckConsent(isHaveConsent =>
        {
            if (isHaveConsent)
            {
                m_ConsentService.SetAcceptConsent();
                Close();
                return;
            }

            ShowPanel();
        });
    }

    /// <summary>The player accepts on the panel: the flag is stored and start-up goes on.</summary>
    public void Accept()
    {
        if (State != ConsentScreenState.Panel)
        {
            return;
        }

        m_ConsentService!.SetAcceptConsent();
        Close();
    }

    /// <summary>Opens the maker's privacy-policy page; the panel stays.</summary>
    public void OpenPrivacyPolicy()
    {
        var url = ConsentSettings.Current.privacyPolicyUrl;
        if (string.IsNullOrWhiteSpace(url))
        {
            Log.Warning("No privacy-policy page is set");
            return;
        }

        OpenPage(url);
    }

    protected override void Update()
    {
        if (State == ConsentScreenState.Loading && loadingObj is not null)
        {
            loadingObj.Transform.Rotate(new Vector3(0f, 0f, -LoadingTurnRate * GameTime.UnscaledDeltaTime));
        }
    }

    private IConsentService BuildService(ServicesConfig config)
    {
        if (AppInfo.IsEditor)
        {
            return new ConsentMock();
        }

        var module = new ApplovinConsentModule(MediationSdk ?? AdvertSdks.Mediation, this, config.platform);
        module.Init(config.ApplovinConfig);
        return module;
    }

    private void ShowPanel()
    {
        State = ConsentScreenState.Panel;
        panelConsent?.SetActive(true);
        loadingObj?.SetActive(false);
        Rewire(btnConsentURL, OpenPrivacyPolicy);
        Rewire(btnAccept, Accept);
        PanelShown?.Invoke();
    }

    private static void Rewire(Button? button, Action action)
    {
        if (button is null)
        {
            return;
        }

        button.OnClick.RemoveAllListeners();
        button.OnClick.AddListener(action);
    }

    private void Close()
    {
        State = ConsentScreenState.Closed;
        canvasConsent?.SetActive(false);
        var onGetDone = m_OnGetDone;
        m_OnGetDone = null;
        onGetDone?.Invoke();
    }
}
