namespace Tovik;

/// <summary>The items of a room that open together; a room's groups are decorated strictly in order.</summary>
public sealed class GroupDecor
{
    public List<DecorItem> listItem = new();
}
