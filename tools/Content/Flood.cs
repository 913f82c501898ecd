/*
 * Simulates water on a level record to tell whether it is won, whether all of it is wet and which
 * colours the targets show. Run builds an instance whose constructor reads the whole grid into
 * cells and then walks from each source, adding colours to m_Colors; Judge turns those lists into
 * the results, so it must come last. The outer ring of the grid is wall and the board lies inside
 * it, which is why the loops over sources and targets skip the first and last index.
 */
using Tovik;

namespace Vexa.Tools.Content;

/// <summary>Floods a read level record as the game does: one breadth-first walk per source in board order, walls that wrap, targets that pass nothing on, colours mixed on arrival.</summary>
public sealed class Flood
{
    /// <summary>
    /// Lies below every digit colour, so a dry target cannot pass the win test.
    /// </summary>
    private const int Dry = -1;
    private const int WallOpen = 2;

    private readonly int m_RowSize;
    private readonly int m_ColSize;
    private readonly Cell?[,] m_Cells;
    private readonly List<int>[,] m_Colors;

    private Flood(LevelRecord record, bool solved)
    {
        var config = record.Config;
        m_RowSize = config.rowSize;
        m_ColSize = config.colSize;
        m_Cells = new Cell?[m_RowSize, m_ColSize];
        m_Colors = new List<int>[m_RowSize, m_ColSize];
        for (var i = 0; i < m_RowSize; i++)
        {
            for (var j = 0; j < m_ColSize; j++)
            {
                m_Colors[i, j] = [];
                m_Cells[i, j] = Read(config, i, j, solved, record.IsMultiColor);
            }
        }

        // Board order decides which colour arrives first, and Mix shows the first one when four or
        // more meet.
        for (var i = 1; i < m_RowSize - 1; i++)
        {
            for (var j = 1; j < m_ColSize - 1; j++)
            {
                if (m_Cells[i, j] is { Role: Role.Source } source)
                {
                    Walk(i, j, source.Color);
                }
            }
        }
    }

    private enum Role
    {
        Plain,
        Source,
        Target,
        Wall,
    }

    /// <summary>Every target holds water of exactly its own colour.</summary>
    public bool IsWon { get; private set; }

    /// <summary>Every source, pipe and target of the interior holds water.</summary>
    public bool IsAllWet { get; private set; }

    /// <summary>The colours that targets show, in board order (-1 for a dry one).</summary>
    public List<int> TargetColors { get; } = [];

    /// <summary>The flood over the start steps (<paramref name="solved"/> false) or the solved steps.</summary>
    public static Flood Run(LevelRecord record, bool solved)
    {
        var flood = new Flood(record, solved);
        flood.Judge();
        return flood;
    }

    /// <summary>The colour a list of arrivals shows.</summary>
    public static int Mix(IReadOnlyList<int> colors)
    {
        if (colors.Count == 1 || colors.Count >= 4)
        {
            return colors[0];
        }

        if (colors.Count == 3 && colors.Contains(1) && colors.Contains(2) && colors.Contains(3))
        {
            return 7;
        }

        // The pair decides, whatever its order: arrivals 3 then 2 give 5. A list without two of
        // the colours 1 to 3, such as an empty one, gives 0.
        return (colors.Contains(1), colors.Contains(2), colors.Contains(3)) switch
        {
            (true, true, _) => 4,
            (_, true, true) => 5,
            (true, _, true) => 6,
            _ => 0,
        };
    }

