using System.Numerics;
using Tovik;
using Vexa.Tools.Content;

namespace Vexa.Tools.Play;

/// <summary>Plays a rope level as a player would: the solver finds the pins, and each is a drag from the rope's middle to the peg, through the real pointer queries.</summary>
public static class RopePlayer
{
    /// <summary>How long the win may take to be reported after the last pin, the end panel's delay included.</summary>
    public const float FinishSeconds = 6f;

    /// <summary>A press this close to another rope might take that rope, so the player presses elsewhere along the one it wants.</summary>
    private const float ClearOfOthers = 0.55f;

    /// <summary>Places along a rope where a player may press, the middle first.</summary>
    private static readonly float[] s_Along = [0.5f, 0.4f, 0.6f, 0.3f, 0.7f, 0.2f, 0.8f];

    /// <summary>The outcome of one level: won, or why not.</summary>
    public readonly record struct Outcome(bool Won, string Problem, int Moves);

    /// <summary>The most pins the solver looks for.</summary>
    public const int MaxPins = 6;

    public static Outcome Play(RopeSession session, int level)
    {
        var data = _KeshBaseBehaviour.Config!.listLevelConfig.GetLevelData(level)
            ?? throw new InvalidOperationException($"No rope level {level}");
        var solution = RopeSolver.Solve(data, MaxPins);
        if (solution is null)
        {
            return new Outcome(false, "the solver finds no win", 0);
        }

        var wins = session.Wins;
        if (!session.InGame)
        {
            session.Start(level);
        }

        for (var i = 0; i < solution.Count; i++)
        {
            var pin = solution[i];
            if (session.Wins > wins)
            {
                return new Outcome(false, $"won before pin {i + 1}", i);
            }

            var rope = session.Board.Ropes.FirstOrDefault(r => r.nodes.Count == 2 && r.nodes[0].coordinate == pin.Start && r.nodes[1].coordinate == pin.End);
            if (rope is null)
            {
                return new Outcome(false, $"pin {i + 1}: no rope from {pin.Start} to {pin.End}", i);
            }

            var before = session.Board.Ropes.Count;
            if (PressPoint(session, rope) is not { } press)
            {
                return new Outcome(false, $"pin {i + 1}: the rope from {pin.Start} to {pin.End} has no place clear of the others", i);
            }

            var node = session.Board[pin.Node.x, pin.Node.y];
            session.Drag(press, node.Transform.Position);
            if (session.Board.Ropes.Count != before + 1)
            {
                return new Outcome(false, $"pin {i + 1}: the rope from {pin.Start} to {pin.End} was not pinned at {pin.Node}", i);
            }
        }

        return session.RunUntil(() => session.Wins > wins, FinishSeconds)
            ? new Outcome(true, "", solution.Count)
            : new Outcome(false, "the figure stands but no win came", solution.Count);
    }

    /// <summary>A place on the rope, as the player sees it, that no other rope lies near.</summary>
    private static Vector3? PressPoint(RopeSession session, Rope rope)
    {
        var a = rope.nodes[0].Transform.Position;
        var b = rope.nodes[1].Transform.Position;
        var others = session.Board.Ropes.Where(r => r != rope && r.nodes.Count == 2).ToList();
        foreach (var t in s_Along)
        {
            var p = Vector3.Lerp(a, b, t);
            if (others.All(o => Distance(p, o.nodes[0].Transform.Position, o.nodes[1].Transform.Position) > ClearOfOthers))
            {
                return p;
            }
        }

        return null;
    }

    private static float Distance(Vector3 p, Vector3 a, Vector3 b)
    {
        var ab = b - a;
        var t = Math.Clamp(Vector3.Dot(p - a, ab) / ab.LengthSquared(), 0f, 1f);
        return Vector3.Distance(p, a + ab * t);
    }
}
