/*
 * Checks the list of pictures the gallery will take, without drawing any. Plan loads the shipped
 * configuration and has GalleryPlan.Make build the shots, which also writes a note for a board
 * kind it could not place. The tests then find shots by the start of their names, so those
 * prefixes are part of what is checked. Counts are taken from the configuration, so adding a look
 * there asks for another picture.
 */
using Tovik;
using Vexa.Engine;
using Vexa.Tools.Gallery;

namespace Vexa.Tests.Tools.Gallery;

/// <summary>The gallery's list: a board of every kind, and one picture per look that the configuration lists, each named for what it shows.</summary>
public class GalleryPlanTests
{
    private static (List<GalleryShot> Shots, List<string> Notes, GameConfig Config) Plan()
    {
        // Current is static and is read by the GameConfig.Load call below, so it must be set
        // first; the setting outlasts the test.
        ConfigFiles.Current = ConfigFiles.Load(Path.Combine(AppInfo.ContentPath, "config"));
        var config = GameConfig.Load(ConfigFiles.Current);
        var notes = new List<string>();
        return (GalleryPlan.Make(config, notes), notes, config);
    }

    [Fact]
    public void Every_kind_of_board_is_found_and_shot_at_its_start_and_solved()
    {
        var (shots, notes, _) = Plan();

        string[] kinds = ["classic", "mixed-colours", "loop", "fixed-and-one-way-blocks", "blank", "merged-with-island", "generated", "special-shape", "swap", "picture", "flying-island"];
        foreach (var kind in kinds)
        {
            // Single fails on none as well as on two. The "-level-" after the kind stops a longer
            // kind name from matching a shorter one.
            var shot = Assert.Single(shots, s => s.Name.StartsWith($"board-{kind}-level-", StringComparison.Ordinal));
            Assert.True(shot.Solve, kind);
            Assert.Equal([shot.Name + "-start.png", shot.Name + "-solved.png"], shot.Files);
        }

        // Compares the whole list, so any further note fails the test, and so does the first level
        // that places a big square.
        Assert.Equal(["board-big-squares: no level places a big square yet"], notes);
    }

    [Fact]
    public void Each_listed_look_gets_one_picture_and_no_two_files_share_a_name()
    {
        var (shots, _, config) = Plan();
        int Count(string prefix) => shots.Count(s => s.Name.StartsWith(prefix, StringComparison.Ordinal));

        Assert.Equal(config.shopConfig.listThemeConfigs.Count, Count("theme-"));
        Assert.Equal(config.shopConfig.listBGConfig.Count, Count("background-"));
        Assert.Equal(config.shopConfig.listWaterLine.Count, Count("pipe-style-"));
        Assert.Equal(config.shopConfig.listFountain.Count, Count("fountain-"));
        Assert.Equal(config.colorConfig.listWaterEffectConfig.Count, Count("water-preset-"));
        Assert.Equal(config.colorConfig.colorBSP.Length, Count("classic-colour-"));
        var files = shots.SelectMany(static s => s.Files).ToList();
        // Names are compared across all shots, since two shots with one file name would overwrite
        // each other's picture.
        Assert.Equal(files.Count, files.Distinct().Count());
    }

    [Fact]
    public void A_look_picks_its_own_entry_for_the_player()
    {
        var (shots, _, _) = Plan();
        var player = new PlayerSecret();

        // The dash after the 1 keeps fountain-10 and the like from matching, which would make
        // Single throw.
        shots.Single(static s => s.Name.StartsWith("fountain-1-", StringComparison.Ordinal)).Pick!(player);

        Assert.Equal(1, player.fountainSelected);
    }

    /// <summary>
    /// Runs of spaces and punctuation become one dash and none is left at the ends, so "  Autumn
    /// Leaves! " gives autumn-leaves. An empty name still needs a file name and becomes unnamed.
    /// </summary>
    [Theory]
    [InlineData("Clay pipe", "clay-pipe")]
    [InlineData("water.ripple", "water-ripple")]
    [InlineData("  Autumn  Leaves! ", "autumn-leaves")]
    [InlineData("", "unnamed")]
    public void Names_become_readable_file_names(string name, string slug) => Assert.Equal(slug, GalleryPlan.Slug(name));
}
