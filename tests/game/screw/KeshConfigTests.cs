/*
 * Checks the rules that turn level numbers and settings into content: which level is played, which
 * gift box step applies, which settings are refused and which shop items can be chosen. The tests
 * work on config and record objects directly, without booting the mode.
 */
using Tovik;
using Vexa.Tests.Support;

namespace Vexa.Tests.Game.Screw;

public class KeshConfigTests : GameFixture
{
    /// <summary>
    /// Sources are numbered from 1, so level 7 is "007.json" at list index 6.
    /// </summary>
    private static DataLevelScrew Levels(int count) =>
        new() { ListLevels = Enumerable.Range(1, count).Select(static i => new ScrewLevelData { source = $"{i:000}.json" }).ToList() };

    [Fact]
    public void Levels_past_the_list_repeat_its_middle_in_an_order_fixed_by_the_level_number()
    {
        var list = Levels(30);

        Assert.Equal("001.json", list.curLevel(1).source);
        Assert.Equal("030.json", list.curLevel(30).source);
        var past = Enumerable.Range(31, 200).Select(level => list.ListLevels.IndexOf(list.curLevel(level))).ToList();
        Assert.All(past, index => Assert.InRange(index, 2, 28));
        // The level number is the seed and the upper bound is exclusive, so level 31 of a 30-level
        // list draws an index from 2 to 28. The first two levels and the last one do not come
        // back.
        Assert.Equal(new SeededRandom(31).Next(2, 29), past[0]);
        Assert.Equal(past, Enumerable.Range(31, 200).Select(level => list.ListLevels.IndexOf(list.curLevel(level))));
        Assert.True(past.Distinct().Count() > 10);
    }

    /// <summary>
    /// A step covers the levels up to and including its own number: 3 gives step 3, 4 already gives
    /// 6. Past the last step, the last one stays in force.
    /// </summary>
    [Theory]
    [InlineData(1, 3)]
    [InlineData(3, 3)]
    [InlineData(4, 6)]
    [InlineData(6, 6)]
    [InlineData(7, 9)]
    [InlineData(9, 9)]
    [InlineData(10, 9)]
    [InlineData(500, 9)]
    public void The_gift_box_step_is_the_one_whose_range_holds_the_level(int level, int step)
    {
        var config = new LevelGiftBoxConfig { listInfo = [new() { levelGift = 3 }, new() { levelGift = 6 }, new() { levelGift = 9 }] };

        Assert.Equal(step, config.GetInfo(level).levelGift);
    }

    [Fact]
    public void The_shipped_settings_read_and_steps_that_do_not_rise_are_refused()
    {
        var config = ConfigFiles.Current.Get<KeshGameConfig>(KeshGameConfig.ConfigName);
        config.Check("screw.json");
        Assert.Equal(4, config.unlockChallengeModeLevel);

        // The second step must be strictly greater than the first, and the message names the entry
        // by its zero-based index.
        config.levelGiftBoxConfig.listInfo[1].levelGift = 3;
        var error = Assert.Throws<ContentException>(() => config.Check("screw.json"));
        Assert.Equal("screw.json: levelGiftBoxConfig.listInfo[1].levelGift must rise above the step before it", error.Message);
    }

    [Fact]
    public void A_shop_item_is_chosen_only_when_owned_and_not_already_chosen()
    {
        var record = new KeshPlayerSecret();
        record.AfterInit();
        Assert.Equal(new List<int> { 0 }, record.listThemeUnlocked);

        // Theme 0 is refused because it is already chosen, theme 3 because it is not owned yet.
        Assert.False(record.SelectShopItem(_Tovik_Kesh.Script.Common.ItemShopType.Theme, 0));
        Assert.False(record.SelectShopItem(_Tovik_Kesh.Script.Common.ItemShopType.Theme, 3));
        record.UnlockTheme(3);
        // Unlocking an owned theme again must not add a second entry, which the final list of 0
        // and 3 confirms.
        record.UnlockTheme(0);
        Assert.True(record.SelectShopItem(_Tovik_Kesh.Script.Common.ItemShopType.Theme, 3));
        Assert.Equal(3, record.themeSelected);
        Assert.Equal([0, 3], record.listThemeUnlocked!);
    }
}
