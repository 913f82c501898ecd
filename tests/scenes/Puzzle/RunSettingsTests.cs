/*
 * Checks that RunSettings.Apply sorts one mixed list of settings between two records, Game and
 * KeshGame. A bare name goes to the record that has the field, while a prefix names the record
 * outright.
 */
using Tovik;
using Vexa.Scenes.Puzzle;
using Vexa.Tests.Support;
using Xunit;

namespace Vexa.Tests.Scenes.Puzzle;

public sealed class RunSettingsTests : GameFixture
{
    [Fact]
    public void The_editors_settings_reach_the_puzzles_record_or_the_workshops_by_name_or_by_prefix()
    {
        RunSettings.Apply([new("isHaveMergeBoard", "true"), new("KeshGame.isLevelBoss", "true"), new("Game.levelVersion", "5"), new("isHaveHint", "false")]);

        var workshop = _KeshBaseBehaviour.KeshGame;
        Assert.True(workshop.isHaveMergeBoard && workshop.isLevelBoss);
        Assert.Equal(5, _BaseBehaviour.Game.levelVersion);
        Assert.False(_BaseBehaviour.Game.isHaveHint);
    }

    /// <summary>
    /// A bare name found in neither record is reported against Game, while isHaveReverseGravity, a
    /// KeshGame field, is reported under that record although it was given without a prefix.
    /// </summary>
    [Theory]
    [InlineData("noSuchField", "1", "Game has no field \"noSuchField\"")]
    [InlineData("KeshGame.noSuchField", "1", "KeshGame has no field \"noSuchField\"")]
    [InlineData("isHaveReverseGravity", "yes", "KeshGame.isHaveReverseGravity cannot be set to \"yes\"")]
    public void A_workshop_setting_that_cannot_be_applied_is_named_before_anything_starts(string name, string value, string problem)
    {
        Assert.Equal(problem, new PuzzleLaunch { Settings = [new(name, value)] }.Problem());
    }
}
