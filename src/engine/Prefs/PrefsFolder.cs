using System.Globalization;
using System.Text;

namespace Vexa.Engine;

/// <summary>The preference files of a data folder: the current file, its backup, and the safe way to replace them.</summary>
/// <remarks>
/// The file is only ever replaced by a rename of a complete, synced temporary file, so a save cut short at any
/// point leaves either the old or the new contents in place.
/// </remarks>
public sealed class PrefsFolder(string folder)
{
    public const string FileName = "prefs.json";

    private static readonly UTF8Encoding s_Utf8 = new(encoderShouldEmitUTF8Identifier: false);

    // Only valid UTF-8 is ever written, so a byte that does not decode is damage: the file is unreadable, not text to repair.
    private static readonly UTF8Encoding s_StrictUtf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    public string Folder { get; } = folder;

    public string FilePath => Path.Combine(Folder, FileName);

    public string BackupPath => FilePath + ".bak";

    private string TemporaryPath => FilePath + ".tmp";

    private string BackupTemporaryPath => BackupPath + ".tmp";

    /// <summary>Called before each step of a save; a test throws from it to cut the save short there.</summary>
    internal Action<PrefsWriteStep>? BeforeStep { get; set; }

    /// <summary>Reads the file, else its backup; a file that cannot be read is set aside under another name.</summary>
    public Dictionary<string, object> Load()
    {
        TryDelete(TemporaryPath);
        TryDelete(BackupTemporaryPath);
        foreach (var path in new[] { FilePath, BackupPath })
        {
            if (!File.Exists(path))
            {
                continue;
            }

            try
            {
                var values = PrefsFile.Read(File.ReadAllText(path, s_StrictUtf8));
                if (path == BackupPath)
                {
                    Log.Warning($"The preferences were restored from their backup {path}");
                }

                return values;
            }
            catch (Exception e) when (e is FormatException or IOException or UnauthorizedAccessException or DecoderFallbackException)
            {
                var aside = SetAside(path);
                Log.Warning($"The preferences file {path} could not be read ({e.Message}); it was moved to {aside}");
            }
        }

        return new Dictionary<string, object>(StringComparer.Ordinal);
    }

    /// <summary>Writes the text to a synced temporary file, keeps the current file as the backup, then renames.</summary>
    public void Save(string text)
    {
        var bytes = s_Utf8.GetBytes(text);
        try
        {
            Step(PrefsWriteStep.OpenTemporary);
            using (var stream = new FileStream(TemporaryPath, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                Step(PrefsWriteStep.WriteFirstHalf);
                stream.Write(bytes, 0, bytes.Length / 2);
                Step(PrefsWriteStep.WriteRest);
                stream.Write(bytes, bytes.Length / 2, bytes.Length - bytes.Length / 2);
                Step(PrefsWriteStep.Sync);
                stream.Flush(flushToDisk: true);
            }

            if (File.Exists(FilePath))
            {
                Step(PrefsWriteStep.CopyBackup);
                File.Copy(FilePath, BackupTemporaryPath, overwrite: true);
                Step(PrefsWriteStep.ReplaceBackup);
                File.Move(BackupTemporaryPath, BackupPath, overwrite: true);
            }

            Step(PrefsWriteStep.ReplaceFile);
            File.Move(TemporaryPath, FilePath, overwrite: true);
        }
        catch
        {
            // On a full disk the half-written copies would only take the room that the next save needs.
            TryDelete(TemporaryPath);
            TryDelete(BackupTemporaryPath);
            throw;
        }
    }

    /// <summary>Replaces the file with <paramref name="text"/> and deletes the backup, so that nothing older can be restored.</summary>
    public void Erase(string text)
    {
        TryDelete(BackupPath);
        Save(text);
        TryDelete(BackupPath);
    }

    private void Step(PrefsWriteStep step) => BeforeStep?.Invoke(step);

    private static string SetAside(string path)
    {
        var stamp = WallClock.UtcNow.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture);
        var aside = $"{path}.broken-{stamp}";
        for (var n = 2; File.Exists(aside); n++)
        {
            aside = $"{path}.broken-{stamp}-{n}";
        }

        try
        {
            File.Move(path, aside);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The unreadable preferences file {path} could not be moved aside: {e.Message}");
        }

        return aside;
    }

    private static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // A leftover temporary file is harmless: the next save truncates it.
        }
    }
}
