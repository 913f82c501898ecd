/*
 * Drives a new player's road in two ways. Some tests run the playtest journey command and read its
 * printed lines, where the last is the count and the one before it the summary. The others build a
 * JourneyPlayer over a temporary data path, wait for a level to be in play, and then visit a
 * station or solve levels directly. Those need WaitForPlay before they touch the player or the
 * scene, and again after a restart.
 */
using Vexa.Engine;
using Vexa.Tools.Journey;
using Vexa.Tools.Play;

namespace Vexa.Tests.Tools.Journey;

/// <summary>dev.sh playtest journey: a new player's road by presses alone, a line per level, the summary, and a failing exit when a screen lets the player down.</summary>
public class JourneyCommandTests
{
    [Fact]
    public void A_short_road_from_a_new_install_passes_every_station_and_comes_back_after_a_quit()
    {
        var run = ToolRun.Of("playtest", "journey", "--levels", "1-8");

        Assert.Equal(0, run.Code);
        Assert.Equal("8 won, 0 failed", run.Out[^1]);
        // A line such as "level 4: won with ..." is cut before " with" and becomes "level 4: won".
        // A level line without that word makes the slice throw, so a failed level cannot slip
        // through.
        Assert.Equal(Enumerable.Range(1, 8).Select(static l => $"level {l}: won"), run.Out.Where(static l => l.StartsWith("level ", StringComparison.Ordinal)).Select(static l => l[..l.IndexOf(" with", StringComparison.Ordinal)]));
        var summary = run.Out[^2];
        Assert.StartsWith("8 levels, ", summary);
        Assert.All(new[] { "2 ratings", "1 x5 reward", "1 home screen", "1 settings popup", "1 hint", "1 restart", "1 quit" }, part => Assert.Contains(part, summary));
        // Level 6 must report both the quit and the return to the same level, which shows that the
        // quit did not skip or lose it.
        Assert.Contains(run.Out, static l => l.StartsWith("level 6: ", StringComparison.Ordinal) && l.Contains("quit mid-level, back at level 6", StringComparison.Ordinal));
        Assert.Contains(run.Out, static l => l.Contains("rating request: No thanks", StringComparison.Ordinal));
        Assert.Contains(run.Out, static l => l.Contains("rating request: Love it", StringComparison.Ordinal));
        Assert.Contains(run.Out, static l => l.Contains("reward panel: No thanks", StringComparison.Ordinal));
        Assert.Contains(run.Out, static l => l.Contains("gift box: Get it", StringComparison.Ordinal) && l.Contains("new theme claimed", StringComparison.Ordinal));
    }

    [Fact]
    public void A_purchase_by_presses_takes_its_price_and_a_new_start_keeps_it()
    {
        using var data = new TemporaryDataPath();
        var shop = new ShopStation(1);
        using var journey = new JourneyPlayer(Path.Combine(AppInfo.DataPath, "road"), JourneyRoad.Settings, [new AdvertStation(), shop]);
        journey.WaitForPlay(1);
        // The balance is set by hand so that the price can be read from what remains: 600 before
        // the visit and 100 after it, so 500 was spent.
        JourneyPlayer.Player.gold = 600;

        shop.Visit(journey, 1);
        // The checks come after a restart and a second wait, so the purchase has to survive a new
        // start and not just live in memory.
        journey.Restart();
        journey.WaitForPlay(1);

        Assert.Equal(1, shop.DoneAt);
        Assert.Equal(100, JourneyPlayer.Player.gold);
        Assert.Equal(2, JourneyPlayer.Player.listBackgroundUnlocked?.Count);
    }

    [Fact]
    public void A_button_that_never_shows_stops_the_road_at_its_level_with_the_reason()
    {
        var run = ToolRun.Of("playtest", "journey", "--levels", "1-4", "--set", "isHaveHint=false");

        Assert.Equal(1, run.Code);
        Assert.Contains(run.Out, static l => l.StartsWith("level 3: failed: the hint button, still on the screen, did not come within 3 s", StringComparison.Ordinal));
        // The road stops at level 3, yet the count covers the whole range of four: levels 1 and 2
        // won, 3 and 4 failed.
        Assert.Equal("2 won, 2 failed", run.Out[^1]);
    }

    [Fact]
    public void A_press_that_does_nothing_is_reported_with_the_button_and_its_screen()
    {
        using var data = new TemporaryDataPath();
        using var journey = new JourneyPlayer(Path.Combine(AppInfo.DataPath, "road"), [], JourneyRoad.For(new LevelRange(1, 4)));
        journey.WaitForPlay(1);
        // The rating dialog is not on screen yet, so the search must include inactive objects.
        // Single also demands that just one button bears this name.
        var decline = journey.Session.Runtime.Scenes.FindAll<Button>(includeInactive: true).Single(static b => b.SceneObject.Name == "No thanks");
        // With its listeners gone the button can still be pressed but no longer closes the dialog,
        // which is the fault the journey has to report.
        decline.OnClick.RemoveAllListeners();

        var failure = Assert.Throws<JourneyFailure>(() =>
        {
            for (var level = 1; level <= 3; level++)
            {
                journey.Solve(level);
                journey.WaitForPlay(level + 1);
            }
        });

        Assert.Contains("\"Enjoying Vexa? Dialog/Panel/No thanks\" on the rating request, but it was still there 3 s later", failure.Message);
    }
}
