using System.Globalization;

namespace Tovik;

/// <summary>A parsed level: the board size with its wall ring, the ring's wall values, the cell texts and the solved turns.</summary>
public sealed class LevelConfig
{
    private const int RotationDigit = 2;

    public readonly int rowSize;
    public readonly int colSize;
    public readonly int[] topWall;
    public readonly int[] botWall;
    public readonly int[] leftWall;
    public readonly int[] rightWall;

    /// <summary>"1" or "2" on the ring, the cell text (without any loop group) inside.</summary>
    public readonly string[,] gridTypes;

    /// <summary>The solved rotation step of each interior cell; 0 on the ring.</summary>
    public readonly int[,] gridHints;

    /// <param name="gridHintsSource">The solution's cell texts laid out as <paramref name="gridTypes"/>.</param>
    public LevelConfig(int rowSize, int colSize, string[,] gridTypes, string[,] gridHintsSource)
    {
        this.rowSize = rowSize;
        this.colSize = colSize;
        this.gridTypes = gridTypes;
        topWall = new int[colSize];
        botWall = new int[colSize];
        leftWall = new int[rowSize];
        rightWall = new int[rowSize];
        gridHints = new int[rowSize, colSize];

        for (var i = 0; i < rowSize; i++)
        {
            for (var j = 0; j < colSize; j++)
            {
                var b = int.Parse(gridTypes[i, j].Trim(), CultureInfo.InvariantCulture);
                var isInterior = i > 0 && i < rowSize - 1 && j > 0 && j < colSize - 1;
                if (i == 0)
                {
                    topWall[j] = b;
                }

                if (isInterior)
                {
                    gridHints[i, j] = gridHintsSource[i, j].Trim()[RotationDigit] - '0';
                }

                if (i == rowSize - 1)
                {
                    botWall[j] = b;
                }

                if (j == 0)
                {
                    leftWall[i] = b;
                }

                if (j == colSize - 1)
                {
                    rightWall[i] = b;
                }
            }
        }
    }

    /// <summary>Interior rows of the board.</summary>
    public int Rows => rowSize - 2;

    /// <summary>Interior columns of the board.</summary>
    public int Cols => colSize - 2;
}
