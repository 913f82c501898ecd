/*
 * Checks which reminders the game plans when it is paused or quits. The constructor points the
 * data path at a temporary folder and installs a list of three reminders; tests then boot at a
 * level, win it and pause. Planning is switched on by the game-over event once the player's level
 * is high enough, so BootAtLevel and WinLevel must come before a pause that should plan anything.
 * Results are read from the plan the notification SDK keeps under the data path.
 */
using Newtonsoft.Json.Linq;
using Tovik;
using Vexa.Engine;
using Vexa.Sdks;
using Vexa.Tests.Support;

namespace Vexa.Tests.Game.Services.Notifications;

public class NotificationTests : GameFixture
{
    private const string PoolText = "Pool text";
    private const string OwnText = "Come back";

    /// <summary>
    /// Field initialisers run before the base constructor, so this holds the path as it was before
    /// the fixture or this class could change it. Dispose puts it back.
    /// </summary>
    private readonly string m_DataPath = AppInfo.DataPath;
    private readonly string m_Folder = Path.Combine(Path.GetTempPath(), "vexa-notifications-" + Guid.NewGuid().ToString("N"));
    private NotificationController m_Controller = null!;

    public NotificationTests()
    {
        AppInfo.DataPath = m_Folder;
        // The units are 1 for hours, 2 for days and 0 for seconds, giving 90 minutes, 48 hours and
        // 30 seconds. An empty message is filled from listMgs, which has a single entry so that
        // the text chosen is predictable.
        ConfigFiles.Current.Set(NotificationData.FileName, JObject.Parse($$"""
            {
              "listMgs": ["{{PoolText}}"],
              "listInfo": [
                { "message": "", "time": 1.5, "timeType": 1 },
                { "message": "{{OwnText}}", "time": 2, "timeType": 2 },
                { "message": "", "time": 30, "timeType": 0 }
              ]
            }
            """));
    }

    private static IReadOnlyList<PlannedNotification> Planned() => FileNotificationSdk.ReadPlanned(AppInfo.DataPath);

    private void BootAtLevel(int level)
    {
        BootGame(hub =>
        {
            Add<ModuleController>(hub);
            m_Controller = Add<NotificationController>(hub);
        });
        // Set after the boot and without an event, so the level alone does not yet switch
        // reminders on.
        _BaseBehaviour.PlayerData.level = level;
    }

    private static void WinLevel()
    {
        // The level goes up before the event is raised, because the listener judges the level it
        // finds at that moment.
        _BaseBehaviour.PlayerData.level++;
        EventController.RaiseEvent(EventList.GamePlay.GAME_OVER_UI, new EventParam(null));
    }

    /// <summary>Pauses and tells how far each planned notification lies from the moment of the pause.</summary>
    private List<(string Text, TimeSpan Delay)> PauseAndRead()
    {
        // Taken before the pause, so the delays come out a little long by the time the pause
        // takes; Round removes that. Resuming leaves the plan in place, which is why it can be
        // read afterwards.
        var pausedAt = WallClock.Now;
        Runtime.SetPaused(true);
        Runtime.SetPaused(false);
        return Planned().Select(p => (p.Text, Round(p.FireTime - pausedAt))).ToList();
    }

    private static TimeSpan Round(TimeSpan span) => TimeSpan.FromSeconds(Math.Round(span.TotalSeconds));

    [Fact]
    public void A_player_on_level_four_gets_none_and_after_winning_it_the_next_pause_plans_the_whole_list()
    {
        BootAtLevel(4);
        // A game over without a win leaves the player on level 4, which is too low. The win that
        // follows makes it 5, and the same event then switches reminders on.
        EventController.RaiseEvent(EventList.GamePlay.GAME_OVER_UI, new EventParam(null));
        Assert.Empty(PauseAndRead());

        WinLevel();
        var planned = PauseAndRead();

        Assert.Equal(
            [(PoolText, TimeSpan.FromMinutes(90)), (OwnText, TimeSpan.FromHours(48)), (PoolText, TimeSpan.FromSeconds(30))],
            planned);
        Assert.All(Planned(), static p => Assert.Equal(("Vexa", "small_icon", "large_icon", "notification_channel"), (p.Title, p.SmallIcon, p.LargeIcon, p.ChannelId)));
    }

