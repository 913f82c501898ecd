/*
 * Tests how the A/B test engine assigns a player to a group, keeps that group, and answers for it
 * later. Most cases build a config with Test, pass it through SetUp to a fresh engine, then check
 * the stored group, the reported variant names and the log. Engines made in one test share
 * m_Store, so a second engine stands for a later run by the same player. The last cases check the
 * weighted draw, the reading of variant numbers, and the designer reset.
 */
using _TovikModules;
using Tovik;
using Vexa.Engine;
using Vexa.Tests.Support;

namespace Vexa.Tests.Game.Services.ABTest;

public class ABTestEngineTests : GameFixture
{
    private const string Key = "AB_20231208";
    private const int BuildVersion = 7;

    /// <summary>
    /// Receives the variant names the engine reports. xUnit builds a new class instance for each
    /// case, so this list and m_Aborts start empty.
    /// </summary>
    private readonly List<string> m_Reported = [];
    private readonly List<string> m_Aborts = [];
    private readonly IDataService m_Store = new PlayerPrefsModule(new JsonDotNetModule());

    /// <summary>
    /// Replaces the engine's abort action with one that records the message, so a stop can be
    /// counted while the test run goes on.
    /// </summary>
    private AnalyticABTestModule NewEngine() => new(m_Store) { m_Abort = m_Aborts.Add };

    /// <summary>
    /// Builds one variant name per weight. Groups count from 0 but names from 1, so weights [0, 1]
    /// give _v1 and _v2, and group 1 is reported as _v2.
    /// </summary>
    private static ABTestConfig Test(int[] ratios, string key = Key, bool active = true) => new()
    {
        KeyName = key,
        IsActive = active,
        ListEventsAB = Enumerable.Range(1, ratios.Length).Select(i => $"{key}_v{i}").ToArray(),
        ListRandomRatio = ratios,
    };

    private void SetUp(AnalyticABTestModule engine, ABTestConfig test, bool isNewInstall = true) =>
        engine.SetUpTest(test, BuildVersion, isNewInstall, m_Reported.Add);

    [Fact]
    public void With_weights_0_and_1_every_new_player_lands_in_group_1_and_the_first_variant_is_warned_about()
    {
        // Forty passes make a stray draw of group 0 likely to show. Each pass needs a new engine
        // because one engine refuses a key it already holds.
        for (var player = 0; player < 40; player++)
        {
            // Without this the group stored by the previous pass would be kept and nothing new
            // would be drawn.
            Preferences.DeleteAll();
            SetUp(NewEngine(), Test([0, 1]));
            Assert.Equal(1, m_Store.GetInt(Key, -1));
        }

        // The build that made the assignment is stored beside the group, under the key prefixed
        // with "Ver".
        Assert.Equal(BuildVersion, m_Store.GetInt("Ver" + Key, -1));
        Assert.All(m_Reported, static name => Assert.Equal(Key + "_v2", name));
        Assert.Contains($"AB ratio = 0: {Key},{Key}_v1 (warning)", Logged);
        Assert.Contains("AB Value: 1", Logged);
    }

    [Fact]
    public void A_stored_group_is_kept_whatever_the_weights_the_force_switch_or_the_build_say_later()
    {
        // Weights [1, 0] leave only group 0 to draw, so the starting point is certain.
        SetUp(NewEngine(), Test([1, 0]));
        Assert.Equal(0, m_Store.GetInt(Key, -1));

        var changed = Test([0, 1]);
        changed.IsForceValue = true;
        changed.ForceValue = 1;
        // Weights, force switch, build and install flag all now argue for a change. The stored 0
        // still wins, the build number stays as first written, and no second report is made.
        NewEngine().SetUpTest(changed, BuildVersion + 1, false, m_Reported.Add);

        Assert.Equal(0, m_Store.GetInt(Key, -1));
        Assert.Equal(BuildVersion, m_Store.GetInt("Ver" + Key, -1));
        Assert.Single(m_Reported);
    }

