using Vexa.Desktop.Drawing;
using Vexa.Engine;

namespace Vexa.Desktop.Host;

/// <summary>What a test or a workshop tool adds to a window run: its own scenes and passes, when to stop, frame timings.</summary>
public sealed class HostHooks
{
    /// <summary>Called after the game's own wiring, before the first scene loads.</summary>
    public Action<Runtime, FrameRenderer>? Wire { get; init; }

    /// <summary>Checked after each frame; true ends the run as a quit would.</summary>
    public Func<Runtime, bool>? StopWhen { get; init; }

    /// <summary>Runs frames back to back instead of at the target frame rate.</summary>
    public bool Unpaced { get; init; }

    /// <summary>Asked after each frame is drawn, before it is shown; a path it returns receives that frame as a PNG.</summary>
    public Func<Runtime, string?>? FrameShot { get; init; }

    /// <summary>Called after each frame with the seconds it took, without the wait for the next.</summary>
    public Action<double>? AfterFrame { get; init; }
}
