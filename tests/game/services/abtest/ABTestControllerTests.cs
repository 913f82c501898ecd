/*
 * Starts the game's services with an A/B test controller, waits for the first level to spawn, and
 * compares the run record with the baseline settings. Everything that decides a player's group
 * (stored groups, install age, the test list) has to be set in the `before` callback, since the
 * groups are drawn when the hub wakes. A probe on the hub journals the events it receives, which
 * gives the number and order of level starts.
 */
using System.Reflection;
using _TovikModules;
using Tovik;
using Vexa.Engine;
using Vexa.Tests.Game.Framework;
using Vexa.Tests.Support;
using GameRecord = Tovik.Game;

namespace Vexa.Tests.Game.Services.ABTest;

public class ABTestControllerTests : GameFixture
{
    /// <summary>
    /// Also the key its group is stored under. The stored group counts from zero and `abVersion`
    /// from one, so group 1 shows up as `abVersion=2`.
    /// </summary>
    private const string LockedTest = "AB_20231208";

    private Probe m_Probe = null!;
    private ABTestController m_Controller = null!;

    private ServicesController m_Services = null!;

    private ServicesController Services => m_Services;

    private static GameRecord Game => _BaseBehaviour.Game;

    /// <summary>
    /// Journal entries carry the receiver's name in front, as in `Probe:` and then the event, so
    /// the event is matched by its ending.
    /// </summary>
    private int Spawns => m_Probe.Journal.Count(static e => e.EndsWith(EventList.GamePlay.GAME_SPAWN_LEVEL, StringComparison.Ordinal));

    /// <summary>Builds the hub with the shipped tests; <paramref name="before"/> shapes the store or the tests before the hub wakes and draws the groups; the location answer then applies them.</summary>
    private void StartGame(bool isNewInstall = true, Action<ServicesConfig>? before = null)
    {
        Build(() =>
        {
            var modules = new SceneObject(nameof(ModuleController));
            new SceneObject(nameof(CheatCode), modules.Transform).AddComponent<CheatCode>();
            modules.AddComponent<ModuleController>();
            var hub = Hub();
            m_Services = Add<ServicesController>(hub);
            Add<DataController>(hub).m_GameConfig = GameConfig.Load(ConfigFiles.Current);
            m_Controller = Add<ABTestController>(hub);
            m_Probe = Add<Probe>(hub);
            m_Services.config = ServicesConfig.Load(ConfigFiles.Current);
            if (!isNewInstall)
            {
                // The flag is cleared in the store before the hub wakes, which makes the player
                // count as an existing install.
                m_Services.DataNormal().SetBool(ServicesController.SERVICE_FIRST_TIME, false);
            }

            // Runs last, once the services, the controller and the loaded configuration are all
            // assigned, so a callback can use any of them.
            before?.Invoke(m_Services.config);
        });

        // No location service is set, so its request fails on a later frame and the groups are applied.
        Assert.True(RunUntil(() => Spawns > 0, 1f));
    }

    /// <summary>Every plain field of the run record whose value differs from the baseline written over a fresh record.</summary>
    private static List<string> DifferencesFromBaseline()
    {
        // The expected side is a fresh record with only the baseline applied, so whatever is
        // listed was set by something else, such as a test's variant.
        var expected = new GameRecord();
        GameBaseline.Apply(expected);
        // Only primitives and strings are compared: they are equal by value, whereas a list or
        // object in two separate records would differ by reference alone. Enum fields are left out
        // too, as they are not primitive. The ordinal sort puts capitals first, hence
        // `IsHaveLockedMode` before `abVersion` in the expected lists.
        return typeof(GameRecord).GetFields(BindingFlags.Public | BindingFlags.Instance)
            .Where(static f => f.FieldType.IsPrimitive || f.FieldType == typeof(string))
            .Where(f => !Equals(f.GetValue(expected), f.GetValue(Game)))
            .Select(f => $"{f.Name}={f.GetValue(Game)}")
            .Order(StringComparer.Ordinal)
            .ToList();
    }

    [Fact]
    public void A_new_player_gets_the_baseline_and_locked_tiles_and_play_starts_with_the_first_run_defaults()
    {
        StartGame();

        // The default of -1 tells a group that was never stored from group 0.
        Assert.Equal(1, Services.DataNormal().GetInt(LockedTest, -1));
        Assert.Equal(["IsHaveLockedMode=True", "abVersion=2"], DifferencesFromBaseline());
        Assert.True(_BaseBehaviour.PlayerData.isFirstSetup);
        Assert.True(_BaseBehaviour.PlayerData.isSoundOn);
        Assert.Equal(1, Spawns);
        Assert.Equal(["AB_20231208_v1", "AB_20231208_v2"], m_Controller.VersionEntry!.dropdownParam.options);
        // The selected option is the zero-based group, so 1 points at the `_v2` entry.
        Assert.Equal(1, m_Controller.VersionEntry.dropdownParam.value);
    }

