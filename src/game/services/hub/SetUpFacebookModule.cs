/*
 * Starts the social SDK and reports the outcome. Init activates the app once the SDK is up,
 * whether it already was or has just started, and callers can then read GetState or IsReady.
 */
using Vexa.Engine;
using Vexa.Sdks;

namespace Tovik;

/// <summary>The social network SDK's set-up: started once, marked active when it is up.</summary>
public sealed class SetUpFacebookModule(IAppEventsSdk sdk) : ISetUpSdkService
{
    private SdkState m_State = SdkState.NotInit;

    public void Init(Action<bool> callback)
    {
        if (sdk.IsInitialized())
        {
            sdk.ActivateApp();
            m_State = SdkState.Initialized;
            // Goes through MainThread.Post, not a direct call from inside Init.
            MainThread.Post(() => callback(true));
            return;
        }

        m_State = SdkState.Initializing;
        sdk.Init(() =>
        {
            if (sdk.IsInitialized())
            {
                sdk.ActivateApp();
                m_State = SdkState.Initialized;
            }
            else
            {
                // A failed start reads as NotInit here, not FailInit, and Init can be called again
                // to retry.
                m_State = SdkState.NotInit;
                Log.Error("Failed to Initialize the Facebook SDK");
            }

            Log.Warning("Facebook SDK version: " + sdk.SdkVersion);
            callback(sdk.IsInitialized());
        });
    }

    public SdkState GetState() => m_State;

    public bool IsReady() => m_State == SdkState.Initialized;
}
