namespace Vexa.Tests.Game.Puzzle.Generator;

/// <summary>
/// Reads a generated record by the level format's own rules and checks, from the pieces' openings alone, that it is
/// solved: every cell is on one path, every opening meets an opening of the same path, and each path runs from one
/// source to one target.
/// </summary>
public sealed class SolvedRecord
{
    // Sides clockwise from the left, as the tile model turns them: at rotation 0 a straight joins left and right,
    // a curve left and bottom, an end opens to the left.
    private static readonly (int dRow, int dCol)[] s_Side = [(0, -1), (-1, 0), (0, 1), (1, 0)];

    private SolvedRecord(int rows, int cols, string mode, string[] cells)
    {
        Rows = rows;
        Cols = cols;
        Mode = mode;
        Cells = cells;
    }

    public int Rows { get; }
    public int Cols { get; }
    public string Mode { get; }
    public string[] Cells { get; }

    public int Code(int row, int col) => int.Parse(Cells[row * Cols + col][..2]);

    public int Rot(int row, int col) => Cells[row * Cols + col][2] - '0';

    public int PathNumber(int row, int col) => int.Parse(Cells[row * Cols + col][3..]);

    public static SolvedRecord Read(string record)
    {
        var fields = record.Split(':');
        Assert.Equal(4, fields.Length);
        Assert.Equal("0000", fields[2]);
        var rows = fields[0][5] - '0';
        var cols = fields[0][8] - '0';
        Assert.Equal("Size0" + rows + "x0" + cols, fields[0]);
        var cells = fields[3].Split('_');
        Assert.Equal(rows * cols, cells.Length);
        return new SolvedRecord(rows, cols, fields[1], cells);
    }

    /// <summary>Checks that the record is a solved board of this many paths; returns the cell count of each path.</summary>
    public Dictionary<int, int> AssertSolved(int paths)
    {
        Assert.Equal(paths == 1 ? "classic" : "colors", Mode);
        var lengths = new Dictionary<int, int>();
        for (var r = 0; r < Rows; r++)
        {
            for (var c = 0; c < Cols; c++)
            {
                Assert.Contains(Code(r, c), new[] { 10, 20, 51, 52 });
                var number = PathNumber(r, c);
                Assert.InRange(number, paths == 1 ? 0 : 1, paths == 1 ? 0 : paths);
                lengths[number] = lengths.GetValueOrDefault(number) + 1;
                foreach (var side in Openings(r, c))
                {
                    var (nr, nc) = (r + s_Side[side].dRow, c + s_Side[side].dCol);
                    Assert.True(nr >= 0 && nr < Rows && nc >= 0 && nc < Cols, $"({r}, {c}) opens off the board");
                    Assert.Contains((side + 2) % 4, Openings(nr, nc));
                    Assert.Equal(number, PathNumber(nr, nc));
                }
            }
        }

        Assert.Equal(paths, lengths.Count);
        foreach (var number in lengths.Keys)
        {
            Assert.Equal(1, CountOf(number, 51));
            Assert.Equal(1, CountOf(number, 52));
        }

        // Joined openings with one source and one target per path could still hide a closed loop of pipes, which
        // would leave the path shorter than its cells; walking from each source must reach them all.
        foreach (var (number, length) in lengths)
        {
            Assert.Equal(length, WalkFromSource(number));
        }

        return lengths;
    }

    public List<int> Openings(int row, int col)
    {
        var rot = Rot(row, col);
        int[] atZero = Code(row, col) switch
        {
            10 => [0, 2],
            20 => [0, 3],
            _ => [0],
        };
        return atZero.Select(side => (side + rot) % 4).ToList();
    }

    private int CountOf(int number, int code)
    {
        var count = 0;
        for (var i = 0; i < Cells.Length; i++)
        {
            if (PathNumber(i / Cols, i % Cols) == number && Code(i / Cols, i % Cols) == code)
            {
                count++;
            }
        }

        return count;
    }

    private int WalkFromSource(int number)
    {
        var at = Enumerable.Range(0, Cells.Length).First(i => PathNumber(i / Cols, i % Cols) == number && Code(i / Cols, i % Cols) == 51);
        var from = -1;
        var count = 1;
        while (Code(at / Cols, at % Cols) != 52 || count == 1)
        {
            var next = Openings(at / Cols, at % Cols)
                .Select(side => (at / Cols + s_Side[side].dRow) * Cols + at % Cols + s_Side[side].dCol)
                .First(n => n != from);
            (from, at) = (at, next);
            count++;
        }

        return count;
    }
}
