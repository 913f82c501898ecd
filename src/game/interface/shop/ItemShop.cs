using Vexa.Engine;

namespace Tovik;

/// <summary>One item tile of the shop: icon and name, a mark when selected and a cover while not owned; a tap asks for it to be applied.</summary>
public sealed class ItemShop : _BaseBehaviour
{
    internal Button m_BtnSelect = null!;
    internal Text m_TxtItemName = null!;
    internal Image m_ImgIcon = null!;
    internal SceneObject m_SelectedObj = null!;
    internal SceneObject m_BlockObj = null!;
    internal ItemShopType m_ItemShopType;
    internal int m_Index;

    /// <summary>Turns an item's icon path into its picture; set by the tile's template.</summary>
    internal Func<string, Sprite?> m_FindSprite = static _ => null;

    public ItemShopType ItemShopType => m_ItemShopType;

    public int Index => m_Index;

    public void OnInit(int index, ItemShopConfig itemConfig)
    {
        m_Index = index;
        m_ItemShopType = itemConfig.itemShopType;
        m_ImgIcon.Sprite = m_FindSprite(itemConfig.spriteIcon);
        m_TxtItemName.Value = itemConfig.name;
        m_BtnSelect.OnClick.RemoveAllListeners();
        m_BtnSelect.OnClick.AddListener(() => EventController.RaiseEvent(
            EventList.GamePlay.SHOP_SELECT_ITEM, new EventParam(this, m_ItemShopType, m_Index)));
    }

    public void OnUpdateData(bool isUnlocked, bool isSelected)
    {
        m_SelectedObj.SetActive(isSelected);
        m_BlockObj.SetActive(!isUnlocked);
    }

    public void OnDestroyMe() => SceneObject.Destroy(SceneObject);
}
