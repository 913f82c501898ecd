using Newtonsoft.Json;

namespace Tovik;

/// <summary>The rope levels of one level file, mirrored as the designer chose when they are loaded.</summary>
public sealed class DataLevelFenk : _Tovik_Kesh.Script.BaseConfig
{
    /// <summary>The nodes along one side of the board.</summary>
    public const int DefaultLevelSize = 5;

    public int levelSize = DefaultLevelSize;

    /// <summary>The level file: a JSON array of levels.</summary>
    public string jsonFile = "";

    public FlipType flipMode = FlipType.Original;
    public string levelDataName = "";
    public List<Level> levelList = new();

    /// <summary>Reads <see cref="jsonFile"/> into <see cref="levelList"/> and applies <see cref="flipMode"/>.</summary>
    /// <exception cref="ContentException">The file cannot be read or is malformed; the message names it.</exception>
    public void Load()
    {
        string text;
        try
        {
            text = File.ReadAllText(jsonFile);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new ContentException($"{jsonFile} cannot be read: {e.Message}", e);
        }

        levelList = Parse(text, jsonFile, levelSize);
        levelDataName = flipMode.ToString();
        switch (flipMode)
        {
            case FlipType.Horizontal:
                GetLevelHorizontal(levelList);
                break;
            case FlipType.Vertical:
                GetLevelVertical(levelList);
                break;
            case FlipType.Horizontal_Vertical:
                GetLevelHorizontal_Vertical(levelList);
                break;
        }
    }

    /// <summary>The level at a 1-based position; past the end the list repeats.</summary>
    public Level GetLevelData(int level)
    {
        var count = levelList.Count;
        return level - 1 >= count ? levelList[(level - 1) % count] : levelList[level - 1];
    }

    public void GetLevelHorizontal(List<Level> levels) => Flip(levels, p => p with { y = levelSize - 1 - p.y });

    public void GetLevelVertical(List<Level> levels) => Flip(levels, p => p with { x = levelSize - 1 - p.x });

    public void GetLevelHorizontal_Vertical(List<Level> levels)
    {
        GetLevelHorizontal(levels);
        GetLevelVertical(levels);
    }

    private static void Flip(List<Level> levels, Func<GridPoint, GridPoint> flip)
    {
        foreach (var level in levels)
        {
            foreach (var rope in level.startRope.Concat(level.endRope))
            {
                rope.startPos = flip(rope.startPos);
                rope.endPos = flip(rope.endPos);
            }
        }
    }

    /// <summary>The levels in a level file's text; <paramref name="source"/> names it in messages.</summary>
    /// <exception cref="ContentException">The text is not a list of whole levels on a board of <paramref name="size"/>.</exception>
    public static List<Level> Parse(string text, string source, int size = DefaultLevelSize)
    {
        List<Level?>? levels;
        try
        {
            levels = new _TovikModules.JsonDotNetModule().FromJson<List<Level?>>(text);
        }
        catch (JsonException e)
        {
            throw new ContentException($"{source}: {e.Message}", e);
        }

        if (levels is null || levels.Count == 0)
        {
            throw new ContentException($"{source}: the file holds no rope level");
        }

        var result = new List<Level>();
        for (var i = 0; i < levels.Count; i++)
        {
            var level = levels[i] ?? throw new ContentException($"{source}: entry {i} is not a level");
            var where = $"{source}: level {level.level}";
            CheckRopes(level.startRope, $"{where} \"startRope\"", size);
            CheckRopes(level.endRope, $"{where} \"endRope\"", size);
            if (level.endRope.Count == 0)
            {
                throw new ContentException($"{where} has no target rope in \"endRope\"");
            }

            result.Add(level);
        }

        return result;
    }

    private static void CheckRopes(List<RopeData>? ropes, string where, int size)
    {
        if (ropes is null)
        {
            throw new ContentException($"{where} is missing");
        }

        foreach (var rope in ropes)
        {
            if (rope is null)
            {
                throw new ContentException($"{where} holds an empty rope");
            }

            if (!OnBoard(rope.startPos, size) || !OnBoard(rope.endPos, size))
            {
                throw new ContentException($"{where}: the rope {rope.startPos}-{rope.endPos} leaves the {size} x {size} board");
            }

            if (rope.startPos == rope.endPos)
            {
                throw new ContentException($"{where}: the rope at {rope.startPos} starts where it ends");
            }
        }
    }

    private static bool OnBoard(GridPoint p, int size) => p.x >= 0 && p.y >= 0 && p.x < size && p.y < size;
}
