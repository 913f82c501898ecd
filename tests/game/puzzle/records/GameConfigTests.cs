/*
 * Checks how the game configuration is loaded, validated and queried. The constructor writes a
 * small consistent set of level lists into a temporary folder, and Load combines them with the
 * shipped settings. Failure tests first overwrite or delete one list, or replace the settings, and
 * then expect a ContentException that names the place. The gift box, picture and text list tests
 * build their objects directly and use neither the folder nor the shipped settings.
 */
using Newtonsoft.Json.Linq;
using Tovik;
using Vexa.Engine;
using Vexa.Tests.Support;

namespace Vexa.Tests.Game.Puzzle.Records;

public class GameConfigTests : GameFixture
{
    /// <summary>
    /// Every test instance gets its own folder, so a test can damage its lists without affecting
    /// another.
    /// </summary>
    private readonly string m_Levels = Directory.CreateTempSubdirectory("vexa-levels-").FullName;

    public GameConfigTests()
    {
        Write(LevelFiles.Classic, "Size01x02:classic:0000:511_522", "Size02x01:classic:0000:512_521");
        Write(LevelFiles.ClassicSolutions, "Size01x02:classic:0000:510_522", "Size02x01:classic:0000:512_523");
        Write(LevelFiles.Mixed, "Size01x02:colors:0000:5111_5221");
        Write(LevelFiles.MixedSolutions, "Size01x02:colors:0000:5111_5221");
        Write(LevelFiles.Special, "Size01x01:classic:0000:990", "Size01x02:classicLoop:0000:511(0,-1,-1,-1)_522(-1,-1,-1,-1)");
        Write(LevelFiles.SpecialLevels, "6", "11");
        Write(LevelFiles.BoardSizes, "3", "3", "4");
        Write(LevelFiles.BoardChoices, "0", "1", "-1");
        Write(LevelFiles.SourceCounts, "1", "1", "2");
    }

    public override void Dispose()
    {
        Directory.Delete(m_Levels, recursive: true);
        base.Dispose();
    }

    private void Write(string name, params string[] lines) =>
        File.WriteAllText(Path.Combine(m_Levels, name), string.Join("\n", lines) + "\n");

    private GameConfig Load() => GameConfig.Load(ConfigFiles.Current, m_Levels);

    [Fact]
    public void The_designer_files_load_into_one_checked_configuration()
    {
        var config = Load();

        Assert.Equal(Color.FromHex("#45D8F0"), config.colorConfig.GetWaterColor(1));
        // An index past the end falls back to the last colour.
        Assert.Equal(config.colorConfig.waterColor[^1], config.colorConfig.GetWaterColor(99));
        // A first argument of 1 gives the default colour, while 2 looks the index up in colorBSP.
        // The two material checks below follow the same split.
        Assert.Equal(config.colorConfig.targetColorDefault, config.colorConfig.GetWaterClassicColor(1, 5));
        Assert.Equal(config.colorConfig.colorBSP[11], config.colorConfig.GetWaterClassicColor(2, 11));
        Assert.Equal(config.colorConfig.targetGradientMats[0], config.colorConfig.GetTargetMat(3, 0));
        Assert.Equal(config.colorConfig.matBSP[4], config.colorConfig.GetTargetClassicMat(2, 4));
        Assert.Equal(config.colorConfig.targetDefaultMat, config.colorConfig.GetTargetClassicMat(1, 4));
        Assert.Same(config.colorConfig.listWaterEffectConfig[^1], config.colorConfig.GetWaterEffect(10));
        Assert.Equal(new System.Numerics.Vector2(1, 2), config.colorConfig.GetWaterEffect(2).waterTile);
        Assert.Equal("cell.curve", LevelHelper.GetGridObj(config.componentConfig, 20));
        Assert.All(config.shopConfig.listThemeConfigs, theme => Assert.Equal(ItemShopType.Theme, theme.itemShopType));
        Assert.Equal(5, config.shopConfig.ThemeCount(1));
        Assert.True(config.interDelayConfig.inter120CountRequire > config.interDelayConfig.inter45CountRequire);

        Assert.Equal(2, config.ListLevelRemoveMixColorConfig.totalItem);
        // Indexes count from zero, so index 2 reads the third board size, 4.
        Assert.Equal(3, config.DataDifficutyV4Config.GetInt(2) - 1);
        Assert.True(config.IsHaveLevel(11));
        Assert.False(config.IsHaveLevel(7));
        Assert.StartsWith("Size01x02", config.GetLevelDataV8(11));
        // Level 7 is not in the special list, so it gets the first record of the V9 list instead
        // of an error.
        Assert.Equal(config.ListLevelDataV9.listText[0], config.GetLevelDataV8(7));
    }

