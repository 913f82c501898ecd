using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Tovik;

/// <summary>The file reading and the line-naming faults that the level readers share.</summary>
public static class LevelText
{
    /// <summary>The whole text of a level file.</summary>
    /// <exception cref="ContentException">The file cannot be read; the message names it.</exception>
    public static string Read(string path)
    {
        try
        {
            return File.ReadAllText(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new ContentException($"{path} cannot be read: {e.Message}", e);
        }
    }

    /// <summary>One JSON value with its line numbers, nothing but comments after it; <paramref name="what"/> names the value in the fault for trailing text.</summary>
    /// <exception cref="ContentException">The text is not one JSON value; the message names the source and the line.</exception>
    public static JToken Tree(string text, string source, string what)
    {
        try
        {
            using var reader = new JsonTextReader(new StringReader(text));
            var root = JToken.ReadFrom(reader, new JsonLoadSettings { LineInfoHandling = LineInfoHandling.Load });
            while (reader.Read())
            {
                if (reader.TokenType != JsonToken.Comment)
                {
                    throw new ContentException($"{source} line {reader.LineNumber}: text follows the end of {what}");
                }
            }

            return root;
        }
        catch (JsonReaderException e)
        {
            // The reader's own message ends in a path that means nothing to whoever edits the file.
            var cut = e.Message.IndexOf(". Path", StringComparison.Ordinal);
            throw new ContentException($"{source} line {e.LineNumber}: {(cut > 0 ? e.Message[..cut] : e.Message)}", e);
        }
    }

    /// <summary>A fault at the line a token stands on (the first line when it has none).</summary>
    public static ContentException Fault(string source, JToken token, string message)
    {
        var line = token is IJsonLineInfo info && info.HasLineInfo() ? info.LineNumber : 1;
        return new ContentException($"{source} line {line}: {message}");
    }
}
