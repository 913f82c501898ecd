using System.Numerics;
using Vexa.Engine;

namespace Vexa.Scenes.Interface.Rewards;

/// <summary>The reward screens' own pictures: the praise's ribbon, the gift box's disc and ring, the wells and pills, the coin heap and the coin bird.</summary>
internal static class RewardArt
{
    public static Sprite Ribbon => Art("ribbon-red.svg", 940f, 260f);

    public static Sprite Sunflower => Art("sunflower.svg", 200f, 200f);

    public static Sprite Rays => Art("rays.svg", 1000f, 1000f);

    public static Sprite GiftGlow => Art("gift-glow.svg", 400f, 400f);

    public static Sprite GiftTrack => Art("gift-ring-track.svg", 400f, 400f);

    public static Sprite GiftFill => Art("gift-ring-fill.svg", 400f, 400f);

    public static Sprite InkPill => Art("pill-ink.svg", 170f, 78f).WithBorder(new Vector4(38f, 10f, 38f, 10f));

    public static Sprite SandWell => Art("well-sand.svg", 160f, 160f).WithBorder(new Vector4(50f));

    public static Sprite CoinPile => Art("coin-pile.svg", 360f, 280f);

    public static Sprite CoinBird => Art("coin-bird.svg", 180f, 150f);

    private static Sprite Art(string file, float width, float height) => Sprite.FromFile("ui/rewards/" + file, new Vector2(width, height));
}
