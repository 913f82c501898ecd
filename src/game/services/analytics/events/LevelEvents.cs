namespace Tovik.TrackingEvent;

/// <summary>A level was prepared for play.</summary>
public sealed class PlayLevel : Level
{
    public override string Name => "play_level";
}

/// <summary>A level was prepared for play for the first time.</summary>
public sealed class PlayLevelFirstTime : Level
{
    public override string Name => "play_level_first_time";
}

/// <summary>The replay button.</summary>
public sealed class ReplayLevel : Level
{
    public override string Name => "click_btn_replay";
}

/// <summary>The skip button's advert was watched.</summary>
public sealed class SkipLevel : Level
{
    public override string Name => "click_btn_skip";
}

/// <summary>The hint button's advert was watched.</summary>
public sealed class HintLevel : Level
{
    public override string Name => "click_btn_hint";
}

/// <summary>A free undo.</summary>
public sealed class UndoLevel : Level
{
    public override string Name => "click_btn_undo";
}

/// <summary>The undo advert was watched.</summary>
public sealed class ShowRewardUndo : Level
{
    public override string Name => "click_btn_ads_undo";
}

/// <summary>The add-time advert was watched.</summary>
public sealed class ShowRewardAddTime : Level
{
    public override string Name => "click_btn_ads_add_time";
}

/// <summary>The five-times reward advert was watched.</summary>
public sealed class ShowRewardX5Gold : Level
{
    public override string Name => "click_btn_ads_x5_gold";
}

/// <summary>The rating popup opened.</summary>
public sealed class ShowPopupRating : Level
{
    public override string Name => "popup_rating_show";
}

/// <summary>The rating popup's rate answer.</summary>
public sealed class PopupRatingLoveIt : Level
{
    public override string Name => "popup_rating_click_love_it";
}

/// <summary>The rating popup's decline answer.</summary>
public sealed class PopupRatingNoThank : Level
{
    public override string Name => "popup_rating_click_no_thank";
}

/// <summary>A shop item bought with an advert.</summary>
public sealed class ShowRewardBuyShopItem : Level
{
    public override string Name => "click_btn_ads_buy_shop_item";
}

/// <summary>Coins added in the shop with an advert.</summary>
public sealed class ShowRewardAddGoldInShop : Level
{
    public override string Name => "click_btn_ads_add_gold";
}

/// <summary>A shop item bought with coins.</summary>
public sealed class BuyShopItemByGold : Level
{
    public override string Name => "click_btn_buy_shop_item_by_gold";
}

/// <summary>The end-of-level panel's gift-box button.</summary>
public sealed class ClickButtonGetGiftbox : Level
{
    public override string Name => "click_btn_get_giftbox";
}

/// <summary>The end-of-level panel's no-thanks button.</summary>
public sealed class ClickButtonNoThankGetGiftbox : Level
{
    public override string Name => "click_btn_no_thank_giftbox";
}
