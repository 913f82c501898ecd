/*
 * Plays a small screw level without a window, first through ScrewSession, where a test moves bolts
 * and advances time itself, and then through ScrewPlayer, which follows the solution stored in the
 * level. The tests share one layout, TwoBolts, and parse it anew for each session. A bar is off
 * the board only after time has run, so moves are followed by Advance or RunUntil.
 */
using Tovik;
using Vexa.Engine;
using Vexa.Tools.Play;

namespace Vexa.Tests.Tools.Play;

/// <summary>The headless screw session plays a level by taps at the pieces and reports its win.</summary>
public class ScrewSessionTests
{
    /// <summary>
    /// Bolts are listed by the hole they start in: bolt 0 at (-2, 0) and bolt 1 at (2, 0) hold the
    /// bar, and hole 2 at (0, -3) is free.
    /// </summary>
    private const string TwoBolts = """
        {
          "holes": [[-2, 0], [2, 0], [0, -3]],
          "bars": [{ "layer": 1, "parts": [{ "from": [-2, 0], "to": [2, 0] }], "holes": [[-2, 0], [2, 0]] }],
          "bolts": [0, 1]
        }
        """;

    [Fact]
    public void A_bar_swings_on_its_last_bolt_and_falls_when_that_bolt_moves_away()
    {
        using var session = ScrewSession.Open(ScrewLevelReader.Parse(TwoBolts, "two bolts"));
        session.Move(0, 2);
        session.Advance(3f);
        Assert.Equal(1, session.BarsLeft);
        var bar = session.Level.Bars[0];
        Assert.True(bar.Transform.Position.Y < -1f, $"the bar hangs below its bolt, at {bar.Transform.Position}");

        // Hole 0 is free because the first move took bolt 0 out of it.
        session.Move(1, 0);
        Assert.True(session.RunUntil(() => session.Won, 10f));
        Assert.Equal(0, session.BarsLeft);
        Assert.Equal(1, session.Wins);
    }

    /// <summary>
    /// The second row leaves the bar hanging on bolt 1, and the third aims at hole 1, which bolt 1
    /// still fills.
    /// </summary>
    [Theory]
    [InlineData("[{ \"bolt\": 0, \"hole\": 2 }, { \"bolt\": 1, \"hole\": 0 }]", true, "")]
    [InlineData("[{ \"bolt\": 0, \"hole\": 2 }]", false, "1 bars still stand after the last move")]
    [InlineData("[{ \"bolt\": 0, \"hole\": 1 }]", false, "move 1: hole 1 refused bolt 0")]
    public void The_player_wins_by_a_stored_solution_and_says_where_a_wrong_one_goes_astray(string solution, bool won, string problem)
    {
        var level = ScrewLevelReader.Parse(TwoBolts.Replace("\"bolts\": [0, 1]", "\"bolts\": [0, 1], \"solution\": " + solution, StringComparison.Ordinal), "stored");

        var outcome = ScrewPlayer.Play(level);

        Assert.Equal((won, problem), (outcome.Won, outcome.Problem));
    }

    [Fact]
    public void The_same_taps_after_the_same_waits_leave_every_bar_exactly_where_the_first_run_left_it()
    {
        string Run()
        {
            using var session = ScrewSession.Open(ScrewLevelReader.Parse(TwoBolts, "twice"));
            session.Move(0, 2);
            session.Advance(2.5f);
            var bar = session.Level.Bars[0].Transform;
            // The R format keeps enough digits to tell any two different values apart, so equal
            // text means equal numbers.
            return $"{bar.Position.X:R} {bar.Position.Y:R} {bar.Rotation.Z:R} {bar.Rotation.W:R}";
        }

        var first = Run();
        Assert.Equal(first, Run());
        // This is the text of a bar at the origin without rotation. Two runs in which nothing
        // moved would also agree, so the bar must have left that pose.
        Assert.NotEqual("0 0 0 1", first);
    }
}
