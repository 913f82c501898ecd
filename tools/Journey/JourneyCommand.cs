using Vexa.Engine;
using Vexa.Tools.Play;

namespace Vexa.Tools.Journey;

/// <summary><c>dev.sh playtest journey</c>: the player's whole road from a new install by presses alone; a line per level, a summary, then "N won, M failed".</summary>
public static class JourneyCommand
{
    /// <summary>The folder, inside this run's own data folder, where the road's game keeps its save.</summary>
    public const string FolderName = "journey";

    public static int Run(LevelRange? levels, IReadOnlyList<KeyValuePair<string, string>> settings)
    {
        var range = levels ?? JourneyRoad.DefaultLevels;
        var folder = Path.Combine(AppInfo.DataPath, FolderName);
        if (Directory.Exists(folder))
        {
            Directory.Delete(folder, recursive: true);
        }

        var result = JourneyRun.Play(range, [.. JourneyRoad.Settings, .. settings], folder, Console.WriteLine);
        Console.WriteLine(result.Summary);
        if (result.Failure is { } failure)
        {
            Console.WriteLine("journey failed: " + failure);
        }

        // A road that ended short fails the levels it did not reach; one that ended without an errand fails as one.
        var failed = result.Failure is null ? 0 : Math.Max(1, range.Count - result.Won);
        Console.WriteLine($"{result.Won} won, {failed} failed");
        return result.Failure is null ? 0 : 1;
    }
}
