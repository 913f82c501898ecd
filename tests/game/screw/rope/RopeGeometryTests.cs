using Tovik;

namespace Vexa.Tests.Game.Screw.RopeLevel;

/// <summary>When two straight pieces cross, when a pin is refused, and when the ropes form the target figure.</summary>
public class RopeGeometryTests
{
    private static RopeData R(int sx, int sy, int ex, int ey) => new() { startPos = new(sx, sy), endPos = new(ex, ey) };

    private static List<List<GridPoint>> Lines(params (int, int, int, int)[] ropes) =>
        ropes.Select(r => new List<GridPoint> { new(r.Item1, r.Item2), new(r.Item3, r.Item4) }).ToList();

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
        List<(GridPoint, GridPoint)> standing = [(new(2, 1), new(2, 4)), (new(1, 1), new(3, 1))];

        Assert.Equal(refused, BoardFenk.IsRopeOverlap(new(sx, sy), new(ex, ey), new(px, py), standing));
    }

    [Theory]
    [InlineData(true, 2, 2, 0, 0)] // two touching pieces merge, then match backwards
    [InlineData(true, 0, 0, 3, 3)] // three pieces merge in two passes into one line
    [InlineData(false, 0, 0, 1, 1)] // one target left unmatched
    public void Touching_straight_pieces_count_as_one_line(bool wins, int sx, int sy, int ex, int ey)
    {
        var lines = sx == 2 ? Lines((0, 0, 1, 1), (1, 1, 2, 2)) : Lines((0, 0, 1, 1), (1, 1, 2, 2), (3, 3, 2, 2));

        Assert.Equal(wins, BoardFenk.IsWin(lines, [R(sx, sy, ex, ey)], out var passes));
        Assert.Equal(sx == 2 ? 2 : 3, passes);
    }

    [Fact]
    public void Two_ropes_on_one_target_do_not_win_it_twice()
    {
        // Read backwards the third rope would match too, so the count of lines alone cannot catch it.
        var lines = Lines((0, 0, 1, 0), (0, 0, 1, 0), (1, 0, 0, 0));

        Assert.False(BoardFenk.IsWin(lines, [R(0, 0, 1, 0), R(0, 0, 1, 0), R(0, 0, 1, 0)], out _));
    }
}
