/*
 * Loads the decoration rooms through ConfigFiles and DecorRooms, first the shipped set and then
 * small JSON texts that break one rule or another. Each bad text is written to a temporary folder
 * under the name the loader looks for, and the error message must hold both the file's path and
 * the expected place.
 */
using Tovik;
using Vexa.Scenes.Interface.Decor;
using Vexa.Tests.Support;
using Xunit;

namespace Vexa.Tests.Scenes.Interface.Decor;

/// <summary>The designer's rooms: the shipped ones are full rooms, and a record that cannot be shown is refused at start-up with its file, line and place.</summary>
public sealed class DecorRoomsTests : GameFixture
{
    /// <summary>
    /// A valid look, pasted into the bad records so that the picture is not what gets them refused.
    /// It is a constant because attribute arguments must be.
    /// </summary>
    private const string Look = """{ "art": "decor/living-room/rug-1.svg", "box": [300, 850, 460, 270] }""";

    [Fact]
    public void Every_shipped_room_has_six_items_or_more_in_two_groups_or_more_with_three_looks_each()
    {
        var rooms = DecorRooms.Load(ConfigFiles.Current);

        Assert.Equal(3, rooms.rooms.Count);
        Assert.All(rooms.rooms, static room =>
        {
            Assert.True(room.groups.Count >= 2, room.name);
            Assert.True(room.groups.Sum(static g => g.items.Count) >= 6, room.name);
            Assert.All(room.groups.SelectMany(static g => g.items), static item => Assert.Equal(3, item.looks.Count));
        });
    }

    [Theory]
    [InlineData("""{ "optionButtons": 3, "rooms": [] }""", "line 1: rooms lists no room")]
    [InlineData($$"""{ "optionButtons": 3, "rooms": [{ "name": "Den", "picture": {{Look}}, "groups": [] }] }""", "rooms[0] needs groups")]
    [InlineData($$"""
        { "optionButtons": 3, "rooms": [{ "name": "Den", "picture": {{Look}}, "groups": [{ "items": [
          { "id": 1, "price": 10, "pointer": [1, 2], "looks": [{{Look}}] },
          { "id": 1, "price": 10, "pointer": [1, 2], "looks": [{{Look}}] }
        ] }] }] }
        """, "line 3: rooms[0].groups[0].items[1] has the id 1")]
    [InlineData($$"""
        { "optionButtons": 3, "rooms": [{ "name": "Den", "picture": {{Look}}, "groups": [{ "items": [
          { "id": 1, "price": 0, "pointer": [1, 2], "looks": [{{Look}}] }
        ] }] }] }
        """, "line 2: rooms[0].groups[0].items[0] needs a price")]
    [InlineData($$"""
        { "optionButtons": 3, "rooms": [{ "name": "Den", "picture": {{Look}}, "groups": [{ "items": [
          { "id": 1, "price": 5, "pointer": [1, 2], "looks": [{{Look}},
            { "art": "decor/no-such.svg", "box": [0, 0, 10, 10] }] }
        ] }] }] }
        """, "line 3: rooms[0].groups[0].items[0].looks[1] names the picture \"decor/no-such.svg\"")]
    [InlineData($$"""
        { "optionButtons": 2, "rooms": [{ "name": "Den", "picture": {{Look}}, "groups": [{ "items": [
          { "id": 1, "price": 5, "pointer": [1, 2], "looks": [{{Look}}, {{Look}}, {{Look}}] }
        ] }] }] }
        """, "has 3 looks, more than the 2 option buttons")]
    [InlineData($$"""{ "optionButtons": 3, "rooms": [{ "name": "Den", "picture": {{Look}}, "groups": [{ "items": [{ "id": 1, "price": 5, "colour": 2 }] }] }] }""", "line 1")]
    public void A_room_that_cannot_be_shown_is_reported_with_its_file_line_and_place(string json, string expected)
    {
        // A folder of its own for each case keeps the shipped configuration out of the load and
        // lets the path in the message be checked exactly.
        var folder = Directory.CreateTempSubdirectory("vexa-decor-");
        try
        {
            var file = Path.Combine(folder.FullName, DecorRooms.FileName + ".json");
            File.WriteAllText(file, json);

            // Reading the files and building the rooms both happen inside the lambda, so either
            // step may raise the error. Assert.Throws takes exactly ContentException, not a
            // subclass.
            var error = Assert.Throws<ContentException>(() => DecorRooms.Load(ConfigFiles.Load(folder.FullName)));

            Assert.Contains(file, error.Message);
            Assert.Contains(expected, error.Message);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }
}
