/*
 * Checks the rules that the player record applies to its own fields: starting values, ownership
 * and selection, gift box progress, the rating popup, gold and the daily interstitial count. The
 * tests create a PlayerSecret directly, set the fields that matter, call one method and compare
 * the fields or the result. AfterInit is called only where the starting lists are needed. Only the
 * interstitial test depends on the date, and it moves WallClock to reach the next day.
 */
using Tovik;
using Vexa.Engine;
using Vexa.Tests.Support;

namespace Vexa.Tests.Game.Framework;

public class PlayerSecretTests : GameFixture
{
    [Fact]
    public void A_first_run_record_starts_at_level_one_with_the_first_pipe_style_and_fountain_only()
    {
        var p = new PlayerSecret();
        p.AfterInit();

        Assert.Equal((1, 1, 1, 0), (p.level, p.leveltracking, p.giftBoxLevel, p.gold));
        Assert.Equal(new[] { 0 }, p.listWaterLineUnlocked);
        Assert.Equal(new[] { 0 }, p.listFountainUnlocked);
        Assert.Empty(p.listThemeUnlocked!);
        Assert.Empty(p.listBackgroundUnlocked!);
        Assert.NotNull(p.levelShowRate);
    }

    /// <summary>
    /// Only the first slot changes, so 5, 3 becomes 2, 3 and the second theme is kept. An empty
    /// list has no slot to replace and gains the theme instead.
    /// </summary>
    [Theory]
    [InlineData(new[] { 5, 3 }, new[] { 2, 3 })]
    [InlineData(new int[0], new[] { 2 })]
    public void The_first_run_theme_replaces_the_first_owned_one_and_is_selected(int[] owned, int[] expected)
    {
        var p = new PlayerSecret { listThemeUnlocked = owned.ToList() };
        p.InitTheme(2, 1, 0, 0);
        Assert.Equal(expected, p.listThemeUnlocked);
        Assert.Equal(2, p.themeSelected);
        Assert.Equal(1, p.backgroundSelected);
    }

    /// <summary>
    /// 60 + 20 = 80 is kept, while 80 + 20 reaches 100 and starts again at 0.
    /// </summary>
    [Theory]
    [InlineData(80, 0)]
    [InlineData(60, 80)]
    public void The_end_of_level_gift_box_fills_in_steps_of_twenty_and_empties_at_one_hundred(int from, int to)
    {
        var p = new PlayerSecret { giftboxPercent = from };
        p.AddGiftBoxEndGameValue();
        Assert.Equal(to, p.giftboxPercent);
    }

    /// <summary>
    /// Levels 4, 7, 10 and so on are due. Level 7 is refused here only because the popup has been
    /// shown before.
    /// </summary>
    [Theory]
    [InlineData(4, false, true)]
    [InlineData(5, false, false)]
    [InlineData(7, true, false)]
    [InlineData(3, false, false)]
    public void The_rating_popup_is_due_every_third_level_from_four(int level, bool shown, bool expected) =>
        Assert.Equal(expected, new PlayerSecret { level = level, wasShownRate = shown }.IsShowPopupRating());

    /// <summary>
    /// The sum is held between 0 and int.MaxValue. In plain int arithmetic two billion twice would
    /// wrap to -294967296, and the negative pair would wrap to a positive balance.
    /// </summary>
    [Theory]
    [InlineData(10, 5, 15)]
    [InlineData(int.MaxValue - 1, 10, int.MaxValue)]
    [InlineData(2_000_000_000, 2_000_000_000, int.MaxValue)]
    [InlineData(-2_000_000_000, -2_000_000_000, 0)]
    public void Gold_saturates_instead_of_wrapping(int gold, int add, int expected)
    {
        var p = new PlayerSecret { gold = gold };
        p.AddGold(add);
        Assert.Equal(expected, p.gold);
    }

    [Fact]
    public void Selecting_a_shop_item_needs_it_owned_and_not_already_selected()
    {
        var p = new PlayerSecret();
        p.AfterInit();
        p.UnlockTheme(3);
        p.UnlockTheme(4);

        Assert.True(p.SelectShopItem(ItemShopType.Theme, 3));
        // The same call now fails because theme 3 is already selected. Background 3 fails because
        // only the theme of that number was unlocked, and an undefined item type gives false
        // instead of throwing.
        Assert.False(p.SelectShopItem(ItemShopType.Theme, 3));
        Assert.False(p.SelectShopItem(ItemShopType.Background, 3));
        Assert.False(p.SelectShopItem((ItemShopType)9, 3));
    }

    [Fact]
    public void The_interstitial_count_starts_again_on_a_new_local_day()
    {
        var p = new PlayerSecret();
        p.IncreaseNumberInterShow(2);
        Assert.Equal(2, p.GetNumberInterShow());
        Assert.Equal(WallClock.Today, p.currentInterShowDate);

        WallClock.Offset = TimeSpan.FromDays(1);
        // Reading the count is enough to reset it: the getter sees the new date, drops the 2 to 0
        // and stamps the record with today.
        Assert.Equal(0, p.GetNumberInterShow());
        Assert.Equal(WallClock.Today, p.currentInterShowDate);
    }
}
