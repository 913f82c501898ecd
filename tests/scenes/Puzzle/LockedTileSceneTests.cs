/*
 * Follows the padlocks of level 13 through the ways they can open: a rewarded advert, a screw
 * puzzle or a paid skip, with restarts during and after an opening. Three records change along the
 * way, not all at the same moment: the isAb20231208Lock flag on each tile, the padlocks spawned by
 * LockedLevelController, and the stored list 13ListLock, which holds the slots still shut.
 * PromptPopup marks the tile that waits for its unlock, and the later unlock calls act on that
 * tile, so it has to come first. The helpers play the level, press the prompt once it accepts
 * presses, and watch adverts until they pay.
 */
using Tovik;
using Vexa.Engine;
using Vexa.Scenes.Ads;
using Vexa.Scenes.Puzzle;
using Vexa.Sdks;
using Vexa.Tests.Support;
using Xunit;

namespace Vexa.Tests.Scenes.Puzzle;

/// <summary>Level 13 in the real puzzle scene: padlocks stand, a tap opens the prompt, the advert opens the tile, and it stays open.</summary>
public sealed class LockedTileSceneTests : GameFixture
{
    private const int MaxPresses = 20;

    private static Tovik.Game Game => _BaseBehaviour.Game;

    private static LockedLevelController Locks => LockedLevelController.Instance!;

    private static PromtUnlockTilePopup Prompt => Pool.Get<UIGroup>()!.popupUnlockTile!;

    private void PlayLevel13()
    {
        PuzzlePlay.PlayLevelOne(this, new PuzzleLaunch { Level = 13, Settings = [new("IsHaveLockedMode", "true")] });
        Assert.True(RunUntil(static () => Locks.SpawnedLocks.Count > 0, 3f), "no padlock came on level 13");
    }

    /// <summary>Sets the first padlock opening, as a paid advert does, and returns its tile while the opening still plays.</summary>
    private BaseComponent StartOpening()
    {
        var tile = Padlocked()[0];
        Locks.PromptPopup(tile);
        // The advert is skipped: the prompt is hidden and the unlock called directly, with the
        // tile picked by PromptPopup still waiting.
        Prompt.Hide();
        Locks.UnlockCurrentPickingTile();
        // Thirty frames put the opening under way without ending it; the flag falls only when the
        // opening is over.
        Frames(30);
        Assert.True(tile.isAb20231208Lock, "the padlock should still be opening");
        return tile;
    }

    private static List<BaseComponent> Padlocked() => Game.listTile.Where(static t => t.isAb20231208Lock).ToList();

    private void PressWhenReady(Button button)
    {
        // The prompt ignores presses until currentTime reaches lockTime, and a hidden button
        // cannot be tapped, so both are waited for.
        Assert.True(RunUntil(() => Prompt.currentTime >= Prompt.lockTime && button.SceneObject.ActiveInHierarchy, 3f));
        Frames(1);
        Tap(((RectTransform)button.Transform).ScreenBounds().Center);
    }

    /// <summary>Restarts the level as the restart button does, closing the interstitial that may come between.</summary>
    private void Restart()
    {
        Controllers.Get<UIController>()!.OnRestart();
        // Either outcome ends the wait: the level is in play, or an interstitial stands in front
        // and can be closed. The result is left unchecked because the assertion at the end covers
        // both paths.
        RunUntil(static () => Game.GameState == GameState.Playing || AdvertScreen.Current is { FullScreen: AdvertFormat.Interstitial, CanClose: true }, 10f);
        if (AdvertScreen.Current.FullScreen is AdvertFormat.Interstitial)
        {
            PuzzlePlay.CloseInterstitial(this);
        }

        Assert.True(RunUntil(static () => Game.GameState == GameState.Playing && Locks.SpawnedLocks.Count > 0, 10f), "the restarted level never came into play with its padlocks");
    }

    /// <summary>Presses the advert button until a rewarded advert shows (the first may still be loading), watches it and closes it.</summary>
    private void WatchAdvert()
    {
        // A press that finds no advert loaded leaves FullScreen null, and the loop presses again
        // after 30 frames, up to MaxPresses times.
        for (var press = 0; press < MaxPresses && AdvertScreen.Current.FullScreen is null; press++)
        {
            PressWhenReady(Prompt.btnUnlockNow);
            Frames(30);
        }

        Assert.Equal(AdvertFormat.Rewarded, AdvertScreen.Current.FullScreen);
        Assert.True(Prompt.IsShow, "the prompt closed before the advert paid");
        // The reward is earned only after RewardedPaysAfter seconds, so the advert stays open 0.2
        // s beyond that before it is closed.
        RunUntil(static () => AdvertScreen.Current.OpenSeconds >= AdvertScreen.RewardedPaysAfter + 0.2f, 10f);
        var overlay = Runtime.Scenes.FindFirst<AdvertOverlayView>()!;
        Tap(((RectTransform)overlay.m_FullScreen.Close.Transform).ScreenBounds().Center);
    }

