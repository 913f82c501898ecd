using System.Text;
using Newtonsoft.Json;

namespace Tovik;

/// <summary>
/// Writes a JSON value in the layout of a file's earlier version: a value that has not changed keeps its old text, and
/// a changed one is set out as the value it replaces (or its first sibling) was, on one line or one item per line.
/// </summary>
internal sealed class JsonLayout
{
    private const string DefaultIndent = "  ";

    private readonly string m_OldText;
    private readonly string m_Indent;
    private readonly string m_NewLine;
    private readonly bool m_KeepUnchanged;

    /// <param name="oldText">The file as it stands, which shows the indentation, the line ends and the layout.</param>
    /// <param name="keepUnchanged">False writes every value afresh, so that the layout alone decides the text.</param>
    public JsonLayout(string oldText, bool keepUnchanged = true)
    {
        m_OldText = oldText;
        m_NewLine = oldText.Contains("\r\n", StringComparison.Ordinal) ? "\r\n" : "\n";
        m_Indent = IndentOf(oldText);
        m_KeepUnchanged = keepUnchanged;
    }

    /// <summary>The value of <paramref name="newText"/> written where <paramref name="old"/> stands, <paramref name="depth"/> containers deep.</summary>
    public string Write(JsonSpan value, string newText, JsonSpan? old, int depth)
    {
        var result = new StringBuilder();
        Write(result, value, newText, old, old, depth, inline: false);
        return result.ToString();
    }

    /// <summary>How deep the value at the offset stands: the number of containers around it.</summary>
    public static int DepthOf(JsonSpan root, JsonSpan target)
    {
        var depth = 0;
        var at = root;
        while (at != target)
        {
            at = at.Members.Select(static m => m.Value).Concat(at.Items).First(c => c.Start <= target.Start && target.End <= c.End);
            depth++;
        }

        return depth;
    }

    private void Write(StringBuilder output, JsonSpan value, string newText, JsonSpan? old, JsonSpan? pattern, int depth, bool inline)
    {
        if (m_KeepUnchanged && old is not null && JsonSpan.SameValue(value, newText, old, m_OldText))
        {
            output.Append(old.Text(m_OldText));
            return;
        }

        if (!value.IsContainer)
        {
            output.Append(value.Text(newText));
            return;
        }

        var isObject = value.Kind == JsonSpanKind.Object;
        var count = isObject ? value.Members.Count : value.Items.Count;
        output.Append(isObject ? '{' : '[');
        if (count == 0)
        {
            output.Append(isObject ? '}' : ']');
            return;
        }

        var layout = pattern is not null && pattern.Kind == value.Kind ? pattern : null;
        inline |= layout?.IsInline(m_OldText) ?? (isObject ? value.Members.All(static m => !m.Value.IsContainer) : value.Items.All(static i => !i.IsContainer));
        // An inline container of the old text shows whether its brackets stand apart from what they hold.
        var padded = layout is { Members.Count: > 0 } or { Items.Count: > 0 } ? m_OldText[layout.Start + 1] == ' ' : isObject;
        for (var i = 0; i < count; i++)
        {
            if (i > 0)
            {
                output.Append(',');
            }

            output.Append(inline ? (i > 0 || padded ? " " : "") : m_NewLine + Indent(depth + 1));
            JsonSpan child;
            JsonSpan? oldChild;
            JsonSpan? childPattern;
            if (isObject)
            {
                var (key, member) = value.Members[i];
                output.Append(JsonConvert.ToString(key)).Append(": ");
                child = member;
                oldChild = old?.Kind == JsonSpanKind.Object ? old.Member(key) : null;
                childPattern = oldChild ?? layout?.Member(key);
            }
            else
            {
                child = value.Items[i];
                oldChild = old?.Kind == JsonSpanKind.Array && i < old.Items.Count ? old.Items[i] : null;
                childPattern = oldChild ?? (layout is { Items.Count: > 0 } ? layout.Items[Math.Min(i, layout.Items.Count - 1)] : null);
            }

            Write(output, child, newText, oldChild, childPattern, depth + 1, inline);
        }

        output.Append(inline ? (padded ? " " : "") : m_NewLine + Indent(depth));
        output.Append(isObject ? '}' : ']');
    }

    private string Indent(int depth) => string.Concat(Enumerable.Repeat(m_Indent, depth));

    /// <summary>The white space that starts the first indented line, as one step of indentation.</summary>
    private static string IndentOf(string text)
    {
        foreach (var line in text.Split('\n'))
        {
            var width = line.Length - line.TrimStart(' ', '\t').Length;
            if (width > 0 && width < line.TrimEnd('\r').Length)
            {
                return line[..width];
            }
        }

        return DefaultIndent;
    }
}
