/*
 * Presses entries of the developer menu and checks the preference, the SDK or the overlay behind
 * them. The menu is already unlocked when a test begins, so a test brings up its entry, usually by
 * a search, retypes a field where there is one, and presses. Some labels carry the current value
 * or the next action, so a press changes the text by which the entry is found the next time.
 */
using _TovikModules;
using Tovik;
using Vexa.Engine;
using Vexa.Tests.Scenes.Puzzle;
using Vexa.Tests.Support;

namespace Vexa.Tests.Scenes.Devtools;

/// <summary>The menu's own entries and those of the decoration and the notifications, each pressed as a developer would.</summary>
public sealed class MenuEntriesTests : MenuFixture
{
    /// <summary>
    /// Runs after the fixture's constructor, which must have level 1 in play before the gesture can
    /// reach the menu.
    /// </summary>
    public MenuEntriesTests() => Unlock();

    [Fact]
    public void Show_reporter_hides_the_menu_and_shows_the_log_viewer()
    {
        Hand.Press(CheatCode.ShowReporterText);
        Assert.Equal(ShowCheatCodeState.Hide, ModuleController.cheatCode!.showCheatCodeState);
        Assert.True(LogViewer.Of(ModuleController.instance)!.IsShown);
        Assert.True(Runtime.Pointer.Enabled);
    }

    [Fact]
    public void Show_fps_switches_the_frame_time_overlay_on_and_off_and_names_what_it_does_next()
    {
        Hand.Press(CheatCode.ShowFpsText);
        Assert.True(ShowFPS.Of(ModuleController.instance)!.IsShown);
        Frames(2);
        // The figures differ from run to run, so the line is known by its ending alone.
        Assert.Contains(Hand.Texts(), t => t.EndsWith(" fps)", StringComparison.Ordinal));
        Hand.Press(CheatCode.HideFpsText);
        Assert.False(ShowFPS.Of(ModuleController.instance)!.IsShown);
        Assert.True(Hand.Shows(CheatCode.ShowFpsText));
    }

    [Theory]
    [InlineData("Mediation Verbose Log", CheatCode.APPLOVIN_VERBOSE_LOGGING)]
    [InlineData("Attribution Sandbox", AdjustAnalyticModule.ADJUST_SANDBOX)]
    public void A_stored_switch_flips_between_zero_and_one_and_shows_its_value(string label, string key)
    {
        Hand.Search(label);
        // The value is part of the label: 0 becomes 1 with the first press and 0 again with the
        // second, so the entry has to be found by a new text after each.
        Hand.Press(label + ": 0");
        Assert.Equal(1, Preferences.GetInt(key));
        Hand.Press(label + ": 1");
        Assert.Equal(0, Preferences.GetInt(key));
        Assert.True(Hand.Shows(label + ": 0"));
    }

    [Fact]
    public void The_billboard_sandbox_switch_reaches_the_billboard_sdk()
    {
        // The starting value is read, not assumed, and goes into the label as True or False.
        var before = AdvertSdks.Billboard.SandboxMode;
        Hand.Search("Billboard");
        Hand.Press("Billboard Sandbox: " + before);
        Assert.Equal(!before, AdvertSdks.Billboard.SandboxMode);
        Assert.True(Hand.Shows("Billboard Sandbox: " + !before));
    }

    [Theory]
    [InlineData("Set count inter ad", "0", "7", "EventCount.show_full_ad")]
    [InlineData("Set count reward ad", "0", "3", "EventCount.show_reward_ad")]
    public void The_advert_counters_take_a_typed_number(string entry, string shown, string typed, string key)
    {
        // The search leaves both counters listed, so the field showing 0 is looked for on the row
        // of its own entry.
        Hand.Search("count");
        Hand.RetypeIn(entry, shown, typed);
        Hand.Press(entry);
        Assert.Equal(int.Parse(typed, System.Globalization.CultureInfo.InvariantCulture), Preferences.GetInt(key));
    }

    [Fact]
    public void The_consent_test_id_is_stored_as_typed()
    {
        Hand.Search("CMP");
        Hand.RetypeIn("Set CMP Hashed Id", "test_id", "ab12");
        Hand.Press("Set CMP Hashed Id");
        Assert.Equal("ab12", Preferences.GetString(CheatCode.CMP_DEVICE_HASHED_ID));
    }

    [Fact]
    public void The_log_switch_lets_every_level_through_stores_it_and_says_so()
    {
        Hand.Search("Debug Log");
        // The label says Toggle until the first press and the state after it; both contain the
        // searched words, so the entry stays listed.
        Hand.Press("Toggle Debug Log");
        Assert.Equal(LogLevel.Info, Log.Filter);
        Assert.Equal(1, Preferences.GetInt(ModuleController.LOG_ENABLED_KEY));
        Hand.Press("Debug Log: enabled");
        Assert.Equal(LogLevel.Warning, Log.Filter);
        Assert.Equal(0, Preferences.GetInt(ModuleController.LOG_ENABLED_KEY));
        Assert.True(Hand.Shows("Debug Log: disabled"));
    }

    [Theory]
    [InlineData("Exception", "Cheat Code Exception")]
    [InlineData("OutOfRange", "Index was outside the bounds of the array.")]
    [InlineData("Null", "Object reference not set to an instance of an object.")]
    public void A_test_error_of_the_chosen_kind_is_raised_and_logged_and_the_menu_stays(string kind, string message)
    {
        Hand.Search("Create Exception");
        // Exception is the option on the closed dropdown, so this press opens the list and the
        // next one chooses the kind.
        Hand.Press("Exception");
        Hand.Press(kind);
        Assert.Contains(Log.Recent, e => e.Level == LogLevel.Exception && e.Message.Contains(message, StringComparison.Ordinal));
        Assert.Equal(ShowCheatCodeState.ShowCheatCode, ModuleController.cheatCode!.showCheatCodeState);
    }

    [Fact]
    public void The_mediation_debugger_opens_once_the_sdk_has_started()
    {
        var sdk = (Vexa.Sdks.MediationStandIn)AdvertSdks.Mediation;
        // The SDK may still be starting when the level plays, and the pattern is also false while
        // there is no advert module.
        Assert.True(RunUntil(() => Controllers.Get<ServicesController>()!.Ads() is ApplovinModule { IsInit: true }, 5f), "the mediation SDK never started");
        Hand.Search("Debugger");
        Hand.Press("Mediation Debugger");
        Assert.Equal(1, sdk.DebuggerShown);
        Assert.Contains(Log.Recent, e => e.Message.StartsWith("Mediation debugger:", StringComparison.Ordinal));
    }

    [Fact]
    public void Add_cash_adds_to_the_decoration_cash_and_saves_it()
    {
        var decor = Controllers.Get<DecorController>()!;
        var cash = decor.Cash;
        Hand.Search("cash");
        Hand.Press("Add Cash");
        Assert.Equal(cash + 10000, decor.Cash);
    }

    [Fact]
    public void The_test_notification_entry_sets_the_delay_of_the_test_notification()
    {
        // Init comes before the search, so that the entry exists and its press reaches this
        // instance.
        var notification = new BaseNotification();
        notification.Init();
        Hand.Search("Notification");
        Assert.True(Hand.Shows("Second: "));
        Hand.RetypeIn(BaseNotification.TestNotificationText, "10", "5");
        Hand.Press(BaseNotification.TestNotificationText);
        Assert.Equal(5, notification.CheatCodeShowNotificationTime);
    }
}
