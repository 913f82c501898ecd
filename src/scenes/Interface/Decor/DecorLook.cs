using System.Numerics;
using Vexa.Engine;
using Vexa.Scenes.Puzzle;

namespace Vexa.Scenes.Interface.Decor;

/// <summary>The decoration screen's colours, type sizes and sliced faces.</summary>
internal static class DecorLook
{
    /// <summary>Above the puzzle's interface, under the advert overlay.</summary>
    public const int SortOrder = 300;

    public const float TitleSize = 60f;
    public const float BodySize = 44f;
    public const float ButtonTextSize = 52f;
    public const float CashSize = 52f;
    public const float PriceSize = 50f;

    public static readonly Color Ink = KitLook.Ink;
    public static readonly Color White = Color.FromHex("#FFFFFF");

    /// <summary>The buttons of content/art/ui keep 56 pixels at the sides, 68 at the bottom (the shadow) and 52 at the top.</summary>
    private static readonly Vector4 s_ButtonBorder = new(56f, 68f, 56f, 52f);
    private static readonly Vector4 s_OptionBorder = new(56f, 62f, 56f, 52f);
    private static readonly Vector4 s_RingBorder = new(56f, 56f, 56f, 56f);
    private static readonly Vector4 s_CashBorder = new(44f, 40f, 44f, 40f);
    private static readonly Vector4 s_PriceBorder = new(48f, 44f, 48f, 44f);

    public static Sprite Green => Sliced("ui/button-green.svg", s_ButtonBorder);

    public static Sprite Red => Sliced("ui/button-red.svg", s_ButtonBorder);

    public static Sprite Card => Sliced("ui/button-cream.svg", s_ButtonBorder);

    public static Sprite OptionFace => Sliced("decor/option-face.svg", s_OptionBorder);

    public static Sprite OptionRing => Sliced("decor/option-ring.svg", s_RingBorder);

    public static Sprite CashPill => Sliced("decor/panel-cash.svg", s_CashBorder);

    public static Sprite PricePill => Sliced("decor/panel-price.svg", s_PriceBorder);

    public static Sprite Art(string path) => SceneryArt.Find(path) ?? throw new InvalidOperationException($"The decoration needs art/{path}");

    private static Sprite Sliced(string path, Vector4 border) => Art(path).WithBorder(border);
}
