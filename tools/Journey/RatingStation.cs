using Vexa.Tools.Play;

namespace Vexa.Tools.Journey;

/// <summary>The rating request: declined by "No thanks" the first time it comes, accepted by "Love it" the next.</summary>
public sealed class RatingStation : JourneyStation
{
    private const string Dialog = "Enjoying Vexa? Dialog";
    private const string Decline = "No thanks";
    private const string Accept = "Love it";

    /// <summary>The first level the request comes over: it waits for a few won levels.</summary>
    private const int FirstDue = 4;

    /// <summary>The answer given to the request on the screen, or null when none is open.</summary>
    private string? m_Answer;
    private int m_Answers;

    public override bool Answer(JourneyPlayer journey)
    {
        var answer = m_Answer ?? (m_Answers == 0 ? Decline : Accept);
        if (journey.Presser.Find(answer, under: Dialog) is not { } button)
        {
            m_Answer = null;
            Settled();
            return false;
        }

        if (m_Answer is null)
        {
            m_Answer = answer;
            m_Answers++;
            journey.Tally.Add("ratings");
            journey.Note("rating request: " + answer);
        }

        PressOnce(journey, button, "the rating request");
        return true;
    }

    public override string? Missed(LevelRange range) =>
        m_Answers == 0 && range.First < FirstDue && range.Last >= FirstDue ? $"the rating request did not come over level {FirstDue}" : null;
}
