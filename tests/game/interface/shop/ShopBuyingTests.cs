/*
 * Buys shop items by button and by raised event, then checks coins, owned lists, stored data,
 * tracking and what the popup shows. Each test calls Open to prepare the player, sets any game
 * switches, and then calls OpenShop, which starts on the theme tab. Raising SHOP_BUY_ITEM directly
 * goes round the button, so the refusals are tested in the purchase itself as well. The fixture is
 * created anew for each test and disposed after it.
 */
using Tovik;

namespace Vexa.Tests.Game.Interface.Shop;

/// <summary>Buying shop items with coins: the price, the random unlock, the applied choice, and the purchases that must change nothing.</summary>
public sealed class ShopBuyingTests : IDisposable
{
    private readonly ShopGame m_Game = new();

    public void Dispose() => m_Game.Dispose();

    [Theory]
    [InlineData(ItemShopType.Theme, 1000)]
    [InlineData(ItemShopType.Background, 500)]
    [InlineData(ItemShopType.WaterLine, 1000)]
    [InlineData(ItemShopType.Fountain, 1000)]
    public void A_purchase_takes_the_price_and_leaves_a_new_item_selected_and_saved(ItemShopType tab, int price)
    {
        // 1200 coins cover either price once: 200 remain after an item at 1000, and 700 after one
        // at 500.
        m_Game.Open(p => p.gold = 1200);
        // The fountain and pipe-style tabs depend on these switches, which are set before the shop
        // opens.
        m_Game.Game.isHaveShopFountain = true;
        m_Game.Game.isHaveShopWaterLine = true;
        m_Game.OpenShop();
        // Copied with ToList, so the purchase cannot alter the list it is compared with.
        var ownedBefore = ShopChoices.Owned(m_Game.Player, tab).ToList();

        m_Game.Popup.TabButton(tab).Press();
        Assert.Equal(PopupShop.SHOP_TITLE[(int)tab], m_Game.Popup.m_TxtTitle.Value);
        Assert.Equal(price.ToString(System.Globalization.CultureInfo.InvariantCulture), m_Game.Popup.m_TxtGoldBuyItem.Value);
        m_Game.Popup.m_BtnBuyItemByGold.Press();

        Assert.Equal(1200 - price, m_Game.Player.gold);
        // The item is picked at random, so it is found as the one new entry in the owned list
        // rather than by a fixed index.
        var bought = Assert.Single(ShopChoices.Owned(m_Game.Player, tab).Except(ownedBefore));
        Assert.InRange(bought, 0, m_Game.Popup.ItemCount(tab) - 1);
        Assert.Equal(bought, ShopChoices.Selected(m_Game.Player, tab));
        // Read back from storage, since correct values in memory alone would not prove that the
        // purchase was saved.
        var stored = ShopGame.Stored()!;
        Assert.Equal(1200 - price, stored.gold);
        Assert.Equal(bought, ShopChoices.Selected(stored, tab));
        Assert.Equal(1, m_Game.Tracked("click_btn_buy_shop_item_by_gold"));
        Assert.True(m_Game.Popup.Items(tab)[bought].m_SelectedObj.ActiveSelf);
        Assert.False(m_Game.Popup.Items(tab)[bought].m_BlockObj.ActiveSelf);
    }

    [Fact]
    public void Without_the_price_the_buy_button_rests_and_a_purchase_raised_anyway_changes_nothing()
    {
        // One coin short of the background price of 500, the closest case that must be refused.
        m_Game.Open(p => p.gold = 499);
        m_Game.OpenShop();
        m_Game.Popup.m_BtnTabBackground.Press();
        Assert.False(m_Game.Popup.m_BtnBuyItemByGold.IsInteractable());

        var owned = ShopChoices.Owned(m_Game.Player, ItemShopType.Background).ToList();
        // The button is disabled, so the event is raised directly; the purchase has to check the
        // price on its own. The false marks a payment in coins, and the last value is the tab's
        // item count.
        EventController.RaiseEvent(EventList.GamePlay.SHOP_BUY_ITEM, new EventParam(null, false, ItemShopType.Background, m_Game.Popup.ItemCount(ItemShopType.Background)));

        Assert.Equal(499, m_Game.Player.gold);
        Assert.Equal(owned, ShopChoices.Owned(m_Game.Player, ItemShopType.Background));
        Assert.Equal(0, m_Game.Tracked("click_btn_buy_shop_item_by_gold"));
    }

