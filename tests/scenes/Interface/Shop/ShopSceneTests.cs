/*
 * Plays the shop through its buttons in a running puzzle scene and checks the effects in the
 * player's data, the popup's objects and the board. Each test begins with OpenWithCoins, which
 * writes a save before the scene loads and leaves the shop closed with its button showing. Taps
 * are aimed at the centre of a component's screen bounds, so a target has to be in place and at
 * rest before it is tapped.
 */
using System.Numerics;
using _TovikModules;
using Tovik;
using Vexa.Engine;
using Vexa.Scenes.Puzzle;
using Vexa.Tests.Scenes.Puzzle;
using Vexa.Tests.Support;
using Xunit;

namespace Vexa.Tests.Scenes.Interface.Shop;

/// <summary>The shop in the puzzle scene, played by taps and drags: opened from the display, paged, a tab changed, a background bought and claimed.</summary>
public sealed class ShopSceneTests : GameFixture
{
    /// <summary>Enough for one background and not for a theme.</summary>
    private const int Purse = 600;

    private static UIGroup Group => Controllers.Get<UIController>()!.Group;

    private static PopupShop Shop => Group.popupShop!;

    private static PlayerSecret Player => _BaseBehaviour.PlayerData;

    private static Vector2 Centre(Component c) => ((RectTransform)c.Transform).ScreenBounds().Center;

    [Fact]
    public void A_player_opens_the_shop_pages_the_themes_buys_a_background_claims_it_and_sees_it_behind_the_board()
    {
        OpenWithCoins(Purse);

        Tap(Centre(Group.mainUIGroup.btnShop));
        Assert.True(Shop.SceneObject.ActiveInHierarchy);
        Assert.True(_BaseBehaviour.Game.isShowPopup);
        Assert.Equal("THEME", Shop.m_TxtTitle.Value);
        // The shop opens on the themes, and the purse does not reach the price of one; the same
        // button becomes usable on the background tab below.
        Assert.False(Shop.m_BtnBuyItemByGold.Interactable);

        var themes = Shop.m_ScrollSnap[(int)ItemShopType.Theme];
        var view = ((RectTransform)themes.Transform).ScreenBounds();
        // Drags leftwards from 30% right of the middle to 30% left of it, which is 60% of the
        // view's width, so the following page comes in from the right.
        Drag(view.Center + new Vector2(view.Width * 0.3f, 0f), view.Center - new Vector2(view.Width * 0.3f, 0f), steps: 20);
        Assert.True(RunUntil(() => themes.CurrentPage == 1, 2f), "the drag did not turn the page");
        // Indexes start at zero, so the tile numbered TilesPerPage is the first one of page 1. Its
        // centre must lie within the view, which shows that the tiles moved along with the page
        // number.
        Assert.Contains(Shop.m_ListItemTheme, t => t.Index == PopupShop.TilesPerPage && Centre(t).X > view.XMin && Centre(t).X < view.XMax);

        Tap(Centre(Shop.m_BtnTabBackground));
        Assert.Equal(ItemShopType.Background, Shop.TabSelected);
        Assert.Equal("BACKGROUND", Shop.m_TxtTitle.Value);
        Assert.True(Shop.m_Tabs[(int)ItemShopType.Background].ActiveInHierarchy);
        Assert.False(Shop.m_Tabs[(int)ItemShopType.Theme].ActiveInHierarchy);
        Assert.True(Shop.m_BtnBuyItemByGold.Interactable);

        // The purchase picks the background itself, so the test keeps the old selection and reads
        // the new index afterwards instead of expecting a fixed one.
        var before = Player.backgroundSelected;
        Tap(Centre(Shop.m_BtnBuyItemByGold));
        var claim = Shop.m_ItemClaim;
        // Claim is not there straight after the purchase, so its button must be waited for before
        // it can be tapped.
        Assert.True(RunUntil(() => claim.m_BtnClaim.SceneObject.ActiveInHierarchy, 3f), "the claim card never offered Claim");
        var bought = Player.backgroundSelected;
        Assert.NotEqual(before, bought);
        Assert.Equal(Purse - ShopController.BackgroundPrice, Player.gold);
        Assert.Equal(_BaseBehaviour.Config!.shopConfig.listBGConfig[bought].name, claim.m_TxtName.Value);
        // The board already wears the new background while the claim card is still open; claiming
        // is not what applies it.
        Assert.Equal(_BaseBehaviour.Config!.shopConfig.listBGConfig[bought].sprMain, _BaseBehaviour.GamePlay.sprBackground!.Sprite!.Path);

        Tap(Centre(claim.m_BtnClaim));
        Assert.False(claim.SceneObject.ActiveInHierarchy);
        var backgrounds = Shop.m_ScrollSnap[(int)ItemShopType.Background];
        // Whole-number division gives the page that holds the bought tile: indexes below
        // TilesPerPage give 0, the next TilesPerPage give 1. The shop must have turned to that
        // page by itself.
        Assert.Equal(bought / PopupShop.TilesPerPage, backgrounds.CurrentPage);
        var tile = Shop.m_ListItemBG.Single(t => t.Index == bought);
        Assert.True(tile.m_SelectedObj.ActiveSelf);
        Assert.False(tile.m_BlockObj.ActiveSelf);

        // What is left does not pay for another: the button is off and a tap on it changes nothing.
        Assert.False(Shop.m_BtnBuyItemByGold.Interactable);
        Tap(Centre(Shop.m_BtnBuyItemByGold));
        Assert.Equal(Purse - ShopController.BackgroundPrice, Player.gold);
        Assert.False(claim.SceneObject.ActiveInHierarchy);

        Tap(Centre(Shop.m_BtnBack));
        Assert.False(Shop.SceneObject.ActiveInHierarchy);
        Assert.False(_BaseBehaviour.Game.isShowPopup);
    }

