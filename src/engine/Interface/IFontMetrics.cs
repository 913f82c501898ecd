namespace Vexa.Engine;

/// <summary>Measures text in the interface font, so that wrapping and fitting work with or without a window.</summary>
public interface IFontMetrics
{
    /// <summary>The width of a run of text at a size in pixels.</summary>
    float Measure(string text, float size, bool bold);

    /// <summary>Height above the baseline, per pixel of size.</summary>
    float Ascent { get; }

    /// <summary>Depth below the baseline, per pixel of size (positive).</summary>
    float Descent { get; }

    /// <summary>Distance between baselines, per pixel of size, at line spacing 1.</summary>
    float LineHeight { get; }
}

/// <summary>Finds the font metrics of a runtime: those the window installed, else the deterministic stand-in.</summary>
public static class FontMetrics
{
    public static IFontMetrics Of(Runtime runtime) => runtime.GetService<IFontMetrics>() ?? FallbackFontMetrics.Instance;
}
