namespace Tovik.TrackingEvent;

/// <summary>A tracking event about the screw game, carrying its level and the number of the next tile it opens.</summary>
public abstract class BaseScrewLevel : Level
{
    public override string Name => "SCREW_LEVEL";

    protected static KeshPlayerSecret KeshPlayerData => Pool.Get<KeshPlayerSecret>()!;

    protected static KeshGame DataKesh => Pool.Get<KeshGame>()!;

    public override Dictionary<string, object?> GetParams()
    {
        var param = base.GetParams();
        param["screw_level"] = KeshPlayerData.level;
        param["lock_tile"] = KeshPlayerData.lockTileSolvedCount + 1;
        return param;
    }
}

/// <summary>A screw level started while the puzzle stands at a level with padlocks.</summary>
public sealed class PlayLevelScrew : BaseScrewLevel
{
    public override string Name => "play_level_screw";
}

/// <summary>A screw level was won, with the seconds it took.</summary>
public sealed class ScrewUnlocked : BaseScrewLevel
{
    public override string Name => "screw_unlocked";

    public override Dictionary<string, object?> GetParams()
    {
        var param = base.GetParams();
        param["times"] = DataKesh.timePlay;
        return param;
    }
}
