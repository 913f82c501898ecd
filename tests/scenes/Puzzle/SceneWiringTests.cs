/*
 * Loads the puzzle scene and checks the order and the switches that its behaviour depends on. The
 * first test reads the listeners and wakers kept by EventController, where the position in the
 * list stands for who acts first. The tests of the boss intro and the undo button pass settings
 * with the launch and look at the interface through Hud, which can be used only once UIController
 * is registered.
 */
using Tovik;
using Vexa.Engine;
using Vexa.Scenes.Puzzle;
using Vexa.Tests.Support;
using Xunit;

namespace Vexa.Tests.Scenes.Puzzle;

/// <summary>How the puzzle scene is wired: who hears and wakes first, the boss intro on a timer level's start, and which buttons the switches show.</summary>
public sealed class SceneWiringTests : GameFixture
{
    /// <summary>The first level that a boss timer is given to once the timer levels are on.</summary>
    private const int TimerBossLevel = 20;

    private static MainUIGroup Hud => Controllers.Get<UIController>()!.Group.mainUIGroup;

    [Fact]
    public void The_level_controller_hears_a_spawn_before_the_interface_and_the_save_wakes_before_every_member_of_the_hub()
    {
        PuzzlePlay.PlayLevelOne(this);
        var hub = EventController.Instance!;

        var listeners = hub.Listeners.ToList();
        var levels = listeners.FindIndex(static l => l is LevelController);
        var ui = listeners.FindIndex(static l => l is UIController);
        // Fails for a missing listener too: FindIndex gives -1, which puts levels below 0 or the
        // upper bound at -2.
        Assert.InRange(levels, 0, ui - 1);

        // Only the controllers kept across loads may wake before the save; every reader of the configuration stands under the hub.
        var wakers = hub.Wakers.ToList();
        var data = wakers.FindIndex(static w => w is DataController);
        Assert.True(data >= 0, "the save never woke");
        Assert.All(wakers.Take(data), w => Assert.False(((Component)w).Transform.IsChildOf(hub.Transform), $"{w.GetType().Name} wakes before the save"));
        Assert.Contains(wakers.Skip(data), static w => w is GameController);
        Assert.Contains(wakers.Skip(data), static w => w is DecorController);
    }

    [Fact]
    public void The_modules_kept_across_loads_carry_the_spreadsheet_downloader()
    {
        PuzzlePlay.PlayLevelOne(this);

        Assert.NotNull(ModuleController.googleSheetToCsv);
        Assert.Same(ModuleController.instance!.GetComponent<_TovikModules.GoogleSheetToCSV>(), ModuleController.googleSheetToCsv);
    }

    /// <summary>
    /// The third case has timers on but stands one level past the boss level, so neither intro nor
    /// clock may appear.
    /// </summary>
    [Theory]
    [InlineData(true, TimerBossLevel, true)]
    [InlineData(false, TimerBossLevel, false)]
    [InlineData(true, TimerBossLevel + 1, false)]
    public void The_boss_intro_plays_at_the_start_of_a_timer_boss_level_and_only_then_the_clock_runs(bool timers, int level, bool intro)
    {
        // PlayLevelOne is not used here, because it returns only after play has begun and the
        // intro could have passed unseen.
        PuzzleScene.Register(Runtime, new PuzzleLaunch { Level = level, Settings = [new("isHaveBossTimerLevels", timers ? "true" : "false")] });
        Runtime.Pointer.WorldPicker = new WorldPicker();
        Runtime.Scenes.LoadNow(PuzzleScene.Name);
        var introSeen = false;
        // Runs at each poll and notes in introSeen that the panel was up before the countdown;
        // returning true once the clock runs ends the wait. The interface may not exist yet in the
        // first polls, hence the null checks.
        bool Watch()
        {
            var ui = Controllers.Get<UIController>();
            introSeen |= ui is not null && Hud.rectPanelBossLevel.SceneObject.ActiveInHierarchy && !ui.IsCountingDown;
            return ui is { IsCountingDown: true };
        }

        // With an intro, the countdown has to begin within 15 s; without one, the full 8 s must
        // pass with no countdown.
        var counting = RunUntil(Watch, intro ? 15f : 8f);
        Assert.Equal(GameState.Playing, _BaseBehaviour.Game.GameState);
        Assert.Equal(intro, introSeen);
        Assert.Equal(intro, counting);
        Assert.False(Hud.rectPanelBossLevel.SceneObject.ActiveInHierarchy);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_undo_button_shows_only_with_move_limited_boss_levels(bool limited)
    {
        PuzzlePlay.PlayLevelOne(this, new PuzzleLaunch { Level = 5, Settings = [new("isHaveBossLimitMoveLevels", limited ? "true" : "false")] });
        Assert.Equal(limited, Hud.btnUndo.SceneObject.ActiveInHierarchy);
    }
}
