using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Tovik;

/// <summary>The designer's configuration: every content/config/NAME.json, with an optional file laid over it.</summary>
/// <remarks>The overlay is one JSON object whose members are file names; each is merged into that file's object.</remarks>
public sealed class ConfigFiles
{
    private readonly Dictionary<string, JObject> m_Files = new(StringComparer.Ordinal);
    private readonly Dictionary<string, string> m_Origins = new(StringComparer.Ordinal);

    private ConfigFiles()
    {
    }

    /// <summary>The files loaded at start-up; empty until a run loads them.</summary>
    public static ConfigFiles Current { get; set; } = new();

    public IEnumerable<string> Names => m_Files.Keys;

    /// <summary>Reads every config file of the folder, then lays the overlay over them.</summary>
    public static ConfigFiles Load(string configDir, string? overlayPath = null)
    {
        var files = new ConfigFiles();
        if (Directory.Exists(configDir))
        {
            foreach (var path in Directory.GetFiles(configDir, "*.json").Order(StringComparer.Ordinal))
            {
                var name = Path.GetFileNameWithoutExtension(path);
                files.m_Files[name] = ReadObject(path);
                files.m_Origins[name] = path;
            }
        }

        if (overlayPath is not null)
        {
            var overlay = ReadObject(overlayPath);
            foreach (var (name, value) in overlay)
            {
                if (value is not JObject obj)
                {
                    throw new ContentException($"{overlayPath} line {LineOf(value)}: \"{name}\" must be an object of settings");
                }

                if (files.m_Files.TryGetValue(name, out var target))
                {
                    target.Merge(obj, new JsonMergeSettings { MergeArrayHandling = MergeArrayHandling.Replace });
                }
                else
                {
                    files.m_Files[name] = obj;
                    files.m_Origins[name] = overlayPath;
                }
            }
        }

        return files;
    }

    public bool Has(string name) => m_Files.ContainsKey(name);

    /// <summary>The file that NAME's settings came from, for messages.</summary>
    public string Origin(string name) => m_Origins.TryGetValue(name, out var origin) ? origin : name + ".json";

    /// <summary>The file NAME.json read as a T; a wrong value is reported with its file and line.</summary>
    public T Get<T>(string name) where T : new()
    {
        if (!m_Files.TryGetValue(name, out var obj))
        {
            return new T();
        }

        try
        {
            return obj.ToObject<T>(JsonSerializer.Create(new JsonSerializerSettings
            {
                MissingMemberHandling = MissingMemberHandling.Error,
            })) ?? new T();
        }
        catch (JsonException e)
        {
            var line = e is JsonSerializationException { LineNumber: > 0 } s ? $" line {s.LineNumber}" : "";
            throw new ContentException($"{m_Origins[name]}{line}: {FirstSentence(e.Message)}", e);
        }
    }

    /// <summary>Replaces or adds one file's settings (tests, the editor's --set).</summary>
    public void Set(string name, JObject settings)
    {
        m_Files[name] = settings;
        m_Origins[name] = name + ".json";
    }

    private static JObject ReadObject(string path)
    {
        string text;
        try
        {
            text = File.ReadAllText(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new ContentException($"{path} cannot be read: {e.Message}", e);
        }

        try
        {
            using var reader = new JsonTextReader(new StringReader(text));
            var token = JToken.ReadFrom(reader, new JsonLoadSettings { LineInfoHandling = LineInfoHandling.Load });
            while (reader.Read())
            {
                if (reader.TokenType != JsonToken.Comment)
                {
                    throw new ContentException($"{path} line {reader.LineNumber}: text follows the end of the settings");
                }
            }

            return token as JObject ?? throw new ContentException($"{path} line 1: the file must hold one JSON object");
        }
        catch (JsonReaderException e)
        {
            throw new ContentException($"{path} line {e.LineNumber}: {FirstSentence(e.Message)}", e);
        }
    }

    private static int LineOf(JToken? token) => token is IJsonLineInfo info && info.HasLineInfo() ? info.LineNumber : 1;

    private static string FirstSentence(string message)
    {
        var cut = message.IndexOf(". Path", StringComparison.Ordinal);
        return cut > 0 ? message[..cut] : message.TrimEnd('.');
    }
}
