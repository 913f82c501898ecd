using Tovik;

namespace Vexa.Tests.Game.Interface.Shop;

/// <summary>A heads-up display for the shop's stories: it counts refreshes, holds each coin flight until the story lands it, and slides its top panel at once.</summary>
public sealed class StandInDisplay : IShopInterface
{
    private readonly List<Action> m_Flights = [];

    public int Refreshes { get; private set; }

    public List<(int Add, int Total)> CoinFlights { get; } = [];

    public bool IsGoldShown { get; private set; }

    public bool IsLoadingShown { get; private set; }

    public int TopPanelSlides { get; private set; }

    public bool IsFlying => m_Flights.Count > 0;

    /// <summary>The popup that a refresh brings up to date, as the interface root's does.</summary>
    public PopupShop? Popup { get; set; }

    public void OnUpdateShopData()
    {
        Refreshes++;
        Popup?.OnUpdateData(null);
    }

    public void EffectCoinClaim(int moneyAdd, int endMoney, Action callback)
    {
        CoinFlights.Add((moneyAdd, endMoney));
        m_Flights.Add(callback);
    }

    public void SetActiveGroupGold(bool isActive) => IsGoldShown = isActive;

    public void SetActiveLoading(bool isActive) => IsLoadingShown = isActive;

    public void TweenPannelTop(bool isActive, Action callBack)
    {
        TopPanelSlides++;
        callBack();
    }

    /// <summary>The coins of every flight under way reach the counter.</summary>
    public void LandCoins()
    {
        var landing = m_Flights.ToList();
        m_Flights.Clear();
        landing.ForEach(static done => done());
    }
}
