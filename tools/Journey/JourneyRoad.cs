using Vexa.Tools.Play;

namespace Vexa.Tools.Journey;

/// <summary>The stations of the road and the levels where the player seeks out each errand.</summary>
public static class JourneyRoad
{
    public static readonly LevelRange DefaultLevels = new(1, 30);

    /// <summary>Kinds counted on every road, in the order the summary gives them.</summary>
    public static readonly string[] Counted = ["adverts", "interstitials", "rewarded adverts", "ratings", "hints", "purchases", "restarts", "quits"];

    /// <summary>Levels past the first before the hint is tried: the opening levels are over in a few presses.</summary>
    private const int HintAfter = 2;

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
            new HintStation(range.First + HintAfter, adverts),
            new RestartStation(range.First + RestartAfter),
            new QuitStation(range.First + (range.Count / 2)),
            new ShopStation(range.First),
        ];
    }
}
