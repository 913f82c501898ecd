using System.Globalization;
using Vexa.Engine;

namespace Tovik;

/// <summary>The game's side of the device's local notifications; this base form only logs what it was asked.</summary>
public class BaseNotification
{
    public const string NOTIFICATION_CHANNEL_ID = "notification_channel";

    /// <summary>Seconds after the next pause for the developer's test notification; 0 for none.</summary>
    private int m_CheatCodeShowNotificationTime;

    public static string GameName => AppInfo.ProductName;

    public int CheatCodeShowNotificationTime => m_CheatCodeShowNotificationTime;

    public const string TestNotificationText = "Send Test Notification";

    private const string TestDelayLabel = "Second";
    private const int TestDelayDefault = 10;

    /// <summary>Logs, and gives the developer menu its entry for a test notification after the next pause.</summary>
    public virtual void Init()
    {
        Log.Warning("Notification: Init");
        ModuleController.cheatCode?.AddCheatCodeButtonWithInput(TestNotificationText, e => SetCheatCodeShowNotificationTime(e.inputParams[0].Text),
            new _TovikModules.CheatCode.InputParam(TestDelayLabel, TestDelayDefault));
    }

    public virtual void CancelAllNotification() => Log.Warning("Notification: CancelAllNotification");

    public virtual void ScheduleNotification(string title, string message, TimeSpan timeSpan) => Log.Warning("Notification: ScheduleNotification");

    public virtual void RequestAuthorization() => Log.Warning("Notification: RequestAuthorization");

    /// <summary>The developer menu's "Second" input; text that is not a whole number leaves the delay as it was.</summary>
    public void SetCheatCodeShowNotificationTime(string seconds)
    {
        if (int.TryParse(seconds, NumberStyles.Integer, CultureInfo.InvariantCulture, out var value))
        {
            m_CheatCodeShowNotificationTime = value;
        }
    }
}