    [Fact]
    public void A_launch_lays_its_own_settings_over_the_ab_settings_before_the_first_level_starts()
    {
        // Subscribed before the hub wakes, so the handler is in place when the settings are first
        // applied. The journal line records the value the A/B test had already set, before the
        // handler replaces it.
        StartGame(before: _ => m_Controller.SettingsApplied += () =>
        {
            m_Probe.Journal.Add("locked " + Game.IsHaveLockedMode);
            Game.IsHaveLockedMode = false;
        });

        Assert.Equal(["locked True", "Probe:" + EventList.GamePlay.GAME_SPAWN_LEVEL], m_Probe.Journal.Where(static e => e.StartsWith("locked", StringComparison.Ordinal) || e.EndsWith("SPAWN_LEVEL", StringComparison.Ordinal)));
        Assert.False(Game.IsHaveLockedMode);
    }

    [Fact]
    public void A_player_of_the_first_variant_plays_without_locked_tiles()
    {
        // A group stored in advance is kept instead of drawn, so group 0 gives the first variant.
        StartGame(before: _ => Services.DataNormal().SetInt(LockedTest, 0));

        Assert.Equal(["abVersion=1"], DifferencesFromBaseline());
    }

    [Fact]
    public void An_older_install_settled_in_a_finished_test_gets_every_result_and_not_its_own_update()
    {
        StartGame(isNewInstall: false, before: config =>
        {
            // Limits the last test in the list to new installs, which shuts this older player out
            // of it.
            config.abTestConfigs[^1].IsOnlyNewInstall = true;
            Services.DataNormal().SetInt("AB_20230606", 1);
        });

        Assert.False(Services.ABTest()!.HasValue(LockedTest));
        Assert.False(Game.isHaveDecor);
        // `abVersion` comes from the stored group 1 of the older test; `IsHaveLockedMode` is
        // absent because the newer test was never joined.
        Assert.Equal(["abVersion=2"], DifferencesFromBaseline());
    }

    [Fact]
    public void A_player_with_no_stored_group_gets_the_baseline_only_and_still_plays()
    {
        StartGame(isNewInstall: false, before: config =>
        {
            config.abTestConfigs[^1].IsOnlyNewInstall = true;
            // This stored group does not make its test the current one: the run logs that there is
            // no test and builds no version entry.
            Services.DataNormal().SetInt("AB_20201103", 1);
        });

        Assert.Contains("No AB Test", Logged);
        Assert.Empty(DifferencesFromBaseline());
        Assert.Null(m_Controller.VersionEntry);
        Assert.Equal(1, Spawns);
    }

    [Fact]
    public void A_tester_forcing_an_older_test_makes_it_the_current_one()
    {
        StartGame(before: _ =>
        {
            // The forced test's name goes in the secure store, but its group in the normal one, so
            // both have to be set.
            Services.DataSecure().SetString(ABTestController.ForceSetKey, "AB_20230606");
            Services.DataNormal().SetInt("AB_20230606", 0);
        });

        Assert.Equal(["AB_20230606_v1", "AB_20230606_v2"], m_Controller.VersionEntry!.dropdownParam.options);
        Assert.Equal(["abVersion=1"], DifferencesFromBaseline());
    }

    [Fact]
    public void A_test_list_that_does_not_match_the_table_keeps_the_baseline_and_applies_nothing_of_the_test()
    {
        // Keeps only the last three tests, so the list no longer matches the table of update
        // actions.
        StartGame(before: config => config.abTestConfigs = config.abTestConfigs[^3..]);

        Assert.Contains("List Update AB Action Not Equal List AB Test", Logged);
        Assert.Empty(DifferencesFromBaseline());
        Assert.Null(m_Controller.VersionEntry);
        Assert.Equal(1, Spawns);
    }

    [Fact]
    public void Choosing_another_variant_in_the_developer_entry_stores_it_reapplies_everything_and_starts_a_level_twice()
    {
        StartGame();
        // Drops the start-up spawn, so the counts below cover only what the new choice causes.
        m_Probe.Journal.Clear();

        var entry = m_Controller.VersionEntry!;
        entry.dropdownParam.value = 0;
        // The action receives the entry itself and reads the variant from its dropdown, so the
        // value has to be changed first.
        entry.action!(entry);

        Assert.Equal(0, Services.DataNormal().GetInt(LockedTest, -1));
        Assert.Equal(["abVersion=1"], DifferencesFromBaseline());
        // One spawn has already happened when the action returns; the second comes only as further
        // frames run.
        Assert.Equal(1, Spawns);
        Assert.True(RunUntil(() => Spawns == 2));
        Assert.Equal(0, m_Controller.VersionEntry!.dropdownParam.value);
    }

    /// <summary>
    /// Both settings change only for the country IN together with group 1. Another country, or
    /// group 0, leaves the giftbox off and the delay version at 5.
    /// </summary>
    [Theory]
    [InlineData("IN", 1, true, 0)]
    [InlineData("FR", 1, false, 5)]
    [InlineData("IN", 0, false, 5)]
    public void The_location_rows_single_out_players_in_the_target_country(string country, int group, bool giftbox, int interDelay)
    {
        StartGame();
        // Set after the start and just before the two updates, which are called directly with a
        // group and so bypass the stored groups.
        Services.AbCountryCode = country;

        ABTestController.UpdateAb20230303(group);
        ABTestController.UpdateAb20230316(group);

        Assert.Equal(giftbox, Game.isHaveGiftboxIngame);
        Assert.Equal(interDelay, Game.interDelayVer);
    }
}
