namespace Tovik;

/// <summary>One room: its groups of items, which of them can be decorated now, and the item being chosen.</summary>
public sealed class RoomDecor : _BaseBehaviour
{
    /// <summary>Seconds between the pointers of one group growing in.</summary>
    private const float PointerStagger = 0.1f;

    /// <summary>Shown in the popup.</summary>
    public string roomName = "";

    /// <summary>In unlocking order.</summary>
    internal List<GroupDecor> groups = new();
    private bool m_IsInit;
    private readonly List<DecorItem> m_ListCurrentItem = new();

    /// <summary>The item whose pointer was tapped last.</summary>
    public DecorItem? CurrentItem { get; private set; }

    /// <summary>The items that can be decorated now.</summary>
    public IReadOnlyList<DecorItem> ListCurrentItem => m_ListCurrentItem;

    private static DecorController? Decor => Controllers.Get<DecorController>();

    public IEnumerable<DecorItem> AllItems => groups.SelectMany(static g => g.listItem);

    /// <summary>Readies the room on its first showing and shows every item as the stored looks say.</summary>
    public void Show(RoomSaveData roomData)
    {
        if (!m_IsInit)
        {
            m_IsInit = true;
            Decor?.popupDecor?.SetRoomName(roomName);
            foreach (var item in AllItems)
            {
                if (item.pointer is { } pointer)
                {
                    var tapped = item;
                    pointer.onMouseDown = () => OnTapItem(tapped);
                }
            }
        }

        SceneObject.SetActive(true);
        CheckRoom(roomData);
    }

    public void Hide() => SceneObject.SetActive(false);

    /// <summary>Finished groups show their looks, the first unfinished one offers its undecorated items, later ones stay hidden.</summary>
    public void CheckRoom(RoomSaveData roomData)
    {
        m_ListCurrentItem.Clear();

        // Stored ids that this room does not have are kept but not counted, so they cannot finish a group.
        var n = AllItems.Count(item => roomData.dictItem.ContainsKey(item.id));
        var s = 0;
        var foundCurrent = false;
        foreach (var group in groups)
        {
            s += group.listItem.Count;
            if (n >= s)
            {
                foreach (var item in group.listItem)
                {
                    item.Show(roomData.dictItem.GetValueOrDefault(item.id, -1), 0f);
                }
            }
            else if (!foundCurrent && group.listItem.Count > 0)
            {
                foundCurrent = true;
                var delay = 0f;
                foreach (var item in group.listItem)
                {
                    if (roomData.dictItem.TryGetValue(item.id, out var option))
                    {
                        item.Show(option, 0f);
                        continue;
                    }

                    item.Show(-1, delay);
                    delay += PointerStagger;
                    m_ListCurrentItem.Add(item);
                }
            }
            else
            {
                foreach (var item in group.listItem)
                {
                    item.Hide();
                }
            }
        }
    }

    public bool IsComplete() => m_ListCurrentItem.Count == 0;

    public bool IsCanDecor(int cash) => !IsComplete() && cash >= m_ListCurrentItem.Min(static item => item.price);

    public void ChooseOptionItem(int id) => CurrentItem?.SelectSkinItem(id);

    /// <summary>Plays the bought look in, then shows the room afresh and checks whether it is finished.</summary>
    public void ConfirmOption()
    {
        if (CurrentItem is not { } item)
        {
            return;
        }

        item.ConfirmOption(() =>
        {
            Decor?.ReloadDecor();
            Decor?.popupDecor?.CheckCompleteRoom();
        });
    }

    private void OnTapItem(DecorItem item)
    {
        item.SelectSkinItem(0);
        CurrentItem = item;
        Decor?.popupDecor?.ShowOptions(item.listOptionIcon, item.price);
        foreach (var current in m_ListCurrentItem)
        {
            current.HidePointer();
        }
    }
}
