/*
 * Opens rooms made by DecorGame.Rooms with a save made by DecorGame.Save, then reads what the room
 * shows and what the store holds. Nothing is bought here: the stored data alone decides the
 * current group, the shown looks and whether the player can decorate.
 */
using Xunit;

namespace Vexa.Tests.Scenes.Interface.Decor;

/// <summary>What a room shows for its stored looks: finished groups, the group being decorated with its pointers, and stored data the rooms no longer have.</summary>
public sealed class DecorRoomStateTests : IDisposable
{
    private readonly DecorGame m_Game = new();

    public void Dispose() => m_Game.Dispose();

    [Fact]
    public void With_three_of_five_items_done_the_second_group_offers_its_items_one_pointer_after_the_other()
    {
        // Ids run on across groups, so the first group holds 1 to 3 and the second 4 and 5. The
        // save covers just the first.
        m_Game.Open(DecorGame.Rooms([[10, 10, 10], [10, 10]]), DecorGame.Save(0, [(1, 0), (2, 1), (3, 2)]));
        m_Game.Decor.Show();
        m_Game.Game.Frames(3);

        Assert.Equal([0, 1, 2], new[] { 1, 2, 3 }.Select(m_Game.ShownLook));
        Assert.Equal([4, 5], m_Game.Room.ListCurrentItem.Select(static i => i.id));
        var first = m_Game.Item(4).pointer!.Transform;
        var second = m_Game.Item(5).pointer!.Transform;
        Assert.True(first.LocalScale.X > 0f);
        Assert.Equal(0f, second.LocalScale.X);
        m_Game.Game.RunUntil(() => second.LocalScale.X >= 1f, 1f);
        Assert.False(m_Game.Decor.IsRoomComplete);
    }

    [Fact]
    public void Cash_short_of_every_current_price_cannot_decorate()
    {
        // The 5 in the second group is affordable but does not count while the first group is
        // current. Adding 5 gives 40, and cash equal to the price is enough.
        m_Game.Open(DecorGame.Rooms([[40, 50], [5]]), DecorGame.Save(35, []));

        Assert.False(m_Game.Decor.IsCanDecor);
        m_Game.Decor.AddCash(5);
        Assert.True(m_Game.Decor.IsCanDecor);
        Assert.Equal(40, (int)m_Game.Stored()["cash"]!);
    }

    [Fact]
    public void Stored_rooms_beyond_the_designer_list_show_the_last_room_and_keep_the_cash_and_the_records()
    {
        // Four records meet two designed rooms: the room at index 1 is shown with its own record,
        // and the surplus records stay in the store.
        m_Game.Open(DecorGame.Rooms([[10]], [[10, 10]]), DecorGame.Save(77, [(1, 0)], [(1, 1)], [(4, 0)], []));
        m_Game.Decor.Show();

        Assert.Equal(1, m_Game.Decor.currentRoomDataIndex);
        Assert.Equal(1, m_Game.ShownLook(1));
        Assert.Equal(77, m_Game.Decor.Cash);
        Assert.Equal(4, m_Game.Stored()["roomData"]!.Count());
        Assert.False(m_Game.Decor.HasNextRoom);
    }

    [Fact]
    public void A_stored_look_beyond_the_item_looks_shows_its_last_and_unknown_ids_do_not_finish_a_group()
    {
        // Option 9 is held to index 2, the last of three looks. Id 42 matches no item, so two
        // records do not complete the group of two and item 2 is still offered.
        m_Game.Open(DecorGame.Rooms([[10, 10], [10]]), DecorGame.Save(5, [(1, 9), (42, 0)]));
        m_Game.Decor.Show();

        Assert.Equal(2, m_Game.ShownLook(1));
        Assert.Equal([2], m_Game.Room.ListCurrentItem.Select(static i => i.id));
        Assert.Equal(-1, m_Game.ShownLook(3));
        Assert.Equal(5, m_Game.Decor.Cash);
    }
}
