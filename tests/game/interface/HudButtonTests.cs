/*
 * Presses the heads-up display's buttons through the pointer input queue and checks the outcome in
 * the game's fields, the event log and the display's own parts. Each test starts from the level in
 * play that the fixture's constructor sets up. Switch changes settings, lays the display out again
 * and empties the event log, so it comes before the fields a test sets for its tap. AdvertsPay has
 * to come before a tap whose advert should pay.
 */
using Tovik;
using Vexa.Engine;
using Xunit;

namespace Vexa.Tests.Game.Interface;

/// <summary>The heads-up display's buttons, pressed as a player presses them.</summary>
public sealed class HudButtonTests : InterfaceFixture
{
    [Fact]
    public void Restart_slides_the_panel_out_and_restarts_once_even_on_a_double_click()
    {
        // The restart event waits for the slide only with this animation on, so the setting is
        // asserted before the count of 0 below relies on it.
        Assert.True(Game.isHaveUIAnimation);
        DoubleTap(Hud.btnRestart);
        Assert.Equal(0, Count(EventList.GamePlay.GAME_RESTART));

        RunUntil(() => Count(EventList.GamePlay.GAME_RESTART) > 0, 2f);
        // The extra frames give a second restart, raised by the second click, time to arrive and
        // fail Assert.Single.
        Frames(30);
        var restart = Assert.Single(Events.Received, e => e.Name == EventList.GamePlay.GAME_RESTART);
        Assert.Equal(UIController.ReplayLevelPosition, restart.Param.p0);
        Assert.Equal(GameState.Init, Game.GameState);
        Assert.Equal(MainUIGroup.TopPanelHiddenY, Hud.rectTopPanel.AnchoredPosition.Y);
    }

    [Fact]
    public void Restart_does_nothing_while_the_level_is_not_in_play()
    {
        Game.SetGameState(GameState.GameOver);
        Tap(Hud.btnRestart);
        Frames(30);
        Assert.Equal(0, Count(EventList.GamePlay.GAME_RESTART));
    }

    [Theory]
    [InlineData(true, 4)]
    [InlineData(false, 3)]
    public void Skip_asks_for_a_rewarded_advert_and_jumps_one_level_only_when_it_pays(bool pays, int levelAfter)
    {
        // With hints off the skip button takes the hint button's place on the display, as the two
        // visibility asserts confirm before the taps.
        Switch(static g => g.isHaveHint = false);
        Player.level = 3;
        if (pays)
        {
            AdvertsPay();
        }

        Assert.True(Hud.btnSkip.SceneObject.ActiveInHierarchy);
        Assert.False(Hud.btnHint.SceneObject.ActiveInHierarchy);
        DoubleTap(Hud.btnSkip);

        // A paid skip goes from level 3 to 4. If the second click counted too, the level would be
        // 5 and two levels would spawn.
        Assert.Equal(levelAfter, Player.level);
        Assert.Equal(pays ? 1 : 0, Count(EventList.GamePlay.GAME_SPAWN_LEVEL));
    }

    [Fact]
    public void A_hint_costs_an_advert_and_only_a_paid_one_holds_the_buttons_and_starts_it()
    {
        Tap(Hud.btnHint);
        Frames(5);
        // Adverts do not pay yet, so this tap must leave neither a hold on the buttons nor a hint.
        Assert.False(Game.isWaitAfterRV);
        Assert.Equal(0, Count(EventList.GamePlay.GAME_START_HINT));

        AdvertsPay();
        Tap(Hud.btnHint);
        Assert.True(Game.isWaitAfterRV);
        Assert.True(Game.isBlockButton);
        Assert.True(RunUntil(() => Count(EventList.GamePlay.GAME_START_HINT) == 1, 3f));
    }

    [Theory]
    [InlineData(2, 1, 1)]
    [InlineData(0, 3, 0)]
    public void With_hint_charges_a_press_spends_one_and_an_empty_stock_is_refilled_by_an_advert_without_a_hint(int charges, int chargesAfter, int hintsStarted)
    {
        Switch(static g => g.hintVersion = 2);
        Game.hintRemains = charges;
        // The charges were written straight to the field, so the label has to be refreshed by
        // hand.
        Hud.UpdateHintText();
        AdvertsPay();

        Tap(Hud.btnHint);
        Frames(5);

        // With 2 charges a press leaves 2 - 1 = 1 and starts one hint; with 0 the advert brings 3
        // and no hint starts.
        Assert.Equal(chargesAfter, Game.hintRemains);
        Assert.Equal(hintsStarted, Count(EventList.GamePlay.GAME_START_HINT));
        Assert.Equal(chargesAfter.ToString(System.Globalization.CultureInfo.InvariantCulture), Hud.txtHintCount.Value);
        Assert.True(Hud.hintCount.ActiveSelf);
        Assert.False(Hud.hintAds.ActiveSelf);
    }

    [Fact]
    public void Undo_shows_only_with_move_limited_boss_levels_and_with_nothing_to_undo_it_does_nothing()
    {
        Assert.False(Hud.btnUndo.SceneObject.ActiveInHierarchy);
        Switch(static g => g.isHaveBossLimitMoveLevels = true);
        Assert.True(Hud.btnUndo.SceneObject.ActiveInHierarchy);
        Game.undoRemains = 0;
        AdvertsPay();

        // No move is recorded, so the tap must not refill the stock although an advert would pay.
        Tap(Hud.btnUndo);
        Assert.Equal(0, Game.undoRemains);

        // With a move to undo and no charges, the first tap only refills the stock to 3; the next
        // one undoes and leaves 3 - 1 = 2.
        Game.AddUndoData(1, 2);
        Tap(Hud.btnUndo);
        Assert.Equal(3, Game.undoRemains);
        Assert.Equal(0, Count(EventList.GamePlay.GAME_UNDO));

        Tap(Hud.btnUndo);
        Assert.Equal((2, 1), (Game.undoRemains, Count(EventList.GamePlay.GAME_UNDO)));
        Assert.Equal("2", Hud.txtUndo.Value);
    }

    /// <summary>
    /// 35 + 20 = 55 fits under 60, 50 + 20 = 70 is cut to 60, 0.5 + 20 = 20.5 fits, and 10 + 20 =
    /// 30 is cut to 15.
    /// </summary>
    [Theory]
    [InlineData(35f, 60f, 55f)]
    [InlineData(50f, 60f, 60f)]
    [InlineData(0.5f, 60f, 20.5f)]
    [InlineData(10f, 15f, 15f)]
    public void Add_time_gives_twenty_seconds_once_per_level_within_the_maximum(float left, float max, float after)
    {
        Switch(static g => g.isHaveBossTimerLevels = true);
        Game.isTimerBossLevel = true;
        Game.timeMaxBossLevel = max;
        Game.timeLeftBossLevel = left;
        Game.timeShowRVAddTime = 0f;
        Ui.SetLevel(true);
        Hud.OnEffectTime(true);
        AdvertsPay();

        Tap(Hud.btnTime);
        Assert.Equal(after, Game.timeLeftBossLevel, 3);
        Assert.False(Hud.rectAddTime.SceneObject.ActiveSelf);

        // Putting the time back and asking for the offer again makes a second grant visible as a
        // change from the starting value.
        Game.timeLeftBossLevel = left;
        Hud.OnEffectTime(true);
        Tap(Hud.btnTime);
        Assert.Equal(left, Game.timeLeftBossLevel, 3);
    }
}
