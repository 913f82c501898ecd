using Vexa.Engine;

namespace Tovik;

/// <summary>The board's theme and the cutting of a picture level's picture into one piece per tile.</summary>
public sealed partial class LevelController
{
    private const int PictureSide = 1024;

    /// <summary>Chooses the player's theme and the order of its two grounds; with <paramref name="isUpdateNow"/> the board takes it at once.</summary>
    public void SetupTheme(bool isUpdateNow)
    {
        var game = Game;
        var themes = GameConfig.shopConfig.listThemeConfigs;
        game.listTerrainType.Clear();
        if (themes.Count == 0)
        {
            return;
        }

        var theme = themes[PlayerData.themeSelected % themes.Count];
        game.themeConfig = theme;
        var flip = GlobalRandom.Range(0, Unseeded) == 1;
        game.listTerrainType.Add(theme.listTerrains[flip ? 1 : 0]);
        game.listTerrainType.Add(theme.listTerrains[flip ? 0 : 1]);
        if (!isUpdateNow)
        {
            return;
        }

        foreach (var cell in game.listGrids)
        {
            cell.OnUpdateTerrain();
        }

        m_Stage.UpdateCornerMaterials();
    }

    /// <summary>Cuts a square picture into size × size pieces, top strip first, and hands them to the tiles in order.</summary>
    public void Split(string picture, int size)
    {
        listImageTiles.Clear();
        var width = PictureSide / size;
        var tiles = Game.listTile;
        for (var n = size - 1; n >= 0; n--)
        {
            for (var column = 0; column < size; column++)
            {
                var piece = m_Stage.CutPicture(picture, column * width, n * width, width);
                if (piece is null)
                {
                    continue;
                }

                var index = listImageTiles.Count;
                listImageTiles.Add(piece);
                if (index < tiles.Count)
                {
                    tiles[index].SetPicture(piece);
                }
            }
        }
    }
}
