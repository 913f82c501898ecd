using System.Numerics;
using Vexa.Engine;
using Vexa.Scenes.Interface;
using Vexa.Scenes.Puzzle;

namespace Vexa.Scenes.Ads;

/// <summary>The advert overlay's colours, type sizes and art, taken from the game's style kit.</summary>
internal static class AdvertLook
{
    public static readonly Color Ink = KitLook.Ink;
    public static readonly Color SoftInk = KitLook.SoftInk;
    public static readonly Color Turquoise = KitLook.BlueLip;
    public static readonly Color Cream = KitLook.Cream;
    public static readonly Color Green = KitLook.GreenLip;

    public const float TitleSize = 64f;
    public const float HeadingSize = 56f;
    public const float LabelSize = 48f;
    public const float BodySize = 40f;
    public const float CaptionSize = 32f;

    /// <summary>Smaller texts may shrink this far to stay inside their boxes.</summary>
    public const float SmallestText = 24f;

    /// <summary>The size the tips' pictures are drawn at.</summary>
    public static readonly Vector2 PictureSize = new(640f, 480f);

    public const string Logo = "ui/logo.svg";

    public static Sprite Backdrop => Art("backdrop.svg", 1080f, 1920f);

    public static Sprite Card => Art("card.svg", 200f, 200f).WithBorder(new Vector4(72f));

    public static Sprite Banner => Art("banner.svg", 120f, 168f).WithBorder(new Vector4(10f, 10f, 10f, 24f));

    public static Sprite Tag => Art("tag.svg", 96f, 60f).WithBorder(new Vector4(24f, 28f, 24f, 24f));

    public static Sprite InkPill => Art("pill-ink.svg", 140f, 112f).WithBorder(new Vector4(54f, 58f, 54f, 50f));

    public static Sprite Badge => Art("badge.svg", 112f, 112f);

    public static Sprite AudioBadge => Art("audio-badge.svg", 80f, 80f);

    public static Sprite CloseButton => Art("button-close.svg", 128f, 136f);

    public static Sprite SkipIcon => Art("icon-skip.svg", 64f, 64f);

    public static Sprite CheckBadge => Art("check-badge.svg", 80f, 84f);

    public static Sprite RingTrack => Art("ring-track.svg", 120f, 120f);

    public static Sprite Ring => Art("ring.svg", 120f, 120f);

    public static Sprite BarTrack => Art("bar-track.svg", 80f, 48f).WithBorder(new Vector4(24f));

    public static Sprite BarFill => Art("bar-fill.svg", 80f, 48f).WithBorder(new Vector4(24f));

    public static Sprite LevelBar => Art("eq-bar.svg", 14f, 48f).WithBorder(new Vector4(0f, 7f, 0f, 7f));

    /// <summary>The kit's yellow button, sliced as every button of the game is.</summary>
    public static Sprite YellowButton => Sprite.FromFile("ui/button-yellow.svg", new Vector2(176f, 160f)).WithBorder(new Vector4(56f, 68f, 56f, 52f));

    public static Sprite LogoArt => Sprite.FromFile(Logo, new Vector2(460f, 192f));

    /// <summary>A tip's picture at its own size, so that it keeps its proportions in the card.</summary>
    public static Sprite TipPicture(AdvertTip tip) => SceneryArt.Find(tip.picture) ?? Sprite.FromFile(tip.picture, PictureSize);

    private static Sprite Art(string file, float width, float height) => Sprite.FromFile("ads/" + file, new Vector2(width, height));
}
