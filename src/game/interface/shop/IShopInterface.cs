namespace Tovik;

/// <summary>What the shop and the gift codes ask of the heads-up display: the coin counter and panel, the coin flight, the loading cover and the top panel.</summary>
/// <remarks>The interface root registers itself under this type in <see cref="Controllers"/>; until one does, the callers refresh the shop popup themselves and their callbacks run at once.</remarks>
public interface IShopInterface
{
    /// <summary>Refreshes the coin counter, then the shop popup's data.</summary>
    void OnUpdateShopData();

    /// <summary>Flies the coins to the counter, which counts up to the new total, then calls back.</summary>
    void EffectCoinClaim(int moneyAdd, int endMoney, Action callback);

    /// <summary>Shows the coin panel, or hides it unless an open screen still needs it.</summary>
    void SetActiveGroupGold(bool isActive);

    /// <summary>Shows or hides the loading cover.</summary>
    void SetActiveLoading(bool isActive);

    /// <summary>Slides the heads-up display's top panel in or out, then calls back.</summary>
    void TweenPannelTop(bool isActive, Action callBack);
}
