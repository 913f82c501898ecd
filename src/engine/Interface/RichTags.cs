/*
 * Splits marked-up text into a flat list of pieces, each with its style already worked out. Parse
 * scans once, keeping stacks for colour and size and a counter for bold, and collects plain
 * characters in a run that Flush turns into a piece. TryTag decides whether a bracketed body is a
 * known tag, while ParseColor and ParseSize check its value; a refusal by any of them leaves the
 * tag in the text. Strip runs the same parse and keeps only the text.
 */
using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;

namespace Vexa.Engine;

/// <summary>One piece of parsed text: a run in one style, an inline sprite, or a line break.</summary>
public readonly record struct TextPiece(string Text, float SizeFactor, Color? Color, bool Bold, string? SpriteName, bool LineBreak);

/// <summary>Splits text with <c>&lt;color&gt;</c>, <c>&lt;size&gt;</c>, <c>&lt;b&gt;</c> and <c>&lt;sprite&gt;</c> tags into styled pieces.</summary>
/// <remarks>A tag that is not understood stays in the text as it was written.</remarks>
public static partial class RichTags
{
    private static readonly Dictionary<string, Color> s_Named = new(StringComparer.OrdinalIgnoreCase)
    {
        ["white"] = Color.White,
        ["black"] = Color.Black,
        ["red"] = Color.FromHex("#FF3B30"),
        ["green"] = Color.FromHex("#54BE38"),
        ["blue"] = Color.FromHex("#1FB8D0"),
        ["yellow"] = Color.FromHex("#FFC22E"),
        ["orange"] = Color.FromHex("#FA8A1E"),
    };

    /// <summary>Pieces of the text; without rich text, every tag is plain text.</summary>
    public static List<TextPiece> Parse(string text, bool rich, float baseSize)
    {
        var pieces = new List<TextPiece>();
        var colors = new Stack<Color?>();
        var sizes = new Stack<float>();
        // The bottom entries are the defaults: null for no colour override and 1 for the base
        // size. Closing tags pop only above them, so Peek always finds a value.
        colors.Push(null);
        sizes.Push(1f);
        var bold = 0;
        var run = new StringBuilder();

        // Reads the style in force when it runs, so it must be called before a tag changes that
        // style. An empty run adds no piece.
        void Flush()
        {
            if (run.Length > 0)
            {
                pieces.Add(new TextPiece(run.ToString(), sizes.Peek(), colors.Peek(), bold > 0, null, false));
                run.Clear();
            }
        }

        for (var i = 0; i < text.Length; i++)
        {
            var c = text[i];
            if (c == '\n')
            {
                Flush();
                // The break carries the current size factor; open tags stay in force on the next
                // line.
                pieces.Add(new TextPiece("", sizes.Peek(), null, false, null, true));
                continue;
            }

            var close = rich && c == '<' ? text.IndexOf('>', i + 1) : -1;
            // When the body is no tag, only the '<' is kept and the scan resumes at the next
            // character, so the tag in "<<b>" is still found.
            if (close < 0 || !TryTag(text[(i + 1)..close], out var tag))
            {
                run.Append(c);
                continue;
            }

            Flush();
            switch (tag.Kind)
            {
                // A value that does not parse fails the guard and falls to default, which keeps
                // the whole tag as text. An unmatched "/color" or "/size" ends there too, whereas
                // an unmatched "/b" is swallowed.
                case "color" when tag.Value is { } v && ParseColor(v) is { } colour:
                    colors.Push(colour);
                    break;
                case "/color" when colors.Count > 1:
                    colors.Pop();
                    break;
                case "size" when tag.Value is { } v && ParseSize(v, baseSize) is { } factor:
                    // Sizes replace each other rather than multiply: 50% inside 200% gives 0.5.
                    sizes.Push(factor);
                    break;
                case "/size" when sizes.Count > 1:
                    sizes.Pop();
                    break;
                case "b":
                    bold++;
                    break;
                case "/b":
                    bold = Math.Max(0, bold - 1);
                    break;
                case "sprite" when tag.Value is { } name:
                    pieces.Add(new TextPiece("", sizes.Peek(), colors.Peek(), false, name, false));
                    break;
                default:
                    run.Append(text, i, close - i + 1);
                    break;
            }

            i = close;
        }

        Flush();
        return pieces;
    }

    /// <summary>The text with every understood tag removed, as a player reads it.</summary>
    public static string Strip(string text)
    {
        var sb = new StringBuilder();
        foreach (var piece in Parse(text, true, 1f))
        {
            sb.Append(piece.LineBreak ? "\n" : piece.Text);
        }

        return sb.ToString();
    }

    private static bool TryTag(string body, out (string Kind, string? Value) tag)
    {
        tag = default;
        var m = TagPattern().Match(body);
        if (!m.Success)
        {
            return false;
        }

        var kind = m.Groups["kind"].Value.ToLowerInvariant();
        string? value = m.Groups["value"].Success ? m.Groups["value"].Value : null;
        // The pattern's value group fills only for "sprite=coin"; in "sprite name=coin" the name
        // is a trailing attribute and is fetched separately.
        if (kind == "sprite" && value is null && NamePattern().Match(body) is { Success: true } named)
        {
            value = named.Groups["name"].Value;
        }

        if (kind is not ("color" or "/color" or "size" or "/size" or "b" or "/b" or "sprite"))
        {
            return false;
        }

        tag = (kind, value);
        return true;
    }

    /// <summary>
    /// Tries the names first, ignoring case, then hex; null makes the caller treat the tag as plain
    /// text.
    /// </summary>
    private static Color? ParseColor(string value)
    {
        if (s_Named.TryGetValue(value, out var named))
        {
            return named;
        }

        try
        {
            return Color.FromHex(value);
        }
        catch (FormatException)
        {
            return null;
        }
    }

    private static float? ParseSize(string value, float baseSize)
    {
        var percent = value.EndsWith('%');
        var number = value.TrimEnd('%');
        if (!float.TryParse(number, NumberStyles.Float, CultureInfo.InvariantCulture, out var v) || v <= 0f)
        {
            return null;
        }

        // With a base size of 20, both "150%" and "30" give 1.5. The floor of 1 avoids dividing by
        // zero.
        return percent ? v / 100f : v / MathF.Max(1f, baseSize);
    }

    /// <summary>
    /// Values hold no spaces, even in quotes, so "color=light blue" does not match. Further
    /// attributes are accepted but not captured.
    /// </summary>
    [GeneratedRegex("""^\s*(?<kind>/?[a-zA-Z]+)\s*(?:=\s*"?(?<value>[^"\s>]+)"?)?(?:\s+[a-zA-Z]+\s*=\s*"?[^"\s>]*"?)*\s*$""")]
    private static partial Regex TagPattern();

    [GeneratedRegex("""name\s*=\s*"?(?<name>[^"\s>]+)"?""")]
    private static partial Regex NamePattern();
}
