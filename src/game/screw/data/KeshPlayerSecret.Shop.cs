/*
 * Each of the four item kinds has an owned list and one chosen index in the save record. Owned,
 * Selected and SetSelected map a kind to those fields, so their cases must stay in step. Unlocking
 * adds and chooses in one go, while SelectShopItem chooses only among owned items. All changes
 * stay in memory until the record is saved.
 */
using KeshShopType = _Tovik_Kesh.Script.Common.ItemShopType;

namespace Tovik;

/// <summary>The mode's owned and chosen skins.</summary>
public sealed partial class KeshPlayerSecret
{
    /// <summary>Creates missing owned lists and gives each empty one its first item.</summary>
    public void AfterInit()
    {
        // A null read from stored JSON replaces a field's initial list, hence these checks. The
        // four shop lists are absent here because Owned creates them on demand.
        listTileUnlocked ??= new List<string>();
        listBoardUnlocked ??= new List<int>();
        listPinUnlocked ??= new List<int>();
        listThemeQuibUnlocked ??= new List<int>();
        monthChallenge ??= new Dictionary<int, MonthChallenge>();
        foreach (var type in Enum.GetValues<KeshShopType>())
        {
            if (Owned(type).Count == 0)
            {
                // Also sets the kind's chosen index to 0; a kind that already owns something keeps
                // its choice.
                Unlock(type, 0);
            }
        }
    }

    /// <summary>Chooses an owned item that is not already chosen; false, changing nothing, otherwise.</summary>
    public bool SelectShopItem(KeshShopType type, int index)
    {
        // With 0 and 3 owned and 0 chosen, 3 succeeds, while 0 and 5 both return false.
        if (index == Selected(type) || !Owned(type).Contains(index))
        {
            return false;
        }

        SetSelected(type, index);
        return true;
    }

    public void UnlockTheme(int index) => Unlock(KeshShopType.Theme, index);

    public void UnlockBackground(int index) => Unlock(KeshShopType.Background, index);

    public void UnlockChess(int index) => Unlock(KeshShopType.Block, index);

    public void UnlockEnemy(int index) => Unlock(KeshShopType.Enemy, index);

    private void Unlock(KeshShopType type, int index)
    {
        var owned = Owned(type);
        // Keeps the list free of duplicates; an item owned already is still chosen below.
        if (!owned.Contains(index))
        {
            owned.Add(index);
        }

        SetSelected(type, index);
    }

    /// <summary>
    /// Returns the record's own list, not a copy, so adding to the result changes what gets saved.
    /// </summary>
    private List<int> Owned(KeshShopType type) => type switch
    {
        KeshShopType.Block => listChessUnlocked ??= new List<int>(),
        KeshShopType.Enemy => listEnemyUnlocked ??= new List<int>(),
        KeshShopType.Background => listBackgroundUnlocked ??= new List<int>(),
        _ => listThemeUnlocked ??= new List<int>(),
    };

    private int Selected(KeshShopType type) => type switch
    {
        KeshShopType.Block => chessSelected,
        KeshShopType.Enemy => enemySelected,
        KeshShopType.Background => backgroundSelected,
        _ => themeSelected,
    };

    private void SetSelected(KeshShopType type, int index)
    {
        switch (type)
        {
            case KeshShopType.Block: chessSelected = index; break;
            case KeshShopType.Enemy: enemySelected = index; break;
            case KeshShopType.Background: backgroundSelected = index; break;
            default: themeSelected = index; break;
        }
    }
}
