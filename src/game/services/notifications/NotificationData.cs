namespace Tovik;

/// <summary>The designer's reminders: a pool of messages and the notifications planned at every pause, in order.</summary>
public sealed class NotificationData
{
    /// <summary>The config file that holds the reminders.</summary>
    public const string FileName = "notifications";

    /// <summary>Said when the pool is empty, so that no reminder goes out blank.</summary>
    public const string FallbackMessage = "Your trees are thirsty!";

    public List<string> listMgs = new();

    public List<NotificationInfo> listInfo = new();

    /// <summary>One message of the pool, drawn with the unseeded random source.</summary>
    public string RandomMessage => listMgs.Count == 0 ? FallbackMessage : RandomUtils.Sample(listMgs);

    /// <summary>The reminders of the loaded configuration, or none when the designer has made none.</summary>
    public static NotificationData? Load(ConfigFiles files) =>
        files.Has(FileName) ? files.Get<NotificationData>(FileName) : null;

    public string GetMessage(int id) => string.IsNullOrEmpty(listInfo[id].message) ? RandomMessage : listInfo[id].message;

    public TimeSpan GetTimeSpan(int id) => listInfo[id].Delay;
}
