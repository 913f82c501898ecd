using System.Numerics;
using Raylib_cs;
using Vexa.Desktop.Drawing;
using Vexa.Engine;
using Vexa.Tests.Desktop.World;
using Vexa.Tools.Play;

namespace Vexa.Tests.Scenes.Screw;

/// <summary>The rope level in the real renderer: its rope over the board, a pin head where a rope ends, a bare peg where none does.</summary>
public class RopeLevelWindowTests
{
    /// <summary>Frames to wait at most for the art, which is drawn on worker threads.</summary>
    private const int MaxFrames = 600;

    private static readonly string s_ShotPath = Path.Combine(Path.GetTempPath(), "vexa-rope-level.png");

    [DisplayFact]
    public void A_rope_shows_over_the_board_with_pin_heads_at_its_ends()
    {
        using var play = RopeSession.Open();
        play.Start(1);
        var rope = play.Board.Ropes[0];
        var (start, end) = (rope.nodes[0], rope.nodes[1]);
        var (a, b) = (start.Transform.Position, end.Transform.Position);
        // Halfway to the next peg along the rope, where only the rope and the plate under it can show.
        var d = end.coordinate - start.coordinate;
        var steps = Math.Max(Math.Abs(d.x), Math.Abs(d.y));
        var next = play.Board[start.coordinate.x + d.x / steps, start.coordinate.y + d.y / steps].Transform.Position;
        var between = (a + next) / 2f;
        // A peg well away from the rope, and the plate between it and its neighbour.
        var bare = play.Board.Nodes.First(n => Distance(n.Transform.Position, a, b) > 2f && n.coordinate.x < 4);
        var plate = (bare.Transform.Position + play.Board[bare.coordinate.x + 1, bare.coordinate.y].Transform.Position) / 2f;
        Raylib_cs.Color onRope = default, onBoard = default, pinHead = default, peg = default;
        GameWindow.DrawUntil(play.Runtime, RopeSession.FrameSeconds, MaxFrames, s_ShotPath, (shot, context, frame) =>
        {
            Raylib_cs.Color At(Vector3 world) => WorldFrames.PixelAt(shot, context, play.Camera.WorldToScreenPoint(world));
            (onRope, onBoard, pinHead, peg) = (At(between), At(plate), At(a), At(bare.Transform.Position));
            return frame > 200 && Differ(onRope, onBoard) && Differ(pinHead, peg) && Differ(peg, onBoard);
        });

        Assert.True(Differ(onRope, onBoard), $"the rope shows {onRope} like the board {onBoard}");
        Assert.True(Differ(pinHead, peg), $"the rope's end shows {pinHead} like a bare peg {peg}");
        Assert.True(Differ(peg, onBoard), $"a peg shows {peg} like the board {onBoard}");
    }

    private static float Distance(Vector3 p, Vector3 a, Vector3 b)
    {
        var ab = b - a;
        var t = Math.Clamp(Vector3.Dot(p - a, ab) / ab.LengthSquared(), 0f, 1f);
        return Vector3.Distance(p, a + ab * t);
    }

    private static bool Differ(Raylib_cs.Color a, Raylib_cs.Color b) =>
        Math.Abs(a.R - b.R) + Math.Abs(a.G - b.G) + Math.Abs(a.B - b.B) > 60;
}
