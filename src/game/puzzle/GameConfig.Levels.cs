namespace Tovik;

/// <summary>The configuration's look-ups by level: special levels, gift boxes and pictures.</summary>
public sealed partial class GameConfig
{
    private const int FirstPictureLevel = 4;
    private const int PictureLevelStep = 5;
    private const int GiftboxRewardBase = 8;
    private const int GiftboxRewardPerStep = 2;
    private const int LastTabledGiftbox = 64;
    private const int GiftboxRewardMin = 300;
    private const int GiftboxRewardMax = 350;

    /// <summary>Maps each special level number to its line; a number listed twice is an error of the designer data.</summary>
    public void OnInit()
    {
        m_DictLevelV9.Clear();
        for (var i = 0; i < ListLevelV9.totalItem; i++)
        {
            var level = ListLevelV9.GetInt(i);
            if (!m_DictLevelV9.TryAdd(level, i))
            {
                throw new ContentException($"{ListLevelV9.Where(i)}: level {level} is listed twice, first on line {m_DictLevelV9[level] + 1}");
            }
        }
    }

    public bool IsHaveLevel(int level) => m_DictLevelV9.ContainsKey(level);

    /// <summary>The special record of the level; the first one when the level has none.</summary>
    public string GetLevelDataV8(int level) =>
        ListLevelDataV9.listText[m_DictLevelV9.TryGetValue(level, out var index) ? index : 0];

    /// <summary>The step of the gift box reached at a level.</summary>
    public int GetGiftboxValue(int level) => level switch
    {
        1 => 2,
        2 => 3,
        >= 3 and <= 7 => 4,
        >= 8 and <= 15 => 5,
        >= 16 and <= 34 => 6,
        >= 35 and <= 64 => 9,
        _ => 10,
    };

    /// <summary>Coins of a gift box of a step; past the table a seeded draw, the same every time.</summary>
    public int GetGiftboxReward(int level) => level switch
    {
        1 => 10,
        2 => 12,
        >= 3 and <= LastTabledGiftbox => GiftboxRewardPerStep * level + GiftboxRewardBase,
        _ => RandomHelper.RangeWithSeed(level, GiftboxRewardMin, GiftboxRewardMax),
    };

    /// <summary>The picture of a picture level: levels 4, 9, 14 ... take the pictures in turn.</summary>
    public string GetPicture(int level)
    {
        var index = (level - FirstPictureLevel) / PictureLevelStep % listPicture.Count;
        return listPicture[Math.Clamp(index, 0, listPicture.Count - 1)];
    }
}
