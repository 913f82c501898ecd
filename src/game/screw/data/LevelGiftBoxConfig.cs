namespace Tovik;

/// <summary>The gift-box steps of the screw mode, in ascending <see cref="LevelGiftBoxInfo.levelGift"/>.</summary>
public sealed class LevelGiftBoxConfig
{
    public List<LevelGiftBoxInfo> listInfo = new();

    /// <summary>The step whose range holds the level; past the last step the last, before the first the first.</summary>
    public LevelGiftBoxInfo GetInfo(int level)
    {
        for (var k = 1; k < listInfo.Count; k++)
        {
            if (listInfo[k - 1].levelGift < level && level <= listInfo[k].levelGift)
            {
                return listInfo[k];
            }
        }

        return level > listInfo[^1].levelGift ? listInfo[^1] : listInfo[0];
    }

    /// <summary>Checks that the steps exist and rise; <paramref name="origin"/> names the settings file.</summary>
    public void Check(string origin)
    {
        GameConfig.Require(listInfo.Count > 0, origin, "levelGiftBoxConfig.listInfo needs at least one step");
        for (var k = 1; k < listInfo.Count; k++)
        {
            GameConfig.Require(listInfo[k - 1].levelGift < listInfo[k].levelGift, origin,
                $"levelGiftBoxConfig.listInfo[{k}].levelGift must rise above the step before it");
        }

        foreach (var info in listInfo)
        {
            GameConfig.Require(info.minGold <= info.maxGold, origin, $"levelGiftBoxConfig step {info.levelGift}: minGold is above maxGold");
        }
    }
}
