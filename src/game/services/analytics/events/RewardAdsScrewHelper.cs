namespace Tovik.TrackingEvent;

/// <summary>A rewarded advert paid for a screw helper: a skip, a screwdriver, a bomb or an extra hole.</summary>
public sealed class RewardAdsScrewHelper(string newType) : BaseScrewLevel
{
    public string type = newType;

    public override string Name => "reward_ads_screw_helper";

    public override Dictionary<string, object?> GetParams()
    {
        var param = base.GetParams();
        param["type"] = type;
        return param;
    }
}
