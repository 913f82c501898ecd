using Tovik.TrackingEvent;
using Vexa.Engine;

namespace Tovik;

/// <summary>The progress gift of a full bar: the player takes its coins after an interstitial, or three times as many for a rewarded advert, and the next step begins.</summary>
public sealed class PopupGiftboxLevelUp : BasePopup
{
    /// <summary>The advert take pays this many times the gift.</summary>
    public const int AdvertTimes = 3;

    private const string GiftPosition = "get_gift_progress";

    internal Button btnGet = null!;
    internal Button btnGetX2 = null!;
    internal Text txtGold = null!;
    public int goldReward;

    private readonly GiftPayment m_Payment = new();

    protected override void OnCreated()
    {
        base.OnCreated();
        SetEvent(btnGet, OnTake);
        SetEvent(btnGetX2, OnTakeThreeTimes);
    }

    public void SetRewardValue()
    {
        goldReward = Config?.GetGiftboxReward(PlayerData.giftBoxLevel) ?? 0;
        txtGold.Value = goldReward.ToString(System.Globalization.CultureInfo.InvariantCulture);
        SetButtons(true);
        m_Payment.IsAwaitingAdvert = false;
    }

    /// <summary>Closed without the gift, which keeps waiting.</summary>
    public override void OnHideClick()
    {
        if (m_Payment.IsAwaitingAdvert)
        {
            return;
        }

        base.OnHideClick();
        AfterClose();
    }

    private void OnTake()
    {
        if (m_Payment.IsAwaitingAdvert || !btnGet.SceneObject.ActiveSelf)
        {
            return;
        }

        if (Services is not { } services)
        {
            AddGoldEndGame(false);
            return;
        }

        m_Payment.IsAwaitingAdvert = true;
        if (services.IsCanShowFullAdsWithTime(Game.timeDelayFullAds))
        {
            services.PushEvent(new SFAPosition(GiftPosition));
        }

        services.ShowFullAdsWithTime(Game.DelayInterstitial, () =>
        {
            m_Payment.IsAwaitingAdvert = false;
            Services?.PushEvent(new ClickBtnGetGiftProgress());
            AddGoldEndGame(false);
        }, null, null);
    }

    private void OnTakeThreeTimes() => m_Payment.ShowReward(Services, () =>
    {
        Services?.PushEvent(new ClickBtnGetX3GiftProgress());
        AddGoldEndGame(true);
    });

    /// <summary>Pays once; the popup stays open until the coins have arrived, then the next step starts.</summary>
    private void AddGoldEndGame(bool isWatchAds)
    {
        if (!btnGet.SceneObject.ActiveSelf && !btnGetX2.SceneObject.ActiveSelf)
        {
            return;
        }

        SetButtons(false);
        var coins = isWatchAds ? goldReward * AdvertTimes : goldReward;
        var root = Pool.Get<UIGroup>();
        void Done()
        {
            Pool.Get<GamePlayGroup>()?.AddLevelGiftBox();
            root?.OnUpdateShopData();
            base.OnHideClick();
            AfterClose();
        }

        GiftPayment.Credit(coins, Done);
    }

    private void AfterClose()
    {
        Game.isShowPopup = false;
        Pool.Get<UIGroup>()?.SetActiveGroupGold(false);
        if (Services is { isAudioAdsPlaying: true, isAudioAdsPaused: true } services)
        {
            services.ResumeAudioAds();
        }
    }

    private void SetButtons(bool isActive)
    {
        btnGet.SceneObject.SetActive(isActive);
        btnGetX2.SceneObject.SetActive(isActive);
    }
}
