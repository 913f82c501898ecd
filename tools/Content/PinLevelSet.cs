using Tovik;
using Vexa.Engine;
using Vexa.Tools.Play;

namespace Vexa.Tools.Content;

/// <summary>The pin levels: made by the game's own generator from fixed seeds, each kept only once a search finds an
/// order of taps that empties it and the real pins, tapped in that order, win it.</summary>
public static class PinLevelSet
{
    /// <summary>One level's size: the pins wanted and the longest pin.</summary>
    public readonly record struct Recipe(int Pins, int MaxLength);

    /// <summary>Twelve levels of rising size: 5 to 16 pins, the longest pins growing from 4 to 5 units.</summary>
    public static readonly Recipe[] Recipes =
    [
        new(5, 4), new(6, 4), new(7, 4), new(8, 4), new(9, 5), new(10, 5),
        new(11, 5), new(12, 5), new(13, 5), new(14, 5), new(15, 5), new(16, 5),
    ];

    /// <summary>Seeds tried per level before the set gives up.</summary>
    public const int MaxSeeds = 400;

    private const int SeedBase = 7001;
    private const int SeedStride = 1000;

    /// <summary>Each level file, a path below the level folder, with its whole text.</summary>
    /// <exception cref="InvalidOperationException">A recipe found no winnable level within its seeds.</exception>
    public static List<(string File, string Text)> Make()
    {
        var files = new List<(string, string)>();
        for (var i = 0; i < Recipes.Length; i++)
        {
            var level = MakeLevel(Recipes[i], SeedBase + (i * SeedStride));
            files.Add((Path.Combine(PinLevelFiles.Folder, PinLevelFiles.FileName(i + 1)), PinLevelFiles.Text(level)));
        }

        return files;
    }

    /// <summary>The first level from the seeds on that has the recipe's pin count and is proven winnable.</summary>
    public static DataLevel MakeLevel(Recipe recipe, int firstSeed)
    {
        for (var seed = firstSeed; seed < firstSeed + MaxSeeds; seed++)
        {
            GlobalRandom.Seed(seed);
            var level = new DataLevel { maxPinLength = recipe.MaxLength };
            if (!level.GenerateLevel(recipe.Pins) || level.listPin.Count != recipe.Pins)
            {
                continue;
            }

            if (new PinRules(level).Solve() is not { } taps)
            {
                continue;
            }

            level.solution = taps;
            // Proof in the real rules: the stored taps, played on the real pins by pointer, win the level once.
            if (PinPlayer.Play(level).Won)
            {
                return level;
            }
        }

        throw new InvalidOperationException($"No winnable pin level of {recipe.Pins} pins (longest {recipe.MaxLength}) from seed {firstSeed} on");
    }

    /// <summary>Writes the pin folder anew and reads it back as the game does.</summary>
    public static void Write(string folder, List<(string File, string Text)> files)
    {
        var path = Path.Combine(folder, PinLevelFiles.Folder);
        Directory.CreateDirectory(path);
        foreach (var old in Directory.GetFiles(path, "*.json"))
        {
            File.Delete(old);
        }

        foreach (var (file, text) in files)
        {
            File.WriteAllText(Path.Combine(folder, file), text);
        }

        PinLevelFiles.Load(path);
    }
}
