/*
 * Drives the real puzzle scene on level 13 through its padlocks into the screw game and back,
 * using taps and key presses as a player would. PlayLevel13 has to run first, because
 * EnterScrewGame takes the first padlocked tile and needs one to exist. Controllers and displays
 * are reached through static instances, so the small properties look them up anew at each use. The
 * other tests cover the F1 reset and launching straight into a screw level.
 */
using Tovik;
using Vexa.Engine;
using Vexa.Scenes.Puzzle;
using Vexa.Tests.Scenes.Puzzle;
using Vexa.Tests.Support;
using Vexa.Tools.Journey;
using Xunit;

namespace Vexa.Tests.Scenes.Screw;

/// <summary>Level 13 opened by the screw game in the real scene: the prompt, the switch, a screw level won by taps, the end panel and the way back.</summary>
public sealed class ScrewModeSceneTests : GameFixture
{
    private static LockedLevelController Locks => LockedLevelController.Instance!;

    private static PromtUnlockTilePopup Prompt => Pool.Get<UIGroup>()!.popupUnlockTile!;

    private static UIGroup_Kesh Display => _KeshBaseBehaviour.UI!;

    private static GameSwitcher Switcher => GameSwitcher.Instance!;

    /// <summary>
    /// Filtered afresh on each call, so a tile leaves the list once its lock flag clears. A test
    /// that wants to watch one tile must keep the tile itself.
    /// </summary>
    private static List<BaseComponent> Padlocked() => _BaseBehaviour.Game.listTile.Where(static t => t.isAb20231208Lock).ToList();

    private void PlayLevel13()
    {
        PuzzlePlay.PlayLevelOne(this, new PuzzleLaunch { Level = 13, Settings = [new("IsHaveLockedMode", "true")] });
        // Padlocks are waited for, up to three seconds, because they need not be there as soon as
        // the level starts.
        Assert.True(RunUntil(static () => Locks.SpawnedLocks.Count > 0, 3f), "no padlock came on level 13");
    }

    private void Press(Button button)
    {
        Assert.True(RunUntil(() => button.SceneObject.ActiveInHierarchy && button.Interactable, 5f), $"{button.Name} never came");
        Frames(20);
        // The centre is read after the extra 20 frames, so a button that moved meanwhile is tapped
        // where it now stands.
        Tap(((RectTransform)button.Transform).ScreenBounds().Center);
    }

    /// <summary>A tap on the first padlock and the prompt's solve button: the screw game shows in place of the puzzle.</summary>
    private BaseComponent EnterScrewGame()
    {
        var tile = Padlocked()[0];
        Tap(PuzzlePlay.ScreenPoint(tile));
        // Being shown is not enough: the prompt's currentTime must also have reached its lockTime
        // before the solve button is pressed.
        Assert.True(RunUntil(static () => Prompt.IsShow && Prompt.currentTime >= Prompt.lockTime, 2f));
        Press(Prompt.btnSolveToUnlock);
        Assert.True(RunUntil(static () => Switcher.Kesh!.ActiveInHierarchy, 2f), "the screw game never showed");
        Assert.True(RunUntil(static () => !Prompt.SceneObject.ActiveInHierarchy, 2f), "the prompt stayed over the screw game");
        return tile;
    }

