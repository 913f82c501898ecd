/*
 * Follows the restart event through AdsController to either an interstitial or the next level's
 * spawn event. Each case sets the player's level, raises GAME_RESTART, runs a few frames, and then
 * reads the advert screen, the recorded hub events and the analytics file.
 */
using Tovik;
using Vexa.Engine;
using Vexa.Sdks;
using Vexa.Tests.Support;
using Xunit;

namespace Vexa.Tests.Game.Services.Ads;

/// <summary>The interstitial between levels: none after level 1, and the next level only once the advert is done.</summary>
public sealed class AdsControllerTests : IDisposable
{
    private readonly AdsGame m_Game = new();

    public AdsControllerTests() => m_Game.OpenWithAdverts(static hub => GameFixture.Add<AdsController>(hub));

    public void Dispose() => m_Game.Dispose();

    /// <summary>
    /// Raised holds the bare name only when an event carries no first value, so this equality
    /// counts spawns raised without one.
    /// </summary>
    private int Spawns => m_Game.Raised.Count(e => e == EventList.GamePlay.GAME_SPAWN_LEVEL);

    /// <summary>
    /// The position travels as the second value of the event; the first stays null.
    /// </summary>
    private static void Restart(string position) => EventController.RaiseEvent(EventList.GamePlay.GAME_RESTART, new EventParam(null, position));

    [Fact]
    public void After_level_one_the_next_level_starts_at_once_without_an_interstitial()
    {
        m_Game.Player.level = 1;

        Restart("next_level");
        m_Game.Frames(3);

        Assert.Equal(1, Spawns);
        Assert.Null(m_Game.Screen.FullScreen);
        Assert.DoesNotContain("position_sfa", m_Game.EventNames());
    }

    [Fact]
    public void Later_levels_show_the_interstitial_first_and_start_when_the_player_closes_it()
    {
        m_Game.Player.level = 5;

        Restart("replay_level");
        m_Game.Frames(3);
        Assert.Equal(AdvertFormat.Interstitial, m_Game.Screen.FullScreen);
        // The spawn must wait while the advert is up, or the level would start behind it.
        Assert.Equal(0, Spawns);
        var position = m_Game.Events().Single(e => (string?)e["event"] == "position_sfa");
        Assert.Equal("replay_level", (string)position["params"]!["position"]!);

        m_Game.CloseAdvert();
        Assert.Equal(1, Spawns);
        Assert.Contains(ServicesController.SHOW_FULL_AD, m_Game.EventNames());
    }

    [Fact]
    public void Within_the_gap_the_next_level_starts_at_once_and_today_counts_the_offer_when_the_gap_grows_with_it()
    {
        m_Game.Player.level = 5;
        Pool.Get<Tovik.Game>()!.isHaveDynamicInter = true;
        Restart("next_level");
        m_Game.Frames(3);
        m_Game.CloseAdvert();
        // Read after the first advert has closed, so the later + 1 belongs to the second restart
        // alone.
        var today = m_Game.Player.GetNumberInterShow();

        // Waits for another loaded interstitial, so that the gap, and not a missing advert, is
        // what holds it back.
        m_Game.RunUntil(() => m_Game.Services.IsCanShowFullAds());
        Restart("next_level");
        m_Game.Frames(3);

        Assert.Null(m_Game.Screen.FullScreen);
        Assert.Equal(2, Spawns);
        // The offer counts for today although no advert appeared, while position_sfa is still
        // recorded only once.
        Assert.Equal(today + 1, m_Game.Player.GetNumberInterShow());
        Assert.Single(m_Game.EventNames(), n => n == "position_sfa");
    }
}
