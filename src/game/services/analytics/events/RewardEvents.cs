namespace Tovik.TrackingEvent;

/// <summary>A tracking event about the progress gift, carrying its level.</summary>
public abstract class BaseProgressReward : Level
{
    public override Dictionary<string, object?> GetParams()
    {
        var param = base.GetParams();
        param["giftbox_level"] = DataPlayer.giftBoxLevel;
        return param;
    }
}

/// <summary>A tracking event about the in-level gift, carrying how many were taken.</summary>
public abstract class BaseGiftBoxInGame : Level
{
    public override Dictionary<string, object?> GetParams()
    {
        var param = base.GetParams();
        param["giftbox_ingame"] = DataGame.giftboxIngameCount;
        return param;
    }
}

/// <summary>The progress gift button.</summary>
public sealed class ClickBtnGiftboxProgress : BaseProgressReward
{
    public override string Name => "click_btn_giftbox_progress";
}

/// <summary>The progress gift claimed.</summary>
public sealed class ClickBtnGetGiftProgress : BaseProgressReward
{
    public override string Name => "click_btn_get_gift_progress";
}

/// <summary>The progress gift tripled with an advert.</summary>
public sealed class ClickBtnGetX3GiftProgress : BaseProgressReward
{
    public override string Name => "reward_ads_getx3_gift_progress";
}

/// <summary>The coin bird tapped.</summary>
public sealed class ClickCoinBird : BaseGiftBoxInGame
{
    public override string Name => "click_coin_bird";
}

/// <summary>The in-level gift claimed.</summary>
public sealed class ClickBtnGetInGame : BaseGiftBoxInGame
{
    public override string Name => "click_btn_get_ingame";
}

/// <summary>The in-level gift multiplied with an advert.</summary>
public sealed class ClickBtnGetX5InGame : BaseGiftBoxInGame
{
    public override string Name => "click_btn_get_x5_ingame";
}
