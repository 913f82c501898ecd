/*
 * Follows the player record from boot through save, pause, quit and reload. BootGame brings the
 * controllers up and puts the record into the pool that _BaseBehaviour.PlayerData reads. The tests
 * then change that live record, trigger a save by event, pause or quit, and compare the result
 * with what the secure store holds. Prefs.SaveCount tells how many writes took place, so it is
 * sampled just before the step under test.
 */
using _TovikModules;
using Tovik;
using Vexa.Engine;
using Vexa.Tests.Support;

namespace Vexa.Tests.Game.Framework;

public class DataControllerTests : GameFixture
{
    /// <summary>
    /// Reads through a store module of its own, so the result comes from the saved text and not
    /// from the live record in the pool.
    /// </summary>
    private static PlayerSecret Stored() =>
        new SecurePlayerPrefsModule(new JsonDotNetModule()).GetObject<PlayerSecret>(DataController.PLAYER_DATA_KEY, null!);

    [Fact]
    public void A_first_run_loads_a_fresh_record_into_the_pool_with_the_version_and_the_configuration()
    {
        AppInfo.Version = "2.3.4";
        BootGame();

        Assert.Equal(1, _BaseBehaviour.PlayerData.level);
        Assert.Equal("2.3.4", _BaseBehaviour.PlayerData.lastVersion);
        Assert.Equal(new[] { 0 }, _BaseBehaviour.PlayerData.listFountainUnlocked);
        Assert.Same(_BaseBehaviour.Config!.interDelayConfig, _BaseBehaviour.Game.interDelayConfig);
        Assert.Contains("Application.version 2.3.4", Logged);
    }

    [Fact]
    public void Three_save_requests_in_one_frame_write_once_at_its_end()
    {
        var hub = BootGame();
        var saves = Prefs.SaveCount;
        _BaseBehaviour.PlayerData.gold = 99;

        var writer = Add<FrameHook>(hub);
        // The requests are made inside a frame's update, so that all three fall into one frame.
        // SetShownRate is the third, as it asks for a save itself.
        writer.OnUpdate = () =>
        {
            EventController.RaiseEvent(EventList.SAVE_DATA, default);
            EventController.RaiseEvent(EventList.SAVE_DATA, default);
            _BaseBehaviour.PlayerData.SetShownRate(true);
            // Clearing the hook from within limits it to one run; otherwise the second frame would
            // ask for saves again.
            writer.OnUpdate = null;
        };
        Frames(1);
        // A second frame gives a late or repeated write the chance to show up in the count.
        Frames(1);

        Assert.Equal(saves + 1, Prefs.SaveCount);
        Assert.Equal(99, Stored().gold);
        Assert.True(Stored().wasShownRate);
    }

    [Fact]
    public void A_saved_record_loads_again_in_the_next_run()
    {
        var hub = BootGame();
        _BaseBehaviour.PlayerData.level = 12;
        // Quitting is what writes level 12. The hub is then destroyed and the statics are reset,
        // so the next boot can get the level only from the store.
        Runtime.Quit();
        SceneObject.Destroy(hub.SceneObject);
        Frames(1);

        ResetStatics();
        BootGame();
        Assert.Equal(12, _BaseBehaviour.PlayerData.level);
    }

    [Fact]
    public void After_a_developer_reset_neither_pause_nor_quit_writes_the_record()
    {
        BootGame();
        // The flag has to be set before the first pause, because pausing alone would already store
        // the record.
        _BaseBehaviour.Game.isDebugReset = true;
        Runtime.SetPaused(true);
        Runtime.SetPaused(false);
        Runtime.Quit();

        Assert.False(Controllers.Get<ServicesController>()!.DataSecure().HasKey(DataController.PLAYER_DATA_KEY));
    }

    [Fact]
    public void Pausing_writes_the_record_and_resuming_does_not()
    {
        BootGame();
        Runtime.SetPaused(true);
        // Taken between pause and resume, so a write made by resuming would raise the later count
        // above it.
        var saves = Prefs.SaveCount;
        var stored = Controllers.Get<ServicesController>()!.DataSecure().HasKey(DataController.PLAYER_DATA_KEY);
        Runtime.SetPaused(false);

        Assert.True(stored);
        Assert.True(saves > 0);
        Assert.Equal(saves, Prefs.SaveCount);
    }

    [Fact]
    public void A_damaged_record_starts_a_fresh_one_and_keeps_the_damaged_text()
    {
        var store = new SecurePlayerPrefsModule(new JsonDotNetModule());
        // JSON cut off in the middle of a value. The boot must fall back to level 1 and copy this
        // text to the key with the .damaged suffix.
        store.SetString(DataController.PLAYER_DATA_KEY, "{\"level\":");
        BootGame();

        Assert.Equal(1, _BaseBehaviour.PlayerData.level);
        Assert.Equal("{\"level\":", store.GetString(DataController.PLAYER_DATA_KEY + ".damaged", ""));
    }

    /// <summary>Runs a piece of test code in a frame's update, as game code would.</summary>
    private sealed class FrameHook : Behaviour
    {
        public Action? OnUpdate { get; set; }

        protected internal override void Update() => OnUpdate?.Invoke();
    }
}
