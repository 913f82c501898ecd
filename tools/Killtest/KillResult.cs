namespace Vexa.Tools.Killtest;

/// <summary>What a kill test counted: kills, failures, kills that landed inside a save, and flushes seen from outside.</summary>
internal readonly record struct KillResult(int Kills, int Failures, int WritesCut, int Flushes);
