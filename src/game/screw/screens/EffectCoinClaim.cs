using System.Numerics;
using Tovik;

namespace _Tovik_Kesh.Script.Data.UI;

/// <summary>The screw mode's coin effect: a credit's coins burst low on the left of the screen.</summary>
public sealed class EffectCoinClaim : CoinClaimBurst
{
    /// <summary>Where the mode's coins burst from, anchored to the holder's top right corner.</summary>
    public static readonly Vector2 SpawnPoint = new(-325f, -1245f);

    protected override Vector2 BurstPoint => SpawnPoint;
}
