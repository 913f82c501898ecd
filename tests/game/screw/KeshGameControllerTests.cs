/*
 * Checks how the screw mode starts levels, counts wins and reports starts. The tests drive the
 * game controller by raising events, as the game does: GAME_INIT builds a level and LEVEL_WIN
 * moves the progress on. Results are read from the list of built levels, the recorded events, the
 * player's record and the stored files. BootScrew already starts the first normal level, so each
 * test has to allow for that start.
 */
using Tovik;
using Vexa.Engine;

namespace Vexa.Tests.Game.Screw;

public class KeshGameControllerTests : ScrewModeGame
{
    /// <summary>
    /// A null type sends the event without a second argument, which is how a start without a kind
    /// is asked for.
    /// </summary>
    private static void Init(KeshGameController.GameType? type) =>
        EventController.RaiseEvent(KeshEventList.GamePlay.GAME_INIT,
            type is { } t ? new EventParam(null, t) : new EventParam(null));

    [Theory]
    [InlineData(KeshGameController.GameType.Challenge, "challenge/002.json")]
    [InlineData(KeshGameController.GameType.NormalLevel, "normal/003.json")]
    public void A_start_without_a_kind_plays_the_kind_played_last(KeshGameController.GameType kind, string second)
    {
        BootScrew();
        Assert.Equal(["normal/001.json"], Built);
        // The two counters get different values, so the file name shows both which kind was played
        // and which counter was used.
        Record.level = 3;
        Record.challengeLevel = 2;

        Init(kind);
        Init(null);

        Assert.Equal(kind, Group.currentGameType);
        Assert.Equal([second, second], Built.Skip(1));
        // A replaced level is still in the scene until the frame ends, so the search for a single
        // level controller has to wait.
        Frames(1);
        Assert.Same(Group.currentKeshLevelV2, Assert.Single(Runtime.Scenes.FindAll<KeshLevelController>()));
    }

    [Fact]
    public void A_win_counts_once_and_the_end_screen_follows_one_second_later_even_when_the_win_comes_twice()
    {
        BootScrew();
        var won = GameTime.Time;

        EventController.RaiseEvent(KeshEventList.GamePlay.LEVEL_WIN, new EventParam(null));
        // The second win must change nothing: the level goes from 1 to 2 and not to 3, with one
        // sound and one end screen.
        EventController.RaiseEvent(KeshEventList.GamePlay.LEVEL_WIN, new EventParam(null));
        Assert.Equal(2, Record.level);
        Assert.False(Group.currentKeshLevelV2!.Enabled);

        // The wait runs well past the end screen, so a second one from the repeated win would be
        // caught.
        Frames(150);
        var shown = Recorder.TimesOf(KeshEventList.GamePlay.GAME_OVER_UI);
        Assert.Single(shown);
        Assert.InRange(shown[0] - won, 1f, 1f + (2 * Step));
        var sounds = Recorder.Received.Where(static e => e.Name == KeshEventList.GamePlay.GAME_PLAY_SOUND).ToList();
        Assert.Equal(KeshSoundName.Win, Assert.Single(sounds).Param.sender);
        Assert.Equal(2, ScrewStore.Stored()!.level);
    }

    [Fact]
    public void A_challenge_win_raises_the_challenge_level_and_leaves_the_normal_one()
    {
        BootScrew();
        Init(KeshGameController.GameType.Challenge);

        EventController.RaiseEvent(KeshEventList.GamePlay.LEVEL_WIN, new EventParam(null));

        Assert.Equal((1, 2), (Record.level, Record.challengeLevel));
    }

    [Theory]
    [InlineData(12, 0)]
    [InlineData(13, 1)]
    public void The_screw_start_is_reported_only_from_the_first_level_with_padlocks(int puzzleLevel, int reports)
    {
        BootScrew();
        // This is the puzzle mode's level, not the screw mode's. It is set after the boot, so the
        // raised start is the one measured: 12 reports nothing and 13 reports once.
        _BaseBehaviour.PlayerData.level = puzzleLevel;

        Init(KeshGameController.GameType.NormalLevel);

        Assert.Equal(reports, Prefs.GetInt("EventCount.play_level_screw", 0));
    }

    [Fact]
    public void The_level_property_is_set_on_a_levels_first_start_only()
    {
        // A folder of its own keeps the analytics lines of other runs out of the count.
        var folder = Path.Combine(Path.GetTempPath(), "vexa-screw-" + Guid.NewGuid().ToString("N"));
        var old = AppInfo.DataPath;
        AppInfo.DataPath = folder;
        try
        {
            Preferences.SetInt(ConsentController.IS_ACCEPT_CONSENT, 1);
            BootScrew();
            var file = Path.Combine(folder, ServicesController.AnalyticsFolder, Vexa.Sdks.AnalyticsStandIn.FileName + ".jsonl");
            // Each line of the file is one JSON object, and those that set the "Level" property
            // are kept in the order written.
            List<string> Levels() => File.Exists(file)
                ? File.ReadLines(file).Select(Newtonsoft.Json.Linq.JObject.Parse).Where(static r => (string?)r["property"] == "Level").Select(static r => (string)r["value"]!).ToList()
                : [];
            Assert.True(RunUntil(() => File.Exists(file), 2f));
            Record.level = 4;

            Init(KeshGameController.GameType.NormalLevel);
            // Starting level 4 again must add no entry, so three starts leave "4" and "5".
            Init(KeshGameController.GameType.NormalLevel);
            Record.level = 5;
            Init(KeshGameController.GameType.NormalLevel);

            Assert.Equal(["4", "5"], Levels());
        }
        finally
        {
            // The data path is static, so it must be put back even when a check fails, or later
            // tests would write into the deleted folder.
            AppInfo.DataPath = old;
            if (Directory.Exists(folder))
            {
                Directory.Delete(folder, recursive: true);
            }
        }
    }
}
