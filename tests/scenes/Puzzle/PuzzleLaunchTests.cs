/*
 * Checks that a PuzzleLaunch carries its level and settings into the running game, and that a
 * setting which cannot be applied is reported without loading the scene. Settings are pairs of
 * name and text matched to members of Game; Problem returns a description of the failure, while
 * FieldSettings.Apply throws.
 */
using Tovik;
using Vexa.Scenes.Puzzle;
using Vexa.Tests.Support;
using Xunit;

namespace Vexa.Tests.Scenes.Puzzle;

public sealed class PuzzleLaunchTests : GameFixture
{
    private static Tovik.Game Game => _BaseBehaviour.Game;

    [Fact]
    public void The_editor_opens_the_asked_level_with_its_settings_laid_over_the_test_switches()
    {
        var launch = new PuzzleLaunch
        {
            Level = 7,
            Settings = [new("isHaveOneWayBlock", "false"), new("levelVersion", "8"), new("GameState", "Playing")],
        };

        PuzzlePlay.PlayLevelOne(this, launch);

        Assert.Equal(7, _BaseBehaviour.PlayerData.level);
        Assert.False(Game.isHaveOneWayBlock);
        Assert.Equal(8, Game.levelVersion);
        Assert.True(Game.isHaveFixedBlock, "a switch that was not asked for keeps its test value");
    }

    /// <summary>
    /// Text must fit the field's own type: a bool refuses 1, an int refuses a number written as a
    /// word, and an enum refuses a name it does not have.
    /// </summary>
    [Theory]
    [InlineData("noSuchField", "1", "Game has no field \"noSuchField\"")]
    [InlineData("levelVersion", "eight", "Game.levelVersion cannot be set to \"eight\"")]
    [InlineData("isHaveHint", "1", "Game.isHaveHint cannot be set to \"1\"")]
    [InlineData("GameState", "Flying", "Game.GameState cannot be set to \"Flying\"")]
    [InlineData("grids", "x", "Game.grids cannot be set to \"x\"")]
    public void A_setting_that_cannot_be_applied_is_named_before_anything_starts(string name, string value, string problem)
    {
        var launch = new PuzzleLaunch { Settings = [new("levelVersion", "5"), new(name, value)] };

        Assert.Equal(problem, launch.Problem());
        Assert.Throws<ArgumentException>(() => FieldSettings.Apply(new Tovik.Game(), launch.Settings));
    }
}
