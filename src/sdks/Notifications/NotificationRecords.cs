namespace Vexa.Sdks;

/// <summary>How insistently the device shows a channel's notifications.</summary>
public enum NotificationImportance
{
    Low = 0,
    Default = 1,
    High = 2,
}

/// <summary>A named group of notifications that the player can switch off as a whole.</summary>
public sealed record NotificationChannel(string Id, string Name, NotificationImportance Importance, string Description);

/// <summary>One notification planned on a channel for a local time of the device.</summary>
public sealed record PlannedNotification(string Title, string Text, string SmallIcon, string LargeIcon, DateTime FireTime, string ChannelId);
