namespace Vexa.Tools.Content;

/// <summary>Choosing which cells of a network are sources and targets, and the start steps of the pieces.</summary>
public static partial class LevelMaker
{
    private enum Role
    {
        Pipe,
        Source,
        Target,
    }

    /// <summary>Sources apart from each other, targets at every other end, and inner targets where water still reaches every pipe.</summary>
    private static Role[]? ChooseRoles(LevelRecipe recipe, Network network, ContentRandom random)
    {
        var roles = new Role[network.Sides.Length];
        var cells = Enumerable.Range(0, roles.Length).Where(network.Contains).ToList();
        random.Shuffle(cells);
        var ends = cells.Where(c => network.Degree(c) == 1).ToList();
        var inner = cells.Where(c => network.Degree(c) > 1).ToList();

        for (var s = 0; s < recipe.Sources; s++)
        {
            var pool = inner.Count > 0 && random.Chance(recipe.InnerSourceChance) ? inner : ends;
            var pick = pool.FirstOrDefault(c => roles[c] == Role.Pipe && network.Links(c).All(l => roles[l.Cell] != Role.Source), -1);
            if (pick < 0)
            {
                return null;
            }

            roles[pick] = Role.Source;
        }

        foreach (var end in ends.Where(e => roles[e] == Role.Pipe))
        {
            roles[end] = Role.Target;
        }

        var added = 0;
        foreach (var cell in inner)
        {
            if (added == recipe.InnerTargets)
            {
                break;
            }

            if (roles[cell] != Role.Pipe)
            {
                continue;
            }

            roles[cell] = Role.Target;
            if (AllReached(network, roles))
            {
                added++;
            }
            else
            {
                roles[cell] = Role.Pipe;
            }
        }

        var targets = roles.Count(r => r == Role.Target);
        return added == recipe.InnerTargets && EnoughTargets(recipe, targets) && AllReached(network, roles) ? roles : null;
    }

    /// <summary>Water from the sources reaches every cell of the network, targets passing none on.</summary>
    private static bool AllReached(Network network, Role[] roles)
    {
        var reached = new bool[roles.Length];
        var queue = new Queue<int>();
        for (var c = 0; c < roles.Length; c++)
        {
            if (roles[c] == Role.Source)
            {
                reached[c] = true;
                queue.Enqueue(c);
            }
        }

        while (queue.Count > 0)
        {
            var cell = queue.Dequeue();
            if (roles[cell] == Role.Target)
            {
                continue;
            }

            foreach (var (next, _) in network.Links(cell))
            {
                if (!reached[next])
                {
                    reached[next] = true;
                    queue.Enqueue(next);
                }
            }
        }

        return Enumerable.Range(0, roles.Length).All(c => reached[c] || !network.Contains(c));
    }

    /// <summary>Draws the start steps; a first level is only a few clockwise taps from its solution.</summary>
    private static bool Scramble(LevelRecipe recipe, Board board, ContentRandom random)
    {
        if (recipe.IsSolvedRecord)
        {
            return true;
        }

        var pieces = Enumerable.Range(0, board.Cells.Length).Where(k => !board.Cells[k].IsEmpty).ToList();
        var targets = pieces.Where(k => board.Cells[k].IsTarget).ToList();
        if (recipe.Taps > 0)
        {
            // One tap on a target, the rest on pipes: the first levels set every other tile right for the player.
            var turned = new List<int> { random.Pick(targets) };
            turned.AddRange(pieces.Where(k => board.Cells[k].Code is 10 or 20 or 30).Take(recipe.Taps - 1));
            foreach (var k in turned)
            {
                board.Cells[k] = board.Cells[k] with { Start = (board.Cells[k].Solved + Openings.Steps - 1) % Openings.Steps };
            }

            return true;
        }

        foreach (var k in pieces)
        {
            board.Cells[k] = board.Cells[k] with { Start = random.Next(0, Openings.Steps) };
        }

        if (targets.All(k => Openings.OfCode(board.Cells[k].Code, board.Cells[k].Start) == Openings.OfCode(board.Cells[k].Code, board.Cells[k].Solved)))
        {
            var k = random.Pick(targets);
            board.Cells[k] = board.Cells[k] with { Start = (board.Cells[k].Solved + random.Pick(new[] { 1, 3 })) % Openings.Steps };
        }

        return true;
    }

    /// <summary>The record as the game starts it on a level whose steps are drawn: cell k takes the draw of seed level + k.</summary>
    private static string SpawnStart(Board board, int level) =>
        WithStarts(board, board.Cells.Select((p, k) => p with { Start = RandomHelper.RangeWithSeed(level + k, 0, Openings.Steps) }).ToArray());

    private static string WithStarts(Board board, IEnumerable<Piece> pieces) => board.With(pieces).Puzzle();
}
