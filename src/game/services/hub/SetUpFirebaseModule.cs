/*
 * Runs the analytics SDK's dependency check once and keeps its outcome. Init moves the state to
 * Initializing and hands OnDependencies to the SDK, which settles it as Initialized or FailInit
 * and answers the stored callback.
 */
using Vexa.Engine;
using Vexa.Sdks;

namespace Tovik;

/// <summary>The analytics SDK's set-up: its dependency check, answered on the main thread.</summary>
public sealed class SetUpFirebaseModule(IAnalyticsSdk sdk) : ISetUpSdkService
{
    private SdkState m_State = SdkState.NotInit;
    private Action<bool>? m_CallBack;

    public void Init(Action<bool> callback)
    {
        // Only NotInit goes on to the check. A call during the check is logged and its callback is
        // not kept; a call after it hears the settled result at once, so a failure is not retried.
        switch (m_State)
        {
            case SdkState.Initializing:
                Log.Error("Firebase is initializing");
                return;
            case SdkState.Initialized:
                Log.Error("Firebase is already initialized");
                Log.Warning("Firebase app: " + sdk.AppId);
                callback(true);
                return;
            case SdkState.FailInit:
                Log.Error("Firebase failed to initialize");
                callback(false);
                return;
        }

        m_State = SdkState.Initializing;
        m_CallBack = callback;
        sdk.CheckAndFixDependencies(OnDependencies);
    }

    public SdkState GetState() => m_State;

    public bool IsReady() => m_State == SdkState.Initialized;

    private void OnDependencies(DependencyStatus status)
    {
        // Taken out of the field before the call, so a second report would find nothing to answer.
        var callback = m_CallBack;
        m_CallBack = null;
        if (status == DependencyStatus.Available)
        {
            m_State = SdkState.Initialized;
            Log.Warning("Firebase app: " + sdk.AppId);
            callback?.Invoke(true);
            return;
        }

        m_State = SdkState.FailInit;
        Log.Error("Could not resolve all Firebase dependencies: " + status);
        callback?.Invoke(false);
    }
}
