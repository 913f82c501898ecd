namespace Tovik.TrackingEvent;

/// <summary>The unlock prompt of a padlocked tile opened.</summary>
public sealed class ShowPopupLock : BaseScrewLevel
{
    public override string Name => "show_popup_lock";
}

/// <summary>The unlock prompt's solve button: the player goes to win a screw level.</summary>
public sealed class ClickSolveUnlock : BaseScrewLevel
{
    public override string Name => "click_solve_unlock";
}

/// <summary>The unlock prompt's rewarded advert paid and the tile opens.</summary>
public sealed class RewardAdsUnlockNow : BaseScrewLevel
{
    public override string Name => "reward_ads_unlock_now";
}
