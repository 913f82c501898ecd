using Vexa.Engine;

namespace Vexa.Tests.Support;

/// <summary>A fresh headless runtime with memory preferences and a clean log, for one test.</summary>
public class EngineFixture : IDisposable
{
    public EngineFixture()
    {
        Log.Reset();
        Preferences.Storage = new MemoryPreferenceStorage();
        WallClock.Offset = TimeSpan.Zero;
        Runtime = new Runtime();
    }

    public Runtime Runtime { get; }

    public virtual void Dispose()
    {
        Runtime.Dispose();
        GC.SuppressFinalize(this);
    }
}
