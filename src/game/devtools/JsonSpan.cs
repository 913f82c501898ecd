/*
 * Reads a JSON text into a tree of values that remember where they stand instead of what they
 * hold. Parse walks the text once by recursive descent; its readers share one position, and each
 * leaves it just past what it read. Text then cuts a value out of the source, and SameValue
 * compares two trees by their data, which lets JsonLayout copy unchanged values from the old file
 * as written. Offsets mean something only with the text they were read from, so callers must pass
 * that same text back in.
 */
using System.Globalization;
using Newtonsoft.Json;

namespace Tovik;

/// <summary>One value of a JSON text with where it stands in that text, so that a file can be rewritten around it.</summary>
internal sealed class JsonSpan
{
    private JsonSpan(JsonSpanKind kind, int start)
    {
        Kind = kind;
        Start = start;
    }

    public JsonSpanKind Kind { get; }

    /// <summary>The offset of the value's first character.</summary>
    public int Start { get; }

    /// <summary>The offset just past the value's last character.</summary>
    public int End { get; private set; }

    /// <summary>An object's members in their written order.</summary>
    public List<(string Key, JsonSpan Value)> Members { get; } = [];

    /// <summary>An array's items in their written order.</summary>
    public List<JsonSpan> Items { get; } = [];

    public bool IsContainer => Kind is JsonSpanKind.Object or JsonSpanKind.Array;

    /// <summary>
    /// In {"a": [1, 2]} the array has Start 6 and End 12, so this cuts out [1, 2]; End itself is
    /// excluded.
    /// </summary>
    public string Text(string source) => source[Start..End];

    /// <summary>Written on one line.</summary>
    public bool IsInline(string source) => source.IndexOfAny(['\n', '\r'], Start, End - Start) < 0;

    /// <summary>
    /// Gives the first member with exactly this name, or null. Names were decoded by ReadObject, so
    /// a name written with escapes is found by its plain form.
    /// </summary>
    public JsonSpan? Member(string key)
    {
        foreach (var (name, value) in Members)
        {
            if (name == key)
            {
                return value;
            }
        }

        return null;
    }

    /// <summary>The values hold the same data, however each is written.</summary>
    public static bool SameValue(JsonSpan a, string aText, JsonSpan b, string bText)
    {
        if (a.Kind != b.Kind)
        {
            return false;
        }

        switch (a.Kind)
        {
            // Members are paired in written order, so the same members in another order count as
            // different. The counts are compared first because Zip stops at the shorter list.
            case JsonSpanKind.Object:
                return a.Members.Count == b.Members.Count && a.Members.Zip(b.Members).All(p =>
                    p.First.Key == p.Second.Key && SameValue(p.First.Value, aText, p.Second.Value, bText));
            case JsonSpanKind.Array:
                return a.Items.Count == b.Items.Count && a.Items.Zip(b.Items).All(p => SameValue(p.First, aText, p.Second, bText));
            // Compared as decimals, so 1.0 equals 1 and 1e2 equals 100. Where either does not fit
            // a decimal, such as 1e40, only the same spelling counts as equal.
            case JsonSpanKind.Number:
                return decimal.TryParse(a.Text(aText), NumberStyles.Float, CultureInfo.InvariantCulture, out var x)
                    && decimal.TryParse(b.Text(bText), NumberStyles.Float, CultureInfo.InvariantCulture, out var y)
                    ? x == y
                    : a.Text(aText) == b.Text(bText);
            case JsonSpanKind.String:
                return JsonConvert.DeserializeObject<string>(a.Text(aText)) == JsonConvert.DeserializeObject<string>(b.Text(bText));
            default:
                return a.Text(aText) == b.Text(bText);
        }
    }

    /// <summary>The one value of the text, with nothing but white space around it.</summary>
    /// <exception cref="JsonException">The text is not one JSON value.</exception>
    public static JsonSpan Parse(string text)
    {
        var at = 0;
        var root = ReadValue(text, ref at);
        SkipSpace(text, ref at);
        return at == text.Length ? root : throw Fault(text, at, "text follows the value");
    }

