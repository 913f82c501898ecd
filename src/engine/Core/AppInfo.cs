namespace Vexa.Engine;

/// <summary>Facts about the running program: editor or device, version, frame rate, where its data lives.</summary>
public static class AppInfo
{
    /// <summary>True in an editor run (<c>--editor</c>); a normal run is a device run.</summary>
    public static bool IsEditor { get; set; }

    /// <summary>Never true on the desktop; kept so that platform rules read as they are written.</summary>
    public static bool IsAndroid => false;

    public static string Version { get; set; } = "1.0.0";

    public static string ProductName => "Vexa";

    /// <summary>Frames per second that the window loop aims at.</summary>
    public static int TargetFrameRate { get; set; } = 60;

    /// <summary>The data folder: preferences, logs and the stand-ins' files.</summary>
    public static string DataPath { get; set; } = Path.Combine(Path.GetTempPath(), "vexa-data");

    /// <summary>The folder of designer data (config, levels, art).</summary>
    public static string ContentPath { get; set; } = Path.Combine(AppContext.BaseDirectory, "content");
}
