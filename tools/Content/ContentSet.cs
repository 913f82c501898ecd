using System.Globalization;
using Tovik;

namespace Vexa.Tools.Content;

/// <summary>All the level text lists, made in memory line by line, and their writing into a folder.</summary>
public sealed class ContentSet
{
    private ContentSet(List<(string File, List<string> Lines)> files, List<(string File, string Text)> screwFiles)
    {
        Files = files;
        ScrewFiles = screwFiles;
    }

    /// <summary>Each file of content/levels with its lines, in writing order.</summary>
    public List<(string File, List<string> Lines)> Files { get; }

    /// <summary>The screw level and pin board files, each a path below content/levels with its whole text.</summary>
    public List<(string File, string Text)> ScrewFiles { get; }

    public List<string> this[string file] => Files.First(f => f.File == file).Lines;

    /// <summary>Every list; without <paramref name="screws"/> the screw levels, whose proof in the physics takes longest, are left out.</summary>
    public static ContentSet Make(bool screws = true)
    {
        var classic = ClassicList.Make();
        var mixed = MixedList.Make();
        var special = SpecialList.Make();
        var (sides, choices, sources) = LevelTables.Make(classic);
        static List<string> Numbers(IEnumerable<int> values) => values.Select(v => v.ToString(CultureInfo.InvariantCulture)).ToList();
        return new ContentSet(
        [
            (LevelFiles.Classic, classic.Select(b => b.Puzzle()).ToList()),
            (LevelFiles.ClassicSolutions, classic.Select(b => b.Solution()).ToList()),
            (LevelFiles.Mixed, mixed.Select(b => b.Puzzle()).ToList()),
            (LevelFiles.MixedSolutions, mixed.Select(b => b.Solution()).ToList()),
            (LevelFiles.Special, special.Select(s => s.Board.Solution()).ToList()),
            (LevelFiles.SpecialLevels, Numbers(special.Select(s => s.Level))),
            (LevelFiles.BoardSizes, Numbers(sides)),
            (LevelFiles.BoardChoices, Numbers(choices)),
            (LevelFiles.SourceCounts, Numbers(sources)),
        ], screws ? [.. ScrewLevelSet.Make(), .. PinBoardSet.Make()] : new());
    }

    /// <summary>The text of one file: one item per line, each line ended.</summary>
    public static string Text(IEnumerable<string> lines) => string.Concat(lines.Select(l => l + "\n"));

    /// <summary>Writes every file, then reads each level list back through the game's parser, so that a bad line fails here with its file and line.</summary>
    public void Write(string folder)
    {
        Directory.CreateDirectory(folder);
        foreach (var (file, lines) in Files)
        {
            File.WriteAllText(Path.Combine(folder, file), Text(lines));
        }

        DataTextConfig Load(string file) => DataTextConfig.Load(Path.Combine(folder, file));
        ReadBack(Load(LevelFiles.Classic), Load(LevelFiles.ClassicSolutions));
        ReadBack(Load(LevelFiles.Mixed), Load(LevelFiles.MixedSolutions));
        ReadBack(Load(LevelFiles.Special), null);
        foreach (var table in new[] { LevelFiles.SpecialLevels, LevelFiles.BoardSizes, LevelFiles.BoardChoices, LevelFiles.SourceCounts })
        {
            Load(table).CheckIntegers();
        }

        WriteScrewLevels(folder);
        PinLevelSet.Write(folder, PinLevelSet.Make());
    }

    /// <summary>Writes the screw folders anew, so that a level dropped from a list leaves no file behind, and reads each list back.</summary>
    private void WriteScrewLevels(string folder)
    {
        var lists = ScrewFiles.Select(f => Path.GetDirectoryName(f.File)!).Distinct().ToList();
        foreach (var list in lists)
        {
            var path = Path.Combine(folder, list);
            Directory.CreateDirectory(path);
            foreach (var old in Directory.GetFiles(path, "*.json"))
            {
                File.Delete(old);
            }
        }

        foreach (var (file, text) in ScrewFiles)
        {
            File.WriteAllText(Path.Combine(folder, file), text);
        }

        foreach (var list in lists)
        {
            if (list.StartsWith(PinBoardFiles.Folder + Path.DirectorySeparatorChar, StringComparison.Ordinal))
            {
                PinBoardFiles.Load(Path.Combine(folder, list));
            }
            else
            {
                DataLevelScrew.Load(Path.Combine(folder, list), minLevels: 1);
            }
        }
    }

    private static void ReadBack(DataTextConfig puzzles, DataTextConfig? solutions)
    {
        for (var i = 0; i < puzzles.totalItem; i++)
        {
            LevelRecord.Read(puzzles, i, solutions);
        }
    }
}
