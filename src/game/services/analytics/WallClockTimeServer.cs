using Vexa.Engine;

namespace Tovik;

/// <summary>The device's own clock as a time source, until a server has answered.</summary>
internal sealed class WallClockTimeServer : ITimeServer
{
    public DateTime GetTimeNow() => WallClock.UtcNow;

    public DateTime GetTimeNowToLocal() => WallClock.Now;
}
