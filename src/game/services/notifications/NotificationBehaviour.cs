using Vexa.Sdks;

namespace Tovik;

/// <summary>Plans the reminders afresh whenever the game goes to the background or quits, once notifications are switched on.</summary>
public sealed class NotificationBehaviour : BaseBehaviour
{
    private bool m_IsInit;
    private bool m_IsDataLoaded;
    private NotificationData? m_Data;
    private BaseNotification? m_Notification;

    /// <summary>The designer's reminders, read on first use.</summary>
    public NotificationData? Data
    {
        get
        {
            if (!m_IsDataLoaded)
            {
                m_IsDataLoaded = true;
                m_Data = NotificationData.Load(ConfigFiles.Current);
            }

            return m_Data;
        }
    }

    /// <summary>The device's notifications through the stand-in service, made on first use.</summary>
    public BaseNotification Notification =>
        m_Notification ??= new AndroidNotification(new FileNotificationSdk(ConfigFiles.Current.Get<NotificationSdkSettings>(NotificationSdkSettings.FileName)));

    /// <summary>The behaviour on the persistent developer modules, added there on first use; none without them.</summary>
    public static NotificationBehaviour? Of(ModuleController? modules) =>
        modules is null ? null : modules.GetComponent<NotificationBehaviour>() ?? modules.SceneObject.AddComponent<NotificationBehaviour>();

    public void Init()
    {
        Notification.Init();
        m_IsInit = true;
    }

    protected override void OnApplicationPause(bool paused)
    {
        if (paused)
        {
            RegisterNotification();
        }
    }

    protected override void OnApplicationQuit() => RegisterNotification();

    private void RegisterNotification()
    {
        var data = Data;
        if (data is null || !m_IsInit)
        {
            return;
        }

        Notification.CancelAllNotification();
        if (Notification.CheatCodeShowNotificationTime != 0)
        {
            Notification.ScheduleNotification(BaseNotification.GameName, data.RandomMessage, TimeSpan.FromSeconds(Notification.CheatCodeShowNotificationTime));
        }

        for (var i = 0; i < data.listInfo.Count; i++)
        {
            Notification.ScheduleNotification(BaseNotification.GameName, data.GetMessage(i), data.GetTimeSpan(i));
        }
    }
}
