using Vexa.Engine;

namespace Vexa.Sdks;

/// <summary>The billboard advert SDK: in-scene advert units whose visibility it measures through the main camera.</summary>
public interface IBillboardSdk
{
    void Initialize(BillboardUserData userData);

    void SetMainCamera(Camera? camera);

    void UpdateUserData(BillboardUserData userData);

    /// <summary>Serves test adverts that earn nothing, for a developer's checks.</summary>
    bool SandboxMode { get; set; }
}

/// <summary>What the billboard SDK may know of the player.</summary>
public sealed record BillboardUserData(string AgeSegment, string Gender)
{
    public const string Unknown = "unknown";

    public static BillboardUserData Anonymous { get; } = new(Unknown, Unknown);
}

/// <summary>One in-scene advert unit: the picture it shows until an advert fills it.</summary>
public sealed class BillboardUnit
{
    /// <summary>The picture on the unit's face.</summary>
    public Sprite? Picture { get; set; }
}
