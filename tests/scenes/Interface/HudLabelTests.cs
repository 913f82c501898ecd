/*
 * Checks that the level labels and the coin counter show long numbers uncut. The tests put a
 * number straight into the player's data, call the method that refreshes the text, and have
 * AssertWhole measure the layout. A last test follows the coin panel from hidden to shown and
 * back.
 */
using Tovik;
using Vexa.Engine;
using Vexa.Tests.Game.Interface;
using Xunit;

namespace Vexa.Tests.Scenes.Interface;

/// <summary>The level label and the coin counter at the longest numbers a player reaches: whole and inside their pills.</summary>
public sealed class HudLabelTests : InterfaceFixture
{
    /// <summary>
    /// The text alone is not enough, as a cut label keeps its full Value. The layout must also
    /// report that it fits, stay on one line and be no larger than the label's rectangle.
    /// </summary>
    private static void AssertWhole(Text text, string expected)
    {
        Assert.Equal(expected, text.Value);
        var layout = text.GetLayout();
        Assert.True(layout.Fits, $"\"{text.Value}\" is cut at {layout.FontSize}");
        Assert.Equal(1, layout.LineCount);
        Assert.True(layout.Size.X <= text.RectTransform.Size.X && layout.Size.Y <= text.RectTransform.Size.Y);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(99)]
    [InlineData(1000)]
    [InlineData(12345)]
    public void The_level_label_shows_every_level_number_whole(int level)
    {
        Player.level = level;
        Ui.SetLevel(false);
        AssertWhole(Group.txtLevel, "LEVEL " + level);
        AssertWhole(Group.txtLevelAdverty, "LEVEL " + level);
        // Both labels carry the text, but exactly one is active: the advert one when the billboard
        // advert shows, otherwise the plain one.
        Assert.Equal(Game.IsShowBillboardAdverty, Group.txtLevelAdverty.SceneObject.ActiveSelf);
        Assert.NotEqual(Group.txtLevel.SceneObject.ActiveSelf, Group.txtLevelAdverty.SceneObject.ActiveSelf);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(9_999_999)]
    public void The_coin_counter_shows_any_balance_whole(int gold)
    {
        Player.gold = gold;
        Group.UpdateGold();
        // Plain digits without group separators: 9999999, not 9,999,999.
        AssertWhole(Group.txtGold, gold.ToString(System.Globalization.CultureInfo.InvariantCulture));
    }

    [Fact]
    public void The_coin_panel_opens_on_demand_and_closes_with_the_next_level()
    {
        Assert.False(Group.m_PanelGoldObj.ActiveSelf);
        Group.SetActiveGroupGold(true);
        Assert.True(Group.m_PanelGoldObj.ActiveSelf);
        Ui.OnResetAll();
        Assert.False(Group.m_PanelGoldObj.ActiveSelf);
    }
}
