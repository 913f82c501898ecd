namespace Tovik;

/// <summary>The set-up of an SDK that is not there: it fails at once.</summary>
public sealed class SetUpSdkMock : ISetUpSdkService
{
    public void Init(Action<bool> callback) => callback(false);

    public SdkState GetState() => SdkState.FailInit;

    public bool IsReady() => false;
}
