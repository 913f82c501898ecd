namespace Vexa.Tools.Killtest;

/// <summary>What a kill test counted: kills, failures, kills that landed inside a save, flushes seen from outside, and starts the screen refused.</summary>
internal readonly record struct KillResult(int Kills, int Failures, int WritesCut, int Flushes, int StartsRetried);
