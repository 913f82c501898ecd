using System.Text;
using Microsoft.AspNetCore.Http;

namespace Vexa.Tools.Backend;

/// <summary>Reads a request's body as UTF-8 text up to a bound, and url-encoded form fields in the order they came.</summary>
public static class RequestBody
{
    private const int ReadChunk = 16 * 1024;

    private const string FormType = "application/x-www-form-urlencoded";

    private const string JsonType = "application/json";

    /// <summary>The body as UTF-8 text (a broken sequence reads as the replacement character), or null when it is longer than maxBytes.</summary>
    public static async Task<string?> ReadText(HttpRequest request, int maxBytes)
    {
        if (request.ContentLength > maxBytes)
        {
            return null;
        }

        using var body = new MemoryStream();
        var chunk = new byte[ReadChunk];
        int read;
        while ((read = await request.Body.ReadAsync(chunk, request.HttpContext.RequestAborted).ConfigureAwait(false)) > 0)
        {
            if (body.Length + read > maxBytes)
            {
                return null;
            }

            body.Write(chunk, 0, read);
        }

        return Encoding.UTF8.GetString(body.GetBuffer(), 0, (int)body.Length);
    }

    public static bool IsForm(HttpRequest request) => HasType(request, FormType);

    public static bool IsJson(HttpRequest request) => HasType(request, JsonType);

    /// <summary>The fields of a url-encoded form in the order they came; a dictionary would lose it.</summary>
    public static List<KeyValuePair<string, string>> ParseForm(string text)
    {
        var fields = new List<KeyValuePair<string, string>>();
        foreach (var piece in text.Split('&', StringSplitOptions.RemoveEmptyEntries))
        {
            var cut = piece.IndexOf('=', StringComparison.Ordinal);
            fields.Add(new(Decode(cut < 0 ? piece : piece[..cut]), Decode(cut < 0 ? "" : piece[(cut + 1)..])));
        }

        return fields;
    }

    /// <summary>The form's fields when they are exactly the names given, each once, in any order; else null.</summary>
    public static Dictionary<string, string>? Exactly(List<KeyValuePair<string, string>> fields, params string[] names)
    {
        var found = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (var (key, value) in fields)
        {
            if (Array.IndexOf(names, key) < 0 || !found.TryAdd(key, value))
            {
                return null;
            }
        }

        return found.Count == names.Length ? found : null;
    }

    private static bool HasType(HttpRequest request, string type) =>
        request.ContentType is { } contentType && contentType.Split(';')[0].Trim().Equals(type, StringComparison.OrdinalIgnoreCase);

    private static string Decode(string text) => Uri.UnescapeDataString(text.Replace('+', ' '));
}
