namespace Tovik;

/// <summary>The mode's settings fixed in the program, and the values derived from the save record.</summary>
public sealed partial class KeshGame
{
    private const float IncreasedGravityScale = 4f;
    private const float ReversedGravityScale = -1f;

    // Fixed in the program: writing one changes nothing.
    public int timeDelayFullAds { get => 30; set { } }

    public bool isLevelV2 { get => true; set { } }

    public bool isSortLevelV2 { get => true; set { } }

    public bool isHaveHintAddHole { get => true; set { } }

    public bool isHaveSkip { get => true; set { } }

    public bool isHaveShop { get => true; set { } }

    public bool isCustomPin { get => true; set { } }

    public int tab { get => PinTab; set { } }

    public int levelDifficultyVer { get => 1; set { } }

    public bool isTutotial => _KeshBaseBehaviour.KeshPlayerData.level == 1;

    public bool IsShowHintAddHole => !isTutotial;

    public float GravityScale => isHaveIncreaseGravityScale ? IncreasedGravityScale : isReverseGravity ? ReversedGravityScale : 1f;

    public int TimeFinishLevel => (int)(timeEndLevel - timeStartLevel).TotalSeconds;

    /// <summary>The shop tab of pins, the one the mode opens on.</summary>
    public const int PinTab = 2;
}
