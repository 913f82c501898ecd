/*
 * Keeps, for each item type, a list of owned indexes and one chosen index. DataController calls
 * AfterInit right after loading the record, which fills in lists the stored JSON lacked. The
 * Unlock methods and InitTheme then add items and select them at once, while SelectShopItem only
 * moves the choice among owned ones. None of these methods asks for a save, so a change stays in
 * memory until one is made elsewhere.
 */
namespace Tovik;

/// <summary>The save record's owned and chosen shop items.</summary>
public sealed partial class PlayerSecret
{
    /// <summary>Creates the missing lists and gives every player the first pipe style and fountain.</summary>
    public void AfterInit()
    {
        levelShowRate ??= new List<int>();
        listThemeUnlocked ??= new List<int>();
        listBackgroundUnlocked ??= new List<int>();
        listWaterLineUnlocked ??= new List<int>();
        listFountainUnlocked ??= new List<int>();
        // Only an empty list is given item 0: unlocking also selects, so doing it on every load
        // would overwrite the stored choice.
        if (listWaterLineUnlocked.Count == 0)
        {
            UnlockWaterLine(0);
        }

        if (listFountainUnlocked.Count == 0)
        {
            UnlockFountain(0);
        }
    }

    public void UnlockTheme(int index) => themeSelected = Unlock(listThemeUnlocked ??= new List<int>(), index);

    public void UnlockBackground(int index) => backgroundSelected = Unlock(listBackgroundUnlocked ??= new List<int>(), index);

    public void UnlockWaterLine(int index) => waterLineSelected = Unlock(listWaterLineUnlocked ??= new List<int>(), index);

    public void UnlockFountain(int index) => fountainSelected = Unlock(listFountainUnlocked ??= new List<int>(), index);

    /// <summary>The first-run shop defaults; a type that already owns items makes the default its first owned one.</summary>
    public void InitTheme(int themeDefault, int bgDefault, int waterLine, int fountain)
    {
        // Replace puts the default in place of the first owned item, and Unlock then finds it
        // there and selects it: owned 0 and 4 with default 2 become 2 and 4, with 2 selected and 0
        // no longer owned. Replace leaves an empty list alone, and Unlock adds the default to it.
        UnlockTheme(Replace(listThemeUnlocked ??= new List<int>(), themeDefault));
        UnlockBackground(Replace(listBackgroundUnlocked ??= new List<int>(), bgDefault));
        UnlockWaterLine(Replace(listWaterLineUnlocked ??= new List<int>(), waterLine));
        UnlockFountain(Replace(listFountainUnlocked ??= new List<int>(), fountain));
    }

    /// <summary>Selects an owned item; false when it is already selected, not owned, or of no known type.</summary>
    public bool SelectShopItem(ItemShopType type, int index)
    {
        switch (type)
        {
            // Ownership and change are tested in the guard, so a failed test falls through to
            // default and leaves the selection as it was.
            case ItemShopType.Theme when Owns(listThemeUnlocked, index) && themeSelected != index:
                themeSelected = index;
                return true;
            case ItemShopType.Background when Owns(listBackgroundUnlocked, index) && backgroundSelected != index:
                backgroundSelected = index;
                return true;
            case ItemShopType.WaterLine when Owns(listWaterLineUnlocked, index) && waterLineSelected != index:
                waterLineSelected = index;
                return true;
            case ItemShopType.Fountain when Owns(listFountainUnlocked, index) && fountainSelected != index:
                fountainSelected = index;
                return true;
            default:
                return false;
        }
    }

    private static bool Owns(List<int>? owned, int index) => owned is not null && owned.Contains(index);

    /// <summary>
    /// Adds the index only when it is absent, and returns it either way so that the caller can
    /// assign it as the selection.
    /// </summary>
    private static int Unlock(List<int> owned, int index)
    {
        if (!owned.Contains(index))
        {
            owned.Add(index);
        }

        return index;
    }

    private static int Replace(List<int> owned, int defaultIndex)
    {
        if (owned.Count > 0)
        {
            owned[0] = defaultIndex;
        }

        return defaultIndex;
    }
}
