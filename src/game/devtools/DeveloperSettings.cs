using Tovik;

namespace _TovikModules;

/// <summary>The developer menu's settings: the addend of the day's code and the developer device list's address.</summary>
public sealed class DeveloperSettings
{
    /// <summary>The config file that holds these settings.</summary>
    public const string FileName = "developer";

    /// <summary>Added to the day's hour count before the draw, so that the code cannot be worked out from the date alone.</summary>
    public int codeAddend;

    /// <summary>The share address of the spreadsheet that lists the developers' devices.</summary>
    public string deviceSheetUrl = "";

    /// <summary>The settings of the loaded configuration.</summary>
    public static DeveloperSettings Current => ConfigFiles.Current.Get<DeveloperSettings>(FileName);
}
