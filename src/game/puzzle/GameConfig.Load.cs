using Vexa.Engine;

namespace Tovik;

/// <summary>Reading the configuration from content/config/game.json and the level lists, checked once so that play never meets a bad record.</summary>
public sealed partial class GameConfig
{
    public const string ConfigName = "game";

    private const int MinBoardSide = 1;
    private const int MaxBoardSide = 9;

    /// <summary>The configuration of the running game, with the level lists of content/levels.</summary>
    public static GameConfig Load(ConfigFiles files) => Load(files, Path.Combine(AppInfo.ContentPath, LevelFiles.Folder));

    /// <summary>The configuration with the level lists of a folder; a bad file is reported with its path and line.</summary>
    /// <exception cref="ContentException">A record, a list or a setting cannot be used.</exception>
    public static GameConfig Load(ConfigFiles files, string levelsFolder)
    {
        var config = files.Get<GameConfig>(ConfigName);
        DataTextConfig List(string name) => DataTextConfig.Load(Path.Combine(levelsFolder, name));

        config.ListLevelRemoveMixColorConfig = List(LevelFiles.Classic);
        config.ListSolutionRemoveMixColorConfig = List(LevelFiles.ClassicSolutions);
        config.ListLevelsMixColorsConfig = List(LevelFiles.Mixed);
        config.ListSolutionMixColorsConfig = List(LevelFiles.MixedSolutions);
        config.ListLevelDataV9 = List(LevelFiles.Special);
        config.ListLevelV9 = List(LevelFiles.SpecialLevels);
        config.DataDifficutyV4Config = List(LevelFiles.BoardSizes);
        config.LevelDifficutyV4Config = List(LevelFiles.BoardChoices);
        config.ListSourceData = List(LevelFiles.SourceCounts);

        config.Check(files.Origin(ConfigName));
        return config;
    }

    /// <summary>Checks every list and record; <paramref name="origin"/> names the settings file in messages.</summary>
    public void Check(string origin)
    {
        CheckRecords(ListLevelRemoveMixColorConfig, ListSolutionRemoveMixColorConfig);
        CheckRecords(ListLevelsMixColorsConfig, ListSolutionMixColorsConfig);
        CheckRecords(ListLevelDataV9, null);
        SameLength(ListLevelDataV9, ListLevelV9);
        OnInit();

        for (var i = 0; i < DataDifficutyV4Config.totalItem; i++)
        {
            var side = DataDifficutyV4Config.GetInt(i);
            if (side is < MinBoardSide or > MaxBoardSide)
            {
                throw new ContentException($"{DataDifficutyV4Config.Where(i)}: a board side of {side} is not 1 to 9");
            }
        }

        LevelDifficutyV4Config.CheckIntegers();
        ListSourceData.CheckIntegers();

        colorConfig.Check(origin);
        shopConfig.Check(origin);
        foreach (var (field, name) in componentConfig.All())
        {
            Require(name.Length > 0, origin, $"componentConfig.{field} names no template");
        }

        Require(startEffectMoveTime >= 0f, origin, "startEffectMoveTime cannot be negative");
    }

    internal static void Require(bool condition, string origin, string message)
    {
        if (!condition)
        {
            throw new ContentException($"{origin}: {message}");
        }
    }

    private static void CheckRecords(DataTextConfig puzzles, DataTextConfig? solutions)
    {
        if (solutions is not null)
        {
            SameLength(puzzles, solutions);
        }

        for (var i = 0; i < puzzles.totalItem; i++)
        {
            LevelRecord.Read(puzzles, i, solutions);
        }
    }

    private static void SameLength(DataTextConfig list, DataTextConfig lineForLine)
    {
        if (list.totalItem != lineForLine.totalItem)
        {
            throw new ContentException(
                $"{lineForLine.source}: {lineForLine.totalItem} lines, but {list.source} has {list.totalItem}; they go line for line");
        }
    }
}
