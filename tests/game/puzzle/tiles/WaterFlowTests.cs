/*
 * Checks where water goes, which colour it takes, and what tiles do when it arrives or leaves.
 * Each test lays out sources, pipes, walls and targets on a board and calls Flood, which decides
 * at once which tiles are wet; Play then lets the fill amounts rise or drain. Results are read
 * from the tiles and from the recorded events. Some tests flood repeatedly, because effects such
 * as sounds and progress depend on what an earlier flood left behind.
 */
using Tovik;
using Vexa.Engine;
using Xunit;

namespace Vexa.Tests.Game.Puzzle.Tiles;

public sealed class WaterFlowTests : TileFixture
{
    private const float Tolerance = 0.001f;

    /// <summary>A row of the board: a straight-styled source, a middle tile and an end-styled target open to the left.</summary>
    private (GridSourceComponent Source, GridTargetComponent Target) Row(Func<BaseComponent> middle, int sourceColor = 0, int targetColor = 0)
    {
        Board(5, 5);
        var source = Source(2, 1, rot: 0, color: sourceColor, style: 1);
        // Passed in as a function because a tile can only be made once the board exists. Calling
        // it here also keeps the build order source, middle, target.
        middle();
        var target = Target(2, 3, rot: 0, color: targetColor, style: 0);
        return (source, target);
    }

    /// <summary>
    /// Counts from the start of the recorded events, so a test that wants only new sounds compares
    /// with an earlier count.
    /// </summary>
    private int Sounds(SoundName sound) => Events.Received.Count(e => e.Name == EventList.GamePlay.PLAY_SOUND && e.Param.sender is SoundName s && s == sound);

    [Fact]
    public void Water_runs_from_the_source_through_facing_openings_into_the_target()
    {
        var (source, target) = Row(() => Straight(2, 2, 0));
        Flood();

        var straight = Game.grids![2, 2]!;
        Assert.True(straight.IsHaveWater);
        Assert.True(target.IsHaveWater);
        Assert.True(target.IsDone);
        Assert.Equal(StartPoint.LEFT, target.StartWater);
        // One sound for the straight and one for the target; the source makes none.
        Assert.Equal(2, Sounds(SoundName.WATER_CONNECT));
        Assert.False(source.IsAllowConnect(0));
        // A target is the end of the line: it hands water to no neighbour, and the source above
        // accepts none.
        Assert.Empty(target.GetGridsCanConnect(0, false));
    }

    [Fact]
    public void A_curve_whose_closed_side_faces_the_water_stays_dry()
    {
        // Turn 2 opens the curve to the top and right, while the water comes from the left.
        var (_, target) = Row(() => Curve(2, 2, 2));
        Flood();
        Assert.False(Game.grids![2, 2]!.IsHaveWater);
        Assert.False(target.IsHaveWater);
        Assert.Equal(0, Sounds(SoundName.WATER_CONNECT));
    }

    /// <summary>
    /// Colours 1 and 2 give 4, 2 and 3 give 5, 1 and 3 give 6, and all three give 7. Two sources of
    /// the same colour do not mix: 3 and 3 stay 3.
    /// </summary>
    [Theory]
    [InlineData(new[] { 1, 2 }, 4)]
    [InlineData(new[] { 2, 3 }, 5)]
    [InlineData(new[] { 1, 3 }, 6)]
    [InlineData(new[] { 1, 2, 3 }, 7)]
    [InlineData(new[] { 3, 3 }, 3)]
    [InlineData(new[] { 0 }, 0)]
    public void Colours_from_several_sources_mix_in_the_tile_they_meet_in(int[] colors, int expected)
    {
        Board(5, 5);

        // Sources above, below and left of a three-way piece open on those three sides.
        (int Row, int Col, int Rot)[] spots = [(1, 2, 3), (3, 2, 1), (2, 1, 2)];
        // The colour at index i goes to the spot at index i, so a row can name three colours at
        // most.
        for (var i = 0; i < colors.Length; i++)
        {
            Source(spots[i].Row, spots[i].Col, spots[i].Rot, colors[i], style: 0);
        }

        var cross = Tile<GridCrossComponent>(GridType.GRID_CROSS, 2, 2, 1);
        Flood();

        Assert.True(cross.IsHaveWater);
        Assert.Equal(expected, cross.WaterColorIndex);
        // The tile lists a colour once however many sources bring it: for 3 and 3 the count is 1.
        Assert.Equal(colors.Distinct().Count(), cross.ListWaterColor.Count);
    }

    /// <summary>
    /// Order does not matter for a mix (2, 1 gives 4), and a 0 beside 1 and 2 leaves it at 4. In
    /// the last two rows the result is the first entry of the list.
    /// </summary>
    [Theory]
    [InlineData(new[] { 1 }, 1)]
    [InlineData(new[] { 2, 1 }, 4)]
    [InlineData(new[] { 1, 2, 0 }, 4)]
    [InlineData(new[] { 3, 1, 2 }, 7)]
    [InlineData(new[] { 0, 4 }, 0)]
    [InlineData(new[] { 5, 1, 2, 3 }, 5)]
    public void GetColorIndex_mixes_the_listed_colours(int[] list, int expected) =>
        Assert.Equal(expected, GridHelper.GetColorIndex(list.ToList()));

