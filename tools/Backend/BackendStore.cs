using System.Globalization;
using Newtonsoft.Json;
using Vexa.Engine;

namespace Vexa.Tools.Backend;

/// <summary>Where the local server keeps what it is sent: support uploads and pastes as plain text files, analytics forms as JSON lines; all bounded.</summary>
public sealed class BackendStore : IDisposable
{
    /// <summary>Files kept per kind; further uploads are refused so that no client can fill the disk.</summary>
    public const int MaxFilesPerKind = 200;

    /// <summary>Size at which the analytics-form lines move aside to one older file.</summary>
    public const long MaxFormLogBytes = 1 << 20;

    public const string UploadsFolder = "uploads";

    public const string PastesFolder = "pastes";

    public const string FormLogName = "analytics-form.jsonl";

    private readonly object m_Lock = new();
    private readonly BoundedLogFile m_FormLog;
    private int m_Counter;

    public BackendStore(string folder)
    {
        Folder = folder;
        Directory.CreateDirectory(folder);
        m_FormLog = new BoundedLogFile(FormLogPath, MaxFormLogBytes);
    }

    public string Folder { get; }

    public string FormLogPath => Path.Combine(Folder, FormLogName);

    /// <summary>Writes the text to a new file of the kind under a name of the server's own; null when the kind is full.</summary>
    public string? Keep(string kind, string text)
    {
        var dir = Path.Combine(Folder, kind);
        lock (m_Lock)
        {
            Directory.CreateDirectory(dir);
            if (Directory.GetFiles(dir).Length >= MaxFilesPerKind)
            {
                return null;
            }

            string path;
            do
            {
                path = Path.Combine(dir, $"{kind.TrimEnd('s')}-{++m_Counter:D4}.txt");
            }
            while (File.Exists(path));

            File.WriteAllText(path, text);
            return path;
        }
    }

    /// <summary>Appends one analytics form as a JSON object whose members keep the order the fields came in.</summary>
    public void AppendForm(IEnumerable<KeyValuePair<string, string>> fields)
    {
        using var text = new StringWriter(CultureInfo.InvariantCulture);
        using (var json = new JsonTextWriter(text))
        {
            json.WriteStartObject();
            json.WritePropertyName("received");
            json.WriteValue(DateTime.UtcNow.ToString("o", CultureInfo.InvariantCulture));
            foreach (var (key, value) in fields)
            {
                json.WritePropertyName(key);
                json.WriteValue(value);
            }

            json.WriteEndObject();
        }

        m_FormLog.WriteLine(text.ToString());
    }

    public void Dispose() => m_FormLog.Dispose();
}
