using System.Text;
using Newtonsoft.Json;

namespace Tovik;

/// <summary>Writes a configuration record back into its content file, in the file's own layout, leaving the rest of the file as it is.</summary>
internal static class RecordFile
{
    private const string TemporarySuffix = ".saving";

    private static readonly byte[] s_ByteOrderMark = Encoding.UTF8.GetPreamble();

    /// <summary>Puts the record's stored form in its place in the file; false when the file already held it, byte for byte.</summary>
    /// <exception cref="ContentException">The file cannot be read or written, is not JSON, or has no such place.</exception>
    public static bool Write(object record, RecordSource source)
    {
        var path = source.FilePath;
        try
        {
            var bytes = File.ReadAllBytes(path);
            var hasMark = bytes.AsSpan().StartsWith(s_ByteOrderMark);
            var oldText = Encoding.UTF8.GetString(hasMark ? bytes[s_ByteOrderMark.Length..] : bytes);
            var root = JsonSpan.Parse(oldText);
            var target = Find(root, source);
            var value = source.Field is null ? record : FieldValue(record, source.Field);
            var newText = JsonConvert.SerializeObject(value);
            var written = new JsonLayout(oldText).Write(JsonSpan.Parse(newText), newText, target, JsonLayout.DepthOf(root, target));
            var text = string.Concat(oldText.AsSpan(0, target.Start), written, oldText.AsSpan(target.End));
            if (text == oldText)
            {
                return false;
            }

            Replace(path, hasMark ? [.. s_ByteOrderMark, .. Encoding.UTF8.GetBytes(text)] : Encoding.UTF8.GetBytes(text));
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or JsonException)
        {
            throw new ContentException($"{path} cannot take the record: {e.Message}", e);
        }
    }

    private static JsonSpan Find(JsonSpan root, RecordSource source)
    {
        var at = root;
        if (source.MemberPath.Length == 0)
        {
            return at;
        }

        foreach (var name in source.MemberPath.Split('.'))
        {
            at = at.Member(name) ?? throw new ContentException($"{source.FilePath} has no \"{source.MemberPath}\" to hold the record");
        }

        return at;
    }

    private static object? FieldValue(object record, string field) =>
        (record.GetType().GetField(field) ?? throw new ContentException($"{record.GetType().Name} has no field \"{field}\"")).GetValue(record);

    /// <summary>A reader sees the old file or the new one, never half of it: the text is written beside it, synced, then renamed over it.</summary>
    private static void Replace(string path, byte[] bytes)
    {
        var temporary = path + TemporarySuffix;
        try
        {
            using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                stream.Write(bytes);
                stream.Flush(flushToDisk: true);
            }

            File.Move(temporary, path, overwrite: true);
        }
        finally
        {
            if (File.Exists(temporary))
            {
                File.Delete(temporary);
            }
        }
    }
}
