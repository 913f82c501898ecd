/*
 * Works the game's own entries in the developer menu and checks the player record, the running
 * game or the stored preferences behind them. The fixture has level 1 in play, so the record and
 * the level field both start at 1. Tests open the menu by gesture and code, bring an entry into
 * view by wheel or search, retype its field or pick from its dropdown, and press it. The two
 * resets also ask the runtime to quit, and what is left in the preferences is checked after that.
 */
using _TovikModules;
using Tovik;
using Vexa.Engine;
using Vexa.Tests.Scenes.Puzzle;
using Vexa.Tests.Support;

namespace Vexa.Tests.Scenes.Devtools;

public sealed class GameEntriesTests : MenuFixture
{
    private static Tovik.Game Game => _BaseBehaviour.Game;

    [Fact]
    public void A_developer_opens_the_locked_menu_sets_a_level_switches_on_decoration_and_changes_the_ab_group()
    {
        Hand.Release(MenuHand.BottomLeft, 8);
        Hand.PressOverlay(540f, 200f);
        Hand.Type(CheatCode.GetPassword());
        Assert.Equal(ShowCheatCodeState.ShowCheatCode, Menu.showCheatCodeState);

        Hand.ScrollTo(CheatCodeController.SetLevelText);
        Hand.RetypeIn(CheatCodeController.SetLevelText, "1", "12");
        Hand.Press(CheatCodeController.SetLevelText);
        Assert.Equal(12, _BaseBehaviour.PlayerData.level);
        Assert.Equal(12, _BaseBehaviour.PlayerData.leveltracking);
        // Setting the level changes the record at once, but the spawn takes frames, so the wait is
        // for both the new seed and a game in play.
        Assert.True(RunUntil(() => Game.levelSeed == 12 && Game.GameState == GameState.Playing, 10f), "level 12 never came into play");

        Hand.Search("isHaveDecor");
        Hand.Press("Game/isHaveDecor: False");
        Assert.True(Game.isHaveDecor);
        Assert.True(Hand.Shows("Game/isHaveDecor: True"));

        // Typing adds to what the search field holds, so the 11 characters of the first search go
        // before the next is typed.
        Hand.ClearSearch("isHaveDecor".Length);
        Hand.Search("AB Test");
        var entry = Menu.GetCheatCodeParam(ABTestController.DeveloperEntryText)!;
        // The test has two groups, 0 and 1, so 1 minus the current index is the other one,
        // whichever was drawn.
        var other = 1 - entry.dropdownParam.value;
        var name = entry.dropdownParam.options[other];
        Hand.PressInRow(ABTestController.DeveloperEntryText + ": ", entry.dropdownParam.selected);
        Hand.Press(name);
        Assert.Equal(other, Controllers.Get<ServicesController>()!.DataNormal().GetInt("AB_20231208", -1));
        Assert.Equal(name, entry.dropdownParam.selected);
    }

    [Theory]
    [InlineData("0")]
    [InlineData("-3")]
    [InlineData("twelve")]
    public void A_level_below_one_or_not_a_number_is_refused_and_nothing_spawns(string typed)
    {
        Unlock();
        var before = Game.levelSeed;
        Hand.ScrollTo(CheatCodeController.SetLevelText);
        Hand.RetypeIn(CheatCodeController.SetLevelText, "1", typed);
        Hand.Press(CheatCodeController.SetLevelText);
        // A spawn would need frames to show, so the seed is compared only after 60 of them.
        Frames(60);
        Assert.Equal(1, _BaseBehaviour.PlayerData.level);
        Assert.Equal(before, Game.levelSeed);
        Assert.Equal(ShowCheatCodeState.ShowCheatCode, Menu.showCheatCodeState);
    }

    [Fact]
    public void Add_gold_adds_a_number_and_ignores_other_text()
    {
        Unlock();
        var gold = _BaseBehaviour.PlayerData.gold;
        Hand.ScrollTo("Add Gold");
        Hand.RetypeIn("Add Gold", "10000", "abc");
        Hand.Press("Add Gold");
        Assert.Equal(gold, _BaseBehaviour.PlayerData.gold);
        // The refused text is still in the field, so it is abc that must be erased here.
        Hand.RetypeIn("Add Gold", "abc", "250");
        Hand.Press("Add Gold");
        Assert.Equal(gold + 250, _BaseBehaviour.PlayerData.gold);
    }

