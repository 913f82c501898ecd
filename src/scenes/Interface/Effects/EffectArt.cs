using System.Numerics;
using Vexa.Engine;

namespace Vexa.Scenes.Interface.Effects;

/// <summary>The effects' pictures and colours: the coin, the confetti pieces, the sparkle and the tutorial hand.</summary>
internal static class EffectArt
{
    public static Sprite Coin { get; } = Art("coin.svg", 112f, 112f);

    public static Sprite CoinGlow { get; } = Art("coin-glow.svg", 160f, 160f);

    /// <summary>Paper strips, curls, dots and stars, white so that each takes its colour from the burst; strips come twice as often.</summary>
    public static Sprite[] ConfettiPieces { get; } =
    [
        Art("confetti-strip.svg", 48f, 20f),
        Art("confetti-curl.svg", 56f, 28f),
        Art("confetti-strip.svg", 48f, 20f),
        Art("confetti-dot.svg", 32f, 32f),
        Art("confetti-star.svg", 40f, 40f),
    ];

    /// <summary>The kit's sunflower, coral, turquoise, grass, plum, blue and lemon.</summary>
    public static Color[] ConfettiColours { get; } =
    [
        Color.FromHex("#FFC22E"),
        Color.FromHex("#FF6F5C"),
        Color.FromHex("#1FB8D0"),
        Color.FromHex("#54BE38"),
        Color.FromHex("#9A72E4"),
        Color.FromHex("#4C8EEE"),
        Color.FromHex("#FFE05C"),
    ];

    /// <summary>The gift-progress sparkle.</summary>
    public static Sprite Sparkle { get; } = Art("sparkle.svg", 96f, 96f);

    /// <summary>The tutorial hand, its finger pointing up.</summary>
    public static Sprite Hand { get; } = Art("hand.svg", 160f, 208f);

    /// <summary>Where the hand's fingertip lies from the picture's middle, in its pixels (y up).</summary>
    public static Vector2 Fingertip { get; } = new(73f - 80f, 104f - 6f);

    private static Sprite Art(string file, float width, float height) =>
        Sprite.FromFile("ui/effects/" + file, new Vector2(width, height));
}
