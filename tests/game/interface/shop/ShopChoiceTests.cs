/*
 * Checks how owned shop items are applied, how the gift box hands out themes, and how stored
 * choices are put right when they point outside the lists. Each test plants the player's stored
 * lists in Open, before the shop reads them, and then acts through the popup's tiles, the shop
 * controller or plain waiting.
 */
using Tovik;

namespace Vexa.Tests.Game.Interface.Shop;

/// <summary>Choosing owned items, the themes that the gift box gives, and stored choices that the data no longer holds.</summary>
public sealed class ShopChoiceTests : IDisposable
{
    private readonly ShopGame m_Game = new();

    public void Dispose() => m_Game.Dispose();

    [Fact]
    public void Tapping_an_owned_tile_applies_and_saves_it_while_the_selected_one_and_one_not_owned_change_nothing()
    {
        m_Game.Open(p =>
        {
            // Backgrounds 0 and 3 are owned, so tile 3 is a valid change, while tile 1 is blocked.
            p.listBackgroundUnlocked = [0, 3];
            p.backgroundSelected = 0;
        });
        m_Game.OpenShop();
        m_Game.Popup.m_BtnTabBackground.Press();
        var tiles = m_Game.Popup.Items(ItemShopType.Background);
        Assert.True(tiles[1].m_BlockObj.ActiveSelf);

        tiles[3].m_BtnSelect.Press();
        Assert.Equal(3, m_Game.Player.backgroundSelected);
        Assert.Equal(3, ShopGame.Stored()!.backgroundSelected);
        Assert.True(tiles[3].m_SelectedObj.ActiveSelf);
        Assert.False(tiles[0].m_SelectedObj.ActiveSelf);

        // The refresh count is taken after the valid change; if it stays the same, neither of the
        // next two taps applied anything, not even the same choice again.
        var refreshes = m_Game.Display.Refreshes;
        tiles[3].m_BtnSelect.Press();
        tiles[1].m_BtnSelect.Press();
        Assert.Equal(3, m_Game.Player.backgroundSelected);
        Assert.Equal(refreshes, m_Game.Display.Refreshes);
    }

    [Fact]
    public void With_the_first_theme_version_five_themes_are_offered_and_the_gift_box_stops_once_they_are_owned()
    {
        m_Game.Open(p => p.listThemeUnlocked = [2]);
        m_Game.OpenShop();
        Assert.True(m_Game.Config.listThemeConfigs.Count > 5);
        Assert.Equal(5, m_Game.Popup.Items(ItemShopType.Theme).Count);

        var gifts = 0;
        // One of the five offered themes is owned, so four gifts complete the set, and a repeated
        // theme would leave it incomplete.
        for (var i = 0; i < 4; i++)
        {
            Assert.False(m_Game.Shop.IsUnlockedAllTheme());
            m_Game.Shop.GetGiftBox(() => gifts++);
        }

        Assert.Equal(4, gifts);
        Assert.Equal([0, 1, 2, 3, 4], m_Game.Player.listThemeUnlocked!.Order());
        Assert.True(m_Game.Shop.IsUnlockedAllTheme());
        // With all five owned the callback is not run: gifts stays at 4 and no theme is added.
        m_Game.Shop.GetGiftBox(() => gifts++);
        Assert.Equal(4, gifts);
        Assert.Equal(5, m_Game.Player.listThemeUnlocked!.Count);
    }

    [Fact]
    public void A_stored_choice_beyond_the_designers_lists_shows_the_default_and_keeps_the_coins()
    {
        m_Game.Open(p =>
        {
            p.gold = 777;
            // Index 42 is listed as owned and selected, so being in the owned list is not enough;
            // it must also exist in the configured list. The theme covers a negative index, and
            // pipe style 9 falls back to 0.
            p.listBackgroundUnlocked = [1, 42];
            p.backgroundSelected = 42;
            p.themeSelected = -3;
            p.listWaterLineUnlocked = [0, 9];
            p.waterLineSelected = 9;
        });

        var player = m_Game.Player;
        Assert.Equal(m_Game.Game.backGroundDefault, player.backgroundSelected);
        // The default was not in the stored list [1, 42], so the repair has to unlock it as well
        // as select it.
        Assert.Contains(m_Game.Game.backGroundDefault, player.listBackgroundUnlocked!);
        Assert.Equal(m_Game.Game.themeDefault, player.themeSelected);
        Assert.Equal(0, player.waterLineSelected);
        Assert.Equal(777, player.gold);

        m_Game.OpenShop();
        Assert.True(m_Game.Popup.Items(ItemShopType.Background)[m_Game.Game.backGroundDefault].m_SelectedObj.ActiveSelf);
    }

    [Fact]
    public void A_hidden_pipe_style_tab_falls_back_to_the_first_style_half_a_second_after_the_shop_is_built()
    {
        m_Game.Open(p =>
        {
            p.listWaterLineUnlocked = [0, 2];
            p.waterLineSelected = 2;
        });
        m_Game.Game.isHaveShopWaterLine = false;
        m_Game.Popup.SetupAbUI();
        Assert.False(m_Game.Popup.m_BtnTabWaterLine.SceneObject.ActiveSelf);

        m_Game.Frames(20);
        // The fallback is delayed, so style 2 must still be selected after 20 frames and give way
        // to 0 only during the wait below.
        Assert.Equal(2, m_Game.Player.waterLineSelected);
        Assert.True(m_Game.RunUntil(() => m_Game.Player.waterLineSelected == 0, 1f));
    }
}
