/*
 * Finds the first svg opening tag by pattern, without parsing the XML, and reads its width and
 * height; without such a tag the size is zero.
 */
using System.Globalization;
using System.Numerics;
using System.Text.RegularExpressions;

namespace _TovikModules;

/// <summary>Reads the natural size of an SVG picture from its root element.</summary>
internal static partial class SvgSize
{
    public static Vector2 Of(string svg)
    {
        var root = RootElement().Match(svg);
        return root.Success ? new Vector2(Attribute(root.Value, "width"), Attribute(root.Value, "height")) : Vector2.Zero;
    }

    private static float Attribute(string element, string name)
    {
        // The capture stops at the first character that is neither digit nor dot, so 24px reads as
        // 24; a missing attribute gives 0.
        var m = Regex.Match(element, $@"\b{name}=""([0-9.]+)");
        return m.Success ? float.Parse(m.Groups[1].Value, CultureInfo.InvariantCulture) : 0f;
    }

    [GeneratedRegex("<svg[^>]*>")]
    private static partial Regex RootElement();
}
