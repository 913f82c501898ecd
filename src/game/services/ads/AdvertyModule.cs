using Vexa.Engine;
using Vexa.Sdks;

namespace Tovik;

/// <summary>The billboard advert SDK's start and the camera it measures the in-scene units with.</summary>
public sealed class AdvertyModule(IBillboardSdk sdk)
{
    /// <summary>Starts the SDK knowing nothing of the player.</summary>
    public void Init() => sdk.Initialize(BillboardUserData.Anonymous);

    public void SetMainCamera(Camera? camera) => sdk.SetMainCamera(camera);

    public void UpdateUserData(BillboardUserData userData) => sdk.UpdateUserData(userData);
}
