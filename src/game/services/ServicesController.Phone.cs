using Vexa.Engine;
using Vexa.Sdks;

namespace Tovik;

/// <summary>The hub's phone services: the browser, haptics, the advertising identifier and the platform settings page.</summary>
public sealed partial class ServicesController
{
    private PhoneSdkSettings? m_PhoneSettings;
    private SystemOpener? m_Opener;
    private IBrowserSdk? m_Browser;
    private IHapticsSdk? m_Haptics;
    private IAdvertisingIdSdk? m_AdvertisingId;
    private string? m_UserIDFA;
    private bool m_IsIdfaRequested;

    /// <summary>The device advertising identifier, or null before it is read.</summary>
    public string? UserIDFA => m_UserIDFA;

    public bool IsHaveIDFA => !string.IsNullOrEmpty(m_UserIDFA);

    /// <summary>How the phone stand-ins answer, read once.</summary>
    public PhoneSdkSettings PhoneSettings => m_PhoneSettings ??= ReadPhoneSettings();

    /// <summary>The program that pages and mails are handed to; replaceable before first use so that a test opens nothing.</summary>
    public SystemOpener Opener
    {
        get => m_Opener ??= new SystemOpener();
        set => m_Opener = value;
    }

    public IBrowserSdk Browser
    {
        get => m_Browser ??= new BrowserStandIn(Opener);
        set => m_Browser = value;
    }

    public IHapticsSdk Haptics
    {
        get => m_Haptics ??= new HapticsStandIn();
        set => m_Haptics = value;
    }

    /// <summary>The advertising-identifier service; the stand-in over the data folder unless set before the first request.</summary>
    public IAdvertisingIdSdk AdvertisingId
    {
        get => m_AdvertisingId ??= new AdvertisingIdStandIn(PhoneSettings);
        set => m_AdvertisingId = value;
    }

    private static PhoneSdkSettings ReadPhoneSettings()
    {
        var settings = ConfigFiles.Current.Get<PhoneSdkSettings>(PhoneSdkSettings.FileName);
        var frames = new[] { settings.reviewFlowFrames, settings.advertisingIdStart.startDelayFrames, settings.reviewStart.startDelayFrames };
        if (settings.keptMailFiles < 1 || frames.Any(f => f < 0))
        {
            throw new ContentException($"{ConfigFiles.Current.Origin(PhoneSdkSettings.FileName)}: keptMailFiles must be at least 1 and no frame count below 0");
        }

        return settings;
    }

    /// <summary>Opens the privacy-policy page of the configuration, unless it is empty.</summary>
    public void OpenPrivacyPolicyURL()
    {
        if (string.IsNullOrWhiteSpace(config.privacyPolicy))
        {
            return;
        }

        SystemBrowser.Open(config.privacyPolicy);
    }

    /// <summary>The platform settings page of the application; no platform of ours has one to open.</summary>
    public void OpenAppSetingIos()
    {
    }

    /// <summary>Asks for the advertising identifier once it is not held; a failure is logged and leaves it empty.</summary>
    public void RequestUserIdfa()
    {
        if (!string.IsNullOrWhiteSpace(m_UserIDFA))
        {
            Log.Warning("advertisingId " + m_UserIDFA);
            return;
        }

        if (m_IsIdfaRequested)
        {
            return;
        }

        m_IsIdfaRequested = true;
        AdvertisingId.RequestAdvertisingId((id, failure) =>
        {
            m_IsIdfaRequested = false;
            if (string.IsNullOrWhiteSpace(id))
            {
                Log.Warning("The advertising id could not be read: " + failure);
                return;
            }

            m_UserIDFA = id;
        });
    }
}
