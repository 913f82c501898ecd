using Tovik;
using Vexa.Engine;
using Vexa.Tools.Content;
using Vexa.Tools.Play;

namespace Vexa.Tests.Tools.Content;

/// <summary>The shipped rope levels: the maker remakes both files exactly, each level needs exactly its recipe's pins, and a player wins it by drags.</summary>
public class RopeLevelSetTests
{
    private static string Root => Path.Combine(AppInfo.ContentPath, LevelFiles.Folder);

    [Fact]
    public void The_maker_remakes_the_rope_level_file_and_the_play_order_byte_for_byte()
    {
        var made = RopeLevelSet.Make();

        Assert.Equal(2, made.Count);
        foreach (var (file, text) in made)
        {
            Assert.True(text == File.ReadAllText(Path.Combine(Root, file)), $"{file} differs from the one made; run ./dev.sh content");
        }
    }

    [Fact]
    public void Every_shipped_rope_level_needs_its_pins_and_rises_in_size_and_is_won_by_dragging()
    {
        using var session = RopeSession.Open();
        // What the session's own start-up leaves out of the mode (the screw pieces' templates) is not the rope level's.
        Log.Reset();
        var config = _KeshBaseBehaviour.Config!;
        Assert.Equal(RopeLevelSet.Recipes.Length, config.listLevelConfig.data.Count);
        var sizes = new List<int>();
        for (var level = 1; level <= RopeLevelSet.Recipes.Length; level++)
        {
            var data = config.listLevelConfig.GetLevelData(level)!;
            var recipe = RopeLevelSet.Recipes[level - 1];
            Assert.Equal(recipe.Pins, RopeSolver.Solve(data, recipe.Pins)?.Count);
            Assert.Null(RopeSolver.Solve(data, recipe.Pins - 1));
            sizes.Add(data.startRope.Count + recipe.Pins);

            var outcome = RopePlayer.Play(session, level);
            Assert.True(outcome.Won, $"rope level {level}: {outcome.Problem}");
        }

        Assert.Empty(Log.Recent.Where(e => e.Level == LogLevel.Error).Select(e => e.Message));
        Assert.Equal(sizes.Order(), sizes);
        Assert.InRange(sizes[0], 1, 2);
        Assert.InRange(sizes[^1], 5, 7);
    }
}
