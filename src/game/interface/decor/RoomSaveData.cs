namespace Tovik;

/// <summary>The stored looks of one room: for each decorated item id, the option chosen.</summary>
public sealed class RoomSaveData
{
    public Dictionary<int, int> dictItem = new();
}
