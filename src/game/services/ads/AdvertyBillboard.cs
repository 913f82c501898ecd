using Vexa.Engine;
using Vexa.Sdks;

namespace Tovik;

/// <summary>The billboard advert in the playfield: its in-scene advert unit, the transform the level places, and the game's logo.</summary>
public sealed class AdvertyBillboard : _BaseBehaviour
{
    /// <summary>The billboard SDK's in-scene unit.</summary>
    internal BillboardUnit inPlayUnit = new();

    /// <summary>The billboard's transform, placed when a level is built and moved by the playfield.</summary>
    internal Transform? billboardTrans;

    /// <summary>The picture of the game's own logo.</summary>
    internal Sprite? logoMat;

    /// <summary>Gives the in-scene unit the logo picture.</summary>
    public void SetLogoMat() => inPlayUnit.Picture = logoMat;
}