    [Fact]
    public void A_purchase_on_a_tab_with_nothing_left_keeps_the_coins()
    {
        m_Game.Open(p => p.gold = 5000);
        m_Game.OpenShop();
        var count = m_Game.Popup.ItemCount(ItemShopType.Background);
        // Owning every background leaves nothing to draw, although 5000 coins would pay for ten.
        for (var i = 0; i < count; i++)
        {
            m_Game.Player.UnlockBackground(i);
        }

        m_Game.Popup.m_BtnTabBackground.Press();
        Assert.False(m_Game.Popup.m_BtnBuyItemByGold.IsInteractable());
        // Tried with coins and then as paid by advert; neither may take coins, add a duplicate or
        // be tracked.
        EventController.RaiseEvent(EventList.GamePlay.SHOP_BUY_ITEM, new EventParam(null, false, ItemShopType.Background, count));
        EventController.RaiseEvent(EventList.GamePlay.SHOP_BUY_ITEM, new EventParam(null, true, ItemShopType.Background, count));

        Assert.Equal(5000, m_Game.Player.gold);
        Assert.Equal(count, ShopChoices.Owned(m_Game.Player, ItemShopType.Background).Count);
        Assert.Equal(0, m_Game.Tracked("click_btn_buy_shop_item_by_gold"));
        Assert.Equal(0, m_Game.Tracked("click_btn_ads_buy_shop_item"));
    }

    [Fact]
    public void The_claim_card_reveals_the_bought_item_then_its_button_takes_the_player_to_its_page()
    {
        // Four themes owned leave the fifth, on the second page, as the only one to buy.
        m_Game.Open(p =>
        {
            p.gold = 1000;
            p.listThemeUnlocked = [0, 1, 2, 3];
        });
        m_Game.OpenShop();
        m_Game.Popup.m_BtnBuyItemByGold.Press();
        var card = m_Game.Popup.m_ItemClaim;
        // Read after the purchase, so this is the bought theme, which must be index 4.
        var theme = m_Game.Player.themeSelected;

        Assert.True(card.SceneObject.ActiveSelf);
        Assert.Equal(m_Game.Config.listThemeConfigs[theme].name, card.m_TxtName.Value);
        // The claim button is held back until the card has played its reveal, hence the wait of up
        // to two seconds.
        Assert.False(card.m_BtnClaim.SceneObject.ActiveSelf);
        Assert.True(m_Game.RunUntil(() => card.m_BtnClaim.SceneObject.ActiveSelf, 2f));
        Assert.Equal(PopupShop.ClaimCardHeight, card.m_RectItem.AnchoredPosition.Y, 0.01f);
        Assert.True(card.m_ItemObj.ActiveSelf);
        Assert.False(card.m_LockObj.ActiveSelf);
        Assert.True(card.m_EffectObj.ActiveSelf);

        card.m_BtnClaim.Press();
        // The second press arrives when the first has already put the card away, and must not
        // disturb the move to the page.
        card.m_BtnClaim.Press();
        Assert.False(card.SceneObject.ActiveSelf);
        m_Game.Frames(30);
        Assert.Equal(4, theme);
        // Pages count from zero, so the theme at index 4 is on page 1, the second one.
        Assert.Equal(1, m_Game.Popup.m_ScrollSnap[0].CurrentPage);
    }

