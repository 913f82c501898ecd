using System.Numerics;
using Vexa.Engine;
using Vexa.Scenes.Interface;
using Vexa.Scenes.Puzzle;

namespace Vexa.Scenes.Ads;

/// <summary>What only the adverts draw: their backdrop, the banner and its "Ad" tag, the badges, the countdown ring and the reward bar; the rest is the kit's.</summary>
internal static class AdvertLook
{
    /// <summary>The size the tips' pictures are drawn at.</summary>
    public static readonly Vector2 PictureSize = new(640f, 480f);

    public static Sprite Backdrop => Art("backdrop.svg", 1080f, 1920f);

    public static Sprite Banner => Art("banner.svg", 120f, 168f).WithBorder(new Vector4(10f, 10f, 10f, 24f));

    public static Sprite Tag => Art("tag.svg", 96f, 60f).WithBorder(new Vector4(24f, 28f, 24f, 24f));

    public static Sprite Badge => Art("badge.svg", 112f, 112f);

    public static Sprite AudioBadge => Art("audio-badge.svg", 80f, 80f);

    public static Sprite RingTrack => Art("ring-track.svg", 120f, 120f);

    public static Sprite Ring => Art("ring.svg", 120f, 120f);

    public static Sprite BarTrack => Art("bar-track.svg", 80f, 48f).WithBorder(new Vector4(24f));

    public static Sprite BarFill => Art("bar-fill.svg", 80f, 48f).WithBorder(new Vector4(24f));

    public static Sprite LevelBar => Art("eq-bar.svg", 14f, 48f).WithBorder(new Vector4(0f, 7f, 0f, 7f));

    /// <summary>A tip's picture at its own size, so that it keeps its proportions in the card.</summary>
    public static Sprite TipPicture(AdvertTip tip) => SceneryArt.Find(tip.picture) ?? Sprite.FromFile(tip.picture, PictureSize);

    /// <summary>The tip's caption in turquoise, as the kit writes small headings.</summary>
    public static TextStyle Caption(float size) => new(size, KitLook.BlueLip);

    private static Sprite Art(string file, float width, float height) => Sprite.FromFile("ads/" + file, new Vector2(width, height));
}