    [Fact]
    public void Level_13_stands_padlocked_tiles_that_take_no_water_and_no_sources_or_trees()
    {
        PlayLevel13();

        var locked = Padlocked();
        Assert.Equal(2, locked.Count);
        Assert.All(locked, static t => Assert.True(t.GridType is not GridType.GRID_SOURCE and not GridType.GRID_TARGET));
        Assert.All(Locks.SpawnedLocks, static p => Assert.True(p!.SceneObject.ActiveInHierarchy));
        Assert.Equal([0, 1], PlayerPrefsExtensions.GetListInt("13ListLock", false));
    }

    [Fact]
    public void A_tap_opens_the_prompt_the_advert_opens_the_tile_and_it_stays_open_after_a_restart()
    {
        PlayLevel13();
        var tile = Padlocked()[0];
        // The slot is noted while the tile still stands in LockedTiles; after the restart that
        // entry is null.
        var slot = Locks.LockedTiles.ToList().IndexOf(tile);

        Tap(PuzzlePlay.ScreenPoint(tile));
        Assert.True(RunUntil(static () => Prompt.IsShow, 1f), "the tap did not open the prompt");
        Assert.True(Game.isShowPopup);

        WatchAdvert();
        Assert.True(RunUntil(() => !tile.isAb20231208Lock, LockBehavior.UnlockDuration + 1f), "the advert did not open the tile");
        Assert.False(Prompt.IsShow);
        Assert.DoesNotContain(slot, PlayerPrefsExtensions.GetListInt("13ListLock", false));
        // Opened padlocks may linger in the list as destroyed or null entries, so only living ones
        // are counted: two at first, one now.
        Assert.True(RunUntil(() => Locks.SpawnedLocks.Count(static p => p is { IsDestroyed: false }) == 1, 2f), "the opened padlock stayed");

        Restart();
        Assert.Single(Padlocked());
        Assert.Null(Locks.LockedTiles[slot]);
    }

    [Fact]
    public void Presses_on_the_prompt_while_it_hides_start_no_second_advert_and_the_other_padlock_still_opens()
    {
        PlayLevel13();
        // Both are taken now, because Padlocked() reads the flags anew at each call: once the
        // first tile is open it holds one tile, and index 1 would fail.
        var (first, second) = (Padlocked()[0], Padlocked()[1]);
        Tap(PuzzlePlay.ScreenPoint(first));
        Assert.True(RunUntil(static () => Prompt.IsShow, 1f));
        WatchAdvert();

        // The prompt is on its way out but still on screen: a hasty player presses it again.
        Assert.True(Prompt.SceneObject.ActiveInHierarchy && !Prompt.IsShow);
        Tap(((RectTransform)Prompt.btnUnlockNow.Transform).ScreenBounds().Center);
        Frames(30);
        Assert.Null(AdvertScreen.Current.FullScreen);

        // Waits for the prompt to leave the screen too, as it could still stand between the next
        // tap and the board.
        Assert.True(RunUntil(() => !first.isAb20231208Lock && !Prompt.SceneObject.ActiveInHierarchy, LockBehavior.UnlockDuration + 2f));
        Tap(PuzzlePlay.ScreenPoint(second));
        Assert.True(RunUntil(static () => Prompt.IsShow, 1f), "the second padlock's prompt never opened");
        WatchAdvert();
        Assert.True(RunUntil(() => !second.isAb20231208Lock, LockBehavior.UnlockDuration + 2f), "the second padlock stayed shut");
    }

    [Fact]
    public void The_prompt_offers_the_advert_and_a_screw_puzzle_and_its_first_presses_are_ignored()
    {
        PlayLevel13();
        Tap(PuzzlePlay.ScreenPoint(Padlocked()[0]));
        Assert.True(RunUntil(static () => Prompt.IsShow && Prompt.btnUnlockNow.SceneObject.ActiveInHierarchy, 1f));
        Assert.True(Prompt.btnSolveToUnlock.SceneObject.ActiveInHierarchy);

        Frames(2);
        Tap(((RectTransform)Prompt.btnClose!.Transform).ScreenBounds().Center);
        Frames(2);
        Assert.True(Prompt.IsShow, "a press inside the first 0.4 s closed the prompt");
        PressWhenReady(Prompt.btnClose);
        Assert.True(RunUntil(static () => !Prompt.IsShow, 1f));
        Assert.Equal(2, Padlocked().Count);
    }

    [Fact]
    public void A_tap_on_a_padlock_while_the_settings_are_open_does_nothing()
    {
        PlayLevel13();
        var settings = Pool.Get<UIGroup>()!.popupSettings!;
        settings.SceneObject.SetActive(true);

        // Called directly instead of through a tap, so that the refusal comes from PromptPopup
        // itself and not from the settings panel catching the press.
        Locks.PromptPopup(Padlocked()[0]);
        Frames(2);
        Assert.False(Prompt.IsShow);
    }

