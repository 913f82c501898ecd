namespace Vexa.Desktop.Host;

/// <summary>The window and loop settings in <c>content/config/app.json</c> (names match case-insensitively).</summary>
public sealed class AppSettings
{
    public const string FileName = "app";

    /// <summary>The highest frame rate that the loop accepts from the file.</summary>
    public const int MaxFrameRate = 1000;

    /// <summary>The window's size in window units before it is fitted to the monitor.</summary>
    public int WindowWidth { get; set; } = 540;

    public int WindowHeight { get; set; } = 960;

    /// <summary>The share of the monitor's height that the window may take at most.</summary>
    public float MaxMonitorShare { get; set; } = 0.9f;

    public int TargetFrameRate { get; set; } = 60;

    /// <summary>Colour of the bars around the logical screen, as #RRGGBB.</summary>
    public string BarColor { get; set; } = "#000000";
}
