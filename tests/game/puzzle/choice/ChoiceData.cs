using Tovik;

namespace Vexa.Tests.Game.Puzzle.Choice;

/// <summary>Small hand-made level lists and tables for the level choice, each named after the file it stands for.</summary>
internal static class ChoiceData
{
    /// <summary>A 2 × 3 board: a source, a straight and a curve above an empty cell, a straight and a target.</summary>
    public const string Board = "Size02x03:classic:0000:510_100_201_990_102_521";
    public const string BoardSolved = "Size02x03:classic:0000:512_101_203_991_100_520";

    /// <summary>A 1 × 2 board, so that its line can be told from the others.</summary>
    public const string Small = "Size01x02:classic:0000:512_521";
    public const string SmallSolved = "Size01x02:classic:0000:512_520";

    public const string Colors = "Size01x02:colors:0000:5121_5201";

    public static DataTextConfig List(string name, IEnumerable<string> lines) =>
        DataTextConfig.FromText(name, string.Join("\n", lines));

    public static DataTextConfig List(string name, params int[] values) => List(name, values.Select(static v => v.ToString()));

    /// <summary>A classic list of <paramref name="records"/> lines: the small board first, then the 2 × 3 board.</summary>
    public static GameConfig Config(int records = 150, int[]? sizes = null, int[]? choices = null, int[]? sources = null)
    {
        var config = new GameConfig
        {
            ListLevelRemoveMixColorConfig = List("classic.txt", Enumerable.Range(0, records).Select(static i => i == 0 ? Small : Board)),
            ListSolutionRemoveMixColorConfig = List("classic-solutions.txt", Enumerable.Range(0, records).Select(static i => i == 0 ? SmallSolved : BoardSolved)),
            ListLevelsMixColorsConfig = List("mixed.txt", Enumerable.Repeat(Colors, 700)),
            ListSolutionMixColorsConfig = List("mixed-solutions.txt", Enumerable.Repeat(Colors, 700)),
            DataDifficutyV4Config = List("board-sizes.txt", sizes ?? Enumerable.Repeat(5, 120).ToArray()),
            LevelDifficutyV4Config = List("board-choices.txt", choices ?? Enumerable.Range(0, 120).ToArray()),
            ListSourceData = List("source-counts.txt", sources ?? Enumerable.Repeat(2, 120).ToArray()),
            ListLevelDataV9 = List("special.txt", ["Size01x02:classic:0000:513_520", Board]),
            ListLevelV9 = List("special-levels.txt", 6, 11),
        };
        config.componentConfig = Templates.Names();
        config.OnInit();
        return config;
    }

    /// <summary>Classic solutions whose lines 0-12 are 3 × 3 and 13-23 are 4 × 4 quarters; the first three turns of each spell its line in base 4.</summary>
    public static GameConfig Merged()
    {
        var lines = Enumerable.Range(0, 24).Select(static line =>
        {
            var side = line < 13 ? 3 : 4;
            var cells = Enumerable.Range(0, side * side).Select(k => k switch
            {
                0 => $"10{line / 16}",
                1 => $"10{line / 4 % 4}",
                2 => $"10{line % 4}",
                _ => "200",
            });
            return $"Size0{side}x0{side}:classic:0000:" + string.Join("_", cells);
        }).ToList();
        var config = Config();
        config.ListLevelRemoveMixColorConfig = List("classic.txt", lines);
        config.ListSolutionRemoveMixColorConfig = List("classic-solutions.txt", lines);
        return config;
    }

    /// <summary>The line of the classic solutions that a merged quarter was taken from, read from its first three turns.</summary>
    public static int QuarterLine(LevelPlan plan, int firstRow, int firstCol)
    {
        int Turn(int k) => plan.Cells.Single(c => c.Row == firstRow && c.Col == firstCol + k).TrueRot;
        return (Turn(0) * 16) + (Turn(1) * 4) + Turn(2);
    }
}
