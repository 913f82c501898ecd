using System.Collections.Concurrent;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Tovik;

namespace Vexa.Tools.Backend;

/// <summary>The designer's gift codes and what the check request answers for each; a code marked once is spent by its use request.</summary>
public sealed class GiftCodeTable
{
    /// <summary>The check answer that orders the support-data upload.</summary>
    public const string UploadOrder = "GameData";

    /// <summary>The answer for a code that is unknown or spent: text that is neither a reward nor the upload order.</summary>
    public const string Invalid = "INVALID";

    public const string Used = "OK";

    /// <summary>Longer codes are refused before any look-up; no code of the table is near it.</summary>
    public const int MaxCodeLength = 64;

    private readonly Dictionary<string, Entry> m_Codes;
    private readonly ConcurrentDictionary<string, bool> m_Spent = new(StringComparer.OrdinalIgnoreCase);

    private GiftCodeTable(Dictionary<string, Entry> codes) => m_Codes = codes;

    /// <summary>The table that ships with the content.</summary>
    public static string DefaultPath => Path.Combine(Vexa.Engine.AppInfo.ContentPath, "backend", "gift-codes.json");

    public static GiftCodeTable Load(string path)
    {
        JObject root;
        try
        {
            using var reader = new JsonTextReader(new StreamReader(path));
            root = JToken.ReadFrom(reader, new JsonLoadSettings { LineInfoHandling = LineInfoHandling.Load }) as JObject
                ?? throw new ContentException($"{path} line 1: the file must hold one JSON object");
        }
        catch (JsonReaderException e)
        {
            throw new ContentException($"{path} line {e.LineNumber}: {e.Message}", e);
        }
        catch (IOException e)
        {
            throw new ContentException($"{path} cannot be read: {e.Message}", e);
        }

        if (root["codes"] is not JArray list)
        {
            throw new ContentException($"{path} line {LineOf(root)}: \"codes\" must be a list");
        }

        var codes = new Dictionary<string, Entry>(StringComparer.OrdinalIgnoreCase);
        foreach (var item in list)
        {
            var entry = Check(item) ?? throw new ContentException($"{path} line {LineOf(item)}: a code needs a \"code\" of 1 to {MaxCodeLength} characters and a \"reply\" that is \"{UploadOrder}\" or an object of whole \"gold\" and \"level\" numbers");
            if (!codes.TryAdd(entry.Code, entry))
            {
                throw new ContentException($"{path} line {LineOf(item)}: the code \"{entry.Code}\" is listed twice");
            }
        }

        return new GiftCodeTable(codes);
    }

    /// <summary>What the check request answers for the code as typed, blanks around it and letter case aside.</summary>
    public string Check(string code) =>
        m_Codes.TryGetValue(code.Trim(), out var entry) && !m_Spent.ContainsKey(entry.Code) ? entry.Reply : Invalid;

    /// <summary>What the use request answers; a code marked once cannot be checked or used again.</summary>
    public string Use(string code)
    {
        if (!m_Codes.TryGetValue(code.Trim(), out var entry))
        {
            return Invalid;
        }

        return !entry.Once || m_Spent.TryAdd(entry.Code, true) ? Used : Invalid;
    }

    private static Entry? Check(JToken item)
    {
        if (item is not JObject obj || obj["code"] is not JValue { Type: JTokenType.String } code
            || ((string)code!).Trim() is not { Length: > 0 and <= MaxCodeLength } text
            || obj["once"] is { } once && once.Type != JTokenType.Boolean
            || obj.Properties().Any(static p => p.Name is not ("code" or "reply" or "once")))
        {
            return null;
        }

        var reply = obj["reply"] switch
        {
            JValue { Type: JTokenType.String } value when (string?)value == UploadOrder => UploadOrder,
            JObject reward when reward.Properties().All(static p => p.Name is "gold" or "level" && p.Value.Type == JTokenType.Integer) =>
                reward.ToString(Formatting.None),
            _ => null,
        };
        return reply is null ? null : new Entry(text, reply, obj.Value<bool?>("once") ?? false);
    }

    private static int LineOf(JToken token) => token is IJsonLineInfo info && info.HasLineInfo() ? info.LineNumber : 1;

    private sealed record Entry(string Code, string Reply, bool Once);
}
