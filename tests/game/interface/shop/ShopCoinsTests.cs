/*
 * Checks how coins reach the player, from the reward event at the end of a level and from the
 * advert button in the shop popup. Each test opens a headless game, raises an event or presses a
 * button, then reads the player's gold, the coin flights and the raised events. The display holds
 * a flight's callback until LandCoins runs it, so the tests can tell what happens at payment from
 * what waits for the landing.
 */
using Tovik;
using Vexa.Engine;

namespace Vexa.Tests.Game.Interface.Shop;

/// <summary>Coins into the shop: the end-of-level reward and the add-coins button's advert.</summary>
public sealed class ShopCoinsTests : IDisposable
{
    /// <summary>
    /// xUnit builds the class anew for each test and theory case, so each has its own game.
    /// </summary>
    private readonly ShopGame m_Game = new();

    public void Dispose() => m_Game.Dispose();

    [Theory]
    [InlineData(false, 40)]
    [InlineData(true, 200)]
    public void The_end_of_level_reward_pays_first_then_the_next_level_starts_a_fifth_of_a_second_after_the_coins_land(bool isFiveTimes, int coins)
    {
        m_Game.Open(p => p.gold = 10);
        m_Game.Game.goldReward = 40;

        // The flag picks the multiplier: a reward of 40 pays 40, or 40 × 5 = 200, so 10 gold
        // becomes 50 or 210.
        EventController.RaiseEvent(EventList.GamePlay.END_GAME_GET_REWARD, new EventParam(null, isFiveTimes));
        Assert.Equal(10 + coins, m_Game.Player.gold);
        Assert.Equal((coins, 10 + coins), Assert.Single(m_Game.Display.CoinFlights));

        // With no landing, sixty frames must not spawn a level; this shows that the wait hangs on
        // the callback and not on a timer.
        m_Game.Frames(60);
        Assert.Equal(0, m_Game.Count(EventList.GamePlay.GAME_SPAWN_LEVEL));

        m_Game.Display.LandCoins();
        var landed = GameTime.Time;
        Assert.True(m_Game.RunUntil(() => m_Game.Count(EventList.GamePlay.GAME_SPAWN_LEVEL) == 1, 1f));
        Assert.InRange(GameTime.Time - landed, ShopController.SpawnAfterReward - 0.02f, ShopController.SpawnAfterReward + 0.05f);
    }

    [Fact]
    public void The_add_coins_button_pays_200_after_its_advert_then_rests_for_five_minutes_with_its_countdown()
    {
        m_Game.Open(p => p.gold = 5);
        m_Game.OpenShop();
        var popup = m_Game.Popup;
        popup.SetCountDown();
        Assert.True(popup.m_BtnAddGolds.IsInteractable());
        Assert.True(popup.m_GoldObj.ActiveSelf);
        Assert.False(popup.m_TxtTimeCountDown.SceneObject.ActiveSelf);

        popup.m_BtnAddGolds.Press();
        Assert.Equal(205, m_Game.Player.gold);
        Assert.Equal((200, 205), Assert.Single(m_Game.Display.CoinFlights));
        Assert.Equal(1, m_Game.Tracked("click_btn_ads_add_gold"));
        // Opening the shop may already have refreshed the display, so only the difference counts.
        var refreshes = m_Game.Display.Refreshes;
        m_Game.Display.LandCoins();
        Assert.Equal(refreshes + 1, m_Game.Display.Refreshes);

        popup.SetCountDown();
        Assert.Equal("05:00", popup.m_TxtTimeCountDown.Value);
        Assert.True(popup.m_TxtTimeCountDown.SceneObject.ActiveSelf);
        Assert.False(popup.m_GoldObj.ActiveSelf);
        Assert.False(popup.m_BtnAddGolds.IsInteractable());

        // Raised while it rests, the request pays nothing.
        EventController.RaiseEvent(EventList.GamePlay.SHOP_ADD_GOLD, new EventParam(null));
        Assert.Equal(205, m_Game.Player.gold);

        // A part second counts as a whole one: 65.2 becomes 66, shown as 01:06.
        m_Game.Game.timeLeftAddGold = 65.2f;
        popup.SetCountDown();
        Assert.Equal("01:06", popup.m_TxtTimeCountDown.Value);
        m_Game.Game.timeLeftAddGold = 0f;
        popup.SetCountDown();
        Assert.True(popup.m_BtnAddGolds.IsInteractable());
        Assert.True(popup.m_GoldObj.ActiveSelf);
    }

    [Fact]
    public void Without_a_display_the_shop_refreshes_its_own_popup_and_goes_on_at_once()
    {
        m_Game.Open(p => p.gold = 600, withDisplay: false);
        m_Game.OpenShop();
        m_Game.Game.goldReward = 15;

        EventController.RaiseEvent(EventList.GamePlay.END_GAME_GET_REWARD, new EventParam(null, false));
        Assert.True(m_Game.RunUntil(() => m_Game.Count(EventList.GamePlay.GAME_SPAWN_LEVEL) == 1, 1f));

        // Gold is 600 + 15 = 615, and the purchase takes 500, leaving 115. No display relays a
        // refresh here, so the selected mark must come from the shop's own update.
        m_Game.Popup.m_BtnTabBackground.Press();
        m_Game.Popup.m_BtnBuyItemByGold.Press();
        Assert.Equal(115, m_Game.Player.gold);
        Assert.True(m_Game.Popup.Items(ItemShopType.Background)[m_Game.Player.backgroundSelected].m_SelectedObj.ActiveSelf);
    }
}
