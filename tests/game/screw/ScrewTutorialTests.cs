/*
 * Covers the pointing hand of the tutorial and the countdown clock, both run inside a session on
 * the Plank layout. The hand is judged by where bolts are seated, the clock by its text, the
 * colour of its face and the event it raises at the end.
 */
using System.Globalization;
using Tovik;
using Vexa.Engine;

namespace Vexa.Tests.Game.Screw;

/// <summary>The first level's hand and the level clock.</summary>
public class ScrewTutorialTests
{
    [Fact]
    public void The_hand_goes_only_once_a_bolt_is_seated_in_its_own_hole()
    {
        using var play = ScrewLevels.Open(ScrewLevels.Plank);
        var tutorial = play.Level.SceneObject.GetComponentInChildren<TutorialLevel1>()!;
        Assert.True(tutorial.hand!.ActiveSelf);

        // Plank's tutorial names bolt 0 and hole 2, so seating the bolt in hole 3 must leave the
        // hand up and the record unfinished.
        play.Move(0, 3);
        play.Advance(5f);
        Assert.True(tutorial.hand.ActiveSelf);
        Assert.False(_KeshBaseBehaviour.KeshPlayerData.isCompleteTutorialLevel1V2);

        play.Move(0, 2);
        play.Advance(1f);
        Assert.False(tutorial.hand.ActiveSelf);
        Assert.True(_KeshBaseBehaviour.KeshPlayerData.isCompleteTutorialLevel1V2);
    }

    [Fact]
    public void A_clock_of_65_seconds_shows_1_05_blinks_through_its_last_seconds_and_ends_once()
    {
        using var play = ScrewLevels.Open(ScrewLevels.Plank);
        var ended = 0;
        EventDispatcher.RegisterListener(KeshEventList.GamePlay.TIMER_ENDED, _ => ended++);
        var clock = new SceneObject("Clock", null, rect: true).AddComponent<ClockTimerV2>();
        clock.txtTime = new SceneObject("Time", clock.Transform, rect: true).AddComponent<Text>();
        clock.mainImage = new SceneObject("Face", clock.Transform, rect: true).AddComponent<Image>();
        clock.startTime = 65;

        clock.StartCount();
        Assert.Equal("1:05", clock.txtTime.Value);

        var reds = new HashSet<string>();
        // The condition doubles as a sampler: it notes the text whenever the face has little
        // green, and stops once the clock is inactive. The 70 second limit leaves 5 beyond the 65
        // counted.
        play.RunUntil(
            () =>
            {
                if (clock.mainImage.Color.G < 0.5f)
                {
                    reds.Add(clock.txtTime.Value);
                }

                return !clock.Active;
            },
            70f);
        Assert.Equal(1, ended);
        Assert.Equal(Enumerable.Range(0, 10).Select(static s => "0:0" + s.ToString(CultureInfo.InvariantCulture)).ToHashSet(), reds);
        Assert.Equal("0:00", clock.txtTime.Value);
    }
}
