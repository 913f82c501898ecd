namespace Tovik;

/// <summary>The screw mode's sounds, by index into its sound controller's clips.</summary>
public enum KeshSoundName
{
    Select = 0,
    Drop = 1,
    Key = 2,
    Win = 3,
    BoltExplosion = 4,
    BombExplosion = 5,
    Button = 6,
    Coin = 7,
    Confetti = 8,
    Cut = 9,
    EndCut = 10,
    EndSub = 11,
    GetItem = 12,
    GetReward = 13,
    HammerHit = 14,
    Lose = 15,
    MetaHit = 16,
    Place = 17,
    RateStar = 18,
    Sawing = 19,
}