    [Fact]
    public void Water_leaving_by_a_wall_pipe_comes_back_through_the_opposite_wall_from_its_left()
    {
        Board(3, 4);
        Source(1, 1, rot: 0, style: 0);
        // The source opens left into this wall. The water then enters by the wall at the other end
        // of the row, column 3, and reaches the target from its right.
        Wall(1, 0, StartPoint.LEFT, pipe: true);
        var across = Wall(1, 3, StartPoint.RIGHT, pipe: true);
        var target = Target(1, 2, rot: 2, style: 0);
        Flood();

        Assert.True(across.IsHaveWater);
        // The far wall counts its water as coming from the left, although the target it feeds lies
        // on its left.
        Assert.Equal(StartPoint.LEFT, across.StartWater);
        Assert.True(target.IsHaveWater);
    }

    [Fact]
    public void A_wall_without_a_pipe_takes_no_water()
    {
        Board(3, 4);
        Source(1, 1, rot: 0, style: 0);
        var wall = Wall(1, 0, StartPoint.LEFT, pipe: false);
        Flood();
        Assert.False(wall.IsHaveWater);
    }

    [Fact]
    public void A_one_way_block_takes_water_only_through_its_inlet_but_counts_in_the_build_walk()
    {
        // Set before the row is built, so that the tiles are made under the one-way rule.
        Game.isHaveOneWayBlock = true;
        var (source, target) = Row(() => Straight(2, 2, 0));
        var straight = (BaseComponent)Game.grids![2, 2]!;

        // The build walk over the solution names the entry side as the inlet.
        Assert.Contains(straight, source.GetGridsCanConnect(0, isInit: true));
        straight.OnSetActiveArrow();
        straight.BeforeInit();
        Flood();
        Assert.True(target.IsHaveWater);

        // An inlet on the far side keeps the block dry.
        straight.SetupArrow(StartPoint.RIGHT);
        // Inline is read only after the turn has been applied to the newly set arrow.
        straight.SetTrueRot();
        Assert.Equal(StartPoint.RIGHT, straight.Inline);
        Flood();
        // The block was wet after the first flood, so this also shows that a new flood takes the
        // water away again.
        Assert.False(straight.IsHaveWater);
        Assert.False(target.IsHaveWater);
    }

    [Fact]
    public void A_padlocked_tile_stays_dry_and_passes_no_water()
    {
        var (_, target) = Row(() => Straight(2, 2, 0));
        var straight = Game.grids![2, 2]!;
        // The same row carries water in the first test, so the padlock alone makes the difference
        // here.
        straight.SetLockTileAb20231208(out var padlock);
        Flood();

        Assert.False(straight.IsHaveWater);
        Assert.False(target.IsHaveWater);
        Assert.Equal(-0.114f, padlock.Y, Tolerance);
    }

    [Fact]
    public void A_target_whose_water_has_risen_grows_and_asks_for_the_win_on_every_later_flood()
    {
        var (_, target) = Row(() => Straight(2, 2, 0));
        Flood();
        // The target is already reached by the right colour, but its water has not risen yet, so
        // nothing asks for the win.
        Assert.DoesNotContain(EventList.GamePlay.GAME_CHECK_COMPLETE, Names);

        Play(1.5f);
        Assert.True(target.IsComplete);
        Assert.Single(Names, EventList.GamePlay.GAME_CHECK_COMPLETE);
        Assert.Equal(1, Sounds(SoundName.TARGET_DONE));

        Flood();
        // A complete target asks again, with its sound, on a later flood. Whatever handles the
        // event must expect it more than once.
        Assert.Equal(2, Names.Count(n => n == EventList.GamePlay.GAME_CHECK_COMPLETE));
        Assert.Equal(2, Sounds(SoundName.TARGET_DONE));
    }

    [Fact]
    public void A_target_reached_by_another_colour_fills_but_is_never_done()
    {
        var (_, target) = Row(() => Straight(2, 2, 0), sourceColor: 1, targetColor: 2);
        Flood();
        Play(1.5f);
        // A second flood is where a complete target would ask for the win again, so silence here
        // covers that path as well.
        Flood();

        Assert.True(target.IsHaveWater);
        Assert.Equal(1, target.WaterColorIndex);
        Assert.False(target.IsDone);
        // Still two after two floods: a tile that stays wet does not play its connect sound again.
        Assert.Equal(2, Sounds(SoundName.WATER_CONNECT));
        Assert.DoesNotContain(EventList.GamePlay.GAME_CHECK_COMPLETE, Names);
    }

