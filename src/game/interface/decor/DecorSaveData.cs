namespace Tovik;

/// <summary>The stored progress of room decoration: the rooms opened so far, in order, and the decoration cash.</summary>
public sealed class DecorSaveData
{
    /// <summary>One entry per room opened so far; the last is the current room.</summary>
    public List<RoomSaveData> roomData = new();
    public int cash;
}
