/*
 * Runs the hand that teaches the first turns and checks where it points, which taps it lets
 * through and when it leaves. The tutorial is off in the baseline, so the tests that need it
 * launch with WithTutorial. They wait for the hand to appear, then alternate AssertPointsAt, which
 * ties the hand to a tile, with real taps through PuzzlePlay. While the hand is up, only the tile
 * it points at may turn, and after the last step the tiles are free again.
 */
using System.Numerics;
using Newtonsoft.Json.Linq;
using Tovik;
using Vexa.Engine;
using Vexa.Scenes.Puzzle;
using Vexa.Tests.Support;
using Xunit;

namespace Vexa.Tests.Scenes.Puzzle;

public sealed class TutorialSceneTests : GameFixture
{
    private static Tovik.Game Game => _BaseBehaviour.Game;

    private static Transform Hand => _BaseBehaviour.GamePlay.transTutHand!;

    /// <summary>
    /// Takes row and column without the border, as the tutorial's configuration does. The grid has
    /// one border cell before them, hence the + 1.
    /// </summary>
    private static BaseComponent Interior(int row, int col) => Game.grids![row + 1, col + 1]!;

    /// <summary>
    /// Reads through a fresh module instead of the live player object, so it shows what has really
    /// been stored. With nothing stored it falls back to null, which the "level: 2" pattern treats
    /// as not yet.
    /// </summary>
    private static PlayerSecret Stored() =>
        new _TovikModules.SecurePlayerPrefsModule(new _TovikModules.JsonDotNetModule()).GetObject<PlayerSecret>(DataController.PLAYER_DATA_KEY, null!);

    /// <summary>The hand swings between a quarter and three quarters of a tile from the tile's middle, over the board.</summary>
    private static void AssertPointsAt(BaseComponent tile)
    {
        Assert.True(Hand.SceneObject.ActiveInHierarchy, "the hand is hidden");
        // Offset on the board's plane, with world Z as the second part. In the check below, X
        // above 0 is therefore right of the tile and Y below 0 is nearer to the viewer.
        var off = new Vector2(Hand.Position.X - tile.CurrentWorldPos.X, Hand.Position.Z - tile.CurrentWorldPos.Z);
        Assert.InRange(off.Length(), TutorialController.HandNear - 0.01f, TutorialController.HandFar + 0.01f);
        Assert.True(off.X > 0f && off.Y < 0f, $"the hand is not on the tile's near right side: {off}");
        Assert.Equal(TutorialController.HandHeight, Hand.Position.Y, 3);
        // The game's own idea of the current tile must agree with the place where the hand is
        // drawn.
        Assert.Equal(tile.ID, Game.gridTutId);
    }

    private void AssertTapIgnored(BaseComponent tile)
    {
        // The rotation is compared after ten further frames, so a turn that starts late is caught
        // as well.
        var before = tile.CurrentRot;
        PuzzlePlay.TapAndWait(this, tile);
        Frames(10);
        Assert.Equal(before, tile.CurrentRot);
    }

    private static PuzzleLaunch WithTutorial() => new() { Settings = [new("isHaveTutorital", "true")] };

    [Fact]
    public void The_baseline_plays_level_one_without_the_hand()
    {
        PuzzlePlay.PlayLevelOne(this);
        // Runs well past the moment when the hand would come, so that a late one is not missed.
        Frames(180);

        Assert.False(Game.isTutorial);
        Assert.False(Hand.SceneObject.ActiveSelf);
    }

    [Fact]
    public void Switched_on_the_hand_shows_level_ones_first_turn_only_that_tile_turns_and_the_won_level_is_stored_without_the_hand()
    {
        PuzzlePlay.PlayLevelOne(this, WithTutorial());
        // The hand comes once the top panel has slid in.
        Assert.True(RunUntil(static () => Hand.SceneObject.ActiveSelf, 3f), "the hand never showed");

        var pointed = Interior(1, 0);
        AssertPointsAt(pointed);
        // The hand keeps swinging, so a second look at another moment checks that it stays within
        // its range.
        Frames(20);
        AssertPointsAt(pointed);
        // Picked from the turnable tiles, so a tap that does nothing is down to the tutorial and
        // not to a fixed tile.
        var other = PuzzlePlay.Turnable().First(t => t != pointed);
        AssertTapIgnored(other);

        // This single turn both ends the tutorial and wins level one.
        PuzzlePlay.TapAndWait(this, pointed);

        Assert.False(Hand.SceneObject.ActiveSelf);
        Assert.False(Game.isTutorial);
        Assert.True(RunUntil(static () => Stored() is { level: 2 }, 5f), "the win was not stored");
        // Requires level 2 and a filled tile list besides Playing, so that the wait cannot end on
        // the board just won.
        Assert.True(RunUntil(() => !Vexa.Tools.Play.Interruptions.PressAway(Runtime) && Game.GameState == GameState.Playing && Game.listTile.Count > 0 && _BaseBehaviour.PlayerData.level == 2, 15f), "level 2 never came into play");
        Assert.False(Hand.SceneObject.ActiveSelf);
        Assert.False(Game.isTutorial);
        Assert.Equal(0, Log.ErrorCount);
    }

    [Fact]
    public void A_step_of_several_turns_holds_the_hand_until_they_are_made_then_it_moves_to_the_next_tile_and_goes_after_the_last()
    {
        var file = Path.Combine(AppInfo.ContentPath, "config", GameConfig.ConfigName + ".json");
        var config = JObject.Parse(File.ReadAllText(file));
        // Two steps on one level: tile (1, 0) takes two turns, then (0, 0) takes three. This
        // replaces the whole tutorial list for the test, while the file on disk is only read.
        config["listTuts"] = JArray.Parse("""[{ "level": 3, "listRotConfigs": [{ "row": 1, "col": 0, "rotCount": 2 }, { "row": 0, "col": 0, "rotCount": 3 }] }]""");
        ConfigFiles.Current.Set(GameConfig.ConfigName, config);
        // Level 3 has five tiles off their solved step, so these turns alone never win it.
        PuzzlePlay.PlayLevelOne(this, WithTutorial() with { Level = 3 });
        // The hand comes once the top panel has slid in.
        Assert.True(RunUntil(static () => Hand.SceneObject.ActiveSelf, 3f), "the hand never showed");

        var first = Interior(1, 0);
        var second = Interior(0, 0);
        AssertPointsAt(first);
        AssertTapIgnored(second);

        // One of two turns made: the hand stays. The second tap completes the step and sends it to
        // the next tile, which also locks the first.
        PuzzlePlay.TapAndWait(this, first);
        AssertPointsAt(first);
        PuzzlePlay.TapAndWait(this, first);
        AssertPointsAt(second);
        AssertTapIgnored(first);

        PuzzlePlay.TapAndWait(this, second);
        PuzzlePlay.TapAndWait(this, second);
        // Two of three turns made, so the hand must still be here. The third tap ends the last
        // step.
        AssertPointsAt(second);
        PuzzlePlay.TapAndWait(this, second);

        Assert.False(Hand.SceneObject.ActiveSelf);
        Assert.False(Game.isTutorial);
        Assert.Equal(GameState.Playing, Game.GameState);

        // Every tile turns again once the tutorial is over.
        var before = first.CurrentRot;
        PuzzlePlay.TapAndWait(this, first);
        // Rotation counts quarter turns and wraps, so a tile at 3 goes to 0.
        Assert.Equal((before + 1) % 4, first.CurrentRot);
    }
}
