namespace Tovik;

/// <summary>Where an outside SDK's start stands.</summary>
public enum SdkState
{
    NotInit = 0,
    Initializing = 1,
    Initialized = 2,
    FailInit = 3,
}

/// <summary>The set-up step of one outside SDK: started once, asked whether it is ready.</summary>
public interface ISetUpSdkService
{
    /// <summary>Starts the SDK; <paramref name="callback"/> hears true once it is ready.</summary>
    void Init(Action<bool> callback);

    SdkState GetState();

    bool IsReady();
}
