/*
 * Checks when a burst of flying coins pays out. Boot gives the coin group a prefab and a callback
 * that logs the gold with the game time; each test then starts flights, steps frames and compares
 * the log.
 */
using System.Numerics;
using Tovik;
using Vexa.Engine;

namespace Vexa.Tests.Game.Screw;

public class EffectCoinGroupTests : ScrewModeGame
{
    private EffectCoinGroup m_Coins = null!;
    private readonly List<(int Gold, float At)> m_Gold = new();

    private void Boot() => BootScrew(hub =>
    {
        var holder = new SceneObject("Coins", hub.Transform);
        var place = new SceneObject("Coin place", holder.Transform);
        m_Coins = Add<EffectCoinGroup>(hub);
        m_Coins.coinPrefab = new Template("Coin", static parent => new SceneObject("Coin", parent)) { Placement = place };
        m_Coins.actionAddGold = gold => m_Gold.Add((gold, GameTime.Time));
    });

    [Fact]
    public void Three_coins_burst_fly_add_their_gold_and_then_the_save_is_asked()
    {
        Boot();
        var start = GameTime.Time;

        m_Coins.ShowEffect(30, 3, Vector3.Zero, new Vector3(0f, 10f, 0f));
        Frames(60);

        var (gold, at) = Assert.Single(m_Gold);
        Assert.Equal(30, gold);
        // The whole sum arrives in one call at 0.15 + 0.52 = 0.67 seconds; the margin of two steps
        // allows for time moving in whole frames.
        Assert.InRange(at - start, 0.15f + 0.52f, 0.15f + 0.52f + (2 * Step));
        var saved = Assert.Single(Recorder.TimesOf(KeshEventList.SAVE_DATA), t => t > start);
        Assert.InRange(saved - start, 0.15f + 0.56f, 0.15f + 0.56f + (2 * Step));
    }

    [Fact]
    public void A_new_flight_drops_the_one_under_way_and_its_gold()
    {
        Boot();

        m_Coins.ShowEffect(30, 3, Vector3.Zero, new Vector3(0f, 10f, 0f));
        Frames(20);
        // This must start before the first flight pays, or 30 would be logged ahead of 50.
        m_Coins.ShowEffect(50, 3, Vector3.One, new Vector3(0f, 10f, 0f));
        Frames(60);

        Assert.Equal([50], m_Gold.Select(static g => g.Gold));
    }
}
