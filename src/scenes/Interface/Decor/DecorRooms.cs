using Newtonsoft.Json.Linq;
using Tovik;
using Vexa.Engine;

namespace Vexa.Scenes.Interface.Decor;

/// <summary>The designer's rooms of the decoration and the number of option buttons, read from their config file and checked once.</summary>
public sealed class DecorRooms
{
    /// <summary>The config file that holds the rooms.</summary>
    public const string FileName = "decor";

    /// <summary>The fewest option buttons that still offer a choice.</summary>
    private const int MinOptionButtons = 2;

    private const int BoxNumbers = 4;
    private const int PointNumbers = 2;

    public int optionButtons;
    public List<DecorRoomData> rooms = new();

    /// <summary>The rooms of the configuration, checked.</summary>
    /// <exception cref="ContentException">A room, group, item or look cannot be used; the message names the file, the line and the record.</exception>
    public static DecorRooms Load(ConfigFiles files)
    {
        var loaded = files.Get<DecorRooms>(FileName);
        loaded.Check(files.Origin(FileName));
        return loaded;
    }

    /// <summary>Checks every record; <paramref name="origin"/> names the file in messages.</summary>
    public void Check(string origin)
    {
        var lines = new RecordLines(origin);
        Require(rooms.Count > 0, lines, "rooms", "lists no room, and the decoration needs at least one");
        Require(optionButtons >= MinOptionButtons, lines, "optionButtons", $"must be at least {MinOptionButtons}");
        for (var r = 0; r < rooms.Count; r++)
        {
            var at = $"rooms[{r}]";
            var room = rooms[r];
            Require(room is not null, lines, at, "is empty");
            Require(!string.IsNullOrWhiteSpace(room!.name), lines, at, "needs a \"name\"");
            CheckArt(room.picture, lines, at + ".picture");
            Require(room.groups.Count > 0 && room.groups.All(static g => g is { items.Count: > 0 }), lines, at, "needs groups, each with at least one item");
            var ids = new HashSet<int>();
            for (var g = 0; g < room.groups.Count; g++)
            {
                for (var i = 0; i < room.groups[g].items.Count; i++)
                {
                    CheckItem(room.groups[g].items[i], ids, lines, $"{at}.groups[{g}].items[{i}]");
                }
            }
        }
    }

    private void CheckItem(DecorItemData? item, HashSet<int> ids, RecordLines lines, string at)
    {
        Require(item is not null, lines, at, "is empty");
        Require(ids.Add(item!.id), lines, at, $"has the id {item.id}, which another item of the room has; an id is the key of the stored look");
        Require(item.price > 0, lines, at, "needs a price above 0");
        Require(item.pointer.Length == PointNumbers, lines, at + ".pointer", "must be two numbers, x and y");
        Require(item.looks.Count > 0, lines, at, "needs at least one look");
        Require(item.looks.Count <= optionButtons, lines, at, $"has {item.looks.Count} looks, more than the {optionButtons} option buttons can offer");
        if (item.empty is not null)
        {
            CheckArt(item.empty, lines, at + ".empty");
        }

        for (var l = 0; l < item.looks.Count; l++)
        {
            CheckArt(item.looks[l], lines, $"{at}.looks[{l}]");
        }
    }

    private static void CheckArt(DecorArt? art, RecordLines lines, string at)
    {
        Require(art is not null, lines, at, "is missing");
        Require(art!.box.Length == BoxNumbers && art.box[2] > 0 && art.box[3] > 0, lines, at + ".box", "must be left, top, width and height, with a width and height above 0");
        Require(!string.IsNullOrWhiteSpace(art.art) && File.Exists(Path.Combine(AppInfo.ContentPath, "art", art.art)), lines, at,
            $"names the picture \"{art.art}\", and there is no such file under art");
    }

    private static void Require(bool condition, RecordLines lines, string path, string message)
    {
        if (!condition)
        {
            throw new ContentException($"{lines.Origin} line {lines.Of(path)}: {path} {message}");
        }
    }

    /// <summary>Finds the line of a record in the file that it came from, read again only when a check fails.</summary>
    private sealed class RecordLines(string origin)
    {
        private JToken? m_Root;

        public string Origin => origin;

        public int Of(string path)
        {
            try
            {
                m_Root ??= JToken.Parse(File.ReadAllText(origin), new JsonLoadSettings { LineInfoHandling = LineInfoHandling.Load });
                var token = m_Root.SelectToken(path);

                // A missing member has no line of its own: the record that lacks it has.
                while (token is null && path.LastIndexOfAny(['.', '[']) is var cut and > 0)
                {
                    path = path[..cut];
                    token = m_Root.SelectToken(path);
                }

                return token is Newtonsoft.Json.IJsonLineInfo info && info.HasLineInfo() ? info.LineNumber : 1;
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException or Newtonsoft.Json.JsonException)
            {
                return 1;
            }
        }
    }
}
