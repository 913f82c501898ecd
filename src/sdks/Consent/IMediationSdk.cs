namespace Vexa.Sdks;

/// <summary>The part of the advert mediation SDK that consent needs: its key, its start and its initialised event.</summary>
public interface IMediationSdk
{
    void SetSdkKey(string sdkKey);

    /// <summary>Starts the SDK; <see cref="Initialized"/> follows on a later frame, or never when it cannot start.</summary>
    void Initialize();

    event Action<MediationSdkConfiguration>? Initialized;
}
