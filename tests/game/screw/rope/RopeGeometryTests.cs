using Tovik;

namespace Vexa.Tests.Game.Screw.RopeLevel;

/// <summary>When two straight pieces cross, and when a pin is refused.</summary>
public class RopeGeometryTests
{
    [Theory]
    [InlineData(0, 0, 2, 2, 0, 2, 2, 0, true)] // an X through (1, 1)
    [InlineData(0, 0, 4, 0, 2, 0, 2, 3, false)] // a T: one touches the other's middle with its end
    [InlineData(0, 0, 1, 1, 1, 1, 2, 0, false)] // a corner: they share only an end
    [InlineData(0, 0, 1, 0, 0, 1, 1, 1, false)] // parallel
    [InlineData(0, 0, 1, 2, 3, 0, 3, 4, false)] // the lines meet beyond both pieces
    [InlineData(0, 0, 3, 0, 1, 0, 2, 0, true)] // one lies along part of the other
    [InlineData(0, 0, 2, 0, 1, 0, 3, 0, true)] // overlapping
    [InlineData(0, 0, 2, 0, 2, 0, 0, 0, true)] // the same piece backwards
    [InlineData(0, 0, 1, 0, 3, 0, 4, 0, false)] // on one line, apart
    [InlineData(0, 1, 0, 2, 0, 3, 0, 4, false)] // on one upright line, apart
    [InlineData(0, 0, 2, 0, 2, 0, 4, 0, false)] // end to end, running away from each other
    [InlineData(0, 0, 2, 0, 0, 0, 1, 0, true)] // sharing an end and running the same way
    [InlineData(1, 0, 1, 3, 1, 3, 1, 1, true)] // sharing an end, folded back along itself
    public void Two_pieces_cross_only_through_their_insides(int ax, int ay, int bx, int by, int gx, int gy, int hx, int hy, bool crosses)
    {
        GridPoint a = new(ax, ay), b = new(bx, by), g = new(gx, gy), h = new(hx, hy);

        Assert.Equal(crosses, BoardFenk.Is2LineCross(a, b, g, h));
        Assert.Equal(crosses, BoardFenk.Is2LineCross(g, h, a, b));
    }

    [Theory]
    [InlineData(0, 0, 4, 0, 2, 0, false)] // on the rope between its ends
    [InlineData(0, 0, 4, 0, 4, 0, true)] // its own end
    [InlineData(0, 0, 4, 0, 0, 0, true)]
    [InlineData(0, 0, 1, 0, 2, 0, true)] // on its line, outside it
    [InlineData(0, 0, 4, 0, 2, 2, false)] // on the upright rope, and at the flat rope's end: touching is no crossing
    [InlineData(0, 0, 4, 0, 1, 4, true)] // the piece to (4, 0) would cut the upright rope
    [InlineData(0, 0, 4, 0, 3, 4, true)] // the piece from (0, 0) would cut it
    public void A_pin_is_refused_on_the_ropes_own_ends_and_line_or_across_another_rope(int sx, int sy, int ex, int ey, int px, int py, bool refused)
    {
        var board = new BoardFenk();
        board.Init();
        var rope = board.DrawRope(board[sx, sy], board[ex, ey]);
        board.DrawRope(board[2, 1], board[2, 4]);
        board.DrawRope(board[1, 1], board[3, 1]);
        board.TouchRope(rope, new(px, py));

        Assert.Equal(refused, board.IsRopeOverlap(rope.nodes[0], rope.nodes[1], board[px, py]));
    }

    [Fact]
    public void The_hidden_rope_being_dragged_does_not_block_its_own_pin()
    {
        var board = new BoardFenk();
        board.Init();
        var rope = board.DrawRope(board[0, 0], board[4, 4]);
        board.TouchRope(rope, new(4, 0));

        Assert.False(board.IsRopeOverlap(rope.nodes[0], rope.nodes[1], board[4, 0]));
        board.ResetRope(rope);
        Assert.True(rope.IsEnable());
        Assert.Single(board.Ropes);
    }
}
