using System.Numerics;
using Vexa.Engine;

namespace Vexa.Scenes.Interface;

/// <summary>The style kit's palette, type and faces: every screen takes its look from here.</summary>
internal static class KitLook
{
    public static readonly Color Ink = Color.FromHex("#12454F");
    public static readonly Color SoftInk = Color.FromHex("#55787B");
    public static readonly Color Cream = Color.FromHex("#FFF6E0");
    public static readonly Color Sand = Color.FromHex("#F4E3BC");
    public static readonly Color CreamLip = Color.FromHex("#DDBF8A");
    public static readonly Color Dim = Color.FromHex("#04404F").WithAlpha(0.7f);
    public static readonly Color GreenLip = Color.FromHex("#2F8A2E");
    public static readonly Color BlueLip = Color.FromHex("#11829E");
    public static readonly Color YellowLip = Color.FromHex("#D4850F");
    public static readonly Color RedLip = Color.FromHex("#C5443C");
    public static readonly Color Coral = Color.FromHex("#C5443C");

    /// <summary>Type sizes of the kit, from the hero line down to the caption.</summary>
    public const float Hero = 104f;
    public const float Title = 88f;
    public const float Price = 72f;
    public const float Heading = 60f;
    public const float Label = 52f;
    public const float Body = 42f;
    public const float Caption = 32f;

    /// <summary>Texts may shrink this far to stay inside their boxes.</summary>
    public const float SmallestText = 22f;

    public static readonly TextStyle HeadingInk = new(Heading, Ink);
    public static readonly TextStyle LabelInk = new(Label, Ink);
    public static readonly TextStyle BodyInk = new(Body, Ink);
    public static readonly TextStyle CaptionWhite = new(Caption, Color.White);
    public static readonly TextStyle TitleWhite = new(Title, Color.White, BlueLip, 6f);

    /// <summary>White type on a button, outlined in the button's lip colour.</summary>
    public static TextStyle OnButton(Tone tone, float size = Label) =>
        tone == Tone.Cream ? new TextStyle(size, Ink) : new TextStyle(size, Color.White, Lip(tone), 4f);

    public static Color Lip(Tone tone) => tone switch
    {
        Tone.Green => GreenLip,
        Tone.Blue => BlueLip,
        Tone.Yellow => YellowLip,
        Tone.Red => RedLip,
        _ => CreamLip,
    };

    /// <summary>The sliced faces keep 56 pixels at the sides, 68 at the bottom (lip and shadow) and 52 at the top.</summary>
    private static readonly Vector4 s_ButtonBorder = new(56f, 68f, 56f, 52f);

    /// <summary>How far a face's art reaches past the button's visible body: left, bottom (shadow), right, top.</summary>
    public static readonly Vector4 FaceMargin = new(16f, 28f, 16f, 12f);

    public static Sprite Face(Tone tone) => Art("ui/button-" + tone.ToString().ToLowerInvariant() + ".svg", 176f, 160f).WithBorder(s_ButtonBorder);

    public static Sprite Pill => Art("ui/pill-cream.svg", 160f, 128f).WithBorder(new Vector4(56f, 60f, 56f, 52f));

    /// <summary>How far the pill's art reaches past its body: left, bottom (lip and shadow), right, top.</summary>
    public static readonly Vector4 PillMargin = new(8f, 24f, 8f, 8f);

    /// <summary>The ink pill of the marks over play; its art is its body, shadow included.</summary>
    public static Sprite InkPill => Art("ui/pill-ink.svg", 140f, 112f).WithBorder(new Vector4(54f, 58f, 54f, 50f));

    public static readonly Vector4 InkPillMargin = Vector4.Zero;

    public static Sprite CheckBadge => Art("ui/badge-check.svg", 80f, 84f);

    public static Sprite Logo => Art("ui/logo.svg", 460f, 192f);

    public static Sprite Card => Art("ui/card.svg", 200f, 200f).WithBorder(new Vector4(72f));

    public static Sprite Header => Art("ui/header-blue.svg", 200f, 150f).WithBorder(new Vector4(60f, 50f, 60f, 40f));

    public static Sprite AdBadge => Art("ui/badge-ad.svg", 108f, 60f);

    public static Sprite CountBadge => Art("ui/badge-count.svg", 96f, 66f).WithBorder(new Vector4(32f, 30f, 32f, 30f));

    public static Sprite GiftPlate => Art("ui/ring-gift.svg", 200f, 200f);

    public static Sprite GiftRing => Art("ui/ring-fill.svg", 200f, 200f);

    public static Sprite GiftTrack => Art("ui/ring-track.svg", 200f, 200f);

    public static Sprite CloseFace => Art("ui/button-round-red.svg", 140f, 148f);

    public static Sprite Icon(string name) => Art("ui/icons/" + name + ".svg", 100f, 100f);

    public static Sprite Thing(string name) => Art("ui/icons/" + name + ".svg", 128f, 128f);

    private static Sprite Art(string path, float width, float height) => Sprite.FromFile(path, new Vector2(width, height));
}
