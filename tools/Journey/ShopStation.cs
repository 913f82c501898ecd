using Tovik;

namespace Vexa.Tools.Journey;

/// <summary>A purchase in the shop: opened from the heads-up display, the background tab chosen, a random background bought for coins and claimed from its card, then the shop closed.</summary>
/// <remarks>It waits for the first level from its own on which the coins reach the price, as a player saves up.</remarks>
public sealed class ShopStation(int from) : ErrandStation(from)
{
    private const string Panel = "Top Buttons";
    private const string Popup = "Popup Shop";
    private const string Card = "Item Claim";
    private const ItemShopType Bought = ItemShopType.Background;

    private int m_MostCoins;

    protected override string What => $"a purchase of a {Bought.ToString().ToLowerInvariant()} (the most coins held were {m_MostCoins}, the price {Price})";

    private static int Price => ShopController.GetGoldItem(Bought);

    protected override bool Run(JourneyPlayer journey, int level)
    {
        var player = JourneyPlayer.Player;
        m_MostCoins = Math.Max(m_MostCoins, player.gold);
        if (player.gold < Price)
        {
            return false;
        }

        var (coins, owned) = (player.gold, Owned(player));
        journey.Press("Shop", Panel, "shop");
        journey.Press("Tab Background", Popup, "background tab");
        journey.Press("Buy", Popup, "shop's buy");
        journey.Press("Claim", Card, "bought item's claim");
        if (JourneyPlayer.Player.gold != coins - Price || Owned(JourneyPlayer.Player) != owned + 1)
        {
            throw new JourneyFailure($"the purchase left {JourneyPlayer.Player.gold} coins and {Owned(JourneyPlayer.Player)} backgrounds, not {coins - Price} and {owned + 1}");
        }

        journey.Press("Back", Popup, "shop's back");
        journey.WaitFor("the shop's closing", () => journey.Presser.Find("Back", Popup) is null, PressSeconds);
        journey.Tally.Add("purchases");
        journey.Note($"bought background {JourneyPlayer.Player.backgroundSelected} for {Price} coins");
        return true;
    }

    /// <summary>A road on which the coins never reached the price had no purchase to make; one on which they did must have made it.</summary>
    public override string? Missed(Play.LevelRange range) => m_MostCoins < Price ? null : base.Missed(range);

    private static int Owned(PlayerSecret player) => player.listBackgroundUnlocked?.Count ?? 0;
}
