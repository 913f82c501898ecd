/*
 * Replays the stored solution of each shipped screw level and compares the shipped files with the
 * maker's output. Shipped lists the files of the three level lists by their path under the content
 * root. That list feeds the replay theory, one case per file, and is also what the maker's file
 * names are held against.
 */
using Tovik;
using Vexa.Engine;
using Vexa.Tools.Content;

namespace Vexa.Tests.Tools.Content;

/// <summary>The shipped screw levels: each is won by its stored solution in the real physics, and the maker remakes them exactly.</summary>
public class ScrewLevelSetTests
{
    private static string Root => Path.Combine(AppInfo.ContentPath, LevelFiles.Folder);

    /// <summary>
    /// Paths are made relative to Root because the maker names its files that way; absolute ones
    /// would never match.
    /// </summary>
    private static List<string> Shipped() =>
        new[] { ScrewLevelFiles.Normal, ScrewLevelFiles.Challenge, ScrewLevelFiles.V3 }
            .SelectMany(list => Directory.GetFiles(Path.Combine(Root, ScrewLevelFiles.Folder, list), "*.json").Order(StringComparer.Ordinal))
            .Select(file => Path.GetRelativePath(Root, file))
            .ToList();

    public static TheoryData<string> ShippedFiles() => new(Shipped());

    [Theory]
    [MemberData(nameof(ShippedFiles))]
    public void A_shipped_level_is_won_by_tapping_its_stored_solution_without_helpers_or_adverts(string file)
    {
        var level = ScrewLevelReader.Load(Path.Combine(Root, file));

        var outcome = ScrewReplay.Play(level, _ => ScrewReplay.ShortestWait);

        Assert.True(outcome.Won, $"{file}: {outcome.Problem}");
        // Reward holes are the ones to avoid: a solution that used one would depend on more than
        // the level gives freely.
        Assert.DoesNotContain(level.solution, move => level.rewardHoles.Contains(move.hole));
    }

    [Fact]
    public void The_maker_remakes_every_screw_level_file_byte_for_byte_and_leaves_none_over()
    {
        var made = ScrewLevelSet.Make();

        foreach (var (file, text) in made)
        {
            Assert.True(text == File.ReadAllText(Path.Combine(Root, file)), $"{file} differs from the one made; run ./dev.sh content");
        }

        // The loop above sees only files the maker makes. Comparing the names in both directions
        // also catches a shipped file that it no longer produces.
        Assert.Equal(made.Select(f => f.File).Order(StringComparer.Ordinal), Shipped().Order(StringComparer.Ordinal));
    }
}
