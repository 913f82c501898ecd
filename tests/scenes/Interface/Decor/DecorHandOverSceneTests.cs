/*
 * Follows one visit to the decoration from a level in the puzzle scene, by taps at the screen
 * centres of the real controls. Stored cash is written before the level starts, because the
 * controller reads it from Preferences. The test then buys a look, closes the room, deals with an
 * interstitial if one appears, and turns a tile to show that the board takes input again.
 */
using System.Numerics;
using Tovik;
using Vexa.Engine;
using Vexa.Scenes.Interface.Decor;
using Vexa.Scenes.Puzzle;
using Vexa.Sdks;
using Vexa.Tests.Scenes.Puzzle;
using Vexa.Tests.Support;
using Xunit;

namespace Vexa.Tests.Scenes.Interface.Decor;

/// <summary>The decoration opened from a level in the puzzle scene: the board and the display step aside, and come back playable when it closes.</summary>
public sealed class DecorHandOverSceneTests : GameFixture
{
    private const int Level = 5;

    private static UIGroup Group => Controllers.Get<UIController>()!.Group;

    private static DecorController Decor => Controllers.Get<DecorController>()!;

    private static SceneObject Board => _BaseBehaviour.GamePlay.playfieldRoot!;

    private static SceneObject Display => Group.interfaceRoot!;

    private static Vector2 Centre(Component c) => ((RectTransform)c.Transform).ScreenBounds().Center;

    [Fact]
    public void A_player_opens_the_room_from_a_level_buys_a_look_closes_it_and_plays_on_with_the_mark_refreshed()
    {
        // Exactly the price of the first item: the mark shows until that look is bought.
        var first = DecorRooms.Load(ConfigFiles.Current).rooms[0].groups[0].items[0];
        // The lone [] binds to the whole params array, so the save holds cash and no room record,
        // not one empty room.
        Preferences.SetString(DecorController.SAVE_DATA, DecorGame.Save(first.price, []));
        PuzzlePlay.PlayLevelOne(this, new PuzzleLaunch { Level = Level, Settings = [new("isHaveDecor", "true")] });
        var hud = Group.mainUIGroup;
        Assert.True(hud.btnDecor.SceneObject.ActiveInHierarchy);
        Assert.True(hud.m_DecorNoti.ActiveInHierarchy);

        Tap(Centre(hud.btnDecor));
        Assert.True(Decor.popupDecor!.SceneObject.ActiveInHierarchy);
        Assert.False(Board.ActiveSelf);
        Assert.False(Display.ActiveSelf);

        var item = Decor.CurrentRoom!.AllItems.Single(i => i.id == first.id);
        // The pointer grows in from nothing, so the tap waits until it has full size.
        RunUntil(() => item.pointer!.Transform.LocalScale.X >= 1f, 2f);
        Tap(Centre(item.pointer!));
        Tap(Centre(Decor.popupDecor.m_ListDecorUI[1]));
        Tap(Centre(Decor.popupDecor.m_BtnConfirm!));
        Assert.Equal(0, Decor.Cash);

        Tap(Centre(Decor.popupDecor.m_BtnClose!));
        // Closing may bring up an interstitial before the board returns. The wait ends on
        // whichever comes first, and the advert has to be closed before the board is awaited
        // again.
        RunUntil(() => Board.ActiveSelf || AdvertScreen.Current.FullScreen is not null, 5f);
        if (AdvertScreen.Current.FullScreen is not null)
        {
            PuzzlePlay.CloseInterstitial(this);
        }

        Assert.True(RunUntil(() => Board.ActiveSelf, 5f), "the board never came back");
        Assert.True(Display.ActiveSelf);
        Assert.False(Decor.popupDecor.SceneObject.ActiveInHierarchy);
        Assert.True(hud.btnDecor.SceneObject.ActiveInHierarchy);
        // The purchase left no cash, so the mark goes out while the button itself stays.
        Assert.False(hud.m_DecorNoti.ActiveInHierarchy);

        var tile = PuzzlePlay.Turnable().First();
        var before = tile.CurrentRot;
        PuzzlePlay.TapAndWait(this, tile);
        Assert.NotEqual(before, tile.CurrentRot);
        Assert.Equal(GameState.Playing, _BaseBehaviour.Game.GameState);
    }
}
