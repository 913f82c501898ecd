/*
 * Turns a level into JSON text by collecting finished entries in a fixed order and joining them at
 * the end. Bars, keys, saws, points and numbers each have a small formatter, and every coordinate
 * passes through the rounding in Number. ScrewLevelMaker parses this text back before solving, so
 * the solver works on the rounded positions that the file holds.
 */
using System.Globalization;
using System.Numerics;
using System.Text;
using Tovik;

namespace Vexa.Tools.Content;

/// <summary>Writes a screw level as the level file's text, the same bytes for the same level.</summary>
public static class ScrewLevelText
{
    public static string Write(ScrewLevelData level)
    {
        var text = new StringBuilder("{\n");
        // These three are written even when empty. List order must be kept, since bolts index into
        // holes and lockedBolts index into bolts.
        var entries = new List<string>
        {
            $"  \"holes\": [{Join(level.holes.Select(Point))}]",
            $"  \"bars\": [\n{string.Join(",\n", level.bars.Select(Bar))}\n  ]",
            $"  \"bolts\": [{Join(level.bolts.Select(Number))}]",
        };
        // Leaves the key out when the list is empty, so a plain level's file stays short.
        void Indices(string key, List<int> values)
        {
            if (values.Count > 0)
            {
                entries.Add($"  \"{key}\": [{Join(values.Select(Number))}]");
            }
        }

        Indices("lockedHoles", level.lockedHoles);
        Indices("rewardHoles", level.rewardHoles);
        Indices("lockedBolts", level.lockedBolts);
        if (level.keys.Count > 0)
        {
            entries.Add($"  \"keys\": [{Join(level.keys.Select(Key))}]");
        }

        if (level.bombs.Count > 0)
        {
            entries.Add($"  \"bombs\": [{Join(level.bombs.Select(b => $"{{ \"bar\": {b.bar}, \"at\": {Point(b.at)} }}"))}]");
        }

        if (level.saws.Count > 0)
        {
            entries.Add($"  \"saws\": [{Join(level.saws.Select(Saw))}]");
        }

        if (level.tutorial is { } hand)
        {
            entries.Add($"  \"tutorial\": {{ \"bolt\": {hand.bolt}, \"hole\": {hand.hole} }}");
        }

        // Empty on the maker's first pass, when the level is written before it is solved.
        if (level.solution.Count > 0)
        {
            entries.Add($"  \"solution\": [\n    {string.Join(",\n    ", level.solution.Select(m => $"{{ \"bolt\": {m.bolt}, \"hole\": {m.hole} }}"))}\n  ]");
        }

        // Joining puts commas only between the entries present, so a skipped one leaves no stray
        // comma. Line ends are a literal \n, the same on each platform.
        text.Append(string.Join(",\n", entries)).Append("\n}\n");
        return text.ToString();
    }

    private static string Bar(ScrewBarData bar)
    {
        // The width is compared exactly, before rounding, and left out when it is the default, so
        // a part without it must be read back with DefaultHalfWidth.
        var parts = bar.parts.Select(p => p.halfWidth == ScrewLevelReader.DefaultHalfWidth
            ? $"{{ \"from\": {Point(p.from)}, \"to\": {Point(p.to)} }}"
            : $"{{ \"from\": {Point(p.from)}, \"to\": {Point(p.to)}, \"halfWidth\": {Number(p.halfWidth)} }}");
        return $"    {{\n      \"layer\": {bar.layer},\n      \"parts\": [{Join(parts)}],\n      \"holes\": [{Join(bar.holes.Select(Point))}]\n    }}";
    }

    /// <summary>
    /// Tests for null, not zero, because 0 is a valid bolt index; a key without a bolt opens a hole
    /// instead.
    /// </summary>
    private static string Key(ScrewKeyData key) => key.bolt is { } bolt
        ? $"{{ \"bar\": {key.bar}, \"at\": {Point(key.at)}, \"bolt\": {bolt} }}"
        : $"{{ \"bar\": {key.bar}, \"at\": {Point(key.at)}, \"hole\": {key.hole} }}";

    private static string Saw(ScrewSawData saw) =>
        $"{{ \"bar\": {saw.bar}, \"at\": {Point(saw.at)}, \"from\": {Point(saw.from)}, \"to\": {Point(saw.to)}, \"cut\": {saw.cut}, \"split\": {saw.split} }}";

    private static string Join(IEnumerable<string> items) => string.Join(", ", items);

    private static string Point(Vector2 p) => $"[{Number(p.X)}, {Number(p.Y)}]";

    private static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Rounds to two decimals and drops trailing zeros, so 2.50 gives 2.5. A value such as -0.004
    /// rounds to negative zero, which equals 0f and is replaced by plain zero to keep a minus sign
    /// out of the text.
    /// </summary>
    private static string Number(float value)
    {
        var rounded = MathF.Round(value, 2);
        return (rounded == 0f ? 0f : rounded).ToString("0.##", CultureInfo.InvariantCulture);
    }
}
