/*
 * Checks which tiles a hint picks and how it corrects them. The controller first needs a solution
 * list, either read from a solved board by CheckSoulution or filled in by the test; a hint is then
 * asked for through the GAME_START_HINT event. isAllowHint acts as the gate: it drops when a hint
 * begins and comes back when the hint is finished, so tests wait on it between requests. Swap
 * levels send their moves to a recording stage instead of a real playfield.
 */
using Tovik;
using Vexa.Engine;
using Vexa.Tests.Game.Puzzle.Tiles;
using Xunit;

namespace Vexa.Tests.Game.Puzzle.Control;

public sealed class HintControllerTests : TileFixture
{
    private readonly SwapStage m_Stage = new();

    public HintControllerTests()
    {
        Game.isAllowHint = true;
        Hints.m_Stage = m_Stage;
    }

    /// <summary>A source, two straights and a target along row 2 of a 5 × 6 board; its solution is read, then both straights are turned a quarter off.</summary>
    private (GridStraightComponent First, GridStraightComponent Second) TwoTilesOff()
    {
        Board(5, 6);
        Source(2, 1, rot: 0, style: 1);
        var first = Straight(2, 2, trueRot: 0);
        var second = Straight(2, 3, trueRot: 0);
        Target(2, 4, rot: 0, style: 0);
        // The solution follows the connected path from the source, so it has to be read while both
        // straights still stand in their true rotation. Read after the turns below, the path would
        // break at the first straight.
        Hints.CheckSoulution();
        foreach (var tile in new[] { first, second })
        {
            tile.OnRotation(false);
            RunUntil(() => tile.IsAllowRotation);
        }

        return (first, second);
    }

    private static void AskHint() => EventController.RaiseEvent(EventList.GamePlay.GAME_START_HINT, new EventParam(null));

    private static void StartPlay() => EventController.RaiseEvent(EventList.GamePlay.GAME_START_PLAY, new EventParam(null));

    [Theory]
    [InlineData(7, 7, 0, false, false, 7)]
    [InlineData(7, 7, 0, true, false, 5)]
    [InlineData(7, 7, 0, true, true, 3)]
    [InlineData(7, 7, 2, true, true, 1)]
    [InlineData(3, 3, 0, true, false, 2)]
    [InlineData(5, 5, 0, true, false, 4)]
    [InlineData(5, 7, 0, true, false, 5)]
    public void A_hint_corrects_as_many_tiles_as_the_switches_say(int rows, int cols, int version, bool reduce, bool fixedCount, int expected)
    {
        // The board gets one extra cell on each side, so a 7 × 7 case is built as 9 × 9 and the
        // expected count refers to the inner size.
        Board(rows + 2, cols + 2);
        Game.hintVersion = version;
        Game.isReduceHintGrid = reduce;
        Game.isFixedHintGrid = fixedCount;
        Assert.Equal(expected, HintController.HintCount(Game));
    }

    [Fact]
    public void The_solution_lists_the_path_from_each_source_in_flood_order_without_walls()
    {
        Board(3, 5);
        var source = Source(1, 1, rot: 0, style: 1);
        var straight = Straight(1, 2, trueRot: 0);
        var target = Target(1, 3, rot: 0, style: 0);
        Wall(1, 0, StartPoint.LEFT, pipe: true);
        Wall(1, 4, StartPoint.RIGHT, pipe: true);

        Hints.CheckSoulution();

        // The walls carry pipes and touch both ends of the row, yet only source, straight and
        // target are listed, in the order the water meets them.
        Assert.Equal(new BaseComponent[] { source, straight, target }, Game.listHints);
    }

