namespace Tovik;

/// <summary>Board helpers of the water flood: colour mixing, the wall across the board and the checkerboard ground.</summary>
public static class GridHelper
{
    /// <summary>The colour shown for the colours that reached a tile (1, 2, 3 primaries; 4 = 1+2, 5 = 2+3, 6 = 1+3, 7 = all).</summary>
    public static int GetColorIndex(List<int> list)
    {
        if (list.Count == 0)
        {
            return 0;
        }

        if (list.Count == 1 || list.Count >= 4)
        {
            return list[0];
        }

        if (list.Count == 3 && list.Contains(1) && list.Contains(2) && list.Contains(3))
        {
            return 7;
        }

        return GetMix2Colors(list);
    }

    /// <summary>The mix of a pair (or of a triple holding the pair), 0 when no primary pair is present.</summary>
    public static int GetMix2Colors(List<int> list)
    {
        if (list.Contains(1) && list.Contains(2))
        {
            return 4;
        }

        if (list.Contains(2) && list.Contains(3))
        {
            return 5;
        }

        return list.Contains(1) && list.Contains(3) ? 6 : 0;
    }

    /// <summary>The wall on the opposite border of the same line, when it takes the colour.</summary>
    public static BaseComponent? GetOppositeWall(int row, int col, int color, Game game)
    {
        var last = game.rowSize - 1;
        var lastCol = game.colSize - 1;
        var r = row == last ? 0 : row == 0 ? last : row;
        var c = col == lastCol ? 0 : col == 0 ? lastCol : col;
        return game.GetGrid(r, c, color);
    }

    /// <summary>Element 0 on cells whose row and column have the same parity, element 1 on the others.</summary>
    public static string GetTerrainType(int row, int col, List<string> list)
    {
        var index = (row % 2 == 0) == (col % 2 == 0) ? 0 : 1;
        return index < list.Count ? list[index] : "";
    }
}
