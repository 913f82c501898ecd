using System.Numerics;
using Tovik;
using Vexa.Engine;
using Vexa.Scenes.Puzzle;

namespace Vexa.Scenes.Interface.Decor;

/// <summary>Builds a room from its designer record: the backdrop that holds taps, the bare room, every item's looks and empty place by layer, and the pointers over them all.</summary>
internal static class DecorRoomView
{
    public const string BackdropArt = "decor/backdrop.svg";
    public const string PointerArt = "decor/pointer.svg";

    /// <summary>The pointer's tip stands this far up its picture, from the bottom (the shadow under it is below).</summary>
    private const float PointerTipHeight = 0.15f;

    private static readonly Vector2 s_BottomMiddle = new(0.5f, 0f);

    public static Template Template(DecorRoomData room, int index) => new("decor.room." + index, parent => Build(parent, room));

    private static SceneObject Build(Transform? parent, DecorRoomData data)
    {
        var root = Stretch(parent, "Room " + data.name);
        var room = root.SceneObject.AddComponent<RoomDecor>();
        room.roomName = data.name;

        // The backdrop covers the whole screen, its art cropped at the sides rather than shrunk inside it, and takes every tap
        // that misses the room, so nothing of the puzzle behind shows or hears one.
        if (SceneryArt.Find(BackdropArt) is { } backdrop)
        {
            var cover = MathF.Max(Screen.Width / backdrop.Size.X, Screen.Height / backdrop.Size.Y);
            root.Centred("Backdrop", Vector2.Zero, backdrop.Size * cover).Picture(backdrop, takesTaps: true).PreserveAspect = false;
        }

        Place(root, "Picture", data.picture!);
        var items = new Dictionary<DecorItemData, DecorItem>();
        foreach (var itemData in data.groups.SelectMany(static g => g.items).OrderBy(static i => i.layer))
        {
            items[itemData] = Item(root, itemData);
        }

        var pointers = root.Fill("Pointers");
        foreach (var (itemData, item) in items)
        {
            item.pointer = Pointer(pointers, itemData);
        }

        room.groups = data.groups.Select(g => new GroupDecor { listItem = g.items.Select(i => items[i]).ToList() }).ToList();
        return root.SceneObject;
    }

    private static DecorItem Item(RectTransform root, DecorItemData data)
    {
        var rect = root.Fill(data.name);
        var obj = rect.SceneObject;
        var item = obj.AddComponent<DecorItem>();
        item.id = data.id;
        item.price = data.price;
        item.isAnim = data.anim;
        if (data.empty is { } empty)
        {
            item.defaultDecor = Place(rect, "Empty", empty).SceneObject;
            item.defaultDecor.SetActive(false);
        }

        for (var i = 0; i < data.looks.Count; i++)
        {
            var look = Place(rect, "Look " + i, data.looks[i]);
            look.SceneObject.SetActive(false);
            item.listOptionObj.Add(look.SceneObject);
            item.listOptionIcon.Add(SceneryArt.Find(data.looks[i].art));
        }

        return item;
    }

    private static ButtonDecor Pointer(RectTransform parent, DecorItemData data)
    {
        var sprite = SceneryArt.Find(PointerArt)!;
        var rect = parent.Anchored(data.name + " pointer", Widgets.TopLeft, new Vector2(data.pointer[0], -data.pointer[1]), sprite.Size);
        rect.Pivot = new Vector2(0.5f, PointerTipHeight);
        var image = rect.Picture(sprite, takesTaps: true);
        var pointer = rect.SceneObject.AddComponent<ButtonDecor>();

        // The tap belongs to the pointer; the button only gives hover its tint, since a tween owns the pointer's scale.
        rect.SceneObject.AddComponent(new Button { TargetGraphic = image, ScaleFeedback = false });
        rect.SceneObject.SetActive(false);
        return pointer;
    }

    /// <summary>A picture at its box, pivoted at its bottom middle so that it grows up from the floor.</summary>
    private static RectTransform Place(RectTransform parent, string name, DecorArt art)
    {
        var box = art.box;
        var rect = parent.Anchored(name, Widgets.TopLeft, new Vector2(box[0] + (box[2] / 2f), -(box[1] + box[3])), new Vector2(box[2], box[3]));
        rect.Pivot = s_BottomMiddle;
        if (SceneryArt.Find(art.art) is { } sprite)
        {
            rect.Picture(sprite);
        }

        return rect;
    }

    /// <summary>The room's own root: a pooled copy may be built before it is given a parent.</summary>
    private static RectTransform Stretch(Transform? parent, string name)
    {
        var rect = (RectTransform)new SceneObject(name, parent, rect: true).Transform;
        rect.Stretch();
        return rect;
    }
}
