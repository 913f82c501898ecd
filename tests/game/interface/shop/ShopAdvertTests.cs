using Tovik;
using Vexa.Tests.Game.Services.Ads;

namespace Vexa.Tests.Game.Interface.Shop;

/// <summary>The shop's rewarded adverts with the real advert stand-ins: one advert per choice, paid only when watched.</summary>
public sealed class ShopAdvertTests : IDisposable
{
    private readonly AdsGame m_Game = new();

    public void Dispose() => m_Game.Dispose();

    [Fact]
    public void A_double_press_of_add_coins_asks_for_one_advert_and_pays_200_once()
    {
        m_Game.OpenWithAdverts(hub => ShopGame.Add<ShopController>(hub));

        // Even with an interstitial allowed to stand in for a missing rewarded advert, the second press finds nothing more to pay.
        m_Game.Services.GetServiceData().isInterFallbackForReward = true;
        var player = m_Game.Player;
        var gold = player.gold;

        EventController.RaiseEvent(EventList.GamePlay.SHOP_ADD_GOLD, new EventParam(null));
        EventController.RaiseEvent(EventList.GamePlay.SHOP_ADD_GOLD, new EventParam(null));
        Assert.True(m_Game.Screen.IsHoldingGame);
        Assert.Equal(gold, player.gold);

        m_Game.CloseAdvert(waitForReward: true);
        m_Game.Frames(5);

        Assert.Equal(gold + ShopController.AddGoldReward, player.gold);
        Assert.Equal(ShopController.AddGoldRest, _BaseBehaviour.Game.timeLeftAddGold);
        Assert.False(m_Game.Screen.IsHoldingGame);
    }

    [Fact]
    public void An_advert_closed_early_pays_nothing_and_the_button_can_ask_again()
    {
        m_Game.OpenWithAdverts(hub => ShopGame.Add<ShopController>(hub));
        var gold = m_Game.Player.gold;

        EventController.RaiseEvent(EventList.GamePlay.SHOP_ADD_GOLD, new EventParam(null));
        m_Game.CloseAdvert();
        Assert.Equal(gold, m_Game.Player.gold);
        Assert.Equal(0f, _BaseBehaviour.Game.timeLeftAddGold);

        m_Game.RunUntil(() => m_Game.Services.IsRewardLoaded(), 5f);
        EventController.RaiseEvent(EventList.GamePlay.SHOP_ADD_GOLD, new EventParam(null));
        Assert.True(m_Game.Screen.IsHoldingGame);
    }
}