    [Fact]
    public void New_water_runs_down_a_pipe_one_tile_per_022_s_and_drains_in_055_s_keeping_its_colour()
    {
        Board(3, 7);
        Source(1, 1, rot: 0, color: 2, style: 1);
        var chain = Enumerable.Range(2, 4).Select(c => Straight(1, c, 0)).ToArray();
        Flood();

        // Rank d starts at -1.1 d / 1.5 and rises at 1 / 0.3 per second: 0.22 s a rank.
        for (var d = 0; d < chain.Length; d++)
        {
            // A negative amount is waiting time. The first tile starts at 0, the second at about
            // -0.73 and the fourth at -2.2.
            Assert.Equal(-BaseComponent.MAX_AMOUNT * d / 1.5f, chain[d].Amount, Tolerance);
        }

        // The fourth tile's wait: 2.2 times 0.3 s is 0.66 s, or three ranks of 0.22 s.
        Assert.Equal(0.66f, -chain[3].Amount * BaseComponent.RATIO_TIME_UP, Tolerance);

        // The last tile waits 0.66 s and needs 0.33 s to rise to 1.1, so 2 s fill the whole chain.
        Play(2f);
        Assert.All(chain, t => Assert.True(t.IsHavingWater));
        var connects = Sounds(SoundName.WATER_CONNECT);

        // Cut the chain at its first tile: the rest drains from full in 0.55 s.
        chain[0].TrueRot = 1;
        // A quarter turn stands the straight upright, which closes its left side to the source.
        chain[0].SetTrueRot();
        Flood();
        Play(0.5f);
        // Water left at 0.5 s and none at 0.6 s place the end of the drain around 0.55 s.
        Assert.True(chain[3].Amount > 0f);
        Play(0.1f);
        Assert.True(chain[3].Amount <= 0f);
        // The emptied tile keeps colour 2, so the water does not change colour while it drains.
        Assert.Equal(2, chain[3].WaterColorIndex);
        Assert.Equal(connects, Sounds(SoundName.WATER_CONNECT));
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void A_tile_the_player_solved_counts_for_progress_once_unless_a_reward_waits(bool rewardWaiting, int expected)
    {
        Game.isHaveProgressReward = true;
        Host.isCanGetReward = rewardWaiting;
        var flown = new List<System.Numerics.Vector3>();
        Host.spawnEffectProgressReward = flown.Add;
        Board(3, 4);
        // One quarter short of its goal, so the single turn below solves it.
        var curve = Curve(1, 1, trueRot: 1, rot: 0);
        KeepInPlay();
        var before = _BaseBehaviour.PlayerData.giftBoxValue;

        // Floods before the player has turned anything, which must not count.
        Flood();
        curve.OnRotation(false);
        Play(0.4f);
        Flood();
        // The flood before this one counts the solved tile; this one must not count it a second
        // time.
        Flood();

        Assert.Equal(before + expected, _BaseBehaviour.PlayerData.giftBoxValue);
        Assert.Equal(expected, flown.Count);
        // The tile is marked as counted in both cases, even when a waiting reward kept the value
        // from rising.
        Assert.True(curve.IsAddValue);
    }

    [Fact]
    public void An_animated_tree_grows_by_its_animator_and_its_event_1_reports_the_target_done()
    {
        Game.addTreeVersion = 3;
        Board(5, 5);
        Source(2, 1, rot: 0, style: 1);
        Straight(2, 2, 0);
        Animator animator = null!;
        SceneObject? carrier = null;
        var target = Tile<GridTargetComponent>(GridType.GRID_TARGET, 2, 3, wire: t =>
        {
            // With 14 trees, index 13 is the only one in the animated range, which begins at 13.
            // The draw must therefore choose the tree that carries the animator.
            t.m_TreeType = Enumerable.Range(0, 14).Select(i => (SceneObject?)new SceneObject("Tree " + i)).ToArray();
            var root = new SceneObject("Root", t.m_TreeType[13]!.Transform);
            carrier = new SceneObject("Carrier", root.Transform);
            animator = carrier.AddComponent<Animator>();
            carrier.AddComponent<AnimationEvent>();
        });
        // The animator stays off until water arrives, so the tree does not grow early.
        Assert.False(animator.Enabled);

        Flood();
        Play(1f);
        Assert.True(animator.GetBool(GridTargetComponent.ANIM_SCALE_UP));
        // The water has had time to rise, but an animated tree is done only when its animation
        // says so.
        Assert.DoesNotContain(EventList.GamePlay.GAME_CHECK_COMPLETE, Names);

        var relay = carrier!.GetComponent<AnimationEvent>()!;
        relay.OnAnimationEvent(0);
        // Only the grow-done number completes the target; another number is ignored.
        Assert.False(target.IsComplete);
        relay.OnAnimationEvent(GridTargetComponent.GrowDoneEvent);
        Assert.True(target.IsComplete);
        Assert.Single(Names, EventList.GamePlay.GAME_CHECK_COMPLETE);
    }
}
