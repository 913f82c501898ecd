using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Tovik;

/// <summary>Reads one pin board file strictly, as a screw level with its board number; every fault names the file and its line.</summary>
public static class PinBoardReader
{
    /// <summary>The board numbers that fit two digits of the board object's name.</summary>
    public const int MinBoard = 1;
    public const int MaxBoard = 99;

    private const string BoardKey = "board";

    /// <exception cref="ContentException">The file cannot be read or holds no usable board.</exception>
    public static PinBoardData Load(string path) => Parse(LevelText.Read(path), path);

    /// <summary>The board in a text; <paramref name="source"/> names it in messages.</summary>
    public static PinBoardData Parse(string text, string source)
    {
        var root = LevelText.Tree(text, source, "the board");
        if (root is not JObject obj)
        {
            throw Fault(source, root, "the board must be an object");
        }

        if (obj[BoardKey] is not JValue { Type: JTokenType.Integer } number)
        {
            throw Fault(source, obj[BoardKey] ?? obj, $"\"{BoardKey}\" must be the board's number");
        }

        var board = number.Value<int>();
        if (board is < MinBoard or > MaxBoard)
        {
            throw Fault(source, number, $"the board's number must be {MinBoard} to {MaxBoard}, not {board}");
        }

        obj.Remove(BoardKey);
        var level = ScrewLevelReader.Read(obj, source);
        Check(level, source, obj);
        return new PinBoardData { board = board, level = level };
    }

    /// <summary>What a screw level may hold and a pin board may not: plates beyond the two layers, adverts, bombs and saws.</summary>
    private static void Check(ScrewLevelData level, string source, JObject obj)
    {
        var bars = (JArray)obj["bars"]!;
        for (var i = 0; i < level.bars.Count; i++)
        {
            if (level.bars[i].layer is not (PinBoardData.BackLayer or PinBoardData.FrontLayer))
            {
                throw Fault(source, bars[i], $"plate {i} must lie on layer {PinBoardData.BackLayer} (back) or {PinBoardData.FrontLayer} (front)");
            }
        }

        foreach (var key in new[] { "rewardHoles", "bombs", "saws" })
        {
            if (obj[key] is JArray { Count: > 0 } list)
            {
                throw Fault(source, list, $"a pin board has no \"{key}\"");
            }
        }
    }

    private static ContentException Fault(string source, JToken token, string message) => LevelText.Fault(source, token, message);
}
