using Tovik;
using Vexa.Engine;

namespace Vexa.Scenes.Screw;

/// <summary>The pin board's three skins each of board, pin and theme, and the plain materials the board starts with.</summary>
internal static class PinBoardSkins
{
    public const string LitShader = "lit";
    public const string UnlitShader = "unlit";

    /// <summary>One skin entry: the pin's colours, the board's and plates' tints, the holes' colours and the theme's tint.</summary>
    private sealed record Look(
        string Pin, string Head, string Rim, string Board, string BoardTint, string Back, string Front,
        string HoleColor, string Theme, string ThemeTint, string HoleBg);

    private static readonly Look[] s_Looks =
    [
        new("Brass", "#FFD23E", "#B56C08", "Oak", "#FFFFFF", "#FF8A70", "#6FA8FF", "#7A4526", "Workshop", "#FFFFFF", "#3D1F10"),
        new("Ruby", "#FF5A5A", "#A8282E", "Steel", "#B9C9D6", "#FFC94A", "#5ED0A0", "#33495A", "Dusk", "#7F86C8", "#1E2440"),
        new("Mint", "#5FE0B8", "#1F8A6E", "Walnut", "#B58A6A", "#F2E6D0", "#C9A0FF", "#3D1F10", "Meadow", "#9FD88A", "#203818"),
    ];

    private static readonly Color s_Shaft = Color.FromHex("#C9D4DC");

    /// <summary>The skins, in shop order.</summary>
    public static ShopConfigQuib Shop()
    {
        var shop = new ShopConfigQuib();
        for (var i = 0; i < s_Looks.Length; i++)
        {
            var look = s_Looks[i];
            shop.items.Add(new ShopItemConfig { value = ItemPrice * i, itemType = QuibItemType.Board });
            shop.items.Add(new ShopItemConfig { value = ItemPrice * i, itemType = QuibItemType.Pin });
            shop.items.Add(new ShopItemConfig { value = ItemPrice * i, itemType = QuibItemType.Theme });
            shop.ListPlugMats.Add(new PlugMat
            {
                pinName = look.Pin,
                mesh = PinBoardMeshes.Peg(look.Pin, Color.FromHex(look.Head), Color.FromHex(look.Rim), s_Shaft),
                mat = [new Material(LitShader, Color.White) { Name = "pin " + look.Pin }],
                boardName = look.Board,
                boardMat = new Material(UnlitShader, Color.FromHex(look.BoardTint)) { Name = "board " + look.Board },
                puzzleMat =
                [
                    new Material(UnlitShader, Color.FromHex(look.Back)) { Name = "back plate " + look.Board },
                    new Material(UnlitShader, Color.FromHex(look.Front)) { Name = "front plate " + look.Board },
                ],
                themesName = look.Theme,
                themes = new Material(UnlitShader, Color.FromHex(look.ThemeTint)) { Name = "theme " + look.Theme },
                holeColor = Color.FromHex(look.HoleColor),
                holeBgColor = Color.FromHex(look.HoleBg),
            });
        }

        return shop;
    }

    /// <summary>Each skin costs this many coins more than the one before it.</summary>
    private const int ItemPrice = 500;

    /// <summary>Fills the configuration's plain materials: the board's backing, the strip's, and the rims of the holes cut in plates.</summary>
    public static void Plain(KeshGameConfig config)
    {
        config.bgMats = [new Material(UnlitShader, Color.White) { Name = "board plain" }, new Material(UnlitShader, Color.FromHex("#F4E2C4")) { Name = "board pale" }];
        config.hintMats = [new Material(UnlitShader, Color.White) { Name = "strip plain" }, new Material(UnlitShader, Color.FromHex("#F4E2C4")) { Name = "strip pale" }];
        config.boardMatsF1 = [config.bgMats[0]];
        config.boardMatsF2 = [config.bgMats[1]];
        config.holeBoardMatF1 = new Material(UnlitShader, Color.FromHex("#5A3018")) { Name = "back plate hole rim" };
        config.holeBoardMatF2 = new Material(UnlitShader, Color.FromHex("#33495A")) { Name = "front plate hole rim" };
        config.backgroundMat = config.bgMats[0];
        config.backGroundHoleMat = new Material(UnlitShader, Color.FromHex("#3D1F10")) { Name = "board hole" };
        config.shopConfigQuib = Shop();
    }
}
