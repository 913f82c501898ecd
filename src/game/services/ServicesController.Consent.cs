using System.Collections;
using Vexa.Engine;
using Vexa.Sdks;

namespace Tovik;

/// <summary>The hub's consent steps: the consent-form request and the SDK start behind it.</summary>
public sealed partial class ServicesController
{
    /// <summary>Preference key of the test device id that the developer menu sets for consent-form tests.</summary>
    public const string CMP_DEVICE_HASHED_ID = "CMP_DEVICE_HASHED_ID";

    private IConsentFormSdk? m_ConsentForm;
    private Routine? m_CheckConsentStatus;
    private bool m_IsSdkStarted;

    /// <summary>Whether the SDKs behind consent have started.</summary>
    public bool IsSdkStarted => m_IsSdkStarted;

    /// <summary>The consent-form SDK; the stand-in of the consent settings unless set before the request.</summary>
    public IConsentFormSdk ConsentForm
    {
        get => m_ConsentForm ??= new ConsentFormStandIn(ConsentSettings.Current.sdk);
        set => m_ConsentForm = value;
    }


    /// <summary>Asks the consent-form SDK to update the consent information; its answer leads to the SDK start.</summary>
    public void RequestConsentInfo()
    {
        var testId = Preferences.GetString(CMP_DEVICE_HASHED_ID, "");
        Log.Warning("CMP Test Id:" + testId);
        var request = new ConsentRequest(TagForUnderAgeOfConsent: false);
        if (!string.IsNullOrWhiteSpace(testId))
        {
            Log.Warning("Enable CMP Test");
            request = request with { DebugSettings = new ConsentDebugSettings(DebugGeography.EEA, [testId]) };
        }

        ConsentForm.RequestConsentInfoUpdate(request, OnConsentInfoUpdated);
    }

    private void OnConsentInfoUpdated(string? error)
    {
        if (error is not null)
        {
            Log.Error("Consent information update failed: " + error);
            InitSDKAfterATT(true);
            return;
        }

        if (!ConsentForm.IsConsentFormAvailable)
        {
            InitSDKAfterATT(true);
            return;
        }

        ConsentForm.LoadConsentForm(OnConsentFormLoaded);
    }

    private void OnConsentFormLoaded(IConsentForm? form, string? error)
    {
        if (form is null)
        {
            Log.Error("Consent form load failed: " + error);
            InitSDKAfterATT(true);
            return;
        }

        StopRoutine(m_CheckConsentStatus);
        m_CheckConsentStatus = StartRoutine(IE_WaitConsent());
        if (ConsentForm.ConsentStatus != ConsentStatus.Required)
        {
            return;
        }

        form.Show(dismissError =>
        {
            if (dismissError is null)
            {
                return;
            }

            StopRoutine(m_CheckConsentStatus);
            m_CheckConsentStatus = null;
            Log.Error("Consent form dismissed with an error: " + dismissError);
            InitSDKAfterATT(true);
        });
    }

    /// <summary>Waits for the player's consent; a status that says none is needed starts the SDKs as well, so start-up never hangs.</summary>
    private IEnumerator IE_WaitConsent()
    {
        yield return new WaitUntil(() => ConsentForm.ConsentStatus is ConsentStatus.Obtained or ConsentStatus.NotRequired);
        m_CheckConsentStatus = null;
        InitSDKAfterATT(true);
    }

    /// <summary>Starts the SDKs that wait for consent, once, however many consent roads lead here.</summary>
    private void InitSDKAfterATT(bool isHaveIDFA)
    {
        if (m_IsSdkStarted)
        {
            return;
        }

        m_IsSdkStarted = true;
        Log.Info($"SDK start after consent (tracking {isHaveIDFA})");
        AddAttributionSink();
        m_SetUpFacebook = new SetUpFacebookModule(AppEventsSdk);
        m_SetUpFacebook.Init(_ =>
        {
            AppEventsSdk.SetAdvertiserTrackingEnabled(isHaveIDFA);
            AppEventsSdk.SetAdvertiserIDCollectionEnabled(isHaveIDFA);
            RaiseInitEvent(EventList.Service.FACEBOOK_LOADED);
        });
        InitAdsAfterGDPR();
    }
}
