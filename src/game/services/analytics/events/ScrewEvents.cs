namespace Tovik.TrackingEvent;

/// <summary>A tracking event about the screw game, carrying its level and the padlock it is played for.</summary>
public abstract class BaseScrewLevel : Level
{
    public override string Name => "SCREW_LEVEL";

    protected static KeshPlayerSecret KeshPlayerData => Pool.Get<KeshPlayerSecret>()!;

    public override Dictionary<string, object?> GetParams()
    {
        var param = base.GetParams();
        param["screw_level"] = KeshPlayerData.level;
        param["lock_tile"] = KeshPlayerData.lockTileSolvedCount + 1;
        return param;
    }
}

/// <summary>A screw-game helper's rewarded advert paid.</summary>
public sealed class RewardAdsScrewHelper(string newType) : BaseScrewLevel
{
    private readonly string type = newType;

    public override string Name => "reward_ads_screw_helper";

    public override Dictionary<string, object?> GetParams()
    {
        var param = base.GetParams();
        param["type"] = type;
        return param;
    }
}
