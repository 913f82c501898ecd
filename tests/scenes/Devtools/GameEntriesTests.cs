using _TovikModules;
using Tovik;
using Vexa.Engine;
using Vexa.Tests.Scenes.Puzzle;
using Vexa.Tests.Support;

namespace Vexa.Tests.Scenes.Devtools;

public sealed class GameEntriesTests : GameFixture
{
    private readonly MenuHand m_Hand;

    public GameEntriesTests()
    {
        m_Hand = new MenuHand(this);
        PuzzlePlay.PlayLevelOne(this);
    }

    private static CheatCode Menu => ModuleController.cheatCode!;

    private static Tovik.Game Game => _BaseBehaviour.Game;

    [Fact]
    public void A_developer_opens_the_locked_menu_sets_a_level_switches_on_decoration_and_changes_the_ab_group()
    {
        m_Hand.Release(MenuHand.BottomLeft, 8);
        m_Hand.PressOverlay(540f, 200f);
        m_Hand.Type(CheatCode.GetPassword());
        Assert.Equal(ShowCheatCodeState.ShowCheatCode, Menu.showCheatCodeState);

        m_Hand.ScrollTo(CheatCodeController.SetLevelText);
        m_Hand.RetypeIn(CheatCodeController.SetLevelText, "1", "12");
        m_Hand.Press(CheatCodeController.SetLevelText);
        Assert.Equal(12, _BaseBehaviour.PlayerData.level);
        Assert.Equal(12, _BaseBehaviour.PlayerData.leveltracking);
        Assert.True(RunUntil(() => Game.levelSeed == 12 && Game.GameState == GameState.Playing, 10f), "level 12 never came into play");

        m_Hand.Search("isHaveDecor");
        m_Hand.Press("Game/isHaveDecor: False");
        Assert.True(Game.isHaveDecor);
        Assert.True(m_Hand.Shows("Game/isHaveDecor: True"));

        m_Hand.ClearSearch("isHaveDecor".Length);
        m_Hand.Search("AB Test");
        var entry = Menu.GetCheatCodeParam(ABTestController.DeveloperEntryText)!;
        var other = 1 - entry.dropdownParam.value;
        var name = entry.dropdownParam.options[other];
        m_Hand.PressInRow(ABTestController.DeveloperEntryText + ": ", entry.dropdownParam.selected);
        m_Hand.Press(name);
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
        m_Hand.ScrollTo(CheatCodeController.SetLevelText);
        m_Hand.RetypeIn(CheatCodeController.SetLevelText, "1", typed);
        m_Hand.Press(CheatCodeController.SetLevelText);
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
        m_Hand.ScrollTo("Add Gold");
        m_Hand.RetypeIn("Add Gold", "10000", "abc");
        m_Hand.Press("Add Gold");
        Assert.Equal(gold, _BaseBehaviour.PlayerData.gold);
        m_Hand.RetypeIn("Add Gold", "abc", "250");
        m_Hand.Press("Add Gold");
        Assert.Equal(gold + 250, _BaseBehaviour.PlayerData.gold);
    }

    [Fact]
    public void Set_game_over_wins_the_level_and_its_end_screen_follows()
    {
        Unlock();
        m_Hand.ScrollTo("Set GameOver");
        m_Hand.Press("Set GameOver");
        Assert.True(Game.isGameWin);
        Assert.Equal(GameState.GameOver, Game.GameState);
        Assert.Equal(2, _BaseBehaviour.PlayerData.level);
    }

    [Fact]
    public void Set_water_color_spawns_the_level_again_in_the_chosen_colour()
    {
        Unlock();
        Game.isCheatWaterColor = true;
        var spawnsBefore = Game.levelSeed;
        m_Hand.ScrollTo(CheatCodeController.SetWaterColorText + ": ");
        var entry = Menu.GetCheatCodeParam(CheatCodeController.SetWaterColorText)!;
        m_Hand.PressInRow(CheatCodeController.SetWaterColorText + ": ", entry.dropdownParam.selected);
        m_Hand.ScrollTo("3");
        m_Hand.Press("3");
        Assert.Equal(3, Game.classicColor);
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
        m_Hand.ScrollTo(CheatCode.ResetText);
        m_Hand.Press(CheatCode.ResetText);
        Assert.True(Runtime.QuitRequested);
        Assert.False(Prefs.HasKey(record));

        Runtime.Quit();
        Assert.False(Prefs.HasKey(record));
    }

    private void Unlock()
    {
        m_Hand.Release(MenuHand.TopRight, 8);
        m_Hand.PressOverlay(540f, 200f);
        m_Hand.Type(CheatCode.GetPassword());
        Assert.Equal(ShowCheatCodeState.ShowCheatCode, Menu.showCheatCodeState);
    }
}
