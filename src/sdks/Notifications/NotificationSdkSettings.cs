namespace Vexa.Sdks;

/// <summary>How the stand-in notification service behaves, so that a refusing player can be played.</summary>
public sealed class NotificationSdkSettings
{
    /// <summary>The config file that holds these settings.</summary>
    public const string FileName = "notification-sdk";

    /// <summary>Plays a player who says no to notifications: nothing is ever planned.</summary>
    public bool refusePermission;

    /// <summary>Planned notifications beyond this many are dropped, so the file stays small.</summary>
    public int maxPlanned = 64;
}
