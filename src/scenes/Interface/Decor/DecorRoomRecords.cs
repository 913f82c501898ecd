namespace Vexa.Scenes.Interface.Decor;

/// <summary>One picture of a room and where it stands: art under content/art and its box (left, top, width, height) on the 1080 x 1920 screen, y down.</summary>
public sealed class DecorArt
{
    public string art = "";
    public float[] box = [];
}

/// <summary>A designer's room: its name, its bare picture and its groups of items in unlocking order.</summary>
public sealed class DecorRoomData
{
    public string name = "";
    public DecorArt? picture;
    public List<DecorGroupData> groups = new();
}

/// <summary>The items of a room that open together.</summary>
public sealed class DecorGroupData
{
    public List<DecorItemData> items = new();
}

/// <summary>A designer's item: its id and price, its looks, its empty place, its pointer's tip and its drawing order.</summary>
public sealed class DecorItemData
{
    public int id;
    public string name = "";
    public int price;

    /// <summary>Items draw from the lowest layer up, whatever their group.</summary>
    public int layer;
    public bool anim = true;

    /// <summary>Where the pointer's tip stands, x and y on the screen, y down.</summary>
    public float[] pointer = [];
    public DecorArt? empty;
    public List<DecorArt> looks = new();
}