    [Fact]
    public void Set_game_over_wins_the_level_and_its_end_screen_follows()
    {
        Unlock();
        Hand.ScrollTo("Set GameOver");
        Hand.Press("Set GameOver");
        Assert.True(Game.isGameWin);
        Assert.Equal(GameState.GameOver, Game.GameState);
        Assert.Equal(2, _BaseBehaviour.PlayerData.level);
    }

    [Fact]
    public void Set_water_color_spawns_the_level_again_in_the_chosen_colour()
    {
        Unlock();
        Game.isCheatWaterColor = true;
        // Holds the seed of the level, not a number of spawns: the same seed at the end shows that
        // the same level came back in the new colour.
        var spawnsBefore = Game.levelSeed;
        Hand.ScrollTo(CheatCodeController.SetWaterColorText + ": ");
        var entry = Menu.GetCheatCodeParam(CheatCodeController.SetWaterColorText)!;
        Hand.PressInRow(CheatCodeController.SetWaterColorText + ": ", entry.dropdownParam.selected);
        Hand.ScrollTo("3");
        Hand.Press("3");
        Assert.Equal(3, Game.classicColor);
        // Init has to be seen first, since the old level is still in play and would satisfy the
        // wait for Playing at once.
        Assert.True(RunUntil(() => Game.GameState == GameState.Init, 5f), "the level was not spawned again");
        Assert.True(RunUntil(() => Game.GameState == GameState.Playing, 10f));
        Assert.Equal(3, Game.classicColor);
        Assert.Equal(spawnsBefore, Game.levelSeed);
    }

    [Fact]
    public void The_full_reset_deletes_every_key_and_quits_without_saving_the_record_on_the_way_out()
    {
        _BaseBehaviour.PlayerData.level = 9;
        Controllers.Get<DataController>()!.SaveData();
        var record = SecurityPlayerPrefs.StoredKey(DataController.PLAYER_DATA_KEY);
        Assert.True(Prefs.HasKey(record));

        Unlock();
        Hand.ScrollTo(CheatCode.ResetText);
        Hand.Press(CheatCode.ResetText);
        Assert.True(Runtime.QuitRequested);
        Assert.False(Prefs.HasKey(record));

        // Quitting is where the record could be saved again, so the key must still be missing
        // after it.
        Runtime.Quit();
        Assert.False(Prefs.HasKey(record));
    }

    [Fact]
    public void The_gift_box_and_workshop_levels_take_a_typed_level()
    {
        Unlock();
        // A value other than 0 is needed to show that setting the gift box level also puts this
        // one back to 0.
        _BaseBehaviour.PlayerData.giftBoxValue = 3;
        Hand.Search("Level");
        Hand.RetypeIn("Set Giftbox Level", "1", "4");
        Hand.Press("Set Giftbox Level");
        Assert.Equal(4, _BaseBehaviour.PlayerData.giftBoxLevel);
        Assert.Equal(0, _BaseBehaviour.PlayerData.giftBoxValue);

        Hand.RetypeIn("Set Kesh MiniGame Level", "1", "7");
        Hand.Press("Set Kesh MiniGame Level");
        Assert.Equal(7, _KeshBaseBehaviour.KeshPlayerData.level);
    }

    [Fact]
    public void The_reset_that_keeps_the_ab_groups_empties_the_record_alone_and_quits()
    {
        var services = Controllers.Get<ServicesController>()!;
        var group = services.DataNormal().GetInt("AB_20231208", -1);
        // Without a stored group the last check would compare -1 with -1 and prove nothing.
        Assert.NotEqual(-1, group);
        Controllers.Get<DataController>()!.SaveData();
        Assert.NotEqual("none", services.DataSecure().GetString(DataController.PLAYER_DATA_KEY, "none"));

        Unlock();
        Hand.Search("same AB");
        Hand.Press("RESET Player Data but same AB test");
        Assert.True(Runtime.QuitRequested);
        // An empty record reads as none, so the next start makes a new player.
        Assert.Equal("none", services.DataSecure().GetString(DataController.PLAYER_DATA_KEY, "none"));
        Assert.Equal(group, services.DataNormal().GetInt("AB_20231208", -1));
    }
}
