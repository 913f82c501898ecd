using Vexa.Engine;

namespace Tovik;

/// <summary>Paying for shop items and coins: by coins, by rewarded advert, and the end-of-level credit.</summary>
public sealed partial class ShopController
{
    /// <summary>Coins that the add-coins button's advert pays.</summary>
    public const int AddGoldReward = 200;

    /// <summary>Seconds the add-coins button rests after it paid.</summary>
    public const float AddGoldRest = 300f;

    /// <summary>Game seconds between the end-of-level coins arriving and the next level starting.</summary>
    public const float SpawnAfterReward = 0.2f;

    /// <summary>Multiplier of the end-of-level reward bought with a rewarded advert.</summary>
    public const int FiveTimes = 5;

    private bool m_IsWaitingAds;

    /// <summary>Buys a random item of the tab not yet owned; a tab with nothing left, too few coins or an advert already asked for changes nothing.</summary>
    public void OnHandleBuyItem(bool isByAds, ItemShopType type, int totalItem)
    {
        if (!ShopChoices.HasItemLeft(PlayerData, type, totalItem))
        {
            Log.Warning($"shop: nothing left to buy on the {type} tab");
            return;
        }

        if (isByAds)
        {
            AskRewardAds(() =>
            {
                Services?.PushEvent(new TrackingEvent.ShowRewardBuyShopItem());
                if (ShopChoices.HasItemLeft(PlayerData, type, totalItem))
                {
                    OnBuyItem(type, totalItem);
                }
            });
            return;
        }

        var price = GetGoldItem(type);
        if (!PlayerData.IsEnoughGold(price))
        {
            return;
        }

        PlayerData.gold -= price;
        Services?.PushEvent(new TrackingEvent.BuyShopItemByGold());
        OnBuyItem(type, totalItem);
    }

    /// <summary>The add-coins button: after a watched advert, 200 coins and a rest of 300 seconds.</summary>
    private void OnAddGold()
    {
        if (Game.timeLeftAddGold > 0f)
        {
            return;
        }

        AskRewardAds(() =>
        {
            Game.timeLeftAddGold = AddGoldRest;
            Services?.PushEvent(new TrackingEvent.ShowRewardAddGoldInShop());
            PlayerData.AddGold(AddGoldReward);
            ShopInterface.EffectCoinClaim(AddGoldReward, PlayerData.gold, () => ShopInterface.OnUpdateShopData(m_PopupShop));
        });
    }

    /// <summary>The level's coins, five times over when bought with an advert; the next level follows the coin flight.</summary>
    private void OnEndGameReward(bool isFiveTimes)
    {
        var coins = isFiveTimes ? Game.goldReward * FiveTimes : Game.goldReward;
        PlayerData.AddGold(coins);
        ShopInterface.EffectCoinClaim(coins, PlayerData.gold, () =>
            EventController.RaiseEventDelay(SpawnAfterReward, EventList.GamePlay.GAME_SPAWN_LEVEL, new EventParam(this)));
    }

    /// <summary>One rewarded advert at a time: a second press while one is asked for is ignored, so a double press pays once.</summary>
    private void AskRewardAds(Action paid)
    {
        if (m_IsWaitingAds || Services is not { } services)
        {
            return;
        }

        m_IsWaitingAds = true;
        services.ShowRewardAds(
            () =>
            {
                m_IsWaitingAds = false;
                paid();
            },
            () => m_IsWaitingAds = false,
            Game.isResetTimeDelayFullAds);
    }
}