    [Fact]
    public void Closing_the_shop_puts_the_card_away_and_hides_the_coin_panel()
    {
        m_Game.Open(p => p.gold = 1000);
        m_Game.OpenShop();
        // Set by hand, so that finding it false at the end shows that closing cleared it.
        m_Game.Game.isShowPopup = true;
        m_Game.Popup.m_BtnBuyItemByGold.Press();

        // Pressed straight after the purchase without waiting for the reveal, so the card has to
        // be put away in mid-course and returned to its hidden position.
        m_Game.Popup.m_BtnBack.Press();

        Assert.False(m_Game.Popup.SceneObject.ActiveSelf);
        Assert.False(m_Game.Popup.m_ItemClaim.SceneObject.ActiveSelf);
        Assert.Equal(ItemClaimShop.HiddenPosition, m_Game.Popup.m_ItemClaim.m_RectItem.AnchoredPosition);
        Assert.False(m_Game.Game.isShowPopup);
        Assert.False(m_Game.Display.IsGoldShown);
    }

    [Fact]
    public void A_purchase_paid_by_advert_keeps_the_coins_and_is_tracked_as_such()
    {
        m_Game.Open(p => p.gold = 50);
        m_Game.OpenShop();
        var owned = ShopChoices.Owned(m_Game.Player, ItemShopType.Theme).Count;

        // The true marks a purchase paid by advert, so 50 coins are enough for a theme priced at
        // 1000 and none are taken.
        EventController.RaiseEvent(EventList.GamePlay.SHOP_BUY_ITEM, new EventParam(null, true, ItemShopType.Theme, m_Game.Popup.ItemCount(ItemShopType.Theme)));

        Assert.Equal(50, m_Game.Player.gold);
        Assert.Equal(owned + 1, ShopChoices.Owned(m_Game.Player, ItemShopType.Theme).Count);
        Assert.Equal(1, m_Game.Tracked("click_btn_ads_buy_shop_item"));
        Assert.Equal(0, m_Game.Tracked("click_btn_buy_shop_item_by_gold"));
    }

    /// <summary>
    /// Themes cost 1000 and backgrounds 500. With 600 coins only the background dot lights; with
    /// 1000 the buy button on the open theme tab works too; with 400 nothing is within reach.
    /// </summary>
    [Theory]
    [InlineData(600, false, true, true)]
    [InlineData(1000, true, true, true)]
    [InlineData(400, false, false, false)]
    public void The_notices_point_at_the_tabs_whose_next_item_the_player_can_pay(int gold, bool onBuyButton, bool onBackgroundTab, bool canSuggest)
    {
        m_Game.Open(p => p.gold = gold);
        m_Game.Game.isHaveShopSuggest = true;
        m_Game.OpenShop();

        var popup = m_Game.Popup;
        Assert.Equal(onBuyButton, popup.m_BtnBuyItemByGold.IsInteractable());
        Assert.Equal(onBuyButton, popup.m_SuggestionUnlockObj.ActiveSelf);
        // The theme tab is the open one, so it gets no dot even when 1000 coins would pay for a
        // theme; the mark on the buy button serves instead.
        Assert.False(popup.m_DotSuggestions[(int)ItemShopType.Theme].ActiveSelf);
        Assert.Equal(onBackgroundTab, popup.m_DotSuggestions[(int)ItemShopType.Background].ActiveSelf);
        Assert.Equal(canSuggest, popup.IsCanSuggest);
    }

    [Fact]
    public void With_the_end_of_level_gift_box_themes_are_not_sold_but_the_other_tabs_are()
    {
        // Plenty of coins, so a missing buy group on the theme tab is due to the gift box switch
        // and not to the price.
        m_Game.Open(p => p.gold = 5000);
        m_Game.Game.isHaveGiftboxEndgame = true;
        m_Game.OpenShop();
        var popup = m_Game.Popup;

        Assert.False(popup.m_GroupBtnGoldObj.ActiveSelf);
        Assert.True(popup.m_LabelUnlockThemeObj.ActiveSelf);
        popup.m_BtnTabBackground.Press();
        Assert.True(popup.m_GroupBtnGoldObj.ActiveSelf);
        Assert.False(popup.m_LabelUnlockThemeObj.ActiveSelf);
    }
}
