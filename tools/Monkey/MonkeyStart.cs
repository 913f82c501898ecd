namespace Vexa.Tools.Monkey;

/// <summary>Where a monkey run begins: its seed, the mode and the level it opens at, and which of the game's optional screens are on.</summary>
public sealed record MonkeyStart(int Seed, bool Workshop, int Level, IReadOnlyList<KeyValuePair<string, string>> Settings)
{
    /// <summary>Whether the developer menu stands unlocked, as a tester's run has it, so that the developer's keys (Space reloads, F1 resets) act.</summary>
    public bool Developer { get; init; }

    /// <summary>One seed in this many is a developer's run.</summary>
    private const int DeveloperEvery = 4;

    /// <summary>The highest puzzle level a seed may start at.</summary>
    public const int PuzzleLevels = 300;

    /// <summary>The highest workshop level a seed may start at.</summary>
    public const int WorkshopLevels = 60;

    /// <summary>Switches of the run record that the A/B tests turn, each on or off by the seed: the reward panel's coins, its gift box, and the padlocks that lead into the workshop.</summary>
    private static readonly string[] s_Switches = ["isHaveEndGameReward", "isHaveGiftboxEndgame", "IsHaveLockedMode"];

    public MonkeyStart(int seed, bool workshop, int level)
        : this(seed, workshop, level, [])
    {
    }

    /// <summary>The seed chooses the mode (odd seeds in the workshop), a level of it, and the switches.</summary>
    public static MonkeyStart Of(int seed)
    {
        var random = new Random(seed);
        var workshop = (seed & 1) == 1;
        var level = random.Next(1, (workshop ? WorkshopLevels : PuzzleLevels) + 1);
        var settings = s_Switches.Select(s => new KeyValuePair<string, string>(s, random.Next(2) == 0 ? "true" : "false")).ToList();
        return new MonkeyStart(seed, workshop, level, settings) { Developer = random.Next(DeveloperEvery) == 0 };
    }

    public override string ToString() => $"seed {Seed}: {(Workshop ? "workshop" : "puzzle")} level {Level}";

    /// <summary>The switches that are on, for the run's first line.</summary>
    public string Describe() => string.Join(", ", Settings.Where(static s => s.Value == "true").Select(static s => s.Key).Append(Developer ? "developer keys" : "").Where(static s => s.Length > 0)) is { Length: > 0 } on ? on : "no optional screens";
}
