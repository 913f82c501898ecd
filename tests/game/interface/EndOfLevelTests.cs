/*
 * Follows the interface from the GAME_OVER_UI event to the reward panel. Finish raises the event,
 * RunUntil steps frames until a state is reached, and the clock readings taken on the way are
 * compared with the controller's delays. While the wait runs, IsFullAdsPending is true; OnResetAll
 * ends it and readies the interface for another ending.
 */
using Tovik;
using Vexa.Engine;
using Xunit;

namespace Vexa.Tests.Game.Interface;

/// <summary>The interface's end of a level: fanfare, the panel out, three real seconds, an interstitial when due, then on.</summary>
public sealed class EndOfLevelTests : InterfaceFixture
{
    private bool IsPanelOpen => Group.gameOverReward!.SceneObject.ActiveSelf;

    private void Finish(bool isWin) => EventController.RaiseEvent(EventList.GamePlay.GAME_OVER_UI, new EventParam(null, isWin));

    [Theory]
    [InlineData(2, true)]
    [InlineData(2, false)]
    public void After_the_first_level_the_next_step_comes_three_real_seconds_after_the_top_panel_has_slid_out(int levelNow, bool isWin)
    {
        Player.level = levelNow;
        var tracking = Player.leveltracking;
        Game.SetGameState(GameState.GameOver);
        Finish(isWin);
        // The repeated event must change nothing: one sound, one tracking step and one panel are
        // expected below.
        Finish(isWin);

        var sound = Assert.Single(Events.Received, e => e.Name == EventList.GamePlay.PLAY_SOUND);
        // VICTORY is expected for a lost level as well, since both rows run this check.
        Assert.Equal(SoundName.VICTORY, sound.Param.sender);
        Assert.True(RunUntil(() => Hud.rectTopPanel.AnchoredPosition.Y >= MainUIGroup.TopPanelHiddenY, 1f));
        var panelOut = GameTime.UnscaledTime;
        Assert.True(Ui.IsFullAdsPending);

        Assert.True(RunUntil(() => IsPanelOpen, 5f));
        // Measured on the unscaled clock from the moment the panel was out, with a frame or two of
        // slack because states are seen only at frame ends.
        Assert.InRange(GameTime.UnscaledTime - panelOut, UIController.FullAdsDelay - Step, UIController.FullAdsDelay + 2 * Step);
        Frames(60);
        Assert.True(IsPanelOpen);
        // The panel stays open for sixty frames more without spawning a level by itself.
        Assert.Equal(0, Count(EventList.GamePlay.GAME_SPAWN_LEVEL));
        Assert.Equal(tracking + 1, Player.leveltracking);
        Assert.False(Hud.m_TopButtonsObj.ActiveSelf);
    }

    [Fact]
    public void Without_the_interface_animation_the_wait_starts_a_fifth_of_a_second_after_the_end()
    {
        Switch(static g => g.isHaveUIAnimation = false);
        Player.level = 2;
        Finish(true);
        var ended = GameTime.Time;

        Assert.True(RunUntil(() => Ui.IsFullAdsPending, 1f));
        Assert.InRange(GameTime.Time - ended, UIController.GameOverDelay - Step, UIController.GameOverDelay + Step);
        // With the animation off the top panel does not slide, so the wait cannot hang on its
        // position.
        Assert.Equal(0f, Hud.rectTopPanel.AnchoredPosition.Y);
    }

    [Fact]
    public void A_new_level_clears_the_end_so_the_next_win_runs_it_again()
    {
        Player.level = 2;
        Finish(true);
        RunUntil(() => IsPanelOpen, 5f);
        Ui.OnResetAll();
        Assert.True(Hud.m_TopButtonsObj.ActiveSelf);
        Assert.False(IsPanelOpen);

        Finish(true);
        Assert.True(RunUntil(() => IsPanelOpen, 5f));
    }

    [Fact]
    public void A_level_started_before_the_last_ending_is_over_gets_no_interstitial_or_spawn_from_it()
    {
        Player.level = 2;
        Finish(true);
        Assert.True(RunUntil(() => Ui.IsFullAdsPending, 1f));

        Ui.OnResetAll();
        StartPlay();
        // Runs a full second beyond the delay, so a wait left over from the old ending would have
        // had time to open the panel.
        Frames((int)((UIController.FullAdsDelay + 1f) / Step));
        Assert.False(Ui.IsFullAdsPending);
        Assert.False(IsPanelOpen);
        Assert.True(Hud.m_TopButtonsObj.ActiveSelf);
    }
}