    [Fact]
    public void A_tap_on_a_tile_while_its_padlock_opens_asks_for_nothing_and_the_opening_ends()
    {
        PlayLevel13();
        var tile = StartOpening();
        var errors = Log.ErrorCount;

        Tap(PuzzlePlay.ScreenPoint(tile));
        Frames(2);

        Assert.Equal(errors, Log.ErrorCount);
        Assert.False(Prompt.IsShow);
        Assert.True(RunUntil(() => !tile.isAb20231208Lock, LockBehavior.UnlockDuration + 1f), "the opening did not end");
        Assert.Single(Padlocked());
    }

    [Fact]
    public void Restarting_while_a_padlock_opens_finishes_it_at_once_and_leaves_no_padlock_behind()
    {
        PlayLevel13();
        var tile = StartOpening();

        Restart();

        Assert.Single(Padlocked());
        Assert.Single(PlayerPrefsExtensions.GetListInt("13ListLock", false));
        // Inactive objects are searched too, so a padlock merely hidden by the restart would also
        // be found.
        Assert.Single(Runtime.Scenes.FindAll<LockBehavior>(includeInactive: true));
    }

    [Fact]
    public void A_screw_win_stores_the_slot_open_before_the_return_and_a_second_return_opens_nothing_more()
    {
        PlayLevel13();
        var locked = Padlocked();
        Locks.PromptPopup(locked[0]);

        // The win is stored first and the tile opens later: the list drops to one slot here, while
        // the flag stays set until after OnEndKeshGame.
        Locks.UnlockDataOnFinishMiniGame();
        Assert.Single(PlayerPrefsExtensions.GetListInt("13ListLock", false));
        Assert.True(locked[0].isAb20231208Lock, "the tile opens only once the puzzle is back");

        Locks.OnEndKeshGame();
        Assert.True(RunUntil(() => !locked[0].isAb20231208Lock, LockBehavior.UnlockDuration + 1f));
        // With the only waiting slot used up, neither call may touch the second padlock.
        Locks.OnEndKeshGame();
        Locks.UnlockDataOnFinishMiniGame();
        // Turns the opening time into frames and adds 60, so an opening started by mistake would
        // have ended before the check.
        Frames((int)(LockBehavior.UnlockDuration / Step) + 60);

        Assert.True(locked[1].isAb20231208Lock, "a second return opened another padlock");
        Assert.Single(PlayerPrefsExtensions.GetListInt("13ListLock", false));
    }

    [Fact]
    public void A_skip_paid_for_in_the_screw_game_opens_the_waiting_tile_and_a_return_with_none_waiting_opens_nothing()
    {
        PlayLevel13();
        var locked = Padlocked();
        Locks.PromptPopup(locked[0]);

        // UnlockDataOnFinishMiniGame is not called here: with a slot waiting, OnEndKeshGame alone
        // both opens the tile and takes slot 0 off the stored list.
        Locks.OnEndKeshGame();
        Assert.True(RunUntil(() => !locked[0].isAb20231208Lock, LockBehavior.UnlockDuration + 1f));
        Assert.Equal([1], PlayerPrefsExtensions.GetListInt("13ListLock", false));

        Locks.OnEndKeshGame();
        Frames((int)(LockBehavior.UnlockDuration / Step) + 60);
        Assert.True(locked[1].isAb20231208Lock, "a return with no slot waiting opened a padlock");
        Assert.Equal([1], PlayerPrefsExtensions.GetListInt("13ListLock", false));
    }

    /// <summary>
    /// Only the first case, neither editor nor unlocked menu, keeps the stored list; either
    /// condition alone is enough to wipe it.
    /// </summary>
    [Theory]
    [InlineData(false, false, true)]
    [InlineData(true, false, false)]
    [InlineData(false, true, false)]
    public void F1_wipes_a_levels_locks_only_in_the_editor_or_with_the_developer_menu_unlocked(bool editor, bool menuUnlocked, bool kept)
    {
        PlayLevel13();
        var wasEditor = AppInfo.IsEditor;
        AppInfo.IsEditor = editor;
        LockedLevelController.isDeveloperMenuUnlocked = menuUnlocked;
        try
        {
            Runtime.Input.PushKey(Vexa.Engine.Key.F1, true);
            Frames(2);
            Runtime.Input.PushKey(Vexa.Engine.Key.F1, false);
            Frames(2);
        }
        finally
        {
            // IsEditor is static and would carry over into later tests, so it is put back even
            // when the frames throw.
            AppInfo.IsEditor = wasEditor;
        }

        Assert.Equal(kept, Preferences.HasKey("13ListLock"));
    }
}
