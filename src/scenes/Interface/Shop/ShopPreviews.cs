using System.Numerics;
using Tovik;
using Vexa.Engine;
using Vexa.Scenes.Board;

namespace Vexa.Scenes.Interface.Shop;

/// <summary>True pictures of the shop's items, drawn from the looks the board itself uses: a small board per theme, the backdrop itself, a pipe bend per style, and each fountain.</summary>
/// <remarks>The designer names each item by an icon path; the picture is found through the item that carries it, so a new item needs no new drawing.</remarks>
internal static partial class ShopPreviews
{
    /// <summary>The side of every drawn preview, in logical pixels.</summary>
    public const float Side = 400f;

    /// <summary>A backdrop's preview shows its whole width and this much of its height, from its middle: the part around the board.</summary>
    private const float BackdropAspect = 1.1f;

    /// <summary>Every backdrop is drawn for the full logical screen.</summary>
    private static readonly Vector2 s_BackdropSize = new(1080f, 1920f);

    private static readonly Dictionary<string, Sprite> s_Made = new(StringComparer.Ordinal);

    /// <summary>The preview for an icon path of the shop's items, or null when no item carries it.</summary>
    public static Sprite? Find(ShopConfig shop, string spriteIcon)
    {
        if (s_Made.TryGetValue(spriteIcon, out var made))
        {
            return made;
        }

        var sprite = Make(shop, spriteIcon);
        if (sprite is not null)
        {
            s_Made[spriteIcon] = sprite;
        }

        return sprite;
    }

    /// <summary>A finder over the shop's items, for the tiles and the claim card.</summary>
    public static Func<string, Sprite?> For(ShopConfig shop) => icon => Find(shop, icon);

    private static Sprite? Make(ShopConfig shop, string icon)
    {
        if (shop.listThemeConfigs.FindIndex(t => t.spriteIcon == icon) is var theme and >= 0)
        {
            var config = shop.listThemeConfigs[theme];
            var line = shop.listWaterLine.Count == 0 ? null : shop.listWaterLine[Math.Clamp(config.waterLine, 0, shop.listWaterLine.Count - 1)];
            return Svg(icon, Theme(config, line));
        }

        if (shop.listBGConfig.Find(b => b.spriteIcon == icon) is { } background)
        {
            return Backdrop(background);
        }

        if (shop.listWaterLine.Find(l => l.spriteIcon == icon) is { } path)
        {
            return Svg(icon, Path(path));
        }

        if (shop.listFountain.FindIndex(f => f.spriteIcon == icon) is var fountain and >= 0)
        {
            return Svg(icon, Fountain(fountain % FountainMeshes.KindCount));
        }

        return null;
    }

    /// <summary>The middle of the backdrop, where the board stands.</summary>
    private static Sprite Backdrop(BackgroundConfig background)
    {
        var whole = Sprite.FromFile(background.sprMain, s_BackdropSize);
        var width = s_BackdropSize.X;
        var height = width * BackdropAspect;
        return whole.Cut(0f, (s_BackdropSize.Y - height) / 2f, width, height);
    }

    private static Sprite Svg(string key, string body) =>
        Sprite.FromSvg("shop-preview:" + key, $"<svg xmlns=\"http://www.w3.org/2000/svg\" width=\"400\" height=\"400\" viewBox=\"0 0 400 400\">{body}</svg>", new Vector2(Side));

    /// <summary>A colour as SVG writes it.</summary>
    private static string Hex(Color color) => color.ToHex()[..7];
}
