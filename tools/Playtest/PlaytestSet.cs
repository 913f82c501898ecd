namespace Vexa.Tools.Playtest;

/// <summary>A range of levels played under one set of run-record settings.</summary>
public sealed record PlaytestSet(Play.LevelRange Range, IReadOnlyList<KeyValuePair<string, string>> Settings)
{
    /// <summary>
    /// The standing set: the designed levels and the drawn ones past them, and a range under each switch that brings a kind of its own:
    /// merged levels (every tenth, 6 x 6 to level 30 and 8 x 8 after), generated levels (every level ending in 7 below 100), the special
    /// list for every level or for its listed ones, swap levels (13, 23, ...) with either kind of fixed tiles, and picture levels (4, 9, ...).
    /// </summary>
    public static readonly IReadOnlyList<PlaytestSet> Default =
    [
        new(new(1, 1200), []),
        new(new(4990, 5010), []),
        Under(21, 60, "levelVersion", "5"),
        Under(1, 40, "levelVersion", "7"),
        Under(1, 25, "levelVersion", "8"),
        Under(1, 60, "levelVersion", "9"),
        Under(11, 55, "swapModeVer", "1"),
        Under(11, 55, "swapModeVer", "2"),
        Under(1, 40, "pictureModeVer", "1"),
    ];

    /// <summary>The settings as a reader would write them, or nothing when there are none.</summary>
    public string Describe() => Settings.Count == 0 ? "" : " (" + string.Join(" ", Settings.Select(static s => $"{s.Key}={s.Value}")) + ")";

    private static PlaytestSet Under(int first, int last, string name, string value) =>
        new(new(first, last), [new KeyValuePair<string, string>(name, value)]);
}
