using Vexa.Engine;

namespace Vexa.Tools.Journey;

/// <summary>One stop on the player's road: a screen answered whenever it appears, an errand run on a level of its choosing, or both.</summary>
public abstract class JourneyStation
{
    /// <summary>Virtual seconds a press may take to put its screen away before it counts as doing nothing.</summary>
    public const float PressSeconds = 3f;

    private Button? m_Seen;
    private double m_SeenAt;
    private Button? m_Pressed;
    private float m_Waited;
    private long m_LastFrame;

    /// <summary>Answers the screen this station knows when it is up; true while that screen holds the way.</summary>
    /// <exception cref="JourneyFailure">A press on it did nothing.</exception>
    public virtual bool Answer(JourneyPlayer journey) => false;

    /// <summary>The errand of this station, when the level in play is its level; the level is in play on entry.</summary>
    /// <exception cref="JourneyFailure">A screen of the errand did not appear, or did not do what it should.</exception>
    public virtual void Visit(JourneyPlayer journey, int level)
    {
    }

    /// <summary>Presses the button once it takes presses, then waits for its screen to go; a press that leaves it standing fails.</summary>
    /// <remarks>A button that has just appeared may wait a frame or two for the hit tests to see it.</remarks>
    /// <returns>True on the call that made the press.</returns>
    protected bool PressOnce(JourneyPlayer journey, Button button, string what)
    {
        var now = journey.Session.Runtime.Time.UnscaledTime;
        if (!ReferenceEquals(m_Seen, button))
        {
            (m_Seen, m_SeenAt, m_Pressed) = (button, now, null);
        }

        if (ReferenceEquals(m_Pressed, button))
        {
            // Only the frames this station was asked about count: an advert opened by the press holds the screen meanwhile.
            var frame = journey.Session.Runtime.Time.FrameCount;
            m_Waited += frame == m_LastFrame + 1 ? journey.Session.Runtime.Time.UnscaledDeltaTime : 0f;
            m_LastFrame = frame;
            if (m_Waited > PressSeconds)
            {
                throw new JourneyFailure($"pressed \"{ScreenPresser.Path(button.Transform)}\" on {what}, but it was still there {PressSeconds:0} s later");
            }

            return false;
        }

        if (journey.Presser.IsBusy)
        {
            return false;
        }

        if (!journey.Presser.IsReady(button) && now - m_SeenAt <= PressSeconds)
        {
            return false;
        }

        journey.Presser.Press(button);
        m_Pressed = button;
        (m_Waited, m_LastFrame) = (0f, journey.Session.Runtime.Time.FrameCount);
        return true;
    }

    /// <summary>Whether this button was pressed and its screen is still awaited to go.</summary>
    protected bool IsPressed(Button button) => ReferenceEquals(m_Pressed, button);

    /// <summary>Why the road ended without this station's errand, or null when it was run or was not due.</summary>
    public virtual string? Missed(Play.LevelRange range) => null;

    /// <summary>Forgets the last press, once its screen has gone.</summary>
    protected void Settled() => (m_Seen, m_Pressed) = (null, null);
}
