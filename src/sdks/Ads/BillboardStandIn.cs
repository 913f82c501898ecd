using Vexa.Engine;

namespace Vexa.Sdks;

/// <summary>Our billboard advert SDK: remembers the camera it measures with; its units keep the game's own picture.</summary>
public sealed class BillboardStandIn(StandInStart start) : IBillboardSdk
{
    public bool IsInitialized { get; private set; }

    public BillboardUserData? UserData { get; private set; }

    public Camera? MainCamera { get; private set; }

    public void Initialize(BillboardUserData userData)
    {
        UserData = userData;
        FrameAnswers.Later(start, () =>
        {
            IsInitialized = true;
            Log.Info("billboard SDK started");
        });
    }

    public bool SandboxMode { get; set; }

    public void SetMainCamera(Camera? camera) => MainCamera = camera;

    public void UpdateUserData(BillboardUserData userData) => UserData = userData;
}
