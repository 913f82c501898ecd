namespace Vexa.Tools.Journey;

/// <summary>The help popups of the special boss levels, put away by "Got it" whenever one comes up, by itself or from the info button.</summary>
public sealed class HelpStation : JourneyStation
{
    private const string GotIt = "Got it";

    /// <summary>The help popups by their dialogs' names.</summary>
    private static readonly string[] s_Popups = ["MIXED WATERS Dialog", "HIDDEN PIPES Dialog"];

    public override bool Answer(JourneyPlayer journey)
    {
        foreach (var popup in s_Popups)
        {
            if (journey.Presser.Find(GotIt, popup) is { } button)
            {
                if (PressOnce(journey, button, "the help popup"))
                {
                    journey.Tally.Add("help popups");
                    journey.Note($"help popup {popup[..popup.LastIndexOf(' ')].ToLowerInvariant()}: {GotIt}");
                }

                return true;
            }
        }

        Settled();
        return false;
    }
}
