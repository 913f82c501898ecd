using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Vexa.Engine;

namespace Tovik;

/// <summary>Reading the lock table from content/config/locks.json, checked once so that no padlocked level meets a gap.</summary>
public sealed partial class LockedLevelConfig
{
    public const string FileName = "locks";

    /// <summary>The table must reach at least this level, which stands for "every level a player will reach".</summary>
    public const int CoveredUpTo = 100000;

    public const int MinLocks = 1;
    public const int MaxLocks = 3;

    /// <summary>The table of the loaded configuration, checked; a bad row is reported with its file and line.</summary>
    /// <exception cref="ContentException">A row cannot be used or the rows leave a level uncovered.</exception>
    public static LockedLevelConfig Load(ConfigFiles files)
    {
        var config = files.Get<LockedLevelConfig>(FileName);
        config.Check(files.Origin(FileName));
        return config;
    }

    /// <summary>Rows run on from level 13 without a gap up to <see cref="CoveredUpTo"/>, each asks for 1 to 3 padlocks, and sources and targets are never locked.</summary>
    public void Check(string origin)
    {
        if (!typeAvoidLocking.Contains(GridType.GRID_SOURCE) || !typeAvoidLocking.Contains(GridType.GRID_TARGET))
        {
            throw new ContentException($"{origin} line {LineOf(origin, "typeAvoidLocking")}: typeAvoidLocking must hold the sources ({(int)GridType.GRID_SOURCE}) and the targets ({(int)GridType.GRID_TARGET})");
        }

        var next = FirstLockedLevel;
        for (var i = 0; i < dictNumberLockedTiles.Count; i++)
        {
            var row = dictNumberLockedTiles[i];
            var where = $"{origin} line {LineOf(origin, $"dictNumberLockedTiles[{i}]")}: row {i}";
            if (row.FirstLevel > next)
            {
                throw new ContentException($"{where} starts at level {row.FirstLevel}, so levels {next} to {row.FirstLevel - 1} have no padlock count");
            }

            if (row.LastLevel < row.FirstLevel)
            {
                throw new ContentException($"{where} ends at level {row.LastLevel}, before its first level {row.FirstLevel}");
            }

            if (row.FewestLocks < MinLocks || row.MostLocks > MaxLocks || row.MostLocks < row.FewestLocks)
            {
                throw new ContentException($"{where} asks for {row.FewestLocks} to {row.MostLocks} padlocks; a row asks for {MinLocks} to {MaxLocks}, the fewest first");
            }

            next = Math.Max(next, row.LastLevel + 1);
        }

        if (next <= CoveredUpTo)
        {
            throw new ContentException($"{origin} line {LineOf(origin, "dictNumberLockedTiles")}: the rows end at level {next - 1}; they must reach level {CoveredUpTo}");
        }
    }

    /// <summary>The line of a member in its file, or 1 when the file cannot say (an overlay, a test's settings).</summary>
    private static int LineOf(string origin, string path)
    {
        try
        {
            using var reader = new JsonTextReader(new StringReader(File.ReadAllText(origin)));
            var root = JToken.ReadFrom(reader, new JsonLoadSettings { LineInfoHandling = LineInfoHandling.Load });
            return root.SelectToken(path) is IJsonLineInfo info && info.HasLineInfo() ? info.LineNumber : 1;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or JsonException)
        {
            return 1;
        }
    }
}
