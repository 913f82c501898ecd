using Tovik;
using Vexa.Engine;
using Vexa.Scenes.Ads;
using Vexa.Sdks;
using Vexa.Scenes.Puzzle;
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

    private static List<BaseComponent> Padlocked() => Game.listTile.Where(static t => t.isAb20231208Lock).ToList();

    private void PressWhenReady(Button button)
    {
        Assert.True(RunUntil(() => Prompt.currentTime >= Prompt.lockTime && button.SceneObject.ActiveInHierarchy, 3f));
        Frames(1);
        Tap(((RectTransform)button.Transform).ScreenBounds().Center);
    }

    /// <summary>Presses the advert button until a rewarded advert shows (the first may still be loading), watches it and closes it.</summary>
    private void WatchAdvert()
    {
        for (var press = 0; press < MaxPresses && AdvertScreen.Current.FullScreen is null; press++)
        {
            PressWhenReady(Prompt.btnUnlockNow);
            Frames(30);
        }

        Assert.Equal(AdvertFormat.Rewarded, AdvertScreen.Current.FullScreen);
        Assert.True(Prompt.IsShow, "the prompt closed before the advert paid");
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
        var slot = Locks.LockedTiles.ToList().IndexOf(tile);

        Tap(PuzzlePlay.ScreenPoint(tile));
        Assert.True(RunUntil(static () => Prompt.IsShow, 1f), "the tap did not open the prompt");
        Assert.True(Game.isShowPopup);

        WatchAdvert();
        Assert.True(RunUntil(() => !tile.isAb20231208Lock, LockBehavior.UnlockDuration + 1f), "the advert did not open the tile");
        Assert.False(Prompt.IsShow);
        Assert.DoesNotContain(slot, PlayerPrefsExtensions.GetListInt("13ListLock", false));
        Assert.True(RunUntil(() => Locks.SpawnedLocks.Count(static p => p is { IsDestroyed: false }) == 1, 2f), "the opened padlock stayed");

        Controllers.Get<UIController>()!.OnRestart();
        Assert.True(RunUntil(static () => Game.GameState == GameState.Playing && Locks.SpawnedLocks.Count > 0, 10f));
        Assert.Single(Padlocked());
        Assert.Null(Locks.LockedTiles[slot]);
    }

    [Fact]
    public void Without_a_screw_mode_the_prompt_offers_the_advert_alone_and_its_first_presses_are_ignored()
    {
        PlayLevel13();
        Tap(PuzzlePlay.ScreenPoint(Padlocked()[0]));
        Assert.True(RunUntil(static () => Prompt.IsShow && Prompt.btnUnlockNow.SceneObject.ActiveInHierarchy, 1f));
        Assert.False(Prompt.btnSolveToUnlock.SceneObject.ActiveInHierarchy);

        Frames(2);
        Tap(((RectTransform)Prompt.btnClose!.Transform).ScreenBounds().Center);
        Frames(2);
        Assert.True(Prompt.IsShow, "a press inside the first 0.4 s closed the prompt");
        PressWhenReady(Prompt.btnClose);
        Assert.True(RunUntil(static () => !Prompt.IsShow, 1f));
        Assert.Equal(2, Padlocked().Count);
    }
}
