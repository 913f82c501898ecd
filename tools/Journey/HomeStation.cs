namespace Vexa.Tools.Journey;

/// <summary>The home screen: left by its play button, which starts the player's level.</summary>
public sealed class HomeStation : JourneyStation
{
    private const string Screen = "Home Screen";
    private const string Play = "Play";

    public override bool Answer(JourneyPlayer journey)
    {
        if (journey.Presser.Find(Play, Screen) is not { } play)
        {
            Settled();
            return false;
        }

        if (PressOnce(journey, play, "the home screen"))
        {
            journey.Tally.Add("home screens");
            journey.Note("home screen: Play");
        }

        return true;
    }
}
