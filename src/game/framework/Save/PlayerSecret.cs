namespace Tovik;

/// <summary>The pipe puzzle's save record; its fields, in this order, are the members of the stored JSON.</summary>
public sealed partial class PlayerSecret
{
    private const int RatePeriod = 3;
    private const int FirstRateLevel = 3;
    private const int GiftBoxStep = 20;
    private const int GiftBoxFull = 100;

    public string? lastVersion;
    public int gold;
    public int level = 1;
    public int leveltracking = 1;
    public int levelFirstTime;
    public int countPlayThisLevel;
    public bool isSoundOn;
    public bool isVibrateOn;
    public bool isFirstSetup;
    public bool wasShownRate;
    public bool haveAlreadyRate;
    public List<int>? levelShowRate;
    public int themeSelected;
    public List<int>? listThemeUnlocked;
    public int backgroundSelected;
    public List<int>? listBackgroundUnlocked;
    public int waterLineSelected;
    public List<int>? listWaterLineUnlocked;
    public int fountainSelected;
    public List<int>? listFountainUnlocked;
    public int giftboxPercent;
    public bool isDoneTutMixColor;
    public bool isDoneTutBlankMode;
    public int giftBoxLevel = 1;
    public int giftBoxValue;
    public bool isReadyAppOpenAds;
    public int cash;
    public int numberInterShow;
    public DateTime currentInterShowDate;

    public bool IsEnoughGold(int goldCheck) => gold >= goldCheck;

    /// <summary>Adds coins, saturating so that a huge reward never wraps the balance negative.</summary>
    public void AddGold(int goldAdd)
    {
        var sum = (long)gold + goldAdd;
        gold = sum > int.MaxValue ? int.MaxValue : sum < int.MinValue ? 0 : (int)sum;
    }

    public void AddGiftBoxValue() => giftBoxValue++;

    public void AddGiftBoxEndGameValue()
    {
        giftboxPercent += GiftBoxStep;
        if (giftboxPercent >= GiftBoxFull)
        {
            giftboxPercent = 0;
        }
    }

    /// <summary>True on levels 4, 7, 10 and so on, until the player has rated or the popup was shown this level.</summary>
    public bool IsShowPopupRating() => !haveAlreadyRate && level > FirstRateLevel && !wasShownRate && (level - 1) % RatePeriod == 0;

    public void SetShownRate(bool isShow)
    {
        wasShownRate = isShow;
        EventController.RaiseEvent(EventList.SAVE_DATA, default);
    }
}