    [Fact]
    public void A_hint_turns_the_first_unsolved_tile_of_the_solution_and_the_flood_follows()
    {
        // With this version one hint corrects one tile, which lets the test tell the first
        // unsolved tile from the second.
        Game.hintVersion = 2;
        var (first, second) = TwoTilesOff();
        StartPlay();

        AskHint();
        Assert.False(Game.isAllowHint);
        Assert.True(first.IsTrueRot());
        Assert.False(second.IsTrueRot());

        RunUntil(() => Names.Contains(EventList.GamePlay.GAME_EFFECT_HINT));
        Assert.True(Game.isAllowHint);
        Assert.True(first.IsHaveWater);
        var hinted = Events.Received.Single(e => e.Name == EventList.GamePlay.GAME_EFFECT_HINT).Param.p0;
        Assert.Equal(new BaseComponent[] { first }, Assert.IsAssignableFrom<IEnumerable<BaseComponent>>(hinted));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Hints_alone_win_a_level(bool fasterRotate)
    {
        Game.isFasterRotate = fasterRotate;
        Game.hintVersion = 2;
        TwoTilesOff();
        StartPlay();

        for (var hint = 0; hint < 2; hint++)
        {
            AskHint();
            // A request made while a hint is running is dropped, so the loop waits for the gate to
            // open before it asks again. Two tiles are off and each hint fixes one, so two rounds
            // solve the board.
            RunUntil(() => Game.isAllowHint);
        }

        Assert.True(RunUntil(() => Game.GameState == GameState.GameOver, 1f));
        Assert.True(Game.isGameWin);
        Assert.Equal(2, _BaseBehaviour.PlayerData.level);
    }

    [Fact]
    public void A_second_request_within_a_hint_and_a_request_out_of_play_do_nothing()
    {
        Game.hintVersion = 2;
        var (first, second) = TwoTilesOff();

        Game.SetGameState(GameState.Init);
        AskHint();
        // Out of play the request is turned away before the gate closes, so isAllowHint keeps the
        // value the constructor gave it.
        Assert.True(Game.isAllowHint);
        Assert.False(first.IsTrueRot());

        StartPlay();
        AskHint();
        // This request arrives in the same frame as the first. Had it counted, the second straight
        // would be solved too and GAME_AFTER_HINT would appear twice.
        AskHint();
        RunUntil(() => Game.isAllowHint);

        Assert.True(first.IsTrueRot());
        Assert.False(second.IsTrueRot());
        Assert.Single(Names, n => n == EventList.GamePlay.GAME_AFTER_HINT);
    }

    [Fact]
    public void Solved_and_padlocked_tiles_are_never_hinted()
    {
        var (first, second) = TwoTilesOff();
        StartPlay();
        first.isAb20231208Lock = true;

        Assert.True(Hints.CheckCanHint());
        AskHint();

        Assert.False(first.IsTrueRot());
        Assert.True(second.IsTrueRot());
        // The first straight is still wrong, but its padlock rules it out and the second is now
        // solved, so no candidate remains.
        Assert.False(Hints.CheckCanHint());
    }

    [Fact]
    public void On_a_swap_level_a_hint_swaps_a_misplaced_tile_home_but_never_with_a_padlocked_partner()
    {
        Host.isSwapModeBossLevel = true;
        Game.hintVersion = 2;
        Board(5, 6);
        KeepInPlay();
        var a = Straight(2, 2, trueRot: 0);
        var b = Curve(2, 3, trueRot: 0);
        var c = Curve(2, 4, trueRot: 0);

        // Each stands in the next one's cell; the padlocked c is no solution tile, but it stands where a belongs.
        Place(a, 2, 3);
        Place(b, 2, 4);
        Place(c, 2, 2);
        c.isAb20231208Lock = true;
        Game.listHints.AddRange([a, b]);
        StartPlay();

        AskHint();
        // Tile a belongs at (2, 2), where the padlocked c stands, so it is passed over. Tile b
        // belongs at (2, 3), where a stands unlocked, so b and a trade places.
        Assert.Equal([(b, a)], m_Stage.Swaps);
        RunUntil(() => Game.isAllowHint);
        Assert.Equal([b, a], Assert.IsAssignableFrom<IEnumerable<BaseComponent>>(Events.Received.Last(e => e.Name == EventList.GamePlay.GAME_AFTER_HINT).Param.p0));
    }

    /// <summary>
    /// A tile's own position and the grid entry must agree, so both are written. The three calls in
    /// the swap test fill the same three cells they empty, so no stale entry is left behind.
    /// </summary>
    private static void Place(BaseComponent tile, int row, int col)
    {
        tile.SetNewPos(row, col);
        Game.grids![row, col] = tile;
    }

    /// <summary>Notes the swaps a hint asks of the playfield.</summary>
    private sealed class SwapStage : IPlayStage
    {
        public List<(BaseComponent, BaseComponent)> Swaps { get; } = new();

        /// <summary>
        /// Only notes the pair and moves nothing, so the tiles stay where Place put them. The other
        /// members of IPlayStage have default bodies and need none here.
        /// </summary>
        public void OnSwapGrid(BaseComponent grid1, BaseComponent grid2, bool isHaveTween) => Swaps.Add((grid1, grid2));
    }
}
