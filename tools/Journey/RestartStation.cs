using Tovik;

namespace Vexa.Tools.Journey;

/// <summary>The restart button of the heads-up display: pressed in the middle of a level, which comes again from its start.</summary>
public sealed class RestartStation(int from) : ErrandStation(from)
{
    private const string Button = "Restart";
    private const string Panel = "Top Buttons";

    protected override string What => "a restart by the restart button";

    /// <summary>A press is made first, so that the restart has something to undo; it must not win the level.</summary>
    private const int FewestUnsolved = 2;

    protected override bool Run(JourneyPlayer journey, int level)
    {
        if (Play.BoardState.Turnable.Count(static t => !t.IsTrueRot()) < FewestUnsolved)
        {
            return false;
        }

        journey.Solve(level, taps: 1);
        journey.Press(Button, Panel, "restart");
        journey.WaitFor("the restart's leaving of the level", static () => JourneyPlayer.Game.GameState != GameState.Playing, PressSeconds);
        journey.WaitForPlay(level);
        journey.Tally.Add("restarts");
        journey.Note("restarted by its button");
        return true;
    }
}
