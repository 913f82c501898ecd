/*
 * Checks on which levels GameController starts an audio advert under its two cadences, and that it
 * stops one when neither is on. PlayLevels raises GAME_START_PLAY for each level in turn and finds
 * the starts by comparing the analytics count before and after. Each case sets the cadence fields
 * on the pooled Game object first, because the controller's choice depends on them.
 */
using Tovik;
using Vexa.Engine;
using Vexa.Tests.Support;
using Xunit;

namespace Vexa.Tests.Game.Services.Ads;

/// <summary>When the game controller plays audio adverts as the player goes from level to level.</summary>
public sealed class AudioAdsCadenceTests : IDisposable
{
    private readonly AdsGame m_Game = new();

    public AudioAdsCadenceTests()
    {
        // Adverts are loaded before any level is played, so a level without an audio advert comes
        // from the cadence and not from a late start.
        m_Game.OpenWithAdverts(static hub => GameFixture.Add<GameController>(hub));

        // A board whose one target stays dry, so that no level is won while the cadence is watched.
        Game.listTarget.Add(new SceneObject("dry target").AddComponent<GridTargetComponent>());
    }

    public void Dispose() => m_Game.Dispose();

    private static Tovik.Game Game => Pool.Get<Tovik.Game>()!;

    /// <summary>Plays levels from..to, each to the end of any audio advert it starts, and gives the levels that started one.</summary>
    private List<int> PlayLevels(int from, int to)
    {
        var started = new List<int>();
        for (var level = from; level <= to; level++)
        {
            m_Game.Player.level = level;
            // The analytics file keeps growing through the test, so only a rise above this count
            // marks a start on this level.
            var before = m_Game.EventNames().Count(n => n == ServicesController.SHOW_AUDIO_ADS);
            EventController.RaiseEvent(EventList.GamePlay.GAME_START_PLAY, new EventParam(null));
            m_Game.Frames(30);
            if (m_Game.EventNames().Count(n => n == ServicesController.SHOW_AUDIO_ADS) > before)
            {
                started.Add(level);
            }

            // Lets the advert finish before the next level, for at most 10 seconds, so that one
            // advert does not run into the next level's count.
            m_Game.RunUntil(() => !m_Game.Services.isAudioAdsPlaying, 10f);
        }

        return started;
    }

    [Fact]
    public void The_first_cadence_plays_up_to_its_maximum_on_odd_levels_from_level_four()
    {
        var game = Game;
        (game.isUseAudioAds, game.isUseAudioAdsV2, game.isUseAudioAdsOnEvenLevel) = (true, false, false);
        (game.maxAudioAdsShown, game.countLevelBeforeAudioAds) = (3, 0);

        // Level 4 is even and is passed over, so 5 is the first. After 5, 7 and 9 the maximum of 3
        // is reached, and 11 and 13 stay silent.
        Assert.Equal([5, 7, 9], PlayLevels(2, 14));
    }

    [Fact]
    public void The_grouped_cadence_plays_groups_of_adverts_with_a_longer_wait_between_groups()
    {
        var game = Game;
        (game.isUseAudioAds, game.isUseAudioAdsV2) = (false, true);
        (game.countLevelBeforeAudioAds, game.countAudioAdsPerGroup) = (1, 2);
        (game.countLevelBetweenAudioAdsInGroup, game.countLevelBetweenAudioAdsGroups) = (1, 2);

        // Level 4 is the one level waited out at the start. Within a group one level lies between
        // adverts (6, then 11); between the groups there are two (8 and 9), so the second group
        // starts at 10.
        Assert.Equal([5, 7, 10, 12], PlayLevels(4, 13));
    }

    [Fact]
    public void With_no_cadence_a_playing_audio_advert_is_stopped_at_the_next_level()
    {
        var game = Game;
        (game.isUseAudioAds, game.isUseAudioAdsV2, game.countLevelBeforeAudioAds) = (false, false, 0);
        // Started directly through the services, because with both cadences off the controller
        // would not start one.
        m_Game.Services.ShowAudioAds(null, null, null, null, null);
        m_Game.RunUntil(() => m_Game.Services.isAudioAdsPlaying);

        m_Game.Player.level = 6;
        EventController.RaiseEvent(EventList.GamePlay.GAME_START_PLAY, new EventParam(null));

        // No frame runs after the event, so the advert must be stopped while the event is being
        // handled.
        Assert.False(m_Game.Services.isAudioAdsPlaying);
        Assert.False(m_Game.Screen.IsAudioPlaying);
    }
}
