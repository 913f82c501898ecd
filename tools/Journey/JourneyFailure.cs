namespace Vexa.Tools.Journey;

/// <summary>The journey cannot go on: a screen did not appear in time, or a press did nothing; the message says which.</summary>
public sealed class JourneyFailure(string message) : Exception(message);
