namespace Vexa.Tools.Monkey;

/// <summary>Where a monkey run begins: its seed, the mode and the level it opens at.</summary>
public sealed record MonkeyStart(int Seed, bool Workshop, int Level)
{
    /// <summary>The highest puzzle level a seed may start at.</summary>
    public const int PuzzleLevels = 300;

    /// <summary>The highest workshop level a seed may start at.</summary>
    public const int WorkshopLevels = 60;

    /// <summary>The seed chooses the mode (odd seeds in the workshop) and a level of it.</summary>
    public static MonkeyStart Of(int seed)
    {
        var random = new Random(seed);
        var workshop = (seed & 1) == 1;
        return new MonkeyStart(seed, workshop, random.Next(1, (workshop ? WorkshopLevels : PuzzleLevels) + 1));
    }

    public override string ToString() => $"seed {Seed}: {(Workshop ? "workshop" : "puzzle")} level {Level}";
}
