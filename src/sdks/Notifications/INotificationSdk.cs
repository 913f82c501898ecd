namespace Vexa.Sdks;

/// <summary>The device's local-notification service: reminders that fire at a set time, grouped on channels; nothing is read back.</summary>
public interface INotificationSdk
{
    /// <summary>Asks the player's leave to notify, where the platform wants it asked.</summary>
    void RequestPermission();

    /// <summary>Forgets every notification of the application that has not fired yet.</summary>
    void CancelAll();

    void RegisterChannel(NotificationChannel channel);

    /// <summary>Plans one notification; without the player's leave it is dropped.</summary>
    void Send(PlannedNotification notification);
}
