using Tovik;
using Vexa.Tests.Support;
using Xunit;

namespace Vexa.Tests.Game.Puzzle.Tutorial;

public sealed class TutorialPopupTests : GameFixture
{
    private readonly Helps m_Interface = new();

    public TutorialPopupTests()
    {
        BootGame(hub => Add<TutorialController>(hub).m_Interface = m_Interface);
        // Levels 1 and 15 have a designer tutorial here. Tests that need other levels put a new
        // config in its place.
        Pool.Set(new GameConfig { listTuts = [new TutorialConfig { level = 1 }, new TutorialConfig { level = 15 }] });
    }

    /// <summary>
    /// The type is written with its namespace because a bare Game would resolve to the namespace
    /// Vexa.Tests.Game.
    /// </summary>
    private static Tovik.Game Game => _BaseBehaviour.Game;

    private static GamePlayGroup Stage => _BaseBehaviour.GamePlay;

    private static void StartPlay() => EventController.RaiseEvent(EventList.GamePlay.GAME_CHECK_SHOW_TUTORIAL, default);

    private static void Win() => EventController.RaiseEvent(EventList.GamePlay.GAME_CHECK_DONE_TUTORIAL, default);

    /// <summary>Switches one boss kind's help on and makes the level of that kind.</summary>
    private static void BossLevel(string kind)
    {
        Stage.isMixColorBossLevel = kind == "mix";
        Stage.isBlankBossLevel = kind == "blank";
        // Both switches go on whatever the kind, so only the kind of the level decides which help
        // shows.
        Game.isHaveTutMixColor = true;
        Game.isHaveTutBlankMode = true;
    }

    [Theory]
    [InlineData("mix")]
    [InlineData("blank")]
    public void A_boss_kinds_help_shows_at_every_start_until_a_level_of_that_kind_is_won(string kind)
    {
        BossLevel(kind);

        StartPlay();
        Assert.Equal([kind], m_Interface.Shown);
        // Helps reports the end of the show animation at once, yet the flag is still set: the
        // board stays blocked after the animation is over.
        Assert.True(Game.isShowPopup, "the board took taps under the help");

        // Lost or restarted: the help comes again.
        Game.isShowPopup = false;
        StartPlay();
        Assert.Equal([kind, kind], m_Interface.Shown);

        Win();
        Assert.True(kind == "mix" ? _BaseBehaviour.PlayerData.isDoneTutMixColor : _BaseBehaviour.PlayerData.isDoneTutBlankMode);
        // Winning marks only the kind that was played, so the other help can still come.
        Assert.False(kind == "mix" ? _BaseBehaviour.PlayerData.isDoneTutBlankMode : _BaseBehaviour.PlayerData.isDoneTutMixColor);
        StartPlay();
        // The count stays at two: the start after the win added nothing.
        Assert.Equal(2, m_Interface.Shown.Count);
    }

    [Fact]
    public void Each_help_has_its_own_switch_and_both_show_on_a_level_of_both_kinds()
    {
        Stage.isMixColorBossLevel = true;
        Stage.isBlankBossLevel = true;
        Game.isHaveTutBlankMode = true;

        StartPlay();
        // The level is of both kinds, but only the blank switch is on.
        Assert.Equal(["blank"], m_Interface.Shown);

        Game.isHaveTutMixColor = true;
        StartPlay();
        // The first entry is left from the first start. The second start adds the mix help and
        // then the blank one.
        Assert.Equal(["blank", "mix", "blank"], m_Interface.Shown);
    }

    [Fact]
    public void A_plain_level_and_a_switched_off_help_show_nothing()
    {
        Game.isHaveTutMixColor = true;
        // Here the switch is on but the level is plain; the second start has it the other way
        // round.
        StartPlay();
        Stage.isMixColorBossLevel = true;
        Game.isHaveTutMixColor = false;
        StartPlay();

        Assert.Empty(m_Interface.Shown);
        Assert.False(Game.isShowPopup);
    }

    /// <summary>
    /// Level 16 has a tutorial in the config below, yet it is found only with mixNormal on. Level 3
    /// finds none because the config has no entry for it.
    /// </summary>
    [Theory]
    [InlineData(1, false, 1)]
    [InlineData(15, false, 15)]
    [InlineData(16, false, null)]
    [InlineData(16, true, 16)]
    [InlineData(3, false, null)]
    public void A_designer_tutorial_is_found_by_level_and_none_past_level_fifteen_unless_normal_levels_mix(int level, bool mixNormal, int? found)
    {
        Pool.Set(new GameConfig { listTuts = [new TutorialConfig { level = 1 }, new TutorialConfig { level = 15 }, new TutorialConfig { level = 16 }] });
        _BaseBehaviour.PlayerData.level = level;
        Game.isHaveNomalLevelsMixColor = mixNormal;
        var controller = Controllers.Get<TutorialController>()!;

        // Without a tutorial the expression is null, which matches the null rows.
        Assert.Equal(found, controller.IsHaveLevelTut()?.level);
    }

    [Fact]
    public void A_tutorial_whose_tile_is_not_on_the_board_ends_at_once_and_gives_the_buttons_back()
    {
        // The tutorial wants a turn of the tile at row 4, column 4, and the test puts no tile
        // there.
        Pool.Set(new GameConfig { listTuts = [new TutorialConfig { level = 1, listRotConfigs = [new RotTutorialConfig { row = 4, col = 4, rotCount = 1 }] }] });
        _BaseBehaviour.PlayerData.level = 1;
        Game.isHaveTutorital = true;

        StartPlay();

        // The buttons are switched off when the tutorial begins and on again when it gives up.
        // Without the second call the player would be left without them.
        Assert.Equal([false, true], m_Interface.Buttons);
        Assert.False(Game.isTutorial);
        Assert.Contains(Logged, static m => m.Contains("for the tutorial", StringComparison.Ordinal));
    }

    /// <summary>The interface's side: records each help popup it is asked for, and ends its show animation at once.</summary>
    private sealed class Helps : ITutorialInterface
    {
        public List<string> Shown { get; } = new();

        public List<bool> Buttons { get; } = new();

        public void SetActiveButtons(bool isActive) => Buttons.Add(isActive);

        public void ShowTutMixColor(Action done)
        {
            Shown.Add("mix");
            // Runs before the method returns, so the controller has finished its reaction by the
            // time StartPlay comes back and no time has to be played.
            done();
        }

        public void ShowTutBlankMode(Action done)
        {
            Shown.Add("blank");
            done();
        }
    }
}
