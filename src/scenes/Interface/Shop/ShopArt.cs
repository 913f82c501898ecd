using System.Numerics;
using Vexa.Engine;

namespace Vexa.Scenes.Interface.Shop;

/// <summary>The shop's own pictures: the tile faces, the card's back, the glow of a new item and the page dots.</summary>
internal static class ShopArt
{
    /// <summary>How far a tile's picture sits inside its face.</summary>
    public const float TileInset = 16f;

    public static Sprite ClaimRays => Art("claim-rays.svg", 400f, 400f);

    public static Sprite CardBack => Art("card-back.svg", 200f, 200f).WithBorder(new Vector4(48f));

    public static Sprite TileFace => Art("tile-face.svg", 200f, 200f).WithBorder(new Vector4(44f));

    public static Sprite TileSelected => Art("tile-selected.svg", 200f, 200f).WithBorder(new Vector4(48f));

    public static Sprite TileCover => Art("tile-cover.svg", 200f, 200f).WithBorder(new Vector4(44f));

    public static Sprite Check => Art("check-badge.svg", 96f, 96f);

    public static Sprite TabOn => Art("tab-on.svg", 200f, 160f).WithBorder(new Vector4(48f, 10f, 48f, 48f));

    public static Sprite TabOff => Art("tab-off.svg", 200f, 160f).WithBorder(new Vector4(48f, 10f, 48f, 48f));

    public static Sprite Notice => Art("notice-dot.svg", 56f, 56f);

    public static Sprite Panel => Art("panel.svg", 200f, 200f).WithBorder(new Vector4(56f));

    /// <summary>A shade that darkens the top of the screen fully, so that the display's buttons do not show through the shop's header, and fades out below.</summary>
    public static Sprite HeaderShade => Art("header-shade.svg", 100f, 400f);

    public static Sprite Dot(bool current) => Art(current ? "page-dot-on.svg" : "page-dot.svg", current ? 64f : 28f, 28f);

    private static Sprite Art(string file, float width, float height) => Sprite.FromFile("ui/shop/" + file, new Vector2(width, height));
}
