namespace Vexa.Engine;

/// <summary>Preferences held in memory only, for tests and runs without a data folder.</summary>
public sealed class MemoryPreferenceStorage() : PreferenceValues(new Dictionary<string, object>())
{
    public int SaveCount { get; private set; }

    public override void Save() => SaveCount++;
}
