using Vexa.Engine;

namespace Vexa.Sdks;

/// <summary>Our mediation SDK: its start reports the configured consent-dialog state; its adverts go on the advert screen.</summary>
public sealed partial class MediationStandIn(ConsentSdkSettings settings, MediationAdsSettings ads) : IMediationAdsSdk
{
    private string m_SdkKey = "";

    public MediationStandIn(ConsentSdkSettings settings)
        : this(settings, new MediationAdsSettings())
    {
    }

    public event Action<MediationSdkConfiguration>? Initialized;

    public void SetSdkKey(string sdkKey) => m_SdkKey = sdkKey;

    public void Initialize()
    {
        Log.Info($"mediation SDK starting with key {SecretMask.Mask(m_SdkKey)}");
        FrameAnswers.Later(settings.mediationStart, () => Initialized?.Invoke(new MediationSdkConfiguration(settings.dialogState)));
    }
}