    [Fact]
    public void An_inactive_test_or_a_new_install_test_on_an_old_player_draws_nothing_but_is_still_answered()
    {
        var engine = NewEngine();
        var inactive = Test([1, 1], "AB_20230101", active: false);
        inactive.DefaultValue = 3;
        var newOnly = Test([1, 1], "AB_20230102");
        newOnly.IsOnlyNewInstall = true;
        SetUp(engine, inactive, isNewInstall: false);
        SetUp(engine, newOnly, isNewInstall: false);

        Assert.Empty(m_Reported);
        Assert.False(engine.HasValue("AB_20230101") || engine.HasValue("AB_20230102"));
        Assert.False(engine.IsActive("AB_20230101"));
        // IsActive follows the config's flag, not whether this player was given a group.
        Assert.True(engine.IsActive("AB_20230102"));
        // The expected 1 equals DefaultValue 3 modulo the two variants, and not the caller's 9.
        // The caller's fallback is for a key that was not registered, as the last assertion shows.
        Assert.Equal(1, engine.GetValue("AB_20230101", 9));
        Assert.Same(newOnly, engine.GetConfig("AB_20230102"));
        Assert.Equal(9, engine.GetValue("AB_20991231", 9));
    }

    [Fact]
    public void A_forced_group_is_stored_and_reported_and_answered_over_an_older_stored_group()
    {
        var engine = NewEngine();
        var forced = Test([1, 1, 1]);
        forced.IsForceValue = true;
        forced.ForceValue = 2;
        SetUp(engine, forced);
        Assert.Equal(2, m_Store.GetInt(Key, -1));
        Assert.Equal([Key + "_v3"], m_Reported);

        // Overwrites the stored group behind the engine's back. The answer stays 2, so a forced
        // test does not answer from the store.
        m_Store.SetInt(Key, 0);
        Assert.Equal(2, engine.GetValue(Key, 0));
    }

    /// <summary>
    /// With two variants a stored 5 becomes 5 % 2 = 1. A stored -4 comes back as -4, where a modulo
    /// would have given 0.
    /// </summary>
    [Theory]
    [InlineData(5, 1)]
    [InlineData(1, 1)]
    [InlineData(-4, -4)]
    public void A_stored_group_is_answered_modulo_the_variant_count_and_a_negative_one_unchanged(int stored, int answered)
    {
        // Must be stored before SetUp, which otherwise finds no group, draws one and reports it.
        m_Store.SetInt(Key, stored);
        var engine = NewEngine();
        SetUp(engine, Test([1, 1]));
        Assert.Equal(answered, engine.GetValue(Key, 0));
        Assert.Empty(m_Reported);
    }

    /// <summary>
    /// Each row breaks one rule so that its message can be told apart. A key of one space counts as
    /// empty, and two empty arrays pass the size comparison but fail on a weight sum of 0.
    /// </summary>
    public static TheoryData<ABTestConfig, string> BrokenTests => new()
    {
        { new ABTestConfig { KeyName = " ", ListEventsAB = ["a"], ListRandomRatio = [1] }, "AB Key name is empty" },
        { new ABTestConfig { KeyName = Key, ListEventsAB = ["a", ""], ListRandomRatio = [1, 1] }, "AB event name is empty:" + Key },
        { new ABTestConfig { KeyName = Key, ListEventsAB = ["a", "a"], ListRandomRatio = [1, 1] }, "AB Duplicate event name:" + Key },
        { new ABTestConfig { KeyName = Key, ListEventsAB = ["a", "b"], ListRandomRatio = [1] }, "AB Event array and ratio array are not same size:" + Key },
        { new ABTestConfig { KeyName = Key, ListEventsAB = ["a", "b"], ListRandomRatio = [0, 0] }, "AB Sum ratio = 0:" + Key },
        { new ABTestConfig { KeyName = Key, ListEventsAB = [], ListRandomRatio = [] }, "AB Sum ratio = 0:" + Key },
    };

