using Tovik;
using Vexa.Engine;
using Vexa.Tools.Journey;

namespace Vexa.Tests.Tools.Journey;

/// <summary>Level 13 on the player's road with a padlock opened by the screw game, and quits on the way through it that lose nothing won.</summary>
public class ScrewRoadTests
{
    [Theory]
    [InlineData(ScrewStation.QuitAt.Nowhere)]
    [InlineData(ScrewStation.QuitAt.MidGame)]
    [InlineData(ScrewStation.QuitAt.BeforeContinue)]
    public void A_padlock_opened_by_a_screw_win_stays_open_and_a_quit_on_the_way_loses_nothing_won(ScrewStation.QuitAt quit)
    {
        using var data = new TemporaryDataPath();
        var screw = new ScrewStation(13) { Quit = quit };
        using var journey = new JourneyPlayer(Path.Combine(AppInfo.DataPath, "road"), JourneyRoad.Settings, [new AdvertStation(), new RatingStation(), new GiftStation(), new HelpStation(), new HomeStation(), screw], 13);
        journey.WaitForPlay(13);

        screw.Visit(journey, 13);

        Assert.Null(screw.Missed(new(13, 13)));
        Assert.Equal(2, _KeshBaseBehaviour.KeshPlayerData.level);
        Assert.Single(PlayerPrefsExtensions.GetListInt(LockedLevelController.KeyOf(13), false));
        Assert.Equal(quit == ScrewStation.QuitAt.Nowhere ? 0 : 1, journey.Tally["quits"]);

        // The rest of the level, its other padlock by the advert, is the road's own.
        Assert.True(journey.Solve(13).Won);
        Assert.Empty(PlayerPrefsExtensions.GetListInt(LockedLevelController.KeyOf(13), false));
    }
}
