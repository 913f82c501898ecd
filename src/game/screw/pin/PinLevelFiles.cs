using Newtonsoft.Json;
using Vexa.Engine;

namespace Tovik;

/// <summary>The pin level files: one level record per numbered file in the pin folder, read and checked once.</summary>
public static class PinLevelFiles
{
    /// <summary>The pin levels' folder under the level folder.</summary>
    public const string Folder = "pin";

    /// <summary>The file of the 1-based level <paramref name="number"/>.</summary>
    public static string FileName(int number) => $"{number:000}.json";

    /// <summary>The pin levels' folder of the running game.</summary>
    public static string DefaultFolder => Path.Combine(AppInfo.ContentPath, LevelFiles.Folder, Folder);

    /// <summary>Every level of a folder, in file-name order.</summary>
    /// <exception cref="ContentException">The folder has no level, or a file cannot be used; the message names it.</exception>
    public static DataLevelList Load(string folder)
    {
        var files = Directory.Exists(folder) ? Directory.GetFiles(folder, "*.json").Order(StringComparer.Ordinal).ToList() : [];
        if (files.Count == 0)
        {
            throw new ContentException($"{folder}: there is no pin level file");
        }

        var list = new DataLevelList();
        foreach (var file in files)
        {
            list.ListLevels.Add(Read(file));
        }

        return list;
    }

    /// <summary>One level file.</summary>
    /// <exception cref="ContentException">The file cannot be read or holds no usable level; the message names it.</exception>
    public static DataLevel Read(string path) => Parse(LevelText.Read(path), path);

    /// <summary>A level record from its text; <paramref name="source"/> names it in messages.</summary>
    /// <exception cref="ContentException">The text is not a whole, consistent pin level.</exception>
    public static DataLevel Parse(string text, string source)
    {
        DataLevel? level;
        try
        {
            level = JsonConvert.DeserializeObject<DataLevel>(text);
        }
        catch (JsonException e)
        {
            throw new ContentException($"{source}: {e.Message}", e);
        }

        if (level is null)
        {
            throw new ContentException($"{source}: the file holds no pin level");
        }

        Check(level, source);
        return level;
    }

    /// <summary>The text a level file holds.</summary>
    public static string Text(DataLevel level) => JsonConvert.SerializeObject(level, Formatting.Indented) + "\n";

    private static void Check(DataLevel level, string source)
    {
        if (level.listPin is not { Count: > 0 })
        {
            throw new ContentException($"{source}: \"listPin\" holds no pin");
        }

        for (var i = 0; i < level.listPin.Count; i++)
        {
            var pin = level.listPin[i] ?? throw new ContentException($"{source}: pin {i} of \"listPin\" is empty");
            var where = $"{source}: pin {i} (id {pin.id})";
            if (pin.length < 1)
            {
                throw new ContentException($"{where} has length {pin.length}");
            }

            var span = pin.lastPoint - pin.firstPoint;
            var axes = (span.X != 0f ? 1 : 0) + (span.Y != 0f ? 1 : 0) + (span.Z != 0f ? 1 : 0);
            if (axes != 1)
            {
                throw new ContentException($"{where} does not run along one axis from {pin.firstPoint} to {pin.lastPoint}");
            }

            if (pin.listConnectPoints is null || pin.listConnectPoints.Any(c => c is null))
            {
                throw new ContentException($"{where} has an empty connect point");
            }
        }

        for (var i = 0; i < level.solution.Count; i++)
        {
            var index = level.solution[i];
            if (index < 0 || index >= level.listPin.Count)
            {
                throw new ContentException($"{source}: tap {i} of \"solution\" names pin {index}, and the level has {level.listPin.Count}");
            }
        }
    }
}
