using Tovik;

namespace Vexa.Tools.Content;

/// <summary>Makes one level to a spec: grows a network, chooses its sources and targets, colours it, scrambles it and checks the result by flooding its records.</summary>
public static partial class LevelMaker
{
    /// <summary>Attempts before a spec is given up as impossible.</summary>
    public const int MaxAttempts = 400;

    private const int ClassicEndColor = 1;
    private const int PrimaryColors = 3;
    private const int MinTargets = 2;
    private const int SmallBoard = 3;

    /// <summary>The level of a spec, drawn from the list's generator for that line; the first attempt that passes every check wins.</summary>
    public static Board Make(LevelSpec spec, string list, int line, Func<Board, bool>? accept = null)
    {
        for (var attempt = 0; attempt < MaxAttempts; attempt++)
        {
            var random = ContentRandom.For(list, line, attempt);
            var board = TryMake(spec, random);
            if (board is not null && (accept is null || accept(board)))
            {
                return board;
            }
        }

        throw new InvalidOperationException($"{list} line {line + 1}: no level of {spec} after {MaxAttempts} attempts");
    }

    /// <summary>One attempt; null when the drawn network cannot meet the spec.</summary>
    public static Board? TryMake(LevelSpec spec, ContentRandom random)
    {
        var network = NetworkGrower.Grow(random, spec.Rows, spec.Cols, spec.Size, spec.Shape, spec.IsLoop);
        if (network.CellCount < spec.Size || (spec.IsLoop && !network.UsesWallPipes))
        {
            return null;
        }

        var roles = ChooseRoles(spec, network, random);
        if (roles is null)
        {
            return null;
        }

        var board = Build(spec, network, roles, random);
        if (board is null || !Colour(spec, board))
        {
            return null;
        }

        return Scramble(spec, board, random) && Check(spec, board) ? board : null;
    }

    private static Board? Build(LevelSpec spec, Network network, Role[] roles, ContentRandom random)
    {
        var board = new Board(spec.Rows, spec.Cols, spec.IsMultiColor, spec.IsLoop);
        Array.Copy(network.ColumnPipes, board.ColumnPipes, spec.Cols);
        Array.Copy(network.RowPipes, board.RowPipes, spec.Rows);
        var colors = spec.SourceColors ?? DrawColors(spec.Sources, random);
        var sourceIndex = 0;
        for (var k = 0; k < network.Sides.Length; k++)
        {
            if (!network.Contains(k))
            {
                continue;
            }

            var (shape, step) = Openings.ShapeFor(network.Sides[k]);
            var style = shape == 5 ? LevelHelper.StyleEnd : shape;
            board.Cells[k] = roles[k] switch
            {
                Role.Source => new Piece(LevelHelper.EndCode(style, isSource: true), step, step,
                    spec.IsMultiColor ? colors[sourceIndex++ % colors.Count] : ClassicEndColor),
                Role.Target => new Piece(LevelHelper.EndCode(style, isSource: false), step, step, ClassicEndColor),
                _ => new Piece(shape * 10, step, step, 0),
            };
        }

        return board;
    }

    private static List<int> DrawColors(int sources, ContentRandom random)
    {
        // Every primary comes once before any comes twice, so that two sources always mix.
        var colors = new List<int>();
        while (colors.Count < sources)
        {
            var round = Enumerable.Range(1, PrimaryColors).ToList();
            random.Shuffle(round);
            colors.AddRange(round);
        }

        return colors.Take(sources).ToList();
    }

    /// <summary>On a colour board each target takes the colour its water shows in the solution.</summary>
    private static bool Colour(LevelSpec spec, Board board)
    {
        if (!spec.IsMultiColor)
        {
            return true;
        }

        var flood = Flood.Run(LevelRecord.Parse(board.Solution()), solved: true);
        var shown = flood.TargetColors;
        if (shown.Any(c => c <= 0) || (spec.NeedsMix && !shown.Any(c => c > PrimaryColors)))
        {
            return false;
        }

        var t = 0;
        for (var k = 0; k < board.Cells.Length; k++)
        {
            if (board.Cells[k].IsTarget)
            {
                board.Cells[k] = board.Cells[k] with { Color = shown[t++] };
            }
        }

        return true;
    }

    /// <summary>The solution is won with every pipe wet, and the start is not won, nor with every tile but the targets set right (as the first levels are shown).</summary>
    public static bool Check(LevelSpec spec, Board board)
    {
        var record = LevelRecord.Parse(board.Puzzle(), board.Solution());
        var solved = Flood.Run(record, solved: true);
        if (!solved.IsWon || !solved.IsAllWet)
        {
            return false;
        }

        if (spec.IsSolvedRecord)
        {
            return !Flood.Run(LevelRecord.Parse(SpawnStart(board, spec.SpawnLevel)), solved: false).IsWon;
        }

        if (Flood.Run(record, solved: false).IsWon)
        {
            return false;
        }

        var targetsOnly = board.Cells.Select(p => p.IsTarget ? p : p with { Start = p.Solved }).ToArray();
        return !Flood.Run(LevelRecord.Parse(WithStarts(board, targetsOnly)), solved: false).IsWon;
    }

    private static bool EnoughTargets(LevelSpec spec, int targets) =>
        targets >= (spec.Rows <= SmallBoard && spec.Cols <= SmallBoard ? 1 : MinTargets);
}