    [Fact]
    public void A_malformed_record_stops_the_load_with_its_file_and_line()
    {
        // The second record is wrong because its first cell has three digits where the mixed list
        // uses four.
        Write(LevelFiles.Mixed, "Size01x02:colors:0000:5111_5221", "Size01x02:colors:0000:511_5221");
        // The solutions also get a second line, so the two counts agree and the load fails on the
        // bad cell, not on the line count.
        Write(LevelFiles.MixedSolutions, "Size01x02:colors:0000:5111_5221", "Size01x02:colors:0000:5111_5221");

        var e = Assert.Throws<ContentException>(Load);
        Assert.StartsWith(Path.Combine(m_Levels, LevelFiles.Mixed) + " line 2: cell 1", e.Message);
    }

    /// <summary>
    /// Each case breaks one list: a solution missing for two puzzles, a repeated level number, a
    /// board side that is too large, and a word in place of a number.
    /// </summary>
    [Theory]
    [InlineData(LevelFiles.ClassicSolutions, "Size01x02:classic:0000:510_522", "1 lines, but")]
    [InlineData(LevelFiles.SpecialLevels, "6\n6", "line 2: level 6 is listed twice, first on line 1")]
    [InlineData(LevelFiles.BoardSizes, "3\n10", "line 2: a board side of 10")]
    [InlineData(LevelFiles.BoardChoices, "0\nfirst", "line 2: \"first\" is not a whole number")]
    public void Lists_that_do_not_fit_together_are_refused(string file, string text, string reason)
    {
        File.WriteAllText(Path.Combine(m_Levels, file), text);

        var e = Assert.Throws<ContentException>(Load);
        Assert.Contains(reason, e.Message);
        Assert.Contains(file, e.Message);
    }

    [Fact]
    public void A_designed_list_played_in_place_of_the_special_levels_gives_record_n_to_level_n()
    {
        var config = Load();
        var designed = DataTextConfig.FromText("designed.txt", "Size01x01:classic:0000:990\nSize02x03:classic:0000:512_100_200_990_990_521\n");

        config.PlayList(designed);

        Assert.Equal(designed.listText[1], config.GetLevelDataV8(2));
        Assert.Equal(designed.listText[0], config.GetLevelDataV8(1));
        Assert.False(config.IsHaveLevel(3));
        // SpecialVersion makes the choice draw on the special levels, which the designed list has
        // just replaced.
        var plan = LevelChoice.Choose(2, new Tovik.Game { levelVersion = LevelChoice.SpecialVersion }, config);
        // The 2 by 3 record becomes a 4 by 5 board, one more cell on every side.
        Assert.Equal((4, 5), (plan.Record.Config.rowSize, plan.Record.Config.colSize));
    }

    [Theory]
    [InlineData("", "designed.txt holds no level record")]
    [InlineData("Size01x01:classic:0000:990\nSize01x02:classic:0000:51_522\n", "designed.txt line 2")]
    public void A_designed_list_that_cannot_be_played_is_refused_with_its_file(string text, string reason)
    {
        var config = Load();

        var e = Assert.Throws<ContentException>(() => config.PlayList(DataTextConfig.FromText("designed.txt", text)));
        Assert.Contains(reason, e.Message);
    }

    [Fact]
    public void A_missing_list_is_named()
    {
        File.Delete(Path.Combine(m_Levels, LevelFiles.SourceCounts));
        Assert.Contains(LevelFiles.SourceCounts, Assert.Throws<ContentException>(Load).Message);
    }