    [Theory]
    [MemberData(nameof(BrokenTests))]
    public void A_broken_test_is_logged_left_unregistered_and_stops_the_game_outside_the_editor(ABTestConfig test, string error)
    {
        // The rows leave this flag unset; it is turned on here so that each broken config is
        // checked as an active test.
        test.IsActive = true;
        var engine = NewEngine();
        SetUp(engine, test);

        Assert.Contains(error, Logged);
        Assert.Null(engine.GetConfig(test.KeyName));
        Assert.Equal(4, engine.GetValue(test.KeyName, 4));
        Assert.Single(m_Aborts);
        Assert.Empty(m_Reported);

        // In the editor the same fault does not abort, so the count stays at the one recorded
        // before.
        AppInfo.IsEditor = true;
        SetUp(engine, test);
        Assert.Single(m_Aborts);
    }

    [Fact]
    public void A_second_test_with_the_same_key_is_refused()
    {
        var engine = NewEngine();
        var first = Test([1, 1]);
        SetUp(engine, first);
        // An equal config in a different object, so Assert.Same can prove that the first one stays
        // registered. The refusal also counts as an abort.
        SetUp(engine, Test([1, 1]));

        Assert.Contains("AB Duplicate key name", Logged);
        Assert.Same(first, engine.GetConfig(Key));
        Assert.Single(m_Aborts);
    }

    [Fact]
    public void The_weighted_draw_follows_the_weights_and_never_picks_a_weight_of_zero_or_less()
    {
        // A fixed seed makes the share below repeatable from run to run.
        GlobalRandom.Seed(11);
        var draws = Enumerable.Range(0, 4000).Select(static _ => AnalyticABTestModule.GetRandomIndexByRatioList([3, 0, 1], 3)).ToList();

        Assert.DoesNotContain(1, draws);
        // Weights 3, 0 and 1 give group 0 an expected share of 3/4, so the band is 0.05 either
        // side of 0.75.
        Assert.InRange(draws.Count(static d => d == 0) / 4000f, 0.70f, 0.80f);
        // A negative weight shrinks the total, so the later positive weight always covers the draw.
        Assert.All(Enumerable.Range(0, 200), static _ => Assert.Equal(2, AnalyticABTestModule.GetRandomIndexByRatioList([-2, 0, 5], 3)));
        // With no weight list the index still falls within the given count, here 0 to 2.
        Assert.All(Enumerable.Range(0, 200), static _ => Assert.InRange(AnalyticABTestModule.GetRandomIndexByRatioList(null, 3), 0, 2));
    }

    /// <summary>
    /// The number after "_v" is used as it stands, with more than one digit allowed. A name without
    /// such a number yields 1 and logs an error.
    /// </summary>
    [Theory]
    [InlineData("AB_20231208_v2", 2, false)]
    [InlineData("AB_20231208_v17", 17, false)]
    [InlineData("AB_20231208_b", 1, true)]
    [InlineData("AB20231208", 1, true)]
    public void The_assignment_report_reads_the_variant_number_from_the_name(string variant, int number, bool isError)
    {
        Assert.Equal(number, ServicesController.VariantNumber(variant));
        Assert.Contains("AB Test event:" + variant, Logged);
        Assert.Contains("AbTest event value:" + number, Logged);
        Assert.Equal(isError, Logged.Contains("Version Ab is not a number"));
    }

    [Fact]
    public void The_designer_reset_gives_equal_weights_and_numbers_the_variants_on_from_the_first()
    {
        // Three names but two weights: the reset sizes the weights by the names. It keeps the
        // first name and counts on from its 3, so "x" and "y" become _v4 and _v5.
        var test = new ABTestConfig { KeyName = Key, ListEventsAB = [Key + "_v3", "x", "y"], ListRandomRatio = [0, 5] };
        test.SetDefaultRatioAndAB();

        Assert.Equal([1, 1, 1], test.ListRandomRatio);
        Assert.Equal([Key + "_v3", Key + "_v4", Key + "_v5"], test.ListEventsAB);
        Assert.Equal(Key + "_v5", test.GetLastAbName());
        Assert.Null(new ABTestConfig().GetLastAbName());
    }
}
