using System.Numerics;
using Tovik;
using Vexa.Engine;
using Vexa.Tools.Play;

namespace Vexa.Tests.Game.Screw.RopeLevel;

/// <summary>A player's rope level, by pointer: dragging a rope onto a peg, refusals, undo on Z, and the win against the target figure.</summary>
public sealed class RopeBoardTests : IDisposable
{
    private static RopeData R(int sx, int sy, int ex, int ey) => new() { startPos = new(sx, sy), endPos = new(ex, ey) };

    private static Level L(int number, List<RopeData> start, List<RopeData> target, float coolDown = 20) =>
        new() { level = number, startRope = start, endRope = target, coolDown = coolDown };

    private readonly RopeSession m_Game = RopeSession.With(
        L(1, [R(0, 0, 4, 0)], [R(0, 0, 2, 2), R(2, 2, 4, 0)]),
        L(2, [R(0, 0, 4, 0), R(2, 1, 2, 4)], [R(0, 0, 4, 0)], coolDown: 45));

    public void Dispose() => m_Game.Dispose();

    private BoardFenk Board => m_Game.Board;

    private Vector3 Peg(int x, int y) => Board[x, y].Transform.Position;

    private Vector3 Middle(Rope rope) => Vector3.Lerp(rope.nodes[0].Transform.Position, rope.nodes[1].Transform.Position, 0.5f);

    private string[] Figure() => Board.Ropes.Select(r => $"{r.nodes[0].Name}-{r.nodes[1].Name}").Order().ToArray();

    [Fact]
    public void The_boards_nodes_are_named_without_a_space_and_the_targets_grid_with_one()
    {
        m_Game.Start(1);

        Assert.Equal(25, Board.Nodes.Count());
        Assert.Equal("(3,1)", Board[3, 1].Name);
        var card = m_Game.Group.requirement!;
        Assert.Contains(card.grid.Children, t => t.SceneObject.Name == "(3, 1)");
        Assert.Equal(2, card.Lines.Count);
        Assert.Equal(7.111f, m_Game.Camera.OrthographicSize, 3);
    }

    [Fact]
    public void Dragging_a_rope_onto_a_peg_bends_it_there_and_the_figure_wins_once()
    {
        m_Game.Start(1);
        // The first rope level's caption stands over the board until the win.
        var caption = new SceneObject("Rope caption");
        Pool.Set(new SceneObject("Display").AddComponent(new UIGroup_Kesh { txtFenk = caption }));

        m_Game.Drag(Middle(Board.Ropes[0]), Peg(2, 2));

        Assert.Equal(new[] { "(0,0)-(2,2)", "(2,2)-(4,0)" }, Figure());
        Assert.True(Board[2, 2].IsPinShown);
        Assert.Equal(BoardFenk.ParkedPin, Board.DragPin);
        Assert.True(m_Game.RunUntil(() => m_Game.Wins == 1, 1f));
        Assert.False(caption.ActiveSelf);

        // After the win the board takes no more drags or undos, so the level cannot be won a second time.
        m_Game.Drag(Middle(Board.Ropes[0]), Peg(0, 2));
        m_Game.PressKey(Vexa.Engine.Key.Z);
        m_Game.Advance(1f);
        Assert.Equal(1, m_Game.Wins);
        Assert.Equal(2, Board.Ropes.Count);
    }

    [Fact]
    public void A_pin_that_folds_into_one_straight_line_does_not_win_until_the_figure_is_bent()
    {
        m_Game.Start(1);

        m_Game.Drag(Peg(1, 0) + new Vector3(0.3f, 0f, 0f), Peg(2, 0));
        Assert.Equal(new[] { "(0,0)-(2,0)", "(2,0)-(4,0)" }, Figure());
        m_Game.Advance(0.5f);
        Assert.Equal(0, m_Game.Wins);

        // Either half can now be lifted; bending the left one up leaves a figure that is not the target either.
        m_Game.Drag(Peg(1, 0), Peg(1, 2));
        m_Game.Advance(0.5f);
        Assert.Equal(3, Board.Ropes.Count);
        Assert.Equal(0, m_Game.Wins);
    }

    [Theory]
    [InlineData(1, 4)] // the new pieces would cut the upright rope
    [InlineData(4, 0)] // the rope's own end
    [InlineData(-1, -1)] // let go away from every peg
    public void A_refused_or_missed_pin_puts_the_rope_back_and_saves_nothing(int x, int y)
    {
        m_Game.Start(2);
        var rope = Board.Ropes.First(r => r.nodes[0].coordinate == new GridPoint(0, 0));
        var to = x < 0 ? Peg(2, 0) + new Vector3(0.75f, -0.75f, 0f) : Peg(x, y);

        m_Game.Drag(Middle(rope) + new Vector3(0.6f, 0f, 0f), to);

        Assert.Equal(new[] { "(0,0)-(4,0)", "(2,1)-(2,4)" }, Figure());
        Assert.True(rope.IsEnable());
        Assert.Equal(0, m_Game.Group.history!.StateCount());
        Assert.Equal(BoardFenk.ParkedPin, Board.DragPin);
    }

    [Fact]
    public void Z_takes_pins_back_last_first_and_does_nothing_once_none_are_left()
    {
        m_Game.Start(2);
        var flat = Board.Ropes.First(r => r.nodes[0].coordinate == new GridPoint(0, 0));
        m_Game.Drag(Middle(flat) + new Vector3(-0.6f, 0f, 0f), Peg(3, 1));
        var upright = Board.Ropes.First(r => r.nodes[0].coordinate == new GridPoint(2, 1));
        m_Game.Drag(Middle(upright), Peg(3, 3));
        Assert.Equal(new[] { "(0,0)-(3,1)", "(2,1)-(3,3)", "(3,1)-(4,0)", "(3,3)-(2,4)" }, Figure());

        m_Game.PressKey(Vexa.Engine.Key.Z);
        Assert.Equal(new[] { "(0,0)-(3,1)", "(2,1)-(2,4)", "(3,1)-(4,0)" }, Figure());
        m_Game.PressKey(Vexa.Engine.Key.Z);
        m_Game.PressKey(Vexa.Engine.Key.Z);

        Assert.Equal(new[] { "(0,0)-(4,0)", "(2,1)-(2,4)" }, Figure());
        Assert.False(Board[3, 1].IsPinShown);
        Assert.Equal(new[] { "(4,0)" }, Board[0, 0].connectedNodes.Select(n => n.Name));
        // The undo leaves the starting figure, which is the target, but only a pin checks the figure.
        m_Game.Advance(0.5f);
        Assert.Equal(0, m_Game.Wins);
    }

    [Fact]
    public void A_new_level_clears_the_old_ropes_pins_and_undo_and_takes_its_timer_and_targets()
    {
        m_Game.Start(1);
        m_Game.Drag(Middle(Board.Ropes[0]), Peg(0, 3));
        Assert.True(Board[0, 3].IsPinShown);

        m_Game.Start(2);

        Assert.Equal(new[] { "(0,0)-(4,0)", "(2,1)-(2,4)" }, Figure());
        Assert.False(Board[0, 3].IsPinShown);
        Assert.Equal(0, m_Game.Group.history!.StateCount());
        Assert.Equal(45, m_Game.Group.LevelTimer);
        Assert.Single(m_Game.Group.requirement!.Lines);
        Assert.False(m_Game.Group.IsRopeLevelEnded);
    }
}
