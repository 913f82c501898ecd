namespace Vexa.Engine;

/// <summary>The date and time of the player's machine; tests move it with <see cref="Offset"/>.</summary>
public static class WallClock
{
    /// <summary>Added to the machine's clock, so that a test can live through days in a moment.</summary>
    public static TimeSpan Offset { get; set; }

    public static DateTime UtcNow => DateTime.UtcNow + Offset;

    public static DateTime Now => DateTime.Now + Offset;

    public static DateTime Today => Now.Date;

    /// <summary>Milliseconds since the machine started; seeds generators made without a seed.</summary>
    public static int TickCount => Environment.TickCount + (int)Offset.TotalMilliseconds;
}
