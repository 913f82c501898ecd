namespace Vexa.Tests.Desktop.World;

/// <summary>Whether an X display can be opened here; the window library would crash without one.</summary>
internal static class XDisplay
{
    private static readonly Lazy<bool> s_Available = new(CanOpen);

    public const string SkipReason = "No X display to open a window on";

    public static bool Available => s_Available.Value;

    private static bool CanOpen() => Vexa.Desktop.Host.DisplayCheck.CanOpen();
}

/// <summary>A test that opens a real window; skipped without a display.</summary>
public sealed class DisplayFactAttribute : FactAttribute
{
    public DisplayFactAttribute()
    {
        if (!XDisplay.Available)
        {
            Skip = XDisplay.SkipReason;
        }
    }
}

/// <summary>A table of cases that open a real window; skipped without a display.</summary>
public sealed class DisplayTheoryAttribute : TheoryAttribute
{
    public DisplayTheoryAttribute()
    {
        if (!XDisplay.Available)
        {
            Skip = XDisplay.SkipReason;
        }
    }
}
