/*
 * Covers which board a level gets and how it is set up: the template lookup, the camera size, the
 * replacement of the last board and the upside-down variant. The lookup tests call the controller
 * directly on small lists, while the others boot the whole path and read the shared game state and
 * the board group. Standing() runs a frame before it looks, so a replaced board is already gone
 * when the boards are counted.
 */
using System.Numerics;
using Tovik;
using Vexa.Engine;
using PathGame = Tovik.KeshGameController.PathGame;

namespace Vexa.Tests.Game.Screw.BoardPath;

public sealed class LevelPathBoardTests : LevelPathGame
{
    /// <summary>A list of <paramref name="count"/> places where only <paramref name="present"/> hold a board, numbered by place.</summary>
    private KeshLevelConfig List(int count, params int[] present) => new()
    {
        levelGame = Enumerable.Range(0, count).Select(i => present.Contains(i) ? BoardTemplate(i) : null).ToList(),
    };

    /// <summary>
    /// The search only moves forward. In a list of 12 with boards at 3 and 10, index 11 is empty,
    /// so it restarts at index 10 and finds one there. With a board only at 3 it finds nothing,
    /// because the restart never goes back that far. The list of 3 does not restart at all.
    /// </summary>
    [Theory]
    [InlineData(3, new[] { 1 }, 0, 1)]
    [InlineData(3, new[] { 1 }, 1, 1)]
    [InlineData(3, new[] { 1 }, 2, -1)]
    [InlineData(12, new[] { 3, 10 }, 11, 10)]
    [InlineData(12, new[] { 3, 11 }, 4, 11)]
    [InlineData(12, new[] { 3 }, 11, -1)]
    [InlineData(0, new int[0], 0, -1)]
    public void A_gap_in_the_board_list_is_stepped_over_and_past_the_end_a_long_list_starts_again_at_its_eleventh(int count, int[] present, int index, int expected)
    {
        var board = KeshGameController.GetBoard(List(count, present), index);

        Assert.Equal(expected < 0 ? null : $"Board_{expected:00}", board?.Name);
    }

    [Fact]
    public void The_second_board_of_a_merge_is_drawn_once_and_kept_until_it_is_forgotten()
    {
        BootScrew();
        var list = List(12, Enumerable.Range(0, 12).ToArray());
        var first = Controller.GetBoard(list);

        // Twenty further calls must return the same template, which a fresh draw from twelve
        // boards would hardly manage.
        Assert.All(Enumerable.Range(0, 20), _ => Assert.Same(first, Controller.GetBoard(list)));
        Assert.InRange(Controller.idBoardRandom, 0, 11);
    }

    /// <summary>
    /// Levels past the list wrap round it, so level 40 of 22 boards lands on Board_18 (39 % 22 =
    /// 17) and level 41 of 40 lands on Board_01.
    /// </summary>
    [Theory]
    [InlineData(18, 30, 7f)]
    [InlineData(17, 30, 5.5f)]
    [InlineData(40, 22, 7f)]
    [InlineData(36, 40, 7f)]
    [InlineData(41, 40, 5.5f)]
    public void A_board_by_its_number_or_a_listed_place_takes_the_larger_camera_even_when_small(int level, int boards, float size)
    {
        BootPath(PathGame.PinBoard, level, boards);

        Assert.Equal(size, ScrewCamera.OrthographicSize);
        Assert.True(ScrewCamera.Orthographic);
    }

    [Fact]
    public void Each_start_builds_the_board_of_its_level_in_place_of_the_last_and_a_new_level_may_be_tapped_again()
    {
        BootPath(PathGame.PinBoard, 2);
        Assert.Equal(["Board_02"], Standing().Select(static b => b.Name));

        // Set by hand so that the check below proves the start clears it.
        State.isClikedPlug = true;
        Record.level = 14;
        Start();

        var board = Assert.Single(Standing());
        Assert.Equal("Board_02", board.Name);
        Assert.Same(board, State.board);
        Assert.False(State.isClikedPlug);
        Assert.Equal(Vector3.Zero, board.Transform.LocalPosition);
        Assert.Equal(KeshGameController.BoardGroupPosition, Group.groupBoard!.LocalPosition);
    }

    /// <summary>
    /// With twelve boards, level 20 wraps to Board_08, the same board that level 8 shows.
    /// </summary>
    [Theory]
    [InlineData(8, true)]
    [InlineData(20, true)]
    [InlineData(9, false)]
    [InlineData(13, false)]
    public void An_upside_down_board_turns_over_and_shows_its_sparks_exactly_then(int level, bool reversed)
    {
        BootPath(PathGame.PinBoard, level, switches: static s => s.isHaveReverseGravity = true);

        var board = Assert.Single(Standing());
        Assert.Equal(reversed, State.isReverseGravity);
        Assert.Equal(reversed ? -1f : 1f, State.GravityScale);
        Assert.Equal(reversed, Group.reverseGravityEffect!.SceneObject.ActiveSelf);
        Assert.Equal(reversed ? 180f : 0f, board.Transform.LocalEulerAngles.Z, 3);
        // The key's own half turn adds to its board's, 180 + 180 = 360, so it still appears
        // upright.
        Assert.Equal(reversed ? 180f : 0f, Under<KeyNew>(board.GetComponent<Board>()!).Single().Transform.LocalEulerAngles.Z, 3);
        Assert.Equal(reversed ? Vector3.Zero : KeshGameController.BoardGroupPosition, Group.groupBoard!.LocalPosition);
    }
}
