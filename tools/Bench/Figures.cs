using System.Globalization;

namespace Vexa.Tools.Bench;

/// <summary>The bench's arithmetic and its one output form: "name value unit".</summary>
internal static class Figures
{
    private const double Percent = 100.0;

    public static double Median(IEnumerable<double> values) => Percentile(values, 50);

    /// <summary>The value that <paramref name="percent"/> of the samples do not exceed (nearest rank).</summary>
    public static double Percentile(IEnumerable<double> values, double percent)
    {
        var sorted = values.Order().ToArray();
        if (sorted.Length == 0)
        {
            return 0;
        }

        var rank = (int)Math.Ceiling(percent / Percent * sorted.Length) - 1;
        return sorted[Math.Clamp(rank, 0, sorted.Length - 1)];
    }

    public static void Print(string name, double value, string unit) =>
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{name} {value:0.###} {unit}"));
}
