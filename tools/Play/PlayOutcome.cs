using System.Globalization;

namespace Vexa.Tools.Play;

/// <summary>How one level went: won or not, the presses and hints it took, its virtual time, and why it failed.</summary>
public sealed record PlayOutcome(int Level, bool Won, int Taps, int Hints, double Seconds, string? Reason = null)
{
    public static PlayOutcome Failed(int level, string reason) => new(level, false, 0, 0, 0, reason);

    public override string ToString() => Won
        ? string.Create(CultureInfo.InvariantCulture, $"level {Level}: won with {Count(Taps, "tap")} and {Count(Hints, "hint")} in {Seconds:0.0} s")
        : $"level {Level}: failed: {Reason}";

    private static string Count(int n, string noun) => n == 1 ? $"1 {noun}" : $"{n} {noun}s";
}