    [Fact]
    public void A_screw_win_opens_the_tile_it_was_played_for_and_the_puzzle_comes_back()
    {
        PlayLevel13();
        // Fetched while the puzzle is still showing, so the same object can be checked as hidden
        // now and as back at the end.
        var puzzleDisplay = Pool.Get<UIGroup>()!.MainUIGroup.SceneObject;
        var tile = EnterScrewGame();
        Assert.False(Switcher.Vexa!.ActiveInHierarchy);
        Assert.False(puzzleDisplay.ActiveInHierarchy);
        Assert.True(_KeshBaseBehaviour.KeshGamePlay!.currentKeshLevelV2!.SceneObject.ActiveInHierarchy);

        var hands = new ScrewHands(Runtime, Step);
        // Replays the solution stored with the current level through simulated hands. A false
        // result means a move was refused, which would otherwise only surface later as an end
        // panel that never opens.
        Assert.True(hands.Play(ScrewHands.CurrentRecord()), "a move of the stored solution was refused");
        Assert.True(RunUntil(static () => Display.panelEndGame.SceneObject.ActiveInHierarchy, ScrewHands.FinishSeconds), "the end panel never opened");

        // Stored before the player goes back: the slot is open and the screw game has moved on.
        Assert.Single(PlayerPrefsExtensions.GetListInt("13ListLock", false));
        Assert.Equal(2, _KeshBaseBehaviour.KeshPlayerData.level);
        Assert.Equal(1, _KeshBaseBehaviour.KeshPlayerData.lockTileSolvedCount);

        Press(Display.panelEndGame.btnNextLevel);

        // The way back may bring an interstitial first, closed by its X as a player does.
        RunUntil(() => !tile.isAb20231208Lock || Vexa.Sdks.AdvertScreen.Current is { FullScreen: Vexa.Sdks.AdvertFormat.Interstitial, CanClose: true }, 10f);
        // The wait above ends on either outcome and its result is not asserted. If it runs out
        // with neither, no advert is closed and the assert below reports the tile.
        if (Vexa.Sdks.AdvertScreen.Current.FullScreen is not null)
        {
            PuzzlePlay.CloseInterstitial(this);
        }

        Assert.True(RunUntil(() => !tile.isAb20231208Lock, LockBehavior.UnlockDuration + 2f), "the tile never opened");
        Assert.True(Switcher.Vexa!.ActiveInHierarchy && puzzleDisplay.ActiveInHierarchy);
        Assert.False(Switcher.Kesh!.ActiveInHierarchy);
        // One tile still locked shows that the win opened the tile it was played for and left
        // another padlock in place.
        Assert.Single(Padlocked());
    }

    /// <summary>
    /// Either permission is enough: being in the editor or having the developer menu unlocked
    /// brings level 5 back to 1, and with neither the level stays at 5.
    /// </summary>
    [Theory]
    [InlineData(true, false, 1)]
    [InlineData(false, false, 5)]
    [InlineData(false, true, 1)]
    public void F1_sends_the_screw_game_back_to_its_first_level_only_where_the_padlocks_may_be_reset(bool editor, bool menuUnlocked, int level)
    {
        PlayLevel13();
        _KeshBaseBehaviour.KeshPlayerData.level = 5;
        // The editor flag is static and would outlive this test, so it is put back in the finally
        // block even when a frame throws.
        var wasEditor = AppInfo.IsEditor;
        AppInfo.IsEditor = editor;
        LockedLevelController.isDeveloperMenuUnlocked = menuUnlocked;
        try
        {
            // The key is held over two frames before its release, so the updates in between see it
            // down.
            Runtime.Input.PushKey(Vexa.Engine.Key.F1, true);
            Frames(2);
            Runtime.Input.PushKey(Vexa.Engine.Key.F1, false);
            Frames(2);
        }
        finally
        {
            AppInfo.IsEditor = wasEditor;
        }

        Assert.Equal(level, _KeshBaseBehaviour.KeshPlayerData.level);
    }

    [Theory]
    [InlineData(KeshGameController.GameType.NormalLevel, 3)]
    [InlineData(KeshGameController.GameType.Challenge, 2)]
    public void The_editors_screw_scenes_open_the_screw_game_at_the_level_asked_for(KeshGameController.GameType kind, int level)
    {
        PuzzlePlay.PlayLevelOne(this, new PuzzleLaunch { Screw = kind, ScrewLevel = level });

        Assert.True(RunUntil(static () => Switcher.Kesh!.ActiveInHierarchy && !Switcher.Vexa!.ActiveInHierarchy, 2f), "the screw game never showed");
        var group = _KeshBaseBehaviour.KeshGamePlay!;
        Assert.Equal(kind, group.currentGameType);
        var record = _KeshBaseBehaviour.KeshPlayerData;
        // Challenge and normal progress are kept in separate fields. The Challenge case checks
        // challengeLevel for 2, the NormalLevel case checks level for 3.
        Assert.Equal(level, kind == KeshGameController.GameType.Challenge ? record.challengeLevel : record.level);
        Frames(2);
        Assert.True(group.MissingBlock > 0);
    }
}
