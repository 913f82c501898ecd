/*
 * Checks how advert sources are ranked by eCPM, asked in turn and chosen for a show. The ranking
 * is tested on ServicesConfig alone, while the load and show tests give EcpmAdsModule a default
 * source and a list of FakeSource objects that count their calls. A kind uses the waterfall only
 * after SetUseEcpm has switched it on. The load walk needs running frames, because the module
 * waits between one source and the next.
 */
using Tovik;
using Vexa.Engine;
using Xunit;

namespace Vexa.Tests.Game.Services.Ads;

/// <summary>The eCPM waterfall: its ranking, its load walk on the real clock and the choice of the best loaded source.</summary>
public sealed class WaterfallTests : IDisposable
{
    private readonly AdsGame m_Game = new();

    public WaterfallTests() => m_Game.Open();

    public void Dispose() => m_Game.Dispose();

    [Fact]
    public void The_sources_are_ranked_highest_first_in_place_once()
    {
        var config = new ServicesConfig { EcpmAds = [new() { Ecpm = 3 }, new() { Ecpm = 7 }, new() { Ecpm = 5 }] };
        var listed = config.EcpmAds;

        var ranked = config.GetEcpmAdsWaterfall();
        Assert.Same(listed, ranked);
        Assert.Equal([7.0, 5.0, 3.0], ranked.Select(r => r.Ecpm));

        config.EcpmAds = [new() { Ecpm = 1 }, new() { Ecpm = 9 }];
        // The ranking is worked out once and kept, so the new list with 1 and 9 is ignored and the
        // old one comes back.
        Assert.Same(ranked, config.GetEcpmAdsWaterfall());
    }

    /// <summary>
    /// Each row holds the road, the default source's eCPM, whether it is loaded, the fill switch
    /// and the sources expected to be asked. A fill of 0 makes A fill when asked; -1 leaves it
    /// empty. In the last row the default is loaded at 12, above A's 10, so no source is asked.
    /// </summary>
    public static TheoryData<string, double, bool, int, string[]> Walks => new()
    {
        { "nothing loaded: A, then B, then the end", 2, false, -1, ["A", "B"] },
        { "A fills during its wait", 2, false, 0, ["A"] },
        { "the default already holds a better one", 12, true, -1, [] },
    };

    [Theory]
    [MemberData(nameof(Walks))]
    public void A_waterfall_load_asks_each_source_in_rank_order_until_one_holds_an_advert(string road, double defaultEcpm, bool defaultLoaded, int fillsAfterLoad, string[] asked)
    {
        var a = new FakeSource("A", 10) { fillsOnLoad = fillsAfterLoad == 0 };
        var b = new FakeSource("B", 5);
        // It has the highest eCPM, 20, but no name, and the walk must pass over it; otherwise its
        // empty name would head the list of loads.
        var blank = new FakeSource("", 20);
        var d = new FakeSource("D", defaultEcpm) { isLoaded = defaultLoaded };
        var module = new EcpmAdsModule(m_Game.Services, d, [blank, a, b]);
        module.SetUseEcpm(AdsEnum.INTERSTITIAL, true);
        var loads = new List<string>();
        foreach (var source in new[] { a, b, blank, d })
        {
            source.onLoad = () => loads.Add(source.name);
        }

        // The callback writes into the same list as the sources, so the comparison below also
        // proves that it does not run during these walks.
        module.Load(AdsEnum.INTERSTITIAL, _ => loads.Add("callback"));
        m_Game.Frames(1);
        // After one frame only the first source has been asked; the second has to wait for its
        // step.
        Assert.Equal(asked.Take(1), loads);

        var start = GameTime.UnscaledTime;
        m_Game.RunUntil(() => !module.IsLoading, 10f);
        Assert.Equal(asked, loads);
        if (asked.Length == 2)
        {
            // Two sources asked means two full waits. The 0.1 seconds allow for the frame that ran
            // before the clock was read.
            Assert.True(GameTime.UnscaledTime - start >= (2 * EcpmAdsModule.WaterfallStepSeconds) - 0.1f, road);
        }
    }

    [Fact]
    public void A_kind_that_is_not_switched_on_loads_and_shows_from_the_default_source_only()
    {
        var a = new FakeSource("A", 10) { isLoaded = true };
        var d = new FakeSource("D", 2);
        var module = new EcpmAdsModule(m_Game.Services, d, [a]);
        var results = new List<AdsEventArgs>();

        module.Load(AdsEnum.REWARD, results.Add);
        module.Show(AdsEnum.REWARD, results.Add);

        // A is loaded and worth more, yet it is not touched, because the rewarded kind was not
        // switched on.
        Assert.Equal((1, 1, 0, 0), (d.loadCount, d.showCount, a.loadCount, a.showCount));
        Assert.False(module.IsLoaded(AdsEnum.REWARD));
    }

    [Theory]
    [InlineData(true, false, true, "B")]
    [InlineData(false, false, false, "D")]
    [InlineData(false, true, true, "B")]
    public void A_show_goes_to_the_loaded_source_with_the_best_eCPM(bool defaultLoaded, bool aLoaded, bool bLoaded, string shown)
    {
        // Worth 1, 5 and 2 for A, B and D. With B and D loaded, B wins by 5 to 2; with A and B
        // loaded, B wins although A is listed first; with nothing loaded, the show falls to the
        // default D.
        var a = new FakeSource("A", 1) { isLoaded = aLoaded };
        var b = new FakeSource("B", 5) { isLoaded = bLoaded };
        var d = new FakeSource("D", 2) { isLoaded = defaultLoaded };
        var module = new EcpmAdsModule(m_Game.Services, d, [a, b]);
        module.SetUseEcpm(AdsEnum.INTERSTITIAL, true);

        module.Show(AdsEnum.INTERSTITIAL, null);

        // Single throws unless exactly one source was shown once, so a show sent to two sources
        // fails here too.
        Assert.Equal(shown, new[] { a, b, d }.Single(s => s.showCount == 1).name);
        Assert.Equal(defaultLoaded || aLoaded || bLoaded, module.IsLoaded(AdsEnum.INTERSTITIAL));
    }

    /// <summary>An advert source that only counts what it is asked.</summary>
    private sealed class FakeSource(string name, double ecpm) : IAdsService
    {
        public readonly string name = name;
        public bool isLoaded;
        public bool fillsOnLoad;
        public int loadCount;
        public int showCount;
        public Action? onLoad;

        public string GetInfo(AdsEnum adsType) => name;

        public bool IsAcceptGDPR() => true;

        /// <summary>
        /// The callback is never run, so a module under test learns of a fill only through
        /// IsLoaded.
        /// </summary>
        public void Load(AdsEnum adsType, Action<AdsEventArgs>? loadCallback)
        {
            loadCount++;
            // A source that is already loaded stays loaded, whatever fillsOnLoad says.
            isLoaded |= fillsOnLoad;
            onLoad?.Invoke();
        }

        public void Show(AdsEnum adsType, Action<AdsEventArgs>? showCallback) => showCount++;

        public void SetOnClick(AdsEnum adsType, Action? clickCallback)
        {
        }

        public bool IsLoaded(AdsEnum adsType) => isLoaded;

        public void Hide(AdsEnum adsType)
        {
        }

        public double GetEcpm(AdsEnum adsType) => ecpm;

        public float GetBannerHeight() => 0f;
    }
}
