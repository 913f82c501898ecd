namespace Tovik;

/// <summary>One planned notification: its text (empty for one from the pool) and its delay after the pause.</summary>
public sealed class NotificationInfo
{
    public string message = "";

    public float time;

    public NotificationTimeType timeType;

    /// <summary>The delay in its unit; any unit the game does not know counts as days.</summary>
    public TimeSpan Delay => timeType switch
    {
        NotificationTimeType.Second => TimeSpan.FromSeconds(time),
        NotificationTimeType.Hour => TimeSpan.FromHours(time),
        _ => TimeSpan.FromDays(time),
    };
}
