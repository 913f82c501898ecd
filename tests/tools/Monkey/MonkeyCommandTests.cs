/*
 * Tests the monkey command by its printed result, and the MonkeyWatch that gathers faults on its
 * own. The watch tests open a session, create the watch, cause trouble and then read Faults. Some
 * faults reach the watch through the log, while others are found when Look examines the running
 * game.
 */
using Tovik;
using Vexa.Engine;
using Vexa.Tools.Monkey;

namespace Vexa.Tests.Tools.Monkey;

/// <summary>dev.sh monkey: random input from a seeded start in either mode, then the level in front is won; faults are counted and fail the run.</summary>
public class MonkeyCommandTests
{
    /// <summary>
    /// The command is given only the seed, so the mode named in each row is the one that seed leads
    /// to.
    /// </summary>
    [Theory]
    [InlineData(2, "puzzle")]
    [InlineData(1, "workshop")]
    public void A_short_run_in_each_mode_ends_with_its_count_and_a_won_level(int seed, string mode)
    {
        var run = ToolRun.Of("monkey", "--seed", seed.ToString(System.Globalization.CultureInfo.InvariantCulture), "--taps", "300");

        Assert.Equal("300 taps, 0 errors", run.Out[^1]);
        Assert.Equal(0, run.Code);
        Assert.Contains(run.Out, l => l.StartsWith($"seed {seed}: {mode} level ", StringComparison.Ordinal) && l.EndsWith("the level in front was won", StringComparison.Ordinal));
    }

    [Fact]
    public void Logged_faults_and_negative_balances_count_but_the_developer_reset_does_not()
    {
        using var session = MonkeySession.Open(new MonkeyStart(2, workshop: false, level: 3));
        // The player's data must be in the pool before its gold can be set below.
        session.RunUntil(static () => Pool.Get<PlayerSecret>() is not null, 5f);
        using var watch = new MonkeyWatch();

        Log.Error("HARD RESET");
        Log.Exception(new InvalidOperationException("a tile was turned twice"));
        Pool.Get<PlayerSecret>()!.gold = -5;
        watch.Look(session.Runtime, canAct: true);
        // A second look at the same balance must not add a second fault.
        watch.Look(session.Runtime, canAct: true);

        Assert.Equal(["InvalidOperationException: a tile was turned twice", "negative coins: -5"], watch.Faults);
    }

    [Fact]
    public void A_screen_that_takes_no_press_for_a_minute_is_stuck()
    {
        using var session = MonkeySession.Open(new MonkeyStart(2, workshop: false, level: 3));
        using var watch = new MonkeyWatch();

        // Time has to pass for the watch to call the screen stuck, so the session runs for up to
        // twice that limit and stops at the first fault.
        session.RunUntil(() =>
        {
            watch.Look(session.Runtime, canAct: false);
            return watch.Faults.Count > 0;
        }, MonkeyWatch.StuckSeconds * 2);

        Assert.Equal($"stuck: no board in play and no button to press for {MonkeyWatch.StuckSeconds:0} s", Assert.Single(watch.Faults));
    }
}
