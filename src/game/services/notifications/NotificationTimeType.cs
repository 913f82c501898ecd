namespace Tovik;

/// <summary>The unit of a planned notification's delay.</summary>
public enum NotificationTimeType
{
    Second = 0,
    Hour = 1,
    Day = 2,
}
