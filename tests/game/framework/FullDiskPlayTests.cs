/*
 * Plays the booted game on real file storage whose writes can be made to fail on demand. The
 * constructor puts a hook into the storage that throws at the sync step while m_Full is set, and
 * makes that storage the one behind Preferences before any test boots the game. The test then
 * earns gold through failing saves, frees the disk and reads the folder again through a new
 * storage.
 */
using _TovikModules;
using Tovik;
using Vexa.Engine;
using Vexa.Tests.Engine.Prefs;
using Vexa.Tests.Support;

namespace Vexa.Tests.Game.Framework;

/// <summary>The game on a disk that has filled up: it says so once and plays on, and keeps what the player earned.</summary>
public sealed class FullDiskPlayTests : GameFixture
{
    private static readonly TimeSpan s_Wait = TimeSpan.FromSeconds(10);
    private readonly TempFolder m_Folder = new();
    private readonly FilePreferenceStorage m_Disk;
    private bool m_Full;

    public FullDiskPlayTests()
    {
        m_Disk = new FilePreferenceStorage(m_Folder.Path);
        m_Disk.Files.BeforeStep = step =>
        {
            if (m_Full && step == PrefsWriteStep.Sync)
            {
                throw new IOException("No space left on device");
            }
        };
        Preferences.Storage = m_Disk;
    }

    /// <summary>
    /// The storage goes before the folder it writes into, and the fixture's own cleanup comes last.
    /// </summary>
    public override void Dispose()
    {
        m_Disk.Dispose();
        m_Folder.Dispose();
        base.Dispose();
    }

    [Fact]
    public void A_full_disk_is_reported_once_while_play_goes_on_and_the_coins_are_saved_once_there_is_room()
    {
        BootGame();
        // Lets the saves from booting finish while there is still room, so that none of them runs
        // into the simulated failure.
        Assert.True(m_Disk.WaitForSaves(s_Wait));
        m_Full = true;

        for (var round = 0; round < 5; round++)
        {
            _BaseBehaviour.PlayerData.AddGold(10);
            EventController.RaiseEvent(EventList.SAVE_DATA, default);
            Frames(2);
            Runtime.SetPaused(true);
            Runtime.SetPaused(false);
            // True here means that pending saves were dealt with, not that they succeeded, since
            // the disk is full throughout the loop.
            Assert.True(m_Disk.WaitForSaves(s_Wait));
        }

        var frame = GameTime.FrameCount;
        // Thirty more frames give a late or repeated report time to reach the log before the
        // errors are counted.
        Assert.True(RunUntil(() => GameTime.FrameCount > frame + 30));
        var error = Assert.Single(Log.Recent, e => e.Level >= LogLevel.Error);
        Assert.Contains("could not be saved", error.Message);
        Assert.Equal(50, _BaseBehaviour.PlayerData.gold);

        m_Full = false;
        Runtime.SetPaused(true);
        Assert.True(m_Disk.WaitForSaves(s_Wait));
        // A new storage over the same folder has to read the files, so the 50 coins cannot come
        // from values the old one holds in memory.
        Preferences.Storage = new FilePreferenceStorage(m_Folder.Path);
        Assert.Equal(50, new SecurePlayerPrefsModule(new JsonDotNetModule()).GetObject<PlayerSecret>(DataController.PLAYER_DATA_KEY, null!).gold);
    }
}
