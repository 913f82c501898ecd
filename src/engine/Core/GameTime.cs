/*
 * Forwards to the clock of the current runtime, looked up on each call, and throws when none is
 * running; only the fixed step, a constant, can be read without one.
 */
namespace Vexa.Engine;

/// <summary>The current runtime's clock, for code that has no runtime at hand.</summary>
public static class GameTime
{
    private static FrameClock Clock => Runtime.Current?.Time ?? throw new InvalidOperationException("No runtime is running");

    public static float DeltaTime => Clock.DeltaTime;

    public static float UnscaledDeltaTime => Clock.UnscaledDeltaTime;

    /// <summary>
    /// Narrowed from double, so fine steps fade in long runs.
    /// </summary>
    public static float Time => (float)Clock.Time;

    public static float UnscaledTime => (float)Clock.UnscaledTime;

    public static float FixedDeltaTime => FrameClock.FixedStep;

    public static long FrameCount => Clock.FrameCount;

    public static float TimeScale
    {
        get => Clock.TimeScale;
        set => Clock.TimeScale = value;
    }
}
