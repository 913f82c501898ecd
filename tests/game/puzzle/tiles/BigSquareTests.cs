/*
 * Covers four tiles joined into one block that turns as a unit. Block builds the joined square,
 * and the tests then drive it by tap or hint and let frames run until the turn has ended. A turn
 * changes both the block and the game's shared grid, so the tests check member cells as well as
 * the block's own step.
 */
using Tovik;
using Vexa.Engine;
using Xunit;

namespace Vexa.Tests.Game.Puzzle.Tiles;

public sealed class BigSquareTests : TileFixture
{
    private static string Openings(BaseComponent t) =>
        (t.IsHaveLineTop ? "T" : "") + (t.IsHaveLineRight ? "R" : "") + (t.IsHaveLineBot ? "B" : "") + (t.IsHaveLineLeft ? "L" : "");

    /// <summary>A 2 x 2 block of curves at step 0 whose cell [0, 0] is board cell (1, 1).</summary>
    private (BigSquareComponent Square, BaseComponent[,] Members) Block()
    {
        Board(4, 4);
        var members = new BaseComponent[2, 2];
        for (var i = 0; i < 2; i++)
        {
            for (var j = 0; j < 2; j++)
            {
                members[i, j] = Curve(1 + i, 1 + j, 0);
            }
        }

        var obj = new SceneObject("Big square");
        obj.AddComponent<BoxCollider>();
        var square = obj.AddComponent<BigSquareComponent>();
        // The two numbers are the board cell of members[0, 0]; the other members follow from their
        // place in the array.
        square.OnInit(members, 1, 1);
        return (square, members);
    }

    [Fact]
    public void Joining_locks_the_members_and_takes_their_masks_into_one()
    {
        var (square, members) = Block();
        Assert.All(members.Cast<BaseComponent>(), m => Assert.True(m.IsLock && m.IsInBigSquare));
        Assert.Same(square.Transform, members[0, 0].Transform.Parent);
        Assert.Equal(6, square.CurrentLine.GetLength(0));
        // The block's mask is 6 x 6, three entries a side for each member. Entry [2, 1] of member
        // [1, 1] therefore lands at [3 + 2, 3 + 1].
        Assert.Equal(members[1, 1].CurrentLine[2, 1], square.CurrentLine[5, 4]);
        Assert.Equal(BaseComponent.HiddenHeight, square.Transform.Position.Y);
    }

    [Fact]
    public void A_tap_turns_the_block_a_quarter_moving_and_turning_every_member_and_a_quick_second_tap_is_refused()
    {
        var (square, members) = Block();
        var bottomLeft = members[1, 0];

        // No frame runs between the taps, so the second arrives while the first turn is still
        // under way.
        TapTile(square);
        TapTile(square);
        Play(0.4f);

        Assert.Equal(1, square.CurrentRot);
        Assert.Single(Names, EventList.GamePlay.GAME_CHECK_CONNECT);
        // The turn is clockwise: the bottom left member moves from (2, 1) to (1, 1), and its
        // openings go from bottom and left to left and top.
        Assert.Same(bottomLeft, Game.grids![1, 1]);
        Assert.Equal((1, 1), (bottomLeft.Row, bottomLeft.Col));
        Assert.Equal("Row 1 | Col 1", bottomLeft.SceneObject.Name);
        Assert.Equal("TL", Openings(bottomLeft));
    }

    [Fact]
    public void A_hint_turns_the_block_back_to_step_0_silently()
    {
        var (square, members) = Block();
        TapTile(square);
        Play(0.4f);
        // Drops the tap's own events, so that the empty log below speaks for the hint alone.
        Events.Received.Clear();

        square.OnHint();
        Play(0.4f);

        Assert.Equal(0, square.CurrentRot);
        Assert.Empty(Names);
        Assert.Same(members[0, 0], Game.grids![1, 1]);
        Assert.Equal("BL", Openings(members[0, 0]));
    }
}
