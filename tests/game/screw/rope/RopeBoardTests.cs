using Tovik;

namespace Vexa.Tests.Game.Screw.RopeLevel;

/// <summary>A player's rope level: pinning ropes, taking pins back, and the win against the target figure.</summary>
public class RopeBoardTests
{
    private static RopeData R(int sx, int sy, int ex, int ey) => new() { startPos = new(sx, sy), endPos = new(ex, ey) };

    private static BoardFenk Board(List<RopeData> start, List<RopeData> target)
    {
        var board = new BoardFenk();
        board.Init();
        board.InitLevel(new Level { level = 1, startRope = start, endRope = target, coolDown = 20 });
        return board;
    }

    private static bool Pin(BoardFenk board, History history, Rope rope, int x, int y)
    {
        var (start, end, node) = (rope.nodes[0], rope.nodes[1], board[x, y]);
        board.TouchRope(rope, new(x, y));
        board.DragRope(new(x + 0.2f, y));
        Assert.False(board.IsRopeOverlap(start, end, node));
        var due = board.PinRope(rope, node);
        history.SaveState(start, end, node);
        return due;
    }

    private static string[] Figure(BoardFenk board) =>
        board.Ropes.Select(r => $"{r.nodes[0].Name}-{r.nodes[1].Name}").Order().ToArray();

    [Fact]
    public void The_board_names_its_nodes_column_by_column_without_a_space()
    {
        var board = new BoardFenk();
        board.Init();

        Assert.Equal(25, board.Nodes.Count());
        Assert.Equal("(3,1)", board[3, 1].Name);
        Assert.Equal(("(0,0)", "(4,4)"), (board.Nodes.First().Name, board.Nodes.Last().Name));
    }

    [Fact]
    public void Bending_a_rope_into_the_target_wins_and_undo_takes_pins_back_last_first()
    {
        var board = Board([R(0, 0, 4, 0)], [R(0, 0, 2, 2), R(2, 2, 4, 0)]);
        var history = new History(board);

        Assert.True(Pin(board, history, board.Ropes[0], 2, 0));
        Assert.False(board.CheckWin()); // the two halves still merge into one straight line
        Assert.True(Pin(board, history, board.Ropes[0], 2, 2));
        Assert.Equal(new[] { "(0,0)-(2,2)", "(2,0)-(4,0)", "(2,2)-(2,0)" }, Figure(board));
        Assert.False(board.CheckWin());
        Assert.Equal(BoardFenk.ParkedPin, board.DragPin);

        history.LoadState();
        Assert.Equal(new[] { "(0,0)-(2,0)", "(2,0)-(4,0)" }, Figure(board));
        history.LoadState();
        history.LoadState(); // nothing left to take back
        Assert.Equal(new[] { "(0,0)-(4,0)" }, Figure(board));
        Assert.Equal(0, history.StateCount());
        Assert.False(board[2, 0].ShowPin);
        Assert.Equal(new[] { "(4,0)" }, board[0, 0].connectedNodes.Select(n => n.Name));

        Assert.True(Pin(board, history, board.Ropes[0], 2, 2));
        Assert.True(board.CheckWin());
    }

    [Fact]
    public void A_refused_pin_leaves_the_rope_where_it_was()
    {
        var board = Board([R(0, 0, 4, 0), R(2, 1, 2, 4)], [R(0, 0, 4, 0)]);
        var rope = board.Ropes[0];
        board.TouchRope(rope, new(1, 4));
        Assert.Equal(4, board.Ropes.Count);
        Assert.False(rope.IsEnable());

        Assert.True(board.IsRopeOverlap(rope.nodes[0], rope.nodes[1], board[1, 4]));
        board.ResetRope(rope);

        Assert.Equal(new[] { "(0,0)-(4,0)", "(2,1)-(2,4)" }, Figure(board));
        Assert.True(rope.IsEnable());
    }

    [Theory]
    [InlineData(true, 2, 2, 0, 0)] // two touching pieces merge, then match backwards
    [InlineData(true, 0, 0, 3, 3)] // three pieces merge in two passes into one line
    [InlineData(false, 0, 0, 1, 1)] // one target left unmatched
    public void Touching_straight_pieces_count_as_one_line(bool wins, int sx, int sy, int ex, int ey)
    {
        var board = Board([R(0, 0, 1, 1), R(1, 1, 2, 2), R(3, 3, 2, 2)], [R(sx, sy, ex, ey)]);
        if (sx == 2)
        {
            board.DestroyRope(board.Ropes[2]);
        }

        Assert.Equal(wins, board.CheckWin());
    }

    [Fact]
    public void Two_ropes_on_one_target_do_not_win_it_twice()
    {
        // Read backwards the third rope would match too, so the count of lines alone cannot catch it.
        var board = Board([R(0, 0, 1, 0), R(0, 0, 1, 0), R(1, 0, 0, 0)], [R(0, 0, 1, 0), R(0, 0, 1, 0), R(0, 0, 1, 0)]);

        Assert.False(board.CheckWin());
        Assert.Equal(3, board[0, 0].connectedNodes.Count(n => n.Name == "(1,0)"));
    }

    [Fact]
    public void A_rope_level_starts_from_the_play_order()
    {
        var file = new DataLevelFenk { levelList = [new Level { level = 7, startRope = [R(1, 1, 3, 3)], endRope = [R(1, 1, 3, 1)], coolDown = 45 }] };
        var board = new BoardFenk { listLevelConfig = new ListLevelConfig { dataLevel = file, data = [new() { levelID = "rope_7", levelNumber = 7 }] } };
        board.Init();
        board.DrawRope(board[0, 0], board[4, 4]);

        board.InitLevel(3);

        Assert.Equal(new[] { "(1,1)-(3,3)" }, Figure(board));
        Assert.Equal(45, board.coolDown);
        Assert.False(board[0, 0].ShowPin);
        Assert.Same(file.levelList[0].endRope, board.endData);
    }
}