    private static Cell? Read(LevelConfig config, int i, int j, bool solved, bool isMultiColor)
    {
        var lastRow = config.rowSize - 1;
        var lastCol = config.colSize - 1;
        var isRowEdge = i == 0 || i == lastRow;
        var isColEdge = j == 0 || j == lastCol;
        if (isRowEdge && isColEdge)
        {
            // Corners stay null, and Takes refuses null, so no water passes through them.
            return null;
        }

        if (isRowEdge || isColEdge)
        {
            var value = i == 0 ? config.topWall[j] : i == lastRow ? config.botWall[j] : j == 0 ? config.leftWall[i] : config.rightWall[i];
            // A wall pipe runs straight through the edge. Its outward end steps off the grid,
            // where Takes stops it, and the wrap in Walk carries the water on instead.
            var pipe = isRowEdge ? Openings.Top | Openings.Bottom : Openings.Left | Openings.Right;
            return new Cell(Role.Wall, value == WallOpen ? pipe : Openings.None, 0);
        }

        var text = config.gridTypes[i, j].Trim();
        var code = int.Parse(text[..2], System.Globalization.CultureInfo.InvariantCulture);
        // In "1023" the code is 10 and the start step 2; the solved step comes from gridHints.
        var step = solved ? config.gridHints[i, j] : text[2] - '0';
        var role = LevelHelper.IsSourceGird(code) ? Role.Source : LevelHelper.IsTargetGrid(code) ? Role.Target : Role.Plain;
        // Without colours both sources and targets get 0, so winning means only that each target
        // is wet.
        var color = role != Role.Plain && isMultiColor && text.Length > 3 ? text[3] - '0' : 0;
        return new Cell(role, Openings.OfCode(code, step), color);
    }

    private void Walk(int row, int col, int color)
    {
        var reached = new Queue<(int, int)>();
        reached.Enqueue((row, col));
        m_Colors[row, col].Add(color);
        while (reached.Count > 0)
        {
            var (i, j) = reached.Dequeue();
            var cell = m_Cells[i, j]!.Value;
            if (cell.Role == Role.Target)
            {
                continue;
            }

            foreach (var side in Openings.FloodOrder)
            {
                if ((cell.Sides & side) == 0)
                {
                    continue;
                }

                var (ni, nj) = Step(i, j, side);
                // Both cells must open towards each other. Takes runs first, as it rules out the
                // indexes off the grid and the null corners on which the second test would throw.
                if (Takes(ni, nj, color) && (m_Cells[ni, nj]!.Value.Sides & Openings.Opposite(side)) != 0)
                {
                    Wet(ni, nj, color, reached);
                }
            }

            if (cell.Role == Role.Wall)
            {
                // With 5 rows and 5 columns, wall (4, 2) wraps to (0, 2) and wall (2, 0) to (2,
                // 4). The far wall is wetted even when shut, but having no open sides it lets
                // nothing inward.
                var oi = i == m_RowSize - 1 ? 0 : i == 0 ? m_RowSize - 1 : i;
                var oj = j == m_ColSize - 1 ? 0 : j == 0 ? m_ColSize - 1 : j;
                if (Takes(oi, oj, color))
                {
                    Wet(oi, oj, color, reached);
                }
            }
        }
    }

    private static (int, int) Step(int i, int j, int side) => side switch
    {
        Openings.Top => (i - 1, j),
        Openings.Bottom => (i + 1, j),
        Openings.Left => (i, j - 1),
        _ => (i, j + 1),
    };

    /// <summary>
    /// Refusing a colour the cell already holds is what ends the walk on a loop; sources take no
    /// water from one another.
    /// </summary>
    private bool Takes(int i, int j, int color) =>
        i >= 0 && j >= 0 && i < m_RowSize && j < m_ColSize && m_Cells[i, j] is { } cell && cell.Role != Role.Source && !m_Colors[i, j].Contains(color);

    private void Wet(int i, int j, int color, Queue<(int, int)> reached)
    {
        m_Colors[i, j].Add(color);
        reached.Enqueue((i, j));
    }

    private void Judge()
    {
        IsWon = true;
        IsAllWet = true;
        for (var i = 1; i < m_RowSize - 1; i++)
        {
            for (var j = 1; j < m_ColSize - 1; j++)
            {
                var cell = m_Cells[i, j]!.Value;
                var colors = m_Colors[i, j];
                var shown = colors.Count == 0 ? Dry : Mix(colors);
                // A cell without openings may stay dry.
                if (cell.Sides != Openings.None && colors.Count == 0)
                {
                    IsAllWet = false;
                }

                if (cell.Role == Role.Target)
                {
                    // LevelMaker hands these colours back to the targets in cell order, so they
                    // must be added row by row.
                    TargetColors.Add(shown);
                    IsWon &= shown == cell.Color;
                }
            }
        }
    }

    private readonly record struct Cell(Role Role, int Sides, int Color);
}
