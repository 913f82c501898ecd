using System.Runtime.InteropServices;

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

    /// <summary>The application identifier, in reverse host-name form, as stores and the maker's servers know it.</summary>
    public static string Identifier => "com.tovik.vexa";

    /// <summary>What kind of machine this is; a desktop names no maker or model, so this names the processor kind.</summary>
    public static string DeviceModel => "Desktop " + RuntimeInformation.OSArchitecture;

    /// <summary>The operating system's name and version, as the system describes itself.</summary>
    public static string OperatingSystem => RuntimeInformation.OSDescription;

    /// <summary>Frames per second that the window loop aims at.</summary>
    public static int TargetFrameRate { get; set; } = 60;

    /// <summary>The data folder: preferences, logs and the stand-ins' files.</summary>
    public static string DataPath { get; set; } = Path.Combine(Path.GetTempPath(), "vexa-data");

    /// <summary>The folder of designer data (config, levels, art).</summary>
    public static string ContentPath { get; set; } = Path.Combine(AppContext.BaseDirectory, "content");
}
