using System.Collections;
using Vexa.Engine;
using Vexa.Sdks;

namespace Tovik;

/// <summary>The device's consent service: asks the mediation SDK whether a consent dialog applies to the player.</summary>
public sealed class ApplovinConsentModule(IMediationSdk sdk, Behaviour host, string platform) : IConsentService
{
    /// <summary>Real seconds to wait for the mediation SDK before the player is asked instead.</summary>
    public const float MediationAnswerSeconds = 5f;

    private AdsConfig m_ApplovinConfig = new();
    private Action<bool>? m_OnConsentState;

    public void Init(AdsConfig adsConfig) => m_ApplovinConfig = adsConfig;

    public bool IsHaveConsent() => ConsentFlag.IsSet();

    public void SetAcceptConsent() => ConsentFlag.Set();

    public void CheckConsent(Action<bool> onConsentState)
    {
        if (IsHaveConsent())
        {
            onConsentState(true);
            return;
        }

        var entry = m_ApplovinConfig.ForPlatform(platform);
        entry.appID = (entry.appID ?? "").Trim();
        m_OnConsentState = onConsentState;
        if (entry.appID.Length == 0)
        {
            Log.Error("The mediation app id is missing: the mediation SDK cannot start to settle consent");
            Answer(false);
            return;
        }

        sdk.SetSdkKey(entry.appID);
        sdk.Initialized += OnSdkInitialized;
        sdk.Initialize();
        host.StartRoutine(WaitForSdk());
    }

    private void OnSdkInitialized(MediationSdkConfiguration configuration)
    {
        sdk.Initialized -= OnSdkInitialized;
        if (configuration.ConsentDialogState == ConsentDialogState.DoesNotApply)
        {
            SetAcceptConsent();
            Answer(true);
            return;
        }

        Answer(false);
    }

    /// <summary>A mediation SDK that never starts would keep the game from starting; the player is asked instead.</summary>
    private IEnumerator WaitForSdk()
    {
        yield return new WaitForSecondsRealtime(MediationAnswerSeconds);
        if (m_OnConsentState is null)
        {
            yield break;
        }

        sdk.Initialized -= OnSdkInitialized;
        Log.Warning($"The mediation SDK did not start in {MediationAnswerSeconds} s: the player is asked for consent");
        Answer(false);
    }

    /// <summary>Hands the answer to the waiting caller once; a later answer finds no caller.</summary>
    private void Answer(bool isHaveConsent)
    {
        var callback = m_OnConsentState;
        m_OnConsentState = null;
        callback?.Invoke(isHaveConsent);
    }
}