    [Fact]
    public void While_the_shop_is_open_the_display_behind_it_takes_no_tap_and_a_locked_tile_changes_nothing()
    {
        OpenWithCoins(Purse);
        Tap(Centre(Group.mainUIGroup.btnShop));
        var restarts = 0;
        // Counts the taps that reach the button, whatever a restart would do to the level.
        Group.mainUIGroup.btnRestart.OnClick.AddListener(() => restarts++);

        Tap(Centre(Group.mainUIGroup.btnRestart));
        // A second tap where the shop's button lies must not close or disturb the open shop
        // either.
        Tap(Centre(Group.mainUIGroup.btnShop));
        Assert.Equal(0, restarts);
        Assert.True(Shop.SceneObject.ActiveInHierarchy);

        // A tile with its block showing is not owned yet. Tapping it must neither select it nor
        // unlock it, so the selection and both marks are checked.
        var locked = Shop.m_ListItemTheme.First(t => t.m_BlockObj.ActiveSelf);
        var theme = Player.themeSelected;
        Tap(Centre(locked));
        Assert.Equal(theme, Player.themeSelected);
        Assert.True(locked.m_BlockObj.ActiveSelf);
        Assert.False(locked.m_SelectedObj.ActiveSelf);
    }

    [Fact]
    public void The_add_coins_advert_pays_200_then_the_button_rests_and_counts_down_until_it_works_again()
    {
        OpenWithCoins(0);

        // Rewarded adverts pay at once, as they do in the editor.
        AppInfo.IsEditor = true;
        Tap(Centre(Group.mainUIGroup.btnShop));
        Assert.True(Shop.m_GoldObj.ActiveInHierarchy);
        Assert.False(Shop.m_TxtTimeCountDown.SceneObject.ActiveInHierarchy);

        Tap(Centre(Shop.m_BtnAddGolds));
        // The purse started empty, so an exact match with the reward also rules out a double
        // payment at this point.
        Assert.True(RunUntil(() => Player.gold == ShopController.AddGoldReward, 5f), "the advert never paid");
        Assert.True(RunUntil(() => Shop.m_TxtTimeCountDown.SceneObject.ActiveInHierarchy, 1f), "no countdown showed");
        Assert.False(Shop.m_GoldObj.ActiveInHierarchy);
        Assert.False(Shop.m_BtnAddGolds.Interactable);
        // Read before any more frames are asked for, while the countdown still shows its full five
        // minutes.
        Assert.Equal("05:00", Shop.m_TxtTimeCountDown.Value);

        Tap(Centre(Shop.m_BtnAddGolds));
        // Gives the resting button's tap time to pay, if it wrongly could, and the countdown time
        // to move on from its first reading.
        Frames(60);
        Assert.Equal(ShopController.AddGoldReward, Player.gold);
        Assert.NotEqual("05:00", Shop.m_TxtTimeCountDown.Value);

        // Shortens the remaining rest directly, so the button's return is seen within a second of
        // play instead of after five minutes.
        _BaseBehaviour.Game.timeLeftAddGold = 0.05f;
        Assert.True(RunUntil(() => Shop.m_BtnAddGolds.Interactable, 1f), "the button never came back");
        Assert.True(Shop.m_GoldObj.ActiveInHierarchy);
        Assert.False(Shop.m_TxtTimeCountDown.SceneObject.ActiveInHierarchy);
    }

