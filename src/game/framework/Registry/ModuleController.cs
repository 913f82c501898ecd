using _TovikModules;
using Vexa.Engine;

namespace Tovik;

/// <summary>Keeps the developer modules alive across scene loads and sets the frame rate and the log filter.</summary>
public sealed class ModuleController : Behaviour
{
    /// <summary>The stored switch, written by the developer menu's log toggle, that lets every log level through.</summary>
    public const string LOG_ENABLED_KEY = "Dev.LogEnabled";

    private const int FrameRate = 60;

    public static ModuleController? instance;

    /// <summary>The developer menu among this object's children.</summary>
    public static _TovikModules.CheatCode? cheatCode;
    /// <summary>The spreadsheet downloader on this object or under it.</summary>
    public static GoogleSheetToCSV? googleSheetToCsv;

    internal static void ResetForTests()
    {
        instance = null;
        cheatCode = null;
        googleSheetToCsv = null;
    }

    protected override void Awake()
    {
        if (instance is { IsDestroyed: false })
        {
            SceneObject.Destroy(SceneObject);
            return;
        }

        instance = this;
        SceneObject.DontDestroyOnLoad(SceneObject);
        cheatCode = SceneObject.GetComponentInChildren<_TovikModules.CheatCode>(includeInactive: true);
        googleSheetToCsv = SceneObject.GetComponentInChildren<GoogleSheetToCSV>(includeInactive: true);
        AppInfo.TargetFrameRate = FrameRate;
        var logAll = (Preferences.HasKey(LOG_ENABLED_KEY) && Preferences.GetInt(LOG_ENABLED_KEY) == 1) || AppInfo.IsEditor;
        Log.Filter = logAll ? LogLevel.Info : LogLevel.Warning;
    }
}
