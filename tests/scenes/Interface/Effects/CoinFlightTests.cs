/*
 * Checks how EffectCoinClaim pays out a credit as coins flying to a counter. The constructor
 * builds a canvas with a plain Text as the counter and the effect beside it, then steps a frame
 * before a test starts. The tests hand SpawnEffect the counter, a screen point, the credit, the
 * total to end at and a callback. They then step frames and follow the counter's text, the coins'
 * active flags and the calls back.
 */
using System.Numerics;
using Tovik;
using Vexa.Engine;
using Vexa.Scenes.Interface.Effects;
using Vexa.Tests.Support;
using Xunit;

namespace Vexa.Tests.Scenes.Interface.Effects;

public sealed class CoinFlightTests : GameFixture
{
    /// <summary>Where the counter's coin icon stands on the screen, as the heads-up display passes it.</summary>
    private static readonly Vector2 s_Counter = new(930f, 1850f);

    private readonly EffectCoinClaim m_Effect;
    private readonly Text m_Counter;

    public CoinFlightTests()
    {
        EffectCoinClaim effect = null!;
        Text counter = null!;
        // The objects leave Build through locals because C# does not let a lambda assign a
        // readonly field.
        Build(() =>
        {
            var canvas = new SceneObject("Canvas", null, rect: true).AddComponent<Canvas>();
            counter = new SceneObject("Gold", canvas.Transform, rect: true).AddComponent<Text>();
            effect = EffectCoinClaimView.Build(canvas.Transform);
        });
        Frames(1);
        m_Effect = effect;
        m_Counter = counter;
    }

    /// <summary>
    /// The cases cover fewer coins than ten, an uneven share and an even one. A credit of 25 flies
    /// as 10 coins of 2: the text runs 100, 102 and so on to 118, then jumps to 125, so the 5 that
    /// the shares leave over come with the last coin.
    /// </summary>
    [Theory]
    [InlineData(3, 3, 1)]
    [InlineData(25, 10, 2)]
    [InlineData(10, 10, 1)]
    public void Coins_fly_one_by_one_into_the_counter_which_counts_up_and_ends_at_the_new_total(int credit, int flying, int perCoin)
    {
        var total = 100 + credit;
        var done = 0;
        var shown = new List<string>();
        m_Effect.SpawnEffect(m_Counter, s_Counter, credit, total, () => done++);

        Assert.Equal(flying, m_Effect.effectCoins.Count(static c => c.SceneObject.ActiveSelf));
        var landed = new HashSet<RectTransform>();
        Assert.True(RunUntil(() =>
        {
            // The list is empty at first and LastOrDefault gives null, so the starting text is
            // recorded too; after that a text is added when it changes.
            if (shown.LastOrDefault() != m_Counter.Value)
            {
                shown.Add(m_Counter.Value);
            }

            // Add returns false for a coin already in the set, so a coin's place is checked once,
            // when it is first seen hidden.
            foreach (var coin in m_Effect.effectCoins.Take(flying).Where(c => !c.SceneObject.ActiveSelf && landed.Add(c)))
            {
                // A coin is hidden where it landed: on the counter's icon.
                Assert.True(Vector2.Distance(new Vector2(coin.Position.X, coin.Position.Y), s_Counter) < 0.5f, $"a coin landed at {coin.Position}");
            }

            return done > 0;
        }, 3f));

        // Each coin adds its share as it lands; the last one lands as the flight ends, which shows the whole credit.
        var expected = Enumerable.Range(0, flying).Select(i => StringHelper.GetNumber(100 + i * perCoin)).Append(StringHelper.GetNumber(total)).Distinct();
        Assert.Equal(expected, shown);
        Assert.Equal(flying, landed.Count);
        Assert.False(m_Effect.EffectCoins!.ActiveSelf);
        Frames(30);
        Assert.Equal(1, done);
    }

    [Fact]
    public void With_ten_coins_the_last_lands_a_little_over_a_second_after_the_start()
    {
        var started = Runtime.Time.Time;
        var landedAt = 0.0;
        m_Effect.SpawnEffect(m_Counter, s_Counter, 50, 50, () => landedAt = Runtime.Time.Time);

        Assert.True(RunUntil(() => landedAt > 0, 3f));
        // Time moves in whole steps, so the landing may be seen a little to either side of 1.065
        // seconds.
        Assert.InRange(landedAt - started, 1.065 - Step, 1.065 + 2 * Step);
    }

    [Fact]
    public void A_credit_of_nothing_calls_back_at_once_and_leaves_the_counter_alone()
    {
        m_Counter.Value = "70";
        var done = false;

        m_Effect.SpawnEffect(m_Counter, s_Counter, 0, 70, () => done = true);

        // No frame is stepped after SpawnEffect, so the callback must have run inside that call.
        Assert.True(done);
        Assert.Equal("70", m_Counter.Value);
        Assert.False(m_Effect.EffectCoins!.ActiveSelf);
    }

    [Fact]
    public void A_second_credit_while_coins_fly_finishes_the_first_so_both_call_back_and_the_counter_ends_at_the_last_total()
    {
        var calls = new List<string>();
        m_Effect.SpawnEffect(m_Counter, s_Counter, 40, 140, () => calls.Add("first"));
        Frames(10);

        m_Effect.SpawnEffect(m_Counter, s_Counter, 200, 340, () => calls.Add("second"));

        // Still in the same frame: the second SpawnEffect itself has to finish the first flight,
        // call its callback and put its total of 140 on the counter.
        Assert.Equal(["first"], calls);
        Assert.Equal("140", m_Counter.Value);
        Assert.True(RunUntil(() => calls.Count == 2, 3f));
        Assert.Equal("340", m_Counter.Value);
    }
}
