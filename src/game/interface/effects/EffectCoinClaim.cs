using System.Numerics;

namespace Tovik;

/// <summary>The puzzle's coin effect: a credit's coins burst from the middle of the screen.</summary>
public sealed class EffectCoinClaim : CoinClaimBurst
{
    /// <summary>The middle of the screen, anchored to the holder's top right corner.</summary>
    public static readonly Vector2 SpawnPoint = new(-540f, -960f);

    protected override Vector2 BurstPoint => SpawnPoint;
}
