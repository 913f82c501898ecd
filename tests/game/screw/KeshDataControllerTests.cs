/*
 * Checks how the player's record is created, saved and loaded again. Boot adds the data controller
 * to a game hub, and the record is then reached through a static property, while Stored reads the
 * saved copy through a separate preferences module. Comparing the two shows what was really
 * written. A save is asked for by raising an event, and a frame is stepped before the result is
 * read.
 */
using _TovikModules;
using Tovik;
using Vexa.Engine;
using Vexa.Tests.Support;

namespace Vexa.Tests.Game.Screw;

public class KeshDataControllerTests : GameFixture
{
    /// <summary>
    /// The null default lets a test tell a record that was never written from one holding default
    /// values.
    /// </summary>
    private static KeshPlayerSecret? Stored() =>
        new SecurePlayerPrefsModule(new JsonDotNetModule()).GetObject<KeshPlayerSecret?>(KeshDataController.PLAYER_DATA_KEY, null);

    private EventController Boot() => BootGame(static hub => Add<KeshDataController>(hub));

    [Fact]
    public void A_new_player_starts_at_the_first_levels_with_one_screwdriver_and_one_bomb()
    {
        // The version has to be set before the boot, which copies it into the new record.
        AppInfo.Version = "3.1.0";
        Boot();

        var record = _KeshBaseBehaviour.KeshPlayerData;
        Assert.Equal((1, 1, 1, 1, 0, 0), (record.level, record.challengeLevel, record.numScrewDriver, record.numBoom, record.gold, record.lockTileSolvedCount));
        Assert.Equal((2, -1, 1, 1), (record.numUndo, record.currentYear, record.levelFirstTime, record.levelGiftBox));
        Assert.False(record.isSoundOn || record.isVibrateOn || record.isCompleteTutorialLevel1V2);
        Assert.Equal("3.1.0", record.lastVersion);
        Assert.Same(record, Pool.Get<KeshPlayerSecret>());
    }

    /// <summary>
    /// Field names, their order and their defaults are pinned as text, including the spelling of
    /// the last one, because a renamed field would no longer match records already stored.
    /// </summary>
    [Fact]
    public void The_stored_record_holds_its_fields_in_order_and_nothing_else()
    {
        var json = new JsonDotNetModule().ToJson(new KeshPlayerSecret());

        Assert.StartsWith("{\"lastTickPlayTime\":0,\"startTickPlayTime\":0,\"lastVersion\":null,\"session\":0,\"level\":1,", json);
        Assert.EndsWith("\"curExpGiftBox\":0,\"levelGiftBox\":1,\"timeCooldowm\":0.0}", json);
        Assert.DoesNotContain("IsFirstTime", json);
    }

    [Fact]
    public void Progress_saved_in_one_run_is_there_in_the_next()
    {
        var hub = Boot();
        var record = _KeshBaseBehaviour.KeshPlayerData;
        record.level = 7;
        record.lockTileSolvedCount = 3;
        record.isCompleteTutorialLevel1V2 = true;
        record.UnlockChess(2);
        record.SetupNewMonthChallenge();
        // The key is the calendar month, so 2 is February and its day list has 28 or 29 entries.
        record.monthChallenge![2].dayChallenge[14] = MonthChallenge.Completed;
        EventController.RaiseEvent(KeshEventList.SAVE_DATA, default);
        Frames(1);
        Assert.Equal(7, Stored()!.level);

        // These steps imitate a restart. The statics must be cleared before the second boot, or
        // the record could survive in memory and the checks would pass without any loading.
        Runtime.Quit();
        SceneObject.Destroy(hub.SceneObject);
        Frames(1);
        ResetStatics();
        Boot();

        var loaded = _KeshBaseBehaviour.KeshPlayerData;
        Assert.Equal((7, 3, true), (loaded.level, loaded.lockTileSolvedCount, loaded.isCompleteTutorialLevel1V2));
        Assert.Equal(2, loaded.chessSelected);
        Assert.Equal([2], loaded.listChessUnlocked!);
        Assert.Equal(1, loaded.GetCountCompletedOfMonth(2));
        Assert.Equal(DateTime.DaysInMonth(loaded.currentYear, 2), loaded.monthChallenge![2].dayChallenge.Count);
    }

    [Fact]
    public void After_a_developer_reset_neither_a_save_request_nor_quitting_writes_the_record()
    {
        Boot();
        _KeshBaseBehaviour.Game.isDebugReset = true;
        _KeshBaseBehaviour.KeshPlayerData.level = 9;
        EventController.RaiseEvent(KeshEventList.SAVE_DATA, default);
        Frames(1);
        Runtime.Quit();

        Assert.Null(Stored());
    }

    /// <summary>
    /// The text is stored through the same module and key as a real record, so what fails is the
    /// JSON parsing. The boot must survive that and start at level 1.
    /// </summary>
    [Fact]
    public void An_unreadable_record_gives_a_fresh_one()
    {
        new SecurePlayerPrefsModule(new JsonDotNetModule()).SetString(KeshDataController.PLAYER_DATA_KEY, "{not json");
        Boot();

        Assert.Equal(1, _KeshBaseBehaviour.KeshPlayerData.level);
    }
}
