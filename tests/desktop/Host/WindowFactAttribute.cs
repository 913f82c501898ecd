namespace Vexa.Tests.Desktop.Host;

/// <summary>A test that opens the real window; skipped where no X display can be had.</summary>
public sealed class WindowFactAttribute : FactAttribute
{
    public WindowFactAttribute() => Skip = VirtualScreen.Unavailable;
}

/// <summary>A table of tests that open the real window; skipped where no X display can be had.</summary>
public sealed class WindowTheoryAttribute : TheoryAttribute
{
    public WindowTheoryAttribute() => Skip = VirtualScreen.Unavailable;
}
