namespace Tovik;

/// <summary>What the gift popups share: one advert awaited at a time, and coins credited and flown to the counter.</summary>
internal sealed class GiftPayment
{
    /// <summary>An advert asked for by the popup has not answered yet; its buttons wait.</summary>
    public bool IsAwaitingAdvert { get; set; }

    /// <summary>A rewarded advert, unless one is awaited; the reward runs only when it pays.</summary>
    public void ShowReward(ServicesController? services, Action onReward)
    {
        if (IsAwaitingAdvert || services is null)
        {
            return;
        }

        IsAwaitingAdvert = true;
        services.ShowRewardAds(
            () =>
            {
                IsAwaitingAdvert = false;
                onReward();
            },
            () => IsAwaitingAdvert = false,
            true);
    }

    /// <summary>Adds the coins and flies them to the counter, then calls back; at once where no interface stands.</summary>
    public static void Credit(int coins, Action done)
    {
        var player = _BaseBehaviour.PlayerData;
        player.AddGold(coins);
        if (Pool.Get<UIGroup>() is { } root)
        {
            root.EffectCoinClaim(coins, player.gold, done);
        }
        else
        {
            done();
        }
    }
}
