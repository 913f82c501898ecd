/*
 * Collects opening tags in a string builder and closing tags on a stack, and Apply joins both
 * around a text; ToString and the conversion to string do this for the stored text. An Append
 * without its matching PushToEnd leaves the tags unbalanced.
 */
using System.Text;

namespace Tovik.StringFormatter;

/// <summary>Wraps a text in rich-text tags: opening tags in call order, closing tags innermost first.</summary>
public sealed class FormattedStringBuilder
{
    private readonly StringBuilder _openingTagsBuilder = new();
    private readonly Stack<string> _closingTagsStack = new();

    public FormattedStringBuilder(string? text = null)
    {
        String = text ?? "";
    }

    /// <summary>The text being wrapped.</summary>
    public string String { get; }

    public static implicit operator FormattedStringBuilder(string text) => new(text);

    public static implicit operator string(FormattedStringBuilder builder) => builder.ToString();

    public FormattedStringBuilder Append(string value)
    {
        _openingTagsBuilder.Append(value);
        return this;
    }

    public FormattedStringBuilder PushToEnd(string value)
    {
        _closingTagsStack.Push(value);
        return this;
    }

    public string Apply(string value)
    {
        var result = new StringBuilder().Append(_openingTagsBuilder).Append(value);
        // Enumerating a stack runs from the last push to the first and removes nothing, so Apply
        // can run again with the same tags.
        foreach (var closing in _closingTagsStack)
        {
            result.Append(closing);
        }

        return result.ToString();
    }

    public override string ToString() => Apply(String);
}
