namespace Vexa.Tools.Content;

/// <summary>A grown pipe network: the open sides of every interior cell (none for a cell it leaves out) and the wall pipes it runs through.</summary>
public sealed class Network(int rows, int cols)
{
    public int Rows { get; } = rows;

    public int Cols { get; } = cols;

    public int[] Sides { get; } = new int[rows * cols];

    public bool[] ColumnPipes { get; } = new bool[cols];

    public bool[] RowPipes { get; } = new bool[rows];

    public bool UsesWallPipes => ColumnPipes.Any(p => p) || RowPipes.Any(p => p);

    public int CellCount => Sides.Count(s => s != Openings.None);

    public bool Contains(int cell) => Sides[cell] != Openings.None;

    public int Degree(int cell) => Openings.Count(Sides[cell]);

    /// <summary>The cell beyond a side, through a wall pipe when <paramref name="wrap"/> allows; -1 when there is none.</summary>
    public int Beyond(int cell, int side, bool wrap)
    {
        var (r, c) = (cell / Cols, cell % Cols);
        (r, c) = side switch
        {
            Openings.Top => (r - 1, c),
            Openings.Bottom => (r + 1, c),
            Openings.Left => (r, c - 1),
            _ => (r, c + 1),
        };
        var inside = r >= 0 && c >= 0 && r < Rows && c < Cols;
        if (inside)
        {
            return r * Cols + c;
        }

        // A pipe joining a border to itself would be a second edge between the same neighbours.
        var isVertical = side is Openings.Top or Openings.Bottom;
        if (!wrap || (isVertical ? Rows : Cols) < 3)
        {
            return -1;
        }

        r = (r + Rows) % Rows;
        c = (c + Cols) % Cols;
        return r * Cols + c;
    }

    /// <summary>The neighbours the network joins this cell to, with the side each lies on.</summary>
    public IEnumerable<(int Cell, int Side)> Links(int cell)
    {
        foreach (var side in Openings.FloodOrder)
        {
            if ((Sides[cell] & side) != 0)
            {
                yield return (Beyond(cell, side, wrap: true), side);
            }
        }
    }

    /// <summary>Joins two cells through a side of the first; a join past the border opens the wall pipes it runs through.</summary>
    public void Join(int cell, int side, int other)
    {
        Sides[cell] |= side;
        Sides[other] |= Openings.Opposite(side);
        if (Beyond(cell, side, wrap: false) < 0)
        {
            if (side is Openings.Top or Openings.Bottom)
            {
                ColumnPipes[cell % Cols] = true;
            }
            else
            {
                RowPipes[cell / Cols] = true;
            }
        }
    }
}
