using Tovik.TrackingEvent;
using Vexa.Engine;

namespace Tovik;

/// <summary>The coin bird's gift: the player takes its coins, or five times as many for a rewarded advert.</summary>
public sealed class PopupGiftboxInGame : ScreenUI
{
    /// <summary>The advert take pays this many times the gift.</summary>
    public const int AdvertTimes = 5;

    private const float PerLevel = 0.2f;
    private const int PerFlight = 5;
    private const int BaseCoins = 10;
    private const string NextLevelPosition = "next_level";

    internal Button btnGet = null!;
    internal Button btnGetX5 = null!;
    internal Text txtGold = null!;
    public int goldReward;

    private readonly GiftPayment m_Payment = new();

    protected override void Awake()
    {
        SetEvent(btnGet, OnTake);
        SetEvent(btnGetX5, OnTakeFiveTimes);
    }

    /// <summary>The bird's coins at this level and flight, rounded to the nearest, halves to even.</summary>
    public static int RewardOf(int level, int flights) =>
        (int)MathF.Round((level * PerLevel) + (PerFlight * flights) + BaseCoins, MidpointRounding.ToEven);

    public void SetRewardValue()
    {
        goldReward = RewardOf(PlayerData.level, Game.giftboxIngameCount);
        txtGold.Value = goldReward.ToString(System.Globalization.CultureInfo.InvariantCulture);
        SetButtons(true);
    }

    private void OnTake()
    {
        if (m_Payment.IsAwaitingAdvert || !btnGet.SceneObject.ActiveSelf)
        {
            return;
        }

        Services?.PushEvent(new ClickBtnGetInGame());
        AddGoldInGame(false);
    }

    private void OnTakeFiveTimes() => m_Payment.ShowReward(Services, () =>
    {
        Services?.PushEvent(new ClickBtnGetX5InGame());
        AddGoldInGame(true);
    });

    /// <summary>Pays once: the buttons go first, so that a second press during the coin flight finds none.</summary>
    private void AddGoldInGame(bool isWatchAds)
    {
        if (!btnGet.SceneObject.ActiveSelf && !btnGetX5.SceneObject.ActiveSelf)
        {
            return;
        }

        SetButtons(false);
        var coins = isWatchAds ? goldReward * AdvertTimes : goldReward;
        var root = Pool.Get<UIGroup>();
        Hide();
        void Done()
        {
            root?.OnUpdateShopData();
            Game.isShowPopup = false;
            root?.SetActiveGroupGold(false);
            Pool.Get<GamePlayGroup>()?.ResetTimeCountdownBird();
            if (!isWatchAds && Services is { } services)
            {
                if (services.IsCanShowFullAdsWithTime(Game.timeDelayFullAds))
                {
                    services.PushEvent(new SFAPosition(NextLevelPosition));
                }

                services.ShowFullAdsWithTime(Game.DelayInterstitial, null, null, null);
            }
        }

        GiftPayment.Credit(coins, Done);
    }

    private void SetButtons(bool isActive)
    {
        btnGet.SceneObject.SetActive(isActive);
        btnGetX5.SceneObject.SetActive(isActive);
    }
}
