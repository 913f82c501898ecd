namespace Tovik;

/// <summary>Where the pin board files lie: content/levels/pinboard/normal and challenge, numbered 001.json on.</summary>
public static class PinBoardFiles
{
    public const string Folder = "pinboard";
    public const string Normal = "normal";
    public const string Challenge = "challenge";

    /// <summary>Every board of one list, in file order; a bad file is reported with its name.</summary>
    /// <exception cref="ContentException">The folder is missing or a file cannot be used.</exception>
    public static List<PinBoardData> Load(string folder)
    {
        if (!Directory.Exists(folder))
        {
            throw new ContentException($"{folder}: the pin board folder is missing");
        }

        return Directory.GetFiles(folder, "*.json").Order(StringComparer.Ordinal).Select(PinBoardReader.Load).ToList();
    }
}
