namespace Vexa.Engine;

/// <summary>Something a routine can wait on; the scheduler asks it each frame whether the wait is over.</summary>
public abstract class Wait
{
    internal abstract void Begin(FrameClock clock);

    internal abstract bool IsOver(FrameClock clock);
}

/// <summary>Waits a number of seconds of scaled game time; stands still while time is stopped.</summary>
public sealed class WaitForSeconds(float seconds) : Wait
{
    private double m_Until;

    public float Seconds { get; } = seconds;

    internal override void Begin(FrameClock clock) => m_Until = clock.Time + Seconds;

    internal override bool IsOver(FrameClock clock) => clock.Time >= m_Until;
}

/// <summary>Waits a number of seconds of real time, whatever the time scale.</summary>
public sealed class WaitForSecondsRealtime(float seconds) : Wait
{
    private double m_Until;

    public float Seconds { get; } = seconds;

    internal override void Begin(FrameClock clock) => m_Until = clock.UnscaledTime + Seconds;

    internal override bool IsOver(FrameClock clock) => clock.UnscaledTime >= m_Until;
}

/// <summary>Waits until a condition holds, tested once per frame.</summary>
public sealed class WaitUntil(Func<bool> condition) : Wait
{
    internal override void Begin(FrameClock clock)
    {
    }

    internal override bool IsOver(FrameClock clock) => condition();
}

/// <summary>Resumes after the frame has been drawn.</summary>
public sealed class WaitForEndOfFrame : Wait
{
    public static readonly WaitForEndOfFrame Instance = new();

    internal override void Begin(FrameClock clock)
    {
    }

    internal override bool IsOver(FrameClock clock) => true;
}

/// <summary>Resumes at the next physics step.</summary>
public sealed class WaitForFixedUpdate : Wait
{
    public static readonly WaitForFixedUpdate Instance = new();

    internal override void Begin(FrameClock clock)
    {
    }

    internal override bool IsOver(FrameClock clock) => true;
}