    [Fact]
    public void While_themes_come_from_gift_boxes_the_theme_tab_says_so_in_place_of_its_buy_button_on_every_opening()
    {
        OpenWithCoins(Purse, ("isHaveGiftboxEndgame", "true"));

        // The second opening starts from what the first one and the reset at the end of the loop
        // left behind, so a label set up only once would fail here.
        for (var opening = 0; opening < 2; opening++)
        {
            Tap(Centre(Group.mainUIGroup.btnShop));
            Assert.Equal(ItemShopType.Theme, Shop.TabSelected);
            Assert.True(Shop.m_LabelUnlockThemeObj.ActiveInHierarchy);
            Assert.False(Shop.m_GroupBtnGoldObj.ActiveInHierarchy);

            // Moving to the backgrounds and back checks the swap in both directions, and that the
            // notice belongs to the theme tab alone.
            Tap(Centre(Shop.m_BtnTabBackground));
            Assert.False(Shop.m_LabelUnlockThemeObj.ActiveInHierarchy);
            Assert.True(Shop.m_GroupBtnGoldObj.ActiveInHierarchy);
            Tap(Centre(Shop.m_BtnTabTheme));
            Tap(Centre(Shop.m_BtnBack));

            // The next level's reset puts the buy group back behind the closed shop.
            Group.OnResetAll();
        }
    }

    /// <summary>The scene with the shop's button on, for a new player whose save already holds the coins.</summary>
    private void OpenWithCoins(int gold, params (string Name, string Value)[] settings)
    {
        // The save has to be written before the scene starts, because the player's data is taken
        // from it then. Apart from the coins, the new record keeps its defaults.
        var store = new SecurePlayerPrefsModule(new JsonDotNetModule());
        store.SetObject(DataController.PLAYER_DATA_KEY, new PlayerSecret { gold = gold });
        store.Save();
        PuzzlePlay.PlayLevelOne(this, new PuzzleLaunch { Settings = [new("isHaveShop", "true"), .. settings.Select(static s => new KeyValuePair<string, string>(s.Name, s.Value))] });
        // The shop's button is tapped by its screen position, and a panel still sliding in would
        // carry it away from the point that was worked out.
        Assert.True(RunUntil(() => !Tweens.Current.IsTweening(Group.mainUIGroup.rectTopPanel), 2f), "the top panel never came to rest");
        Assert.True(Group.mainUIGroup.btnShop.SceneObject.ActiveInHierarchy);
    }
}
