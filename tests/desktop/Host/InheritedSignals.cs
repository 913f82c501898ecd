using System.Globalization;
using System.Runtime.InteropServices;

namespace Vexa.Tests.Desktop.Host;

/// <summary>Undoes an interrupt signal ignored by whoever started the tests, so that a game started from here hears it.</summary>
/// <remarks>A shell ignores SIGINT in the jobs it puts in the background, the ignoring passes to every program they start,
/// and the runtime leaves an ignored interrupt ignored. The game would then be right to stay, and the test wrong to wait.</remarks>
internal static partial class InheritedSignals
{
    private const int Interrupt = 2;
    private const string IgnoredLine = "SigIgn:";

    public static void HearInterrupts()
    {
        if (IsIgnored(Interrupt))
        {
            signal(Interrupt, 0);
        }
    }

    private static bool IsIgnored(int number)
    {
        if (!OperatingSystem.IsLinux())
        {
            return false;
        }

        var line = File.ReadLines("/proc/self/status").FirstOrDefault(l => l.StartsWith(IgnoredLine, StringComparison.Ordinal));
        var mask = line is null ? 0UL : ulong.Parse(line[IgnoredLine.Length..].Trim(), NumberStyles.HexNumber, CultureInfo.InvariantCulture);
        return (mask & (1UL << (number - 1))) != 0;
    }

    [LibraryImport("libc")]
    private static partial nint signal(int number, nint handler);
}
