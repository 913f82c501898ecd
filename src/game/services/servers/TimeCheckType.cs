namespace Tovik;

/// <summary>Whether the server time is asked for, and whether a failed request is told to the caller.</summary>
public enum TimeCheckType
{
    /// <summary>Never asks; every answer is true at once.</summary>
    AllOffline = 0,

    /// <summary>Asks; the answer is the request's success.</summary>
    AllOnline = 1,

    /// <summary>Asks; the answer is always true.</summary>
    Mix = 2,
}
