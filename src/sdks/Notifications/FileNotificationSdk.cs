using Newtonsoft.Json;
using Vexa.Engine;

namespace Vexa.Sdks;

/// <summary>The stand-in notification service: it keeps the planned notifications in notifications.json in the data folder.</summary>
public sealed class FileNotificationSdk : INotificationSdk
{
    /// <summary>The file in the data folder that holds the schedule.</summary>
    public const string FileName = "notifications.json";

    private readonly NotificationSdkSettings m_Settings;
    private readonly string m_Path;
    private Schedule m_Schedule;
    private bool m_IsPermitted;

    public FileNotificationSdk(NotificationSdkSettings settings, string? folder = null)
    {
        m_Settings = settings;
        m_Path = Path.Combine(folder ?? AppInfo.DataPath, FileName);
        m_Schedule = Read(m_Path);
    }

    public IReadOnlyList<PlannedNotification> Planned => m_Schedule.planned;

    public IReadOnlyList<NotificationChannel> Channels => m_Schedule.channels;

    /// <summary>The schedule as the file holds it now, for tests and tools.</summary>
    public static IReadOnlyList<PlannedNotification> ReadPlanned(string folder) => Read(Path.Combine(folder, FileName)).planned;

    public void RequestPermission() => m_IsPermitted = !m_Settings.refusePermission;

    public void CancelAll()
    {
        m_Schedule.planned.Clear();
        Write();
    }

    public void RegisterChannel(NotificationChannel channel)
    {
        m_Schedule.channels.RemoveAll(c => c.Id == channel.Id);
        m_Schedule.channels.Add(channel);
        Write();
    }

    public void Send(PlannedNotification notification)
    {
        if (!m_IsPermitted || m_Schedule.planned.Count >= m_Settings.maxPlanned)
        {
            return;
        }

        m_Schedule.planned.Add(notification);
        Write();
    }

    private static Schedule Read(string path)
    {
        try
        {
            return File.Exists(path) ? JsonConvert.DeserializeObject<Schedule>(File.ReadAllText(path)) ?? new() : new();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or JsonException)
        {
            // A damaged schedule is one the device would have lost too: start afresh.
            Log.Warning($"Notifications: {path} unreadable, starting with none: {e.Message}");
            return new();
        }
    }

    private void Write()
    {
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(m_Path)!);
            var temporary = m_Path + ".tmp";
            File.WriteAllText(temporary, JsonConvert.SerializeObject(m_Schedule, Formatting.Indented));
            File.Move(temporary, m_Path, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Notifications: cannot write {m_Path}: {e.Message}");
        }
    }

    /// <summary>The file's content: the registered channels and the notifications still to fire.</summary>
    private sealed class Schedule
    {
        public List<NotificationChannel> channels = new();

        public List<PlannedNotification> planned = new();
    }
}
