namespace Vexa.Sdks;

/// <summary>The review service's leave to show the review card once.</summary>
public sealed record ReviewInfo(long RequestedOnFrame);
