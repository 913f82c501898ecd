namespace Tovik;

/// <summary>The 3x3 opening masks of the tile kinds at step 0, and their quarter turns.</summary>
public static class TileLines
{
    public const int Size = 3;
    public const int Center = 1;

    /// <summary>A fresh mask with the centre and the named openings open.</summary>
    public static int[,] Make(bool top, bool right, bool bot, bool left)
    {
        var line = new int[Size, Size];
        line[Center, Center] = 1;
        line[0, Center] = top ? 1 : 0;
        line[Center, 2] = right ? 1 : 0;
        line[2, Center] = bot ? 1 : 0;
        line[Center, 0] = left ? 1 : 0;
        return line;
    }

    public static int[,] CenterOnly => Make(false, false, false, false);

    public static int[,] End => Make(false, false, false, true);

    public static int[,] Straight => Make(false, true, false, true);

    public static int[,] Vertical => Make(true, false, true, false);

    public static int[,] Curve => Make(false, false, true, true);

    public static int[,] Cross => Make(false, true, true, true);

    /// <summary>The mask turned clockwise this many quarter turns, as a new array.</summary>
    public static int[,] Turn(int[,] line, int steps)
    {
        var result = (int[,])line.Clone();
        for (var i = 0; i < ((steps % 4) + 4) % 4; i++)
        {
            result = MathHelper.RotateMatrix(result, Size);
        }

        return result;
    }

    /// <summary>The mask of a source or target line style: 0 end, 1 straight, 2 curve, 3 three-way.</summary>
    public static int[,] ForStyle(int style) => style switch
    {
        1 => Straight,
        2 => Curve,
        3 => Cross,
        _ => End,
    };

    /// <summary>The mask's rows as digits, one row a line, for diagnostics.</summary>
    public static string Describe(int[,] line)
    {
        var rows = new List<string>();
        for (var i = 0; i < line.GetLength(0); i++)
        {
            var row = new System.Text.StringBuilder();
            for (var j = 0; j < line.GetLength(1); j++)
            {
                row.Append(line[i, j]);
            }

            rows.Add(row.ToString());
        }

        return string.Join("\n", rows);
    }
}
