using Vexa.Engine;

namespace Vexa.Tests.Support;

/// <summary>A fresh headless runtime with memory preferences, a clean log and an empty data folder, for one test.</summary>
public class EngineFixture : IDisposable
{
    private readonly TemporaryDataPath m_Data = new();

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
        m_Data.Dispose();
        GC.SuppressFinalize(this);
    }
}