    private static JsonSpan ReadValue(string text, ref int at)
    {
        SkipSpace(text, ref at);
        if (at >= text.Length)
        {
            throw Fault(text, at, "a value is missing");
        }

        switch (text[at])
        {
            case '{':
                return ReadObject(text, ref at);
            case '[':
                return ReadArray(text, ref at);
            case '"':
                var str = new JsonSpan(JsonSpanKind.String, at);
                SkipString(text, ref at);
                str.End = at;
                return str;
            default:
                // The first character alone decides the kind: true becomes a Word, -1.5 a Number.
                var word = new JsonSpan(char.IsAsciiLetter(text[at]) ? JsonSpanKind.Word : JsonSpanKind.Number, at);
                while (at < text.Length && (char.IsAsciiLetterOrDigit(text[at]) || text[at] is '-' or '+' or '.'))
                {
                    at++;
                }

                // An empty run means a character that starts no value, such as a stray comma. The
                // position has not moved since the length check above, so it can still be indexed.
                word.End = at > word.Start ? at : throw Fault(text, at, $"unexpected '{text[at]}'");
                return word;
        }
    }

    private static JsonSpan ReadObject(string text, ref int at)
    {
        var obj = new JsonSpan(JsonSpanKind.Object, at++);
        SkipSpace(text, ref at);
        while (at < text.Length && text[at] != '}')
        {
            if (text[at] != '"')
            {
                throw Fault(text, at, "a member name is missing");
            }

            // The slice keeps its quotes, because the deserializer needs a whole JSON string to
            // decode.
            var keyStart = at;
            SkipString(text, ref at);
            var key = JsonConvert.DeserializeObject<string>(text[keyStart..at])!;
            SkipSpace(text, ref at);
            Expect(text, ref at, ':');
            obj.Members.Add((key, ReadValue(text, ref at)));
            if (!NextItem(text, ref at, '}'))
            {
                break;
            }
        }

        // The loop ends on the closing brace or at the end of the text; in the second case this
        // throws, so an unclosed object is reported.
        Expect(text, ref at, '}');
        obj.End = at;
        return obj;
    }

    private static JsonSpan ReadArray(string text, ref int at)
    {
        var array = new JsonSpan(JsonSpanKind.Array, at++);
        SkipSpace(text, ref at);
        while (at < text.Length && text[at] != ']')
        {
            array.Items.Add(ReadValue(text, ref at));
            if (!NextItem(text, ref at, ']'))
            {
                break;
            }
        }

        Expect(text, ref at, ']');
        array.End = at;
        return array;
    }

    /// <summary>Steps over the comma after an item; false when the container closes instead.</summary>
    private static bool NextItem(string text, ref int at, char close)
    {
        SkipSpace(text, ref at);
        if (at < text.Length && text[at] == ',')
        {
            at++;
            SkipSpace(text, ref at);
            return true;
        }

        // At the end of the text this returns false instead of throwing, and the caller's Expect
        // then reports the missing bracket.
        return at < text.Length && text[at] != close ? throw Fault(text, at, $"',' or '{close}' expected") : false;
    }

    /// <summary>
    /// Starts on the opening quote and stops just past the closing one.
    /// </summary>
    private static void SkipString(string text, ref int at)
    {
        for (at++; at < text.Length; at++)
        {
            // The character after a backslash is skipped with it, so an escaped quote does not end
            // the string.
            if (text[at] == '\\')
            {
                at++;
            }
            else if (text[at] == '"')
            {
                at++;
                return;
            }
        }

        throw Fault(text, at, "a text is not closed");
    }

    private static void SkipSpace(string text, ref int at)
    {
        while (at < text.Length && char.IsWhiteSpace(text[at]))
        {
            at++;
        }
    }

    private static void Expect(string text, ref int at, char c)
    {
        if (at >= text.Length || text[at] != c)
        {
            throw Fault(text, at, $"'{c}' expected");
        }

        at++;
    }

    private static JsonReaderException Fault(string text, int at, string what)
    {
        // Lines count from 1 by the line feeds before the position. The clamp is needed because a
        // text ending in a backslash inside a string leaves SkipString one past the end.
        var line = 1 + text.AsSpan(0, Math.Min(at, text.Length)).Count('\n');
        return new JsonReaderException($"line {line}: {what}");
    }
}

/// <summary>What kind of JSON value a span holds.</summary>
internal enum JsonSpanKind
{
    Object,
    Array,
    String,
    Number,

    /// <summary>true, false or null.</summary>
    Word,
}
