namespace Tovik;

/// <summary>One captured log message; the field order is the order of the support log file's JSON.</summary>
public sealed class Logs
{
    /// <summary>Log type numbers as the support team reads them.</summary>
    public const int Error = 0;
    public const int Assert = 1;
    public const int Warning = 2;
    public const int Log = 3;
    public const int Exception = 4;

    public string condition = "";
    public string stackTrace = "";
    public int type;

    /// <summary>Local date and time of capture, in the player's own general date-time form.</summary>
    public string dateTime = "";

    public Logs Copy() => new() { condition = condition, stackTrace = stackTrace, type = type, dateTime = dateTime };
}