    [Fact]
    public void The_channel_is_registered_once_switched_on_and_every_pause_or_quit_leaves_exactly_one_set()
    {
        BootAtLevel(8);
        WinLevel();
        // A second SDK object over the same data folder sees the channel, so the registration was
        // stored and not just held in memory.
        var sdk = new FileNotificationSdk(new NotificationSdkSettings());
        Assert.Equal([new NotificationChannel("notification_channel", "Vexa Notification Channel", NotificationImportance.High, "Generic Notification Channel")], sdk.Channels);

        PauseAndRead();
        PauseAndRead();
        // Two pauses and a quit would leave nine entries if they added up; three show that each
        // replaces the set before it.
        Runtime.Quit();

        Assert.Equal(3, Planned().Count);
    }

    [Fact]
    public void The_developers_test_delay_adds_one_notification_and_text_that_is_no_number_keeps_it()
    {
        BootAtLevel(6);
        WinLevel();
        var notification = m_Controller.NotificationBehaviour!.Notification;
        notification.SetCheatCodeShowNotificationTime("10");
        // Text that cannot be read as a number leaves the 10 seconds in force instead of clearing
        // them.
        notification.SetCheatCodeShowNotificationTime("ten");

        var planned = PauseAndRead();

        // The three reminders of the list plus the test one, which is planned first and takes its
        // text from the pool.
        Assert.Equal(4, planned.Count);
        Assert.Equal((PoolText, TimeSpan.FromSeconds(10)), planned[0]);
    }

    [Fact]
    public void A_player_who_refuses_or_a_game_without_reminders_plans_nothing_and_says_nothing_of_it()
    {
        // Set before the boot, so the permission is already refused when the win asks for
        // reminders. Level 9 is well past the limit, which leaves the refusal as the reason for
        // the empty plan.
        ConfigFiles.Current.Set(NotificationSdkSettings.FileName, JObject.FromObject(new { refusePermission = true }));
        BootAtLevel(9);
        WinLevel();
        Assert.Empty(PauseAndRead());
    }

    [Fact]
    public void A_missing_reminder_file_schedules_nothing_and_logs_nothing()
    {
        var config = Path.Combine(m_Folder, "config");
        Directory.CreateDirectory(config);
        // Copies every settings file except the reminder list. Loading that folder as Current also
        // drops the list the constructor had set, which would otherwise still be found.
        foreach (var file in Directory.GetFiles(Path.Combine(AppInfo.ContentPath, "config"), "*.json").Where(static f => !f.EndsWith(NotificationData.FileName + ".json", StringComparison.Ordinal)))
        {
            File.Copy(file, Path.Combine(config, Path.GetFileName(file)));
        }

        ConfigFiles.Current = ConfigFiles.Load(config);
        BootAtLevel(9);
        WinLevel();
        // Counted after the boot and the win, so only lines logged by the pause can break the
        // comparison.
        var before = GameFixture.Logged.Count;

        Assert.Empty(PauseAndRead());
        Assert.Equal(before, GameFixture.Logged.Count);
    }

    /// <summary>
    /// 1.5 hours are 1.5 × 3600 = 5400 seconds and 2 days are 2 × 86400 = 172800. The value 7 is no
    /// defined unit and falls back to days, so 1 becomes 86400.
    /// </summary>
    [Theory]
    [InlineData(NotificationTimeType.Second, 30f, 30.0)]
    [InlineData(NotificationTimeType.Hour, 1.5f, 5400.0)]
    [InlineData(NotificationTimeType.Day, 2f, 172800.0)]
    [InlineData((NotificationTimeType)7, 1f, 86400.0)]
    public void A_delay_counts_in_its_unit_and_an_unknown_unit_in_days(NotificationTimeType unit, float time, double seconds) =>
        Assert.Equal(TimeSpan.FromSeconds(seconds), new NotificationInfo { time = time, timeType = unit }.Delay);

    public override void Dispose()
    {
        // The path is restored before the folder goes, so nothing later is pointed at a deleted
        // folder. A test that wrote no file may have no folder to delete.
        AppInfo.DataPath = m_DataPath;
        if (Directory.Exists(m_Folder))
        {
            Directory.Delete(m_Folder, recursive: true);
        }

        base.Dispose();
    }
}
