/*
 * Plays the decoration as a player would, from a first install to the end of the last room. The
 * tests open a DecorGame with chosen prices and stored cash, act through its taps, and then check
 * the popup, the room, the stored JSON and the reported events against each other. Most purchases
 * go through DecorGame.Buy, which waits for the new look's tween to end before the next step.
 */
using Tovik;
using Vexa.Tests.Support;
using Xunit;

namespace Vexa.Tests.Scenes.Interface.Decor;

/// <summary>A player decorating rooms: trying looks on, buying them with decoration cash, finishing a room and moving on.</summary>
public sealed class DecorStoryTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test, so every test has its own game and
    /// disposes it afterwards.
    /// </summary>
    private readonly DecorGame m_Game = new();

    public void Dispose() => m_Game.Dispose();

    [Fact]
    public void A_new_install_stores_one_empty_room_and_no_cash_and_keeps_the_decoration_hidden()
    {
        m_Game.Open();

        // The text is compared whole, so the order of the properties counts too. The first room
        // has a record before anything is bought.
        Assert.Equal("""{"roomData":[{"dictItem":{}}],"cash":0}""", m_Game.Stored().ToString(Newtonsoft.Json.Formatting.None));
        Assert.False(m_Game.Popup.SceneObject.ActiveSelf);
        Assert.False(m_Game.Room.SceneObject.ActiveSelf);
    }

    [Fact]
    public void The_backdrop_covers_the_whole_screen_so_nothing_of_the_puzzle_shows_around_the_room()
    {
        m_Game.Open();
        m_Game.Show();

        var image = m_Game.Room.Transform.Find("Backdrop")!.SceneObject.GetComponent<Vexa.Engine.Image>()!;
        var bounds = image.RectTransform.ScreenBounds();
        // With the aspect kept, the picture could leave bars at the sides on a screen of another
        // shape.
        Assert.False(image.PreserveAspect);
        // Half a pixel of slack allows for rounding in the layout.
        const float Pixel = 0.5f;
        Assert.True(bounds.XMin <= Pixel && bounds.YMin <= Pixel, $"the backdrop starts at {bounds.Min}");
        Assert.True(bounds.XMax >= Vexa.Engine.Screen.Width - Pixel && bounds.YMax >= Vexa.Engine.Screen.Height - Pixel, $"the backdrop ends at {bounds.Max}");
    }

    [Fact]
    public void Trying_looks_and_confirming_the_second_pays_its_price_once_stores_it_and_reports_it()
    {
        m_Game.Open(DecorGame.Rooms([[20, 30], [40]]), DecorGame.Save(50, []));
        m_Game.Show();

        m_Game.TapPointer(2);
        Assert.Equal("Decor for 30", m_Game.Popup.m_PriceTxt!.Value);
        // Tapping the pointer already puts the first look on show, before an option is chosen.
        Assert.Equal(0, m_Game.ShownLook(2));
        m_Game.TapOption(2);
        m_Game.TapOption(1);
        Assert.Equal(1, m_Game.ShownLook(2));
        // Buy taps the pointer and the option once more before confirming. However many looks were
        // tried, the price is taken once: 50 - 30 = 20.
        m_Game.Buy(2, option: 1);

        Assert.Equal(20, m_Game.Decor.Cash);
        Assert.Equal("20", m_Game.Popup.m_CashTxt!.Value);
        // JSON property names are strings, so item id 2 is looked up as "2".
        Assert.Equal(1, (int)m_Game.Stored()["roomData"]![0]!["dictItem"]!["2"]!);
        Assert.Equal(20, (int)m_Game.Stored()["cash"]!);
        Assert.False(m_Game.Popup.IsShowOptions);
        Assert.Equal(1, m_Game.ShownLook(2));
        var bought = m_Game.Game.Events().Single(e => (string?)e["event"] == "decor_item");
        Assert.Equal(2, (int)bought["params"]!["item"]!);
        Assert.Equal(1, (int)bought["params"]!["option"]!);
        Assert.Equal(20, (int)bought["params"]!["current_cash"]!);
    }

    [Fact]
    public void Cancelling_after_trying_looks_brings_back_the_stored_looks_and_spends_nothing()
    {
        m_Game.Open(DecorGame.Rooms([[20, 30]]), DecorGame.Save(50, [(1, 2)]));
        m_Game.Show();
        Assert.Equal(2, m_Game.ShownLook(1));

        m_Game.TapPointer(2);
        m_Game.TapOption(1);
        m_Game.Tap(m_Game.Popup.m_BtnCancel!);

        Assert.Equal(50, m_Game.Decor.Cash);
        // ShownLook gives -1 when no look of the item is active, so item 2 is bare again, while
        // item 1 keeps its stored look.
        Assert.Equal(-1, m_Game.ShownLook(2));
        Assert.True(m_Game.Item(2).pointer!.SceneObject.ActiveSelf);
        Assert.Equal(2, m_Game.ShownLook(1));
        Assert.False(m_Game.Popup.IsShowOptions);
    }

    [Fact]
    public void Confirming_without_the_cash_only_offers_a_level_and_play_level_leaves_once_however_often_it_is_pressed()
    {
        var left = 0;
        m_Game.Open(DecorGame.Rooms([[40, 50]]), DecorGame.Save(35, []));
        m_Game.Decor.onDecorHide = () => left++;
        m_Game.Show();
        Assert.False(m_Game.Decor.IsCanDecor);

        m_Game.TapPointer(1);
        m_Game.Tap(m_Game.Popup.m_BtnConfirm!);
        Assert.True(m_Game.Popup.IsShowOutOfCash);
        Assert.Equal(35, m_Game.Decor.Cash);
        Assert.Contains("show_out_of_cash", m_Game.EventNames());

        // Press works on the button directly, not through a screen position. With no frame between
        // the two calls, the second arrives before the popup has had a frame to close.
        m_Game.Popup.m_BtnPlayLevel!.Press();
        m_Game.Popup.m_BtnPlayLevel!.Press();
        m_Game.Game.Frames(2);

        Assert.Equal(1, left);
        Assert.Single(m_Game.EventNames(), n => n == "click_btn_play_level");
        Assert.False(m_Game.Popup.SceneObject.ActiveSelf);
        // The refused purchase leaves no entry in the room's record.
        Assert.Empty(m_Game.Stored()["roomData"]![0]!["dictItem"]!);
    }

    [Fact]
    public void While_the_out_of_cash_panel_is_open_the_looks_and_the_way_out_behind_it_do_not_answer()
    {
        m_Game.Open(DecorGame.Rooms([[40, 50]]), DecorGame.Save(35, []));
        m_Game.Show();
        m_Game.TapPointer(1);
        m_Game.Tap(m_Game.Popup.m_BtnConfirm!);

        // These taps go to screen positions, so the open panel can stop them. Look 0 is the
        // preview from the pointer tap and must not change.
        m_Game.TapOption(2);
        m_Game.Tap(m_Game.Popup.m_BtnClose!);
        Assert.Equal(0, m_Game.ShownLook(1));
        Assert.True(m_Game.Popup.SceneObject.ActiveSelf);

        // The same two taps are repeated with the panel closed. That they work now shows that the
        // panel was what held them back.
        m_Game.Tap(m_Game.Popup.m_BtnCloseOutOfCash!);
        m_Game.TapOption(2);
        Assert.Equal(2, m_Game.ShownLook(1));
        m_Game.Tap(m_Game.Popup.m_BtnClose!);
        m_Game.Game.Frames(2);
        Assert.False(m_Game.Popup.SceneObject.ActiveSelf);
        Assert.False(m_Game.Room.SceneObject.ActiveSelf);
    }

    [Fact]
    public void Finishing_a_room_shows_it_complete_and_the_next_room_opens_with_its_own_empty_record()
    {
        // Room 1 holds item 1 in its first group and items 2 and 3 in its second; room 2 starts
        // counting at 1 again.
        m_Game.Open(DecorGame.Rooms([[10], [10, 10]], [[10]]), DecorGame.Save(100, []));
        m_Game.Show();

        m_Game.Buy(1);
        // Item 1 completes its group, which brings out the pointers of the next.
        Assert.True(m_Game.Item(2).pointer!.SceneObject.ActiveSelf);
        m_Game.Buy(2);
        Assert.False(m_Game.Popup.IsShowRoomComplete);
        m_Game.Buy(3, option: 2);

        Assert.True(m_Game.Decor.IsRoomComplete);
        Assert.True(m_Game.Popup.IsShowRoomComplete);
        Assert.Contains("room_completed", m_Game.EventNames());
        m_Game.Tap(m_Game.Popup.m_BtnNextRoom!);
        m_Game.Game.Frames(2);

        Assert.Equal(1, m_Game.Decor.currentRoomDataIndex);
        Assert.Equal("Room 2", m_Game.Room.roomName);
        Assert.Equal(2, m_Game.Stored()["roomData"]!.Count());
        // Moving on adds a record and leaves the first room's alone: item 3 still has look 2.
        // Three items at 10 take the cash from 100 to 70.
        Assert.Equal(2, (int)m_Game.Stored()["roomData"]![0]!["dictItem"]!["3"]!);
        Assert.Equal(70, m_Game.Decor.Cash);
        Assert.False(m_Game.Popup.IsShowRoomComplete);
    }

    [Fact]
    public void After_the_last_room_the_next_room_button_only_says_more_is_coming_and_keeps_the_rooms()
    {
        m_Game.Open(DecorGame.Rooms([[10]]), DecorGame.Save(10, []));
        m_Game.Show();
        m_Game.Buy(1);
        Assert.True(m_Game.Popup.IsShowRoomComplete);

        m_Game.Tap(m_Game.Popup.m_BtnNextRoom!);
        m_Game.Game.Frames(2);

        Assert.True(m_Game.Popup.IsShowComingSoon);
        Assert.Equal(0, m_Game.Decor.currentRoomDataIndex);
        // No record is added for a room that does not exist.
        Assert.Single(m_Game.Stored()["roomData"]!);
        // Closing and reopening shows that the message follows from the finished last room and not
        // just from the tap.
        m_Game.Decor.Hide();
        m_Game.Decor.Show();
        Assert.True(m_Game.Popup.IsShowComingSoon);
    }

    [Fact]
    public void A_room_finished_before_the_game_closed_offers_the_next_room_again_when_reopened()
    {
        // The single item of room 1 is already stored, so the room counts as complete on opening,
        // without a purchase and with no cash. A second room exists, hence no coming soon message.
        m_Game.Open(DecorGame.Rooms([[10]], [[10]]), DecorGame.Save(0, [(1, 0)]));
        m_Game.Show();

        Assert.True(m_Game.Popup.IsShowRoomComplete);
        Assert.False(m_Game.Popup.IsShowComingSoon);
    }
}
