using Tovik;

namespace Vexa.Tools.Content;

/// <summary>Makes one level to a recipe: grows a network, chooses its sources and targets, colours it, scrambles it and checks the result by flooding its records.</summary>
public static partial class LevelMaker
{
    /// <summary>Attempts before a recipe is given up as impossible.</summary>
    public const int MaxAttempts = 400;

    private const int ClassicEndColor = 1;
    private const int PrimaryColors = 3;
    private const int MinTargets = 2;
    private const int SmallBoard = 3;

    /// <summary>The level of a recipe, drawn from the list's generator for that line; the first attempt that passes every check wins.</summary>
    public static Board Make(LevelRecipe recipe, string list, int line, Func<Board, bool>? accept = null)
    {
        for (var attempt = 0; attempt < MaxAttempts; attempt++)
        {
            var random = ContentRandom.For(list, line, attempt);
            var board = TryMake(recipe, random);
            if (board is not null && (accept is null || accept(board)))
            {
                return board;
            }
        }

        throw new InvalidOperationException($"{list} line {line + 1}: no level of {recipe} after {MaxAttempts} attempts");
    }

    /// <summary>One attempt; null when the drawn network cannot meet the recipe.</summary>
    public static Board? TryMake(LevelRecipe recipe, ContentRandom random)
    {
        var network = NetworkGrower.Grow(random, recipe.Rows, recipe.Cols, recipe.Size, recipe.Shape, recipe.IsLoop);
        if (network.CellCount < recipe.Size || (recipe.IsLoop && !network.UsesWallPipes))
        {
            return null;
        }

        var roles = ChooseRoles(recipe, network, random);
        if (roles is null)
        {
            return null;
        }

        var board = Build(recipe, network, roles, random);
        if (board is null || !Colour(recipe, board))
        {
            return null;
        }

        return Scramble(recipe, board, random) && Check(recipe, board) ? board : null;
    }

    private static Board? Build(LevelRecipe recipe, Network network, Role[] roles, ContentRandom random)
    {
        var board = new Board(recipe.Rows, recipe.Cols, recipe.IsMultiColor, recipe.IsLoop);
        Array.Copy(network.ColumnPipes, board.ColumnPipes, recipe.Cols);
        Array.Copy(network.RowPipes, board.RowPipes, recipe.Rows);
        var colors = recipe.SourceColors ?? DrawColors(recipe.Sources, random);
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
                    recipe.IsMultiColor ? colors[sourceIndex++ % colors.Count] : ClassicEndColor),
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
    private static bool Colour(LevelRecipe recipe, Board board)
    {
        if (!recipe.IsMultiColor)
        {
            return true;
        }

        var flood = Flood.Run(LevelRecord.Parse(board.Solution()), solved: true);
        var shown = flood.TargetColors;
        if (shown.Any(c => c <= 0) || (recipe.NeedsMix && !shown.Any(c => c > PrimaryColors)))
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
    public static bool Check(LevelRecipe recipe, Board board)
    {
        var record = LevelRecord.Parse(board.Puzzle(), board.Solution());
        var solved = Flood.Run(record, solved: true);
        if (!solved.IsWon || !solved.IsAllWet)
        {
            return false;
        }

        if (recipe.IsSolvedRecord)
        {
            return !Flood.Run(LevelRecord.Parse(SpawnStart(board, recipe.SpawnLevel)), solved: false).IsWon;
        }

        if (Flood.Run(record, solved: false).IsWon)
        {
            return false;
        }

        var targetsOnly = board.Cells.Select(p => p.IsTarget ? p : p with { Start = p.Solved }).ToArray();
        return !Flood.Run(LevelRecord.Parse(WithStarts(board, targetsOnly)), solved: false).IsWon;
    }

    private static bool EnoughTargets(LevelRecipe recipe, int targets) =>
        targets >= (recipe.Rows <= SmallBoard && recipe.Cols <= SmallBoard ? 1 : MinTargets);
}
