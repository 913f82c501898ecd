using Vexa.Tools.Play;

namespace Vexa.Tools.Journey;

/// <summary>The stations of the road and the levels where the player seeks out each errand.</summary>
public static class JourneyRoad
{
    public static readonly LevelRange DefaultLevels = new(1, 30);

    /// <summary>Switches the road turns on over the baseline, so that the end-of-level panel offers its coins, five times by an advert, and its gift box; a <c>--set</c> given on the command line comes after them.</summary>
    public static readonly IReadOnlyList<KeyValuePair<string, string>> Settings =
    [
        new("isHaveEndGameReward", "true"),
        new("isHaveGiftboxEndgame", "true"),
        new("IsHaveLockedMode", "true"),
    ];

    /// <summary>The padlocked levels where one padlock is opened by a screw level; the others open by their advert.</summary>
    public static readonly int[] ScrewLevels = [13, 23];

    /// <summary>Kinds counted on every road, in the order the summary gives them.</summary>
    public static readonly string[] Counted = ["adverts", "interstitials", "rewarded adverts", "audio adverts", "ratings", "reward panels", "x5 rewards", "gifts", "help popups", "home screens", "settings popups", "gift-code popups", "hints", "purchases", "restarts", "quits", "screw wins"];

    /// <summary>Levels past the first before the hint is tried: the opening levels are over in a few presses.</summary>
    private const int HintAfter = 2;

    /// <summary>Levels past the first before the reward panel's five times is taken.</summary>
    private const int FiveTimesAfter = 3;

    /// <summary>Levels past the first before the reward panel's home button is taken.</summary>
    private const int HomeAfter = 1;

    /// <summary>Levels past the first before the settings are opened.</summary>
    private const int SettingsAfter = 1;

    /// <summary>Levels past the first before the restart button is tried.</summary>
    private const int RestartAfter = 5;

    /// <summary>The screens answered wherever they come, then the errands in the order they are run on a level they share.</summary>
    public static IReadOnlyList<JourneyStation> For(LevelRange range)
    {
        var adverts = new AdvertStation();
        return
        [
            adverts,
            new RatingStation(),
            new RewardStation(range.First + FiveTimesAfter, range.First + HomeAfter),
            new GiftStation(),
            new HelpStation(),
            new HomeStation(),
            new SettingsStation(range.First + SettingsAfter),
            new GiftCodeStation(range.First + SettingsAfter),
            new HintStation(range.First + HintAfter, adverts),
            new RestartStation(range.First + RestartAfter),
            new QuitStation(range.First + (range.Count * 2 / 3)),
            new ShopStation(range.First),
            new ScrewStation(ScrewLevels),
        ];
    }
}
