using System.Text.Json;

namespace Vexa.Sdks;

/// <summary>One stand-in's record of what it received: a JSON line per call, appended as it arrives, bounded in size.</summary>
public sealed class EventLogFile
{
    /// <summary>The size past which the file is set aside as the previous one and a fresh file begins.</summary>
    public const long MaxBytes = 1024 * 1024;

    /// <summary>Ending of the previous file, kept so that a roll-over loses nothing recent.</summary>
    public const string PreviousSuffix = ".1";

    private static readonly JsonSerializerOptions s_Options = new() { WriteIndented = false };

    public EventLogFile(string folder, string name)
    {
        Path = System.IO.Path.Combine(folder, name + ".jsonl");
    }

    public string Path { get; }

    /// <summary>Appends one record as a line; a full disk or a locked file is not the game's concern, so it is only logged.</summary>
    public void Append(object record)
    {
        try
        {
            Directory.CreateDirectory(System.IO.Path.GetDirectoryName(Path)!);
            var info = new FileInfo(Path);
            if (info.Exists && info.Length >= MaxBytes)
            {
                File.Move(Path, Path + PreviousSuffix, overwrite: true);
            }

            File.AppendAllText(Path, JsonSerializer.Serialize(record, s_Options) + "\n");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Vexa.Engine.Log.Warning($"{Path} cannot be written: {e.Message}");
        }
    }
}
