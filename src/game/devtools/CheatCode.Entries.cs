using System.Globalization;
using Tovik;
using Vexa.Engine;

namespace _TovikModules;

/// <summary>The menu's own entries: the log viewer and frame time, the log filter, the time scale, data resets,
/// crash and error tests, advert counters and the advert SDKs' developer switches.</summary>
public sealed partial class CheatCode
{
    public const string ShowReporterText = "Show Reporter";
    public const string ShowFpsText = "Show FPS";
    public const string HideFpsText = "Hide FPS";
    public const string ResetText = "RESET Player Data!!!!!";
    public const string TimeScaleText = "Time Scale";
    public const string RevAllAdText = "Set Rev all ad";

    private const string ShowFullAdCount = "show_full_ad";
    private const string ShowRewardAdCount = "show_reward_ad";
    private const string DefaultTimeScale = "2";
    private const string DefaultTestId = "test_id";

    /// <summary>Waits for the hub's revenue sum, which is read on the first frame.</summary>
    protected override void Start() => AddRevAllAd();

    private void AddDefaultCheatCodes()
    {
        AddCheatCodeButton(ShowReporterText, _ => ShowReporter());
        AddCheatCodeButton(ShowFpsText, ToggleFps);
        AddCheatCodeButton("Toggle Debug Log", ToggleDebugLog);
        AddCheatCodeButtonWithInput(TimeScaleText, SetTimeScale, new InputParam("", DefaultTimeScale));
        AddCheatCodeButton(ResetText, _ => ResetPlayerData());
        AddCheatCodeButtonWithDropdown("Force Crash!!!!!", e => ForcedCrash.Crash((ForcedCrashCategory)e.dropdownParam.value),
            [.. Enum.GetNames<ForcedCrashCategory>()], 0);
        AddCheatCodeButtonWithDropdown("Create Exception!!!!!", e => CreateException((CheatCodeExceptionType)e.dropdownParam.value),
            [.. Enum.GetNames<CheatCodeExceptionType>()], 0);
        AddCheatCodeButton("RESET Player Data but same AB test", _ => ResetPlayerDataWithoutChangeAb());
        AddCheatCodeButton(SwitchText("Mediation Verbose Log", APPLOVIN_VERBOSE_LOGGING), e => FlipStored(e, "Mediation Verbose Log", APPLOVIN_VERBOSE_LOGGING));
        AddCheatCodeButtonWithInput("Set count inter ad", e => SetCount(e, ShowFullAdCount), new InputParam("", Count(ShowFullAdCount)));
        AddCheatCodeButtonWithInput("Set count reward ad", e => SetCount(e, ShowRewardAdCount), new InputParam("", Count(ShowRewardAdCount)));
        AddCheatCodeButtonWithInput("Set CMP Hashed Id", e => Preferences.SetString(CMP_DEVICE_HASHED_ID, e.inputParams[0].Text),
            new InputParam("", DefaultTestId));
        AddCheatCodeButton("Mediation Debugger", _ => (Controllers.Get<ServicesController>()?.Ads() as ApplovinModule)?.ShowMediationDebugger());
        AddCheatCodeButton(SwitchText("Attribution Sandbox", AdjustAnalyticModule.ADJUST_SANDBOX), e => FlipStored(e, "Attribution Sandbox", AdjustAnalyticModule.ADJUST_SANDBOX));
        AddCheatCodeButton(BillboardText(), e =>
        {
            AdvertSdks.Billboard.SandboxMode = !AdvertSdks.Billboard.SandboxMode;
            e.buttonText = BillboardText();
        });
    }

    /// <summary>Shows the log viewer among the menu's children, when there is one, and hides the menu.</summary>
    public void ShowReporter()
    {
        SceneObject.GetComponentInChildren<LogViewer>(includeInactive: true)?.Show();
        SetCheatCodeState(ShowCheatCodeState.Hide);
    }

    /// <summary>Switches the frame-time overlay among the menu's children on or off, and says which the next press does.</summary>
    private void ToggleFps(CheatCodeParam entry)
    {
        if (SceneObject.GetComponentInChildren<ShowFPS>(includeInactive: true) is not { } fps)
        {
            return;
        }

        fps.SetShown(!fps.IsShown);
        entry.buttonText = fps.IsShown ? HideFpsText : ShowFpsText;
    }

    private static void ToggleDebugLog(CheatCodeParam entry)
    {
        var enable = Log.Filter >= LogLevel.Warning;
        Log.Filter = enable ? LogLevel.Info : LogLevel.Warning;
        entry.buttonText = "Debug Log: " + (enable ? "enabled" : "disabled");
        Preferences.SetInt(ModuleController.LOG_ENABLED_KEY, enable ? 1 : 0);
    }

    /// <summary>A negative or non-finite scale would stop or break the game's clock, so it is refused.</summary>
    private static void SetTimeScale(CheatCodeParam entry)
    {
        var scale = ParseFloat(entry);
        if (!float.IsFinite(scale) || scale < 0f)
        {
            Log.Warning($"Time Scale {scale} refused: it must be a finite number, 0 or more");
            return;
        }

        GameTime.TimeScale = scale;
    }

    private static void CreateException(CheatCodeExceptionType type)
    {
        switch (type)
        {
            case CheatCodeExceptionType.Exception:
                throw new InvalidOperationException("Cheat Code Exception");
            case CheatCodeExceptionType.OutOfRange:
                int[] none = [];
                _ = none[none.Length];
                break;
            case CheatCodeExceptionType.Null:
                object? nothing = null;
                _ = nothing!.ToString();
                break;
        }
    }

    private static string Count(string name) =>
        Preferences.GetInt(EventCountModule.GetSaveKey(name), 0).ToString(CultureInfo.InvariantCulture);

    private static void SetCount(CheatCodeParam entry, string name) => Preferences.SetInt(EventCountModule.GetSaveKey(name), ParseInt(entry));

    private static string SwitchText(string label, string key) => label + ": " + Preferences.GetInt(key, 0).ToString(CultureInfo.InvariantCulture);

    private static void FlipStored(CheatCodeParam entry, string label, string key)
    {
        Preferences.SetInt(key, Preferences.GetInt(key, 0) == 0 ? 1 : 0);
        entry.buttonText = SwitchText(label, key);
    }

    private static string BillboardText() => "Billboard Sandbox: " + AdvertSdks.Billboard.SandboxMode;

    /// <summary>The revenue sum's entry; the services may not have read their record on this frame (consent may still be
    /// asked), so the sum shown is read again whenever the menu opens, and never in a way that starts them early.</summary>
    private void AddRevAllAd()
    {
        var input = new InputParam("", RevAllAd());
        AddCheatCodeButtonWithInput(RevAllAdText, e =>
        {
            if (Controllers.Get<ServicesController>() is { HasServiceData: true } services)
            {
                services.SetRevAllAd(ParseFloat(e));
            }
        }, input);
        onCheatCodeOpen.Add(() => input.value = RevAllAd());
    }

    private static string RevAllAd() =>
        (Controllers.Get<ServicesController>() is { HasServiceData: true } services ? services.GetRevAllAd() : 0f).ToString(CultureInfo.InvariantCulture);
}
