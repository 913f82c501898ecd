using Tovik;

namespace Vexa.Tools.Content;

/// <summary>Best-first search for moves that win a level, preferring states with fewer bars left.</summary>
public static class ScrewSolver
{
    /// <summary>How much a bar still standing outweighs a move already made.</summary>
    private const int BarWeight = 6;

    /// <summary>How much a bolt still holding a bar outweighs a move already made.</summary>
    private const int HolderWeight = 2;

    /// <summary>States the search may open before it gives up on a layout.</summary>
    public const int MaxStates = 200_000;

    /// <summary>The moves of a win, or none when the layout has none the maker can trust.</summary>
    public static List<ScrewMove>? Solve(ScrewBoard board, IReadOnlySet<string>? bans = null, int maxStates = MaxStates)
    {
        var start = board.Start();
        var seen = new HashSet<string> { start.Key() };
        var queue = new PriorityQueue<(ScrewState State, List<ScrewMove> Moves), (int, int)>();
        var order = 0;
        queue.Enqueue((start, new()), (Score(board, start, 0), order++));
        while (queue.TryDequeue(out var item, out _) && seen.Count < maxStates)
        {
            var (state, moves) = item;
            if (ScrewBoard.IsWon(state))
            {
                return moves;
            }

            for (var bolt = 0; bolt < state.Bolts.Length; bolt++)
            {
                if (!board.CanLift(state, bolt) || (!board.HoldsAny(state, bolt) && !ScrewBoard.IsUnderWay(state)))
                {
                    continue;
                }

                var key = bans is null ? "" : state.Key();
                for (var hole = 0; hole < board.Holes.Count; hole++)
                {
                    if (bans is not null && bans.Contains(Ban(key, state.Bolts[bolt], hole)))
                    {
                        continue;
                    }

                    if (board.Move(state, bolt, hole) is not { } next || !seen.Add(next.Key()))
                    {
                        continue;
                    }

                    var path = new List<ScrewMove>(moves) { new(bolt, hole) };
                    queue.Enqueue((next, path), (Score(board, next, path.Count), order++));
                }
            }
        }

        return null;
    }

    /// <summary>Names a move from one hole to another in a state, for a move that the real physics refused there.</summary>
    public static string Ban(string stateKey, int from, int to) => $"{stateKey}#{from}>{to}";

    /// <summary>Replays moves on the maker's model; the state at the end, or none at the first refused move.</summary>
    public static ScrewState? Replay(ScrewBoard board, IEnumerable<ScrewMove> moves)
    {
        ScrewState? state = board.Start();
        foreach (var move in moves)
        {
            state = board.Move(state, move.bolt, move.hole);
            if (state is null)
            {
                return null;
            }
        }

        return state;
    }

    private static int Score(ScrewBoard board, ScrewState state, int moves) =>
        moves + (BarWeight * state.ActiveBars) + (HolderWeight * board.Holders(state));
}
