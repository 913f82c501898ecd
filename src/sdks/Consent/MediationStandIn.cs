using Vexa.Engine;

namespace Vexa.Sdks;

/// <summary>Our mediation SDK's start: reports itself initialised with the configured consent-dialog state.</summary>
public sealed class MediationStandIn(ConsentSdkSettings settings) : IMediationSdk
{
    private string m_SdkKey = "";

    public event Action<MediationSdkConfiguration>? Initialized;

    public void SetSdkKey(string sdkKey) => m_SdkKey = sdkKey;

    public void Initialize()
    {
        Log.Info($"mediation SDK starting with key {SecretMask.Mask(m_SdkKey)}");
        FrameAnswers.Later(settings.mediationStart, () => Initialized?.Invoke(new MediationSdkConfiguration(settings.dialogState)));
    }
}
