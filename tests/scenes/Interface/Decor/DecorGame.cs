using System.Numerics;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Tovik;
using Vexa.Engine;
using Vexa.Scenes.Interface.Decor;
using Vexa.Tests.Game.Services.Ads;

namespace Vexa.Tests.Scenes.Interface.Decor;

/// <summary>A headless game with the decoration built under its hub, rooms of a test's making or the shipped ones, and a player's taps on it.</summary>
public sealed class DecorGame : IDisposable
{
    /// <summary>Looks of the shipped living room, borrowed for rooms made by tests.</summary>
    private static readonly string[] s_Looks = ["decor/living-room/rug-1.svg", "decor/living-room/rug-2.svg", "decor/living-room/rug-3.svg"];

    public AdsGame Game { get; } = new();

    public DecorController Decor => Controllers.Get<DecorController>()!;

    public PopupDecor Popup => Decor.popupDecor!;

    public RoomDecor Room => Decor.CurrentRoom!;

    /// <summary>Rooms whose groups hold items of these prices, ids counting from 1 in each room, three looks each.</summary>
    public static DecorRooms Rooms(params int[][][] rooms) => new()
    {
        optionButtons = 3,
        rooms = rooms.Select((groups, r) =>
        {
            var id = 0;
            return new DecorRoomData
            {
                name = "Room " + (r + 1),
                picture = Art("decor/living-room/room.svg"),
                groups = groups.Select(prices => new DecorGroupData
                {
                    items = prices.Select(price => new DecorItemData
                    {
                        id = ++id,
                        name = "item " + id,
                        price = price,
                        layer = id,
                        pointer = [100f * id, 1000f],
                        looks = s_Looks.Select(Art).ToList(),
                    }).ToList(),
                }).ToList(),
            };
        }).ToList(),
    };

    /// <summary>Opens the game with this stored decoration (none: a new install) and the rooms (none: the shipped ones).</summary>
    public DecorGame Open(DecorRooms? rooms = null, string? stored = null)
    {
        if (stored is not null)
        {
            Preferences.SetString(DecorController.SAVE_DATA, stored);
        }

        Game.Open(hub => DecorScreen.Build(hub, rooms ?? DecorRooms.Load(ConfigFiles.Current)));
        return this;
    }

    /// <summary>A stored decoration: the cash and, for each room opened, the looks chosen by item id.</summary>
    public static string Save(int cash, params (int Id, int Option)[][] rooms) => JsonConvert.SerializeObject(new DecorSaveData
    {
        cash = cash,
        roomData = rooms.Select(static looks => new RoomSaveData { dictItem = looks.ToDictionary(static l => l.Id, static l => l.Option) }).ToList(),
    });

    /// <summary>What the plain store holds for the decoration now.</summary>
    public JObject Stored() => JObject.Parse(Preferences.GetString(DecorController.SAVE_DATA));

    public DecorItem Item(int id) => Room.AllItems.Single(i => i.id == id);

    /// <summary>Opens the decoration as the heads-up button does and waits for the pointers to grow in.</summary>
    public void Show()
    {
        Decor.Show();
        Game.RunUntil(() => Room.ListCurrentItem.All(static i => i.pointer!.Transform.LocalScale.X >= 1f), 2f);
    }

    public void Tap(Component control) => Game.Tap(Centre(control));

    public void TapPointer(int id) => Tap(Item(id).pointer!);

    public void TapOption(int index) => Tap(Popup.m_ListDecorUI[index]);

    /// <summary>Taps an item's pointer, picks a look and confirms it.</summary>
    public void Buy(int id, int option = 0)
    {
        TapPointer(id);
        TapOption(option);
        Tap(Popup.m_BtnConfirm!);
        Game.RunUntil(() => !Tweens.Current.IsTweening(Item(id).listOptionObj[option].Transform), 2f);
        Game.Frames(1);
    }

    public int ShownLook(int id) => Item(id).listOptionObj.FindIndex(static o => o.ActiveInHierarchy);

    public List<string> EventNames() => Game.EventNames();

    public void Dispose() => Game.Dispose();

    private static DecorArt Art(string art) => new() { art = art, box = [300f, 850f, 460f, 270f] };

    private static Vector2 Centre(Component control) => ((RectTransform)control.Transform).ScreenBounds().Center;
}
