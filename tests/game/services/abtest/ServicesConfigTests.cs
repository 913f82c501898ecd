/*
 * Checks the services config in three ways: the shipped A/B tests against the controller's action
 * table, the faults reported for a bad record, and the choice of active test by platform version.
 * The fault cases write a small JSON file to a temporary folder and load it through the same
 * ServicesConfig.Load that reads the shipped one.
 */
using Newtonsoft.Json.Linq;
using Tovik;
using Vexa.Tests.Support;

namespace Vexa.Tests.Game.Services.ABTest;

public class ServicesConfigTests : GameFixture
{
    [Fact]
    public void The_shipped_tests_match_the_table_and_only_the_last_one_draws_with_every_player_in_its_second_group()
    {
        var config = ServicesConfig.Load(ConfigFiles.Current);
        var tests = config.abTestConfigs;

        // The table and the config must grow together: a test added to only one of them fails
        // here.
        Assert.Equal(new ABTestController().GetListUpdateAbAction().Count, tests.Length);
        // Ordinal key order puts the latest date-like key last, which the checks on tests[^1] rely
        // on.
        Assert.Equal(tests.Select(static t => t.KeyName).Order(StringComparer.Ordinal), tests.Select(static t => t.KeyName));
        Assert.Equal("AB_20231208", tests[^1].KeyName);
        Assert.Equal([tests[^1]], tests.Where(static t => t.IsActive));
        Assert.Equal([0, 1], tests[^1].ListRandomRatio);
        Assert.False(tests[^1].IsForceValue);
    }

    /// <summary>
    /// Each change is laid over a valid two-variant record, so only the named fault is present. For
    /// example, ForceValue 2 is refused because two variants give groups 0 and 1.
    /// </summary>
    [Theory]
    [InlineData("\"KeyName\": \"AB_2023\"", "the key \"AB_2023\"")]
    [InlineData("\"ListEventsAB\": [\"AB_20231208_v1\", \"AB_20231208_x\"]", "the variant \"AB_20231208_x\"")]
    [InlineData("\"ListRandomRatio\": [1]", "one weight per variant")]
    [InlineData("\"ListRandomRatio\": [0, 0]", "more than 0")]
    [InlineData("\"ForceValue\": 2", "forced group 2")]
    [InlineData("\"KeyName\": \"AB_20231120\", \"ListEventsAB\": [\"AB_20231120_v1\", \"AB_20231120_v2\"]", "used twice")]
    public void A_bad_record_is_reported_with_its_file_and_line(string change, string fault)
    {
        var dir = Directory.CreateTempSubdirectory().FullName;
        try
        {
            var record = JObject.Parse("{\"KeyName\": \"AB_20231208\", \"ListEventsAB\": [\"AB_20231208_v1\", \"AB_20231208_v2\"], \"ListRandomRatio\": [1, 1]}");
            // Json.NET joins arrays by default. Weights [1, 1] merged with [0, 0] would become
            // four weights with a sum of 2, and the intended fault would not be reached.
            record.Merge(JObject.Parse("{" + change + "}"), new JsonMergeSettings { MergeArrayHandling = MergeArrayHandling.Replace });
            var path = Path.Combine(dir, ServicesConfig.ConfigName + ".json");
            File.WriteAllText(path, "{\n  \"bundleVersion\": 3,\n  \"abTestConfigs\": [\n    {\"KeyName\": \"AB_20231120\", \"ListEventsAB\": [\"AB_20231120_v1\"], \"ListRandomRatio\": [1]},\n    "
                + record.ToString(Newtonsoft.Json.Formatting.None) + "\n  ]\n}\n");

            var e = Assert.Throws<ContentException>(() => ServicesConfig.Load(ConfigFiles.Load(dir)));
            Assert.StartsWith(path + " line 5: A/B test 1: ", e.Message);
            Assert.Contains(fault, e.Message);
        }
        finally
        {
            // Runs even when an assertion fails, so no folder is left behind.
            Directory.Delete(dir, recursive: true);
        }
    }

    /// <summary>
    /// The third test starts active. Choosing by platform turns it off and turns on only the test
    /// named for that platform; with the switch off, the flags stay as they were.
    /// </summary>
    [Theory]
    [InlineData(true, "IOS", new[] { false, true, false })]
    [InlineData(true, "android", new[] { true, false, false })]
    [InlineData(false, "IOS", new[] { false, false, true })]
    public void Platform_versions_make_exactly_the_named_test_active(bool byPlatform, string platform, bool[] active)
    {
        var config = new ServicesConfig
        {
            isVersionByPlatform = byPlatform,
            platform = platform,
            versionAndroid = new() { abTest = "AB_20230101" },
            versionIOS = new() { abTest = "AB_20230202" },
            abTestConfigs = [new() { KeyName = "AB_20230101" }, new() { KeyName = "AB_20230202" }, new() { KeyName = "AB_20230303", IsActive = true }],
        };

        config.SetActiveAbByVersion();

        Assert.Equal(active, config.abTestConfigs.Select(static t => t.IsActive));
    }
}
