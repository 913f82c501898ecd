using Vexa.Engine;

namespace Vexa.Sdks;

/// <summary>How a stand-in comes up: at once, some frames late, or never, so that the callers' waiting roads run for real.</summary>
public sealed class StandInStart
{
    /// <summary>Frames between the first call and readiness; 0 is ready at once.</summary>
    public int startDelayFrames;

    /// <summary>The service never comes up, as with no network.</summary>
    public bool neverStarts;

    private long m_FirstFrame = -1;

    /// <summary>Whether the service has come up by the current frame.</summary>
    public bool IsUp()
    {
        if (neverStarts)
        {
            return false;
        }

        if (m_FirstFrame < 0)
        {
            m_FirstFrame = GameTime.FrameCount;
        }

        return GameTime.FrameCount - m_FirstFrame >= startDelayFrames;
    }
}
