/*
 * Adds rich-text tags to a text through chained calls that share one FormattedStringBuilder. A
 * call on a plain string makes the builder; later calls in the chain change that same builder and
 * return it. The tag text is written by the builder overloads of Size, Bold, Italic and Color, and
 * the named colours all go through Color. No final text exists until the builder is turned into a
 * string, so "Hi".Bold().Red() then opens b and color=red, and closes color before b.
 */
using System.Globalization;

namespace Tovik.StringFormatter;

/// <summary>Size, bold, italic and colour tags for a text or a builder; calls chain, the last applied innermost.</summary>
public static class RichTextExtensions
{
    /// <summary>
    /// The text goes in through the constructor, so a null source is wrapped as an empty text
    /// instead of failing.
    /// </summary>
    public static FormattedStringBuilder Size(this string source, int size) => new FormattedStringBuilder(source).Size(size);

    /// <summary>
    /// The size is written as given, with no range check: 20 opens size=20. The invariant culture
    /// keeps the device's number format out of the tag. The closing tag carries no value.
    /// </summary>
    public static FormattedStringBuilder Size(this FormattedStringBuilder source, int size) =>
        source.Append("<size=" + size.ToString(CultureInfo.InvariantCulture) + ">").PushToEnd("</size>");

    public static FormattedStringBuilder Bold(this string source) => new FormattedStringBuilder(source).Bold();

    /// <summary>
    /// Opening and closing tags must be added as a pair, since the builder does not match them
    /// itself.
    /// </summary>
    public static FormattedStringBuilder Bold(this FormattedStringBuilder source) => source.Append("<b>").PushToEnd("</b>");

    public static FormattedStringBuilder Italic(this string source) => new FormattedStringBuilder(source).Italic();

    public static FormattedStringBuilder Italic(this FormattedStringBuilder source) => source.Append("<i>").PushToEnd("</i>");

    /// <summary>
    /// Makes a new builder on each call, so two calls on the same string give independent results.
    /// </summary>
    public static FormattedStringBuilder Color(this string source, string color) => new FormattedStringBuilder(source).Color(color);

    /// <summary>
    /// The colour goes into the tag unchecked and unquoted, so a misspelt name shows up only where
    /// the text is rendered. The named colours below depend on this format.
    /// </summary>
    public static FormattedStringBuilder Color(this FormattedStringBuilder source, string color) =>
        source.Append("<color=" + color + ">").PushToEnd("</color>");

    /// <summary>
    /// The string receiver binds to the string overload of Color, which makes the builder.
    /// </summary>
    public static FormattedStringBuilder Aqua(this string source) => source.Color("aqua");

    /// <summary>
    /// Adds to the builder it was given, so a builder kept in a variable carries this colour in
    /// later uses too.
    /// </summary>
    public static FormattedStringBuilder Aqua(this FormattedStringBuilder source) => source.Color("aqua");

    public static FormattedStringBuilder Black(this string source) => source.Color("black");

    public static FormattedStringBuilder Black(this FormattedStringBuilder source) => source.Color("black");

    public static FormattedStringBuilder Blue(this string source) => source.Color("blue");

    public static FormattedStringBuilder Blue(this FormattedStringBuilder source) => source.Color("blue");

    public static FormattedStringBuilder Brown(this string source) => source.Color("brown");

    public static FormattedStringBuilder Brown(this FormattedStringBuilder source) => source.Color("brown");

    /// <summary>
    /// Writes its own name and does not reuse Aqua, so the two give different tag text.
    /// </summary>
    public static FormattedStringBuilder Cyan(this string source) => source.Color("cyan");

    public static FormattedStringBuilder Cyan(this FormattedStringBuilder source) => source.Color("cyan");

    public static FormattedStringBuilder DarkBlue(this string source) => source.Color("darkblue");

    public static FormattedStringBuilder DarkBlue(this FormattedStringBuilder source) => source.Color("darkblue");

    public static FormattedStringBuilder Fuchsia(this string source) => source.Color("fuchsia");

    public static FormattedStringBuilder Fuchsia(this FormattedStringBuilder source) => source.Color("fuchsia");

    public static FormattedStringBuilder Green(this string source) => source.Color("green");

    public static FormattedStringBuilder Green(this FormattedStringBuilder source) => source.Color("green");

    public static FormattedStringBuilder Grey(this string source) => source.Color("grey");

    public static FormattedStringBuilder Grey(this FormattedStringBuilder source) => source.Color("grey");

    public static FormattedStringBuilder LightBlue(this string source) => source.Color("lightblue");

    public static FormattedStringBuilder LightBlue(this FormattedStringBuilder source) => source.Color("lightblue");

    public static FormattedStringBuilder Lime(this string source) => source.Color("lime");

    public static FormattedStringBuilder Lime(this FormattedStringBuilder source) => source.Color("lime");

    public static FormattedStringBuilder Magenta(this string source) => source.Color("magenta");

    public static FormattedStringBuilder Magenta(this FormattedStringBuilder source) => source.Color("magenta");

    public static FormattedStringBuilder Maroon(this string source) => source.Color("maroon");

    public static FormattedStringBuilder Maroon(this FormattedStringBuilder source) => source.Color("maroon");

    public static FormattedStringBuilder Navy(this string source) => source.Color("navy");

    public static FormattedStringBuilder Navy(this FormattedStringBuilder source) => source.Color("navy");

    public static FormattedStringBuilder Olive(this string source) => source.Color("olive");

    public static FormattedStringBuilder Olive(this FormattedStringBuilder source) => source.Color("olive");

    public static FormattedStringBuilder Orange(this string source) => source.Color("orange");

    public static FormattedStringBuilder Orange(this FormattedStringBuilder source) => source.Color("orange");

    public static FormattedStringBuilder Purple(this string source) => source.Color("purple");

    public static FormattedStringBuilder Purple(this FormattedStringBuilder source) => source.Color("purple");

    public static FormattedStringBuilder Red(this string source) => source.Color("red");

    public static FormattedStringBuilder Red(this FormattedStringBuilder source) => source.Color("red");

    public static FormattedStringBuilder Silver(this string source) => source.Color("silver");

    public static FormattedStringBuilder Silver(this FormattedStringBuilder source) => source.Color("silver");

    public static FormattedStringBuilder Teal(this string source) => source.Color("teal");

    public static FormattedStringBuilder Teal(this FormattedStringBuilder source) => source.Color("teal");

    public static FormattedStringBuilder White(this string source) => source.Color("white");

    public static FormattedStringBuilder White(this FormattedStringBuilder source) => source.Color("white");

    public static FormattedStringBuilder Yellow(this string source) => source.Color("yellow");

    /// <summary>
    /// A second colour nests inside the first and does not replace it: Red then Yellow opens red,
    /// then yellow, and closes both, with yellow next to the text.
    /// </summary>
    public static FormattedStringBuilder Yellow(this FormattedStringBuilder source) => source.Color("yellow");
}
