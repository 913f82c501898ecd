/*
 * Drives the developer menu through its painted overlay: corner releases open the prompt, the
 * day's code unlocks the menu, and searches, fields and dropdowns work its entries. The fixture
 * brings level 1 into play before a test begins, and tests of painted entries call Unlock first.
 * What a press did is read from the menu's state, the painted texts or the value behind the entry.
 */
using _TovikModules;
using Tovik;
using Vexa.Engine;
using Vexa.Tests.Scenes.Puzzle;
using Vexa.Tests.Support;

namespace Vexa.Tests.Scenes.Devtools;

public sealed class DeveloperMenuTests : MenuFixture
{
    [Fact]
    public void Eight_corner_releases_open_the_prompt_and_a_release_elsewhere_starts_the_count_again()
    {
        // Seven releases and the one in the bottom left would make eight, but the release in the
        // middle breaks the run, so the count stands at 1 and the prompt stays shut.
        Hand.Release(MenuHand.TopRight, 7);
        Hand.Release(MenuHand.Middle);
        Hand.Release(MenuHand.BottomLeft);
        Assert.Equal(ShowCheatCodeState.Hide, Menu.showCheatCodeState);

        // The top left corner does not count: even eight releases there open nothing.
        Hand.Release(MenuHand.TopLeft, 8);
        Assert.Equal(ShowCheatCodeState.Hide, Menu.showCheatCodeState);

        Hand.Release(MenuHand.BottomLeft, 8);
        Assert.Equal(ShowCheatCodeState.ShowPasswordInput, Menu.showCheatCodeState);
        Assert.False(Runtime.Pointer.Enabled);
        Assert.True(Hand.Shows("Send"));

        // Nothing has been typed, so Send closes the prompt and gives the pointer back to the
        // game.
        Hand.Press("Send");
        Assert.Equal(ShowCheatCodeState.Hide, Menu.showCheatCodeState);
        Assert.True(Runtime.Pointer.Enabled);
    }

    [Fact]
    public void The_days_code_typed_with_spaces_unlocks_the_menu_and_three_releases_open_it_after_closing()
    {
        Hand.Release(MenuHand.TopRight, 8);
        Hand.PressOverlay(540f, 200f);
        // The spaces around the code are ignored, and typing alone opens the menu, without a press
        // on Send.
        Hand.Type("  " + CheatCode.GetPassword() + " ");
        Assert.Equal(ShowCheatCodeState.ShowCheatCode, Menu.showCheatCodeState);
        Assert.True(Menu.IsUnlocked);
        Assert.True(LockedLevelController.isDeveloperMenuUnlocked);

        Hand.Press("Close");
        Assert.Equal(ShowCheatCodeState.Hide, Menu.showCheatCodeState);
        Hand.Release(MenuHand.BottomLeft, 3);
        Assert.Equal(ShowCheatCodeState.ShowCheatCode, Menu.showCheatCodeState);
    }

    [Fact]
    public void Search_finds_entries_by_part_of_their_label_in_any_case()
    {
        Unlock();
        Hand.Search("SET");
        Assert.True(Hand.Shows("Set Level"));
        Assert.True(Hand.Shows("Set count inter ad"));
        Assert.False(Hand.Shows("Add Gold"));
        Assert.False(Hand.Shows("Toggle Debug Log"));
        Assert.False(Hand.Shows("Time Scale"));
    }

    [Theory]
    [InlineData("0.5", 0.5f)]
    [InlineData("-1", 1f)]
    [InlineData("NaN", 1f)]
    [InlineData("fast", 1f)]
    public void Time_scale_takes_a_finite_number_of_zero_or_more_and_the_menu_stays_open(string typed, float scale)
    {
        Unlock();
        Hand.Retype("2", typed);
        Hand.Press("Time Scale");
        Assert.Equal(scale, GameTime.TimeScale);
        Assert.Equal(ShowCheatCodeState.ShowCheatCode, Menu.showCheatCodeState);
        GameTime.TimeScale = 1f;
    }

    [Fact]
    public void A_dropdown_opens_its_list_over_the_entries_and_a_chosen_option_runs_its_action()
    {
        Unlock();
        var chosen = new List<int>();
        // Index 0 makes Red the text on the closed dropdown, so pressing Red opens the list; Blue
        // then reports its index, 2.
        Menu.AddCheatCodeButtonWithDropdown("Colour", e => chosen.Add(e.dropdownParam.value), ["Red", "Green", "Blue"], 0);
        Hand.Search("colour");
        Hand.Press("Red");
        Assert.True(Hand.Shows("Close"));
        Assert.True(Hand.Shows("Blue"));

        Hand.Press("Blue");
        Assert.Equal([2], chosen);
        Assert.Equal("Blue", Menu.GetCheatCodeParam("Colour")!.dropdownParam.selected);
        Assert.False(Hand.Shows("Green"));
    }

    [Fact]
    public void Adding_an_entry_again_replaces_it_at_the_end_and_toggling_a_class_twice_brings_its_fields_back_last()
    {
        var record = new Sample();
        var changes = 0;
        Menu.AddCheatCodeFromObject("Sample", record, () => changes++);
        Menu.AddCheatCodeButton("Later", _ => { });
        // The list ends in the three Sample entries and Later. Adding count again takes it out of
        // its place and appends it. Switching the class off leaves Later last, and switching it on
        // puts all three fields behind it, which makes Later the fourth from the end.
        Menu.AddCheatCodeButton("Sample/count", _ => { });
        Assert.Equal("Sample/count", Menu.Entries[^1].buttonText);
        Assert.Single(Menu.Entries, e => e.buttonText == "Sample/count");

        Assert.False(Menu.ToggleClassParam("Sample"));
        Assert.DoesNotContain(Menu.Entries, e => e.buttonText.StartsWith("Sample/", StringComparison.Ordinal));
        Assert.True(Menu.ToggleClassParam("Sample"));
        Assert.StartsWith("Sample/", Menu.Entries[^1].buttonText, StringComparison.Ordinal);
        Assert.Equal("Later", Menu.Entries[^4].buttonText);
    }

    [Fact]
    public void The_field_editor_flips_a_switch_and_stores_a_typed_number_by_pointer_and_keys()
    {
        Unlock();
        var record = new Sample();
        var changes = 0;
        Menu.AddCheatCodeFromObject("Sample", record, () => changes++);

        Hand.Search("Sample/");
        Hand.Press("Sample/isOn: False");
        Assert.True(record.isOn);
        Assert.True(Hand.Shows("Sample/isOn: True"));

        // 41x is not a whole number, so count stays 3 and the callback is not run, while the field
        // keeps the refused text for the next retype to find. The two changes are the switch and
        // the 41.
        Hand.RetypeIn("Sample/count", "3", "41x");
        Hand.Press("Sample/count");
        Assert.Equal(3, record.count);
        Hand.RetypeIn("Sample/count", "41x", "41");
        Hand.Press("Sample/count");
        Assert.Equal(41, record.count);
        Assert.Equal(2, changes);
    }


    /// <summary>A record with one field of each kind the editor handles, and one it leaves alone.</summary>
    private sealed class Sample
    {
        public bool isOn = false;
        public int count = 3;
        public string name = "x";
        public List<int> ignored = [];
    }
}
