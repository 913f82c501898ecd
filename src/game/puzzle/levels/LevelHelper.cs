namespace Tovik;

/// <summary>The level record's grid rules: placing cell texts and the wall ring, quarters of merged levels, and turn arithmetic.</summary>
public static partial class LevelHelper
{
    public const string PlainWall = "1";
    public const string OpenWall = "2";
    public const string NoOpening = "-1";
    public const string CellSeparator = "_";
    public const string FieldSeparator = ":";

    private const int Quarters = 4;
    private const int TopSide = 0;
    private const int LeftSide = 1;
    private const int BotSide = 2;
    private const int RightSide = 3;

    /// <summary>The board with its ring: interior cell texts row by row, plain walls around, openings where a loop group asks.</summary>
    public static string[,] GetGridValue(string[] strGrids, int rowSize, int colSize, bool isLoop)
    {
        var grid = new string[rowSize, colSize];
        for (var i = 0; i < rowSize; i++)
        {
            for (var j = 0; j < colSize; j++)
            {
                var isInterior = i > 0 && i < rowSize - 1 && j > 0 && j < colSize - 1;
                if (!isInterior)
                {
                    grid[i, j] ??= PlainWall;
                    continue;
                }

                var text = strGrids[(i - 1) * (colSize - 2) + (j - 1)];
                if (!isLoop)
                {
                    grid[i, j] = text;
                    continue;
                }

                var open = text.IndexOf('(', StringComparison.Ordinal);
                var close = text.IndexOf(')', open + 1);
                grid[i, j] = text[..open];
                var sides = text[(open + 1)..close].Trim().Split(',');
                if (i == 1 && sides[TopSide] != NoOpening)
                {
                    grid[0, j] = OpenWall;
                }

                if (j == 1 && sides[LeftSide] != NoOpening)
                {
                    grid[i, 0] = OpenWall;
                }

                if (i == rowSize - 2 && sides[BotSide] != NoOpening)
                {
                    grid[rowSize - 1, j] = OpenWall;
                }

                if (j == colSize - 2 && sides[RightSide] != NoOpening)
                {
                    grid[i, colSize - 1] = OpenWall;
                }
            }
        }

        return grid;
    }

    /// <summary>A square of the cell texts: item i × size + j goes to [i, j].</summary>
    public static string[,] SplitLevel(string[] strGrids, int size)
    {
        var grid = new string[size, size];
        for (var i = 0; i < size; i++)
        {
            for (var j = 0; j < size; j++)
            {
                grid[i, j] = strGrids[i * size + j];
            }
        }

        return grid;
    }

    /// <summary>Four quarters joined into one square: top-left, top-right, bottom-left, bottom-right.</summary>
    public static string[,] MergeLevel(IReadOnlyList<string[,]> listLevel, int size)
    {
        var half = size / 2;
        var grid = new string[size, size];
        for (var i = 0; i < size; i++)
        {
            for (var j = 0; j < size; j++)
            {
                var quarter = (i < half ? 0 : 2) + (j < half ? 0 : 1);
                grid[i, j] = listLevel[quarter][i % half, j % half];
            }
        }

        return grid;
    }

    /// <summary>The four fields of a merged level's record, its cells copied from the grid row by row.</summary>
    public static string[] GetNewlevel(int size, string[,] gridsData)
    {
        var cells = new string[size * size];
        for (var i = 0; i < size; i++)
        {
            for (var j = 0; j < size; j++)
            {
                cells[i * size + j] = gridsData[i, j];
            }
        }

        return LevelRecordWriter.Fields(size, size, LevelRecordWriter.ModeColors, LevelRecordWriter.FlagsMerged, cells);
    }

    public static bool IsLoopLevel(string mode) => mode.Contains("Loop", StringComparison.Ordinal);

    public static bool IsMultiColor(string mode) => mode.Contains("colors", StringComparison.Ordinal);

    /// <summary>The step that undoes <paramref name="numberAdd"/> quarter turns.</summary>
    public static int CalculatorUndoRot(int rotCurrent, int numberAdd) => (rotCurrent - numberAdd + Quarters) % Quarters;

    /// <summary>The clockwise quarter turns still needed to reach the solved step.</summary>
    public static int CalculatorMissingRot(int rotCurrent, int rotTrue) => (rotTrue - rotCurrent + Quarters) % Quarters;
}