    /// <summary>
    /// With the flag off the text is the whole settings file, and the error must give its line.
    /// With it on the text is laid over the shipped settings, so only the tested value is wrong and
    /// the error names that setting.
    /// </summary>
    [Theory]
    [InlineData("{\n  \"colorConfig\": {\n    \"targetColorDefault\": \"blue\"\n  }\n}", false, "game.json line 3")]
    [InlineData("{\n  \"startEffectMoveTime\": 0.3,\n  \"listPictures\": []\n}", false, "game.json line 3")]
    [InlineData("{\n  \"componentConfig\": { \"sourceObj\": \"\" }\n}", true, "game.json: componentConfig.sourceObj")]
    [InlineData("{\n  \"colorConfig\": { \"colorBSP\": [\"#FFFFFF\"] }\n}", true, "colorConfig.colorBSP needs 12")]
    public void A_wrong_setting_is_reported_with_its_file(string settings, bool overTheShippedFile, string where)
    {
        var files = ConfigFiles.Load(Path.Combine(AppInfo.ContentPath, "config"));
        var game = JObject.Parse(settings);
        if (overTheShippedFile)
        {
            game = JObject.Parse(File.ReadAllText(Path.Combine(AppInfo.ContentPath, "config", "game.json")));
            // Json.NET joins arrays by default when merging. Replace is needed so that the single
            // colour stands alone; joined to the shipped colours, the list would still have its 12
            // entries.
            game.Merge(JObject.Parse(settings), new JsonMergeSettings { MergeArrayHandling = MergeArrayHandling.Replace });
        }

        files.Set(GameConfig.ConfigName, game);

        var e = Assert.Throws<ContentException>(() => GameConfig.Load(files, m_Levels));
        Assert.Contains(where, e.Message);
    }

    /// <summary>
    /// The coins in these cases fit 2 * level + 8, so level 15 gives 38 and level 64 gives 136. The
    /// step grows more slowly and has to be read from the table.
    /// </summary>
    [Theory]
    [InlineData(1, 2, 10)]
    [InlineData(2, 3, 12)]
    [InlineData(3, 4, 14)]
    [InlineData(15, 5, 38)]
    [InlineData(34, 6, 76)]
    [InlineData(64, 9, 136)]
    public void Gift_boxes_follow_their_table(int level, int step, int coins)
    {
        var config = new GameConfig();
        Assert.Equal(step, config.GetGiftboxValue(level));
        Assert.Equal(coins, config.GetGiftboxReward(level));
    }

    [Fact]
    public void Past_the_table_a_gift_box_is_a_seeded_draw()
    {
        var config = new GameConfig();
        Assert.Equal(10, config.GetGiftboxValue(65));
        Assert.InRange(config.GetGiftboxReward(65), 300, 349);
        // The level itself is the seed, so a given level pays the same amount each time. The upper
        // bound of 350 is exclusive, which matches the 349 above.
        Assert.Equal(RandomHelper.RangeWithSeed(65, 300, 350), config.GetGiftboxReward(65));
    }

    /// <summary>
    /// The picture changes every five levels and wraps: level / 5 in whole numbers, modulo the
    /// three pictures. Level 14 gives 2, and level 19 gives 3, which wraps to 0.
    /// </summary>
    [Theory]
    [InlineData(4, 0)]
    [InlineData(9, 1)]
    [InlineData(14, 2)]
    [InlineData(19, 0)]
    [InlineData(1, 0)]
    public void Picture_levels_take_the_pictures_in_turn(int level, int picture)
    {
        var config = new GameConfig { listPicture = ["a", "b", "c"] };
        Assert.Equal(config.listPicture[picture], config.GetPicture(level));
    }

    [Fact]
    public void Pasted_text_splits_at_every_single_blank_and_adds_to_the_list()
    {
        // Blanks at both ends are dropped, but the double blank inside yields an empty entry.
        // SetData adds to what the list already holds, so "first" stays in front.
        var list = new DataTextConfig { listText = ["first"], txtData = "  10 20  30 " };
        list.SetData();
        Assert.Equal(["first", "10", "20", "", "30"], list.listText);

        // Mixes both kinds of line ending and leaves the last line open; the text still counts as
        // three items.
        var file = DataTextConfig.FromText("sizes.txt", "3\r\n4\r\nfive");
        Assert.Equal(3, file.totalItem);
        Assert.Equal(4, file.GetInt(1));
        Assert.Equal("sizes.txt line 3: \"five\" is not a whole number", Assert.Throws<ContentException>(() => file.GetInt(2)).Message);
    }
}
