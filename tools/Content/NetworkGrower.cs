namespace Vexa.Tools.Content;

/// <summary>Grows a branching tree of pipes over the allowed cells of a board: each step extends the newest cell or, now and then, branches from any cell, and no cell takes more than three pipes.</summary>
public static class NetworkGrower
{
    public const int MaxDegree = 3;

    /// <summary>Chance of extending the newest cell instead of branching from a random one: higher runs longer pipes with fewer ends.</summary>
    private const double Winding = 0.65;

    /// <summary>Weight of a join through the wall on a loop board, against 1 for a join inside it.</summary>
    private const int WallPipeWeight = 3;

    /// <summary>A tree of up to <paramref name="size"/> cells over the allowed cells (all when null).</summary>
    public static Network Grow(ContentRandom random, int rows, int cols, int size, bool[]? allowed = null, bool wrap = false)
    {
        var network = new Network(rows, cols);
        var inTree = new bool[rows * cols];
        bool Open(int cell) => cell >= 0 && !inTree[cell] && (allowed is null || allowed[cell]);

        var starts = Enumerable.Range(0, rows * cols).Where(Open).ToList();
        var first = random.Pick(starts);
        inTree[first] = true;
        var count = 1;

        // Cells that may still grow; one found full or hemmed in is dropped when drawn.
        var growing = new List<int> { first };
        var choices = new List<(int Side, int To)>();
        while (count < size && growing.Count > 0)
        {
            var at = random.Chance(Winding) ? growing.Count - 1 : random.Next(0, growing.Count);
            var cell = growing[at];
            choices.Clear();
            if (network.Degree(cell) < MaxDegree)
            {
                foreach (var side in Openings.FloodOrder)
                {
                    var to = network.Beyond(cell, side, wrap);
                    var weight = network.Beyond(cell, side, wrap: false) < 0 ? WallPipeWeight : 1;
                    for (var w = 0; Open(to) && w < weight; w++)
                    {
                        choices.Add((side, to));
                    }
                }
            }

            if (choices.Count == 0)
            {
                growing.RemoveAt(at);
                continue;
            }

            var (pick, next) = random.Pick(choices);
            network.Join(cell, pick, next);
            inTree[next] = true;
            count++;
            growing.Add(next);
        }

        return network;
    }
}
