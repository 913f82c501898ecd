namespace Tovik;

/// <summary>One step of the mode's gift box: up to which level it runs, its points and its coin range.</summary>
public sealed class LevelGiftBoxInfo
{
    public int levelGift;
    public int exp;
    public long minGold;
    public long maxGold;
}
