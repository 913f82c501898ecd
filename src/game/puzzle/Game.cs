namespace Tovik;

/// <summary>The pipe puzzle's run record: one per run, made on first use in the pool, never saved.</summary>
public sealed partial class Game
{
    /// <summary>Set by the developer menu's data reset; while true the save record is not written.</summary>
    public bool isDebugReset;

    /// <summary>Theme given to a new player on the first run.</summary>
    public int themeDefault = 2;

    /// <summary>Background given to a new player on the first run.</summary>
    public int backGroundDefault = 2;

    /// <summary>Thresholds of the dynamic interstitial delay, copied from the configuration at start-up.</summary>
    public InterDelayConfig? interDelayConfig;
}
