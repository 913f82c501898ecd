/*
 * Passes the game's reminders to the device's notification service; each override calls the base
 * first for its log and, in Init, for the developer menu entry. Init has to come before
 * scheduling, since it registers the channel that each notification names.
 */
using Vexa.Engine;
using Vexa.Sdks;

namespace Tovik;

/// <summary>Local notifications through the device's notification service, on the game's one channel.</summary>
public sealed class AndroidNotification : BaseNotification
{
    public const string SmallIcon = "small_icon";

    public const string LargeIcon = "large_icon";

    private readonly INotificationSdk m_Sdk;
    private readonly NotificationChannel m_AndroidNotificationChannel = new(
        NOTIFICATION_CHANNEL_ID,
        GameName + " Notification Channel",
        NotificationImportance.High,
        "Generic Notification Channel");

    public AndroidNotification(INotificationSdk sdk)
    {
        m_Sdk = sdk;
    }

    public override void Init()
    {
        base.Init();
        m_Sdk.RequestPermission();
        m_Sdk.CancelAll();
        m_Sdk.RegisterChannel(m_AndroidNotificationChannel);
    }

    public override void CancelAllNotification()
    {
        base.CancelAllNotification();
        m_Sdk.CancelAll();
    }

    public override void ScheduleNotification(string title, string message, TimeSpan timeSpan)
    {
        base.ScheduleNotification(title, message, timeSpan);
        // The delay becomes a clock time at the moment of the call: two hours asked for at 10:00
        // gives 12:00.
        m_Sdk.Send(new PlannedNotification(title, message, SmallIcon, LargeIcon, WallClock.Now + timeSpan, NOTIFICATION_CHANNEL_ID));
    }
}
