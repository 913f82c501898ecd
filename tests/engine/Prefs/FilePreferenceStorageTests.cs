/*
 * Exercises the storage against real files in a temporary folder, usually by saving with one
 * instance and reading with a new one so that memory cannot hide a fault on disk. Interrupted and
 * overlapping writes are staged through the Files.BeforeStep hook, which can throw or block at a
 * chosen step. The file, its backup and its temporary files are then inspected directly. Saves
 * finish in their own time, so the tests wait for them before looking at the folder.
 */
using System.Globalization;
using Vexa.Engine;

namespace Vexa.Tests.Engine.Prefs;

/// <summary>Preferences on disk: types, cultures, saves cut short, unreadable files and coalescing.</summary>
public sealed class FilePreferenceStorageTests : IDisposable
{
    private static readonly TimeSpan s_Wait = TimeSpan.FromSeconds(10);
    private readonly TempFolder m_Folder = new();

    public FilePreferenceStorageTests() => Log.Reset();

    public void Dispose() => m_Folder.Dispose();

    [Theory]
    [InlineData("")]
    [InlineData("de-DE")]
    [InlineData("tr-TR")]
    public void Values_keep_their_type_through_the_file_in_any_culture(string culture)
    {
        var before = CultureInfo.CurrentCulture;
        // German writes a decimal comma and Turkish has its own casing of I, so formatting or
        // comparing by the current culture would break the checks below. The finally block puts
        // the old culture back.
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo(culture);
        try
        {
            SaveAndWait(s =>
            {
                s.SetInt("level", 12);
                s.SetFloat("volume", 1f);
                s.SetFloat("ratio", 0.25f);
                s.SetString("ILIK", "İstanbul \"1,5\"\n");
            });

            var text = File.ReadAllText(m_Folder.File("prefs.json"));
            // A whole float keeps its ".0" in the file; this is what tells it apart from an int
            // when it is loaded.
            Assert.Contains("\"volume\": 1.0", text);
            Assert.Contains("\"ratio\": 0.25", text);

            var loaded = new FilePreferenceStorage(m_Folder.Path);
            Assert.Equal(12, loaded.GetInt("level", 0));
            Assert.Equal(1f, loaded.GetFloat("volume", 0f));
            // Asking for a float as an int gives the default, not a converted 1.
            Assert.Equal(-1, loaded.GetInt("volume", -1));
            Assert.Equal(0.25f, loaded.GetFloat("ratio", 0f));
            Assert.Equal("İstanbul \"1,5\"\n", loaded.GetString("ILIK", ""));
            // Keys are matched by exact case, so "ilik" is not "ILIK".
            Assert.False(loaded.HasKey("ilik"));
        }
        finally
        {
            CultureInfo.CurrentCulture = before;
        }
    }

    [Theory]
    [MemberData(nameof(Steps))]
    public void A_save_cut_short_at_any_step_leaves_the_old_file_whole(PrefsWriteStep failAt)
    {
        // Gives the folder a good file first, so there is an old value for the failed save to
        // preserve.
        SaveAndWait(s => s.SetInt("coins", 100));

        var storage = new FilePreferenceStorage(m_Folder.Path);
        // Throws just before the chosen step, as a disk without room would.
        storage.Files.BeforeStep = step =>
        {
            if (step == failAt)
            {
                throw new IOException("No space left on device");
            }
        };
        storage.SetInt("coins", 250);
        storage.Save();
        Assert.True(storage.WaitForSaves(s_Wait));

        // The failure must surface as one logged error; Save and WaitForSaves themselves do not
        // throw, and the wait still reports that it finished.
        Assert.Equal(1, Log.ErrorCount);
        Assert.Equal(100, PrefsFile.Read(File.ReadAllText(m_Folder.File("prefs.json")))["coins"]);
        Assert.False(File.Exists(m_Folder.File("prefs.json.tmp")));
        Assert.False(File.Exists(m_Folder.File("prefs.json.bak.tmp")));
        Assert.Equal(100, new FilePreferenceStorage(m_Folder.Path).GetInt("coins", 0));

        // The game plays on: once the disk has room again the next save lands.
        storage.Files.BeforeStep = null;
        // The value is not set again, so this works only if the failed save left 250 in memory and
        // still due to be written.
        storage.Save();
        Assert.True(storage.WaitForSaves(s_Wait));
        Assert.Equal(250, new FilePreferenceStorage(m_Folder.Path).GetInt("coins", 0));
    }

    [Fact]
    public void The_leftovers_of_a_save_killed_midway_do_not_matter()
    {
        SaveAndWait(s => s.SetInt("coins", 100));
        // Both temporary files hold half-written JSON. Loading must ignore them, and the next save
        // must be able to write over them.
        File.WriteAllText(m_Folder.File("prefs.json.tmp"), "{\"coins\": 2");
        File.WriteAllText(m_Folder.File("prefs.json.bak.tmp"), "{\"co");

        var storage = new FilePreferenceStorage(m_Folder.Path);
        Assert.Equal(100, storage.GetInt("coins", 0));

        storage.SetInt("coins", 101);
        storage.Save();
        Assert.True(storage.WaitForSaves(s_Wait));
        Assert.Equal(101, new FilePreferenceStorage(m_Folder.Path).GetInt("coins", 0));
        // The backup is the previous good file with 100, not the half-written leftover.
        Assert.Equal(100, PrefsFile.Read(File.ReadAllText(m_Folder.File("prefs.json.bak")))["coins"]);
        Assert.Equal(0, Log.ErrorCount);
    }

    /// <summary>
    /// Taken from the enum, so a write step added later is tested without a change here.
    /// </summary>
    public static TheoryData<PrefsWriteStep> Steps() => new(Enum.GetValues<PrefsWriteStep>());

    /// <summary>
    /// The cases include text that is valid JSON but still not acceptable: an array has no keys,
    /// and a nested object is not a preference value.
    /// </summary>
    [Theory]
    [InlineData("{\"coins\": 3")]
    [InlineData("\0\0\0\0\0\0\0\0")]
    [InlineData("garbage")]
    [InlineData("[1, 2]")]
    [InlineData("{\"coins\": {\"nested\": 1}}")]
    [InlineData("")]
    public void An_unreadable_file_is_set_aside_and_the_backup_is_used(string broken)
    {
        SaveAndWait(s => s.SetInt("coins", 7));
        SaveAndWait(s => s.SetInt("coins", 8));
        File.WriteAllText(m_Folder.File("prefs.json"), broken);

        var storage = new FilePreferenceStorage(m_Folder.Path);

        Assert.Equal(7, storage.GetInt("coins", 0));
        var aside = Assert.Single(Directory.GetFiles(m_Folder.Path, "prefs.json.broken-*"));
        Assert.Equal(broken, File.ReadAllText(aside));
        // Loading moves the bad file away and does not write a new one; that waits for a save.
        Assert.False(File.Exists(m_Folder.File("prefs.json")));
    }

    [Fact]
    public void Without_a_readable_file_or_backup_the_game_starts_afresh()
    {
        File.WriteAllText(m_Folder.File("prefs.json"), "{");
        File.WriteAllText(m_Folder.File("prefs.json.bak"), "}");

        var storage = new FilePreferenceStorage(m_Folder.Path);

        Assert.False(storage.HasKey("coins"));
        // Both the file and the backup are unreadable, so both are set aside.
        Assert.Equal(2, Directory.GetFiles(m_Folder.Path, "*.broken-*").Length);
    }

    [Fact]
    public void Saves_asked_for_while_one_is_written_are_coalesced_into_the_newest()
    {
        using var firstStarted = new ManualResetEventSlim();
        using var release = new ManualResetEventSlim();
        var storage = new FilePreferenceStorage(m_Folder.Path);
        storage.Files.BeforeStep = step =>
        {
            // Blocks the first write alone. By the second write the event is already set, so that
            // one passes straight through.
            if (step == PrefsWriteStep.OpenTemporary && !firstStarted.IsSet)
            {
                firstStarted.Set();
                // The wait has a limit, so a failing test cannot leave the write blocked for good.
                release.Wait(s_Wait);
            }
        };

        storage.SetInt("level", 1);
        storage.Save();
        // Level 1 must already be in the middle of its write before more saves are asked for;
        // otherwise they could be merged with it and the count of writes would differ.
        Assert.True(firstStarted.Wait(s_Wait));
        for (var level = 2; level <= 10; level++)
        {
            storage.SetInt("level", level);
            storage.Save();
        }

        release.Set();
        Assert.True(storage.WaitForSaves(s_Wait));

        // Ten saves give two writes: level 1, then level 10 for the nine that queued up behind it.
        // The backup holding 1 confirms that nothing was written in between.
        Assert.Equal(2, storage.Written);
        Assert.Equal(10, new FilePreferenceStorage(m_Folder.Path).GetInt("level", 0));
        Assert.Equal(1, PrefsFile.Read(File.ReadAllText(m_Folder.File("prefs.json.bak")))["level"]);
    }

    [Fact]
    public void A_wipe_leaves_no_backup_from_which_the_old_values_could_come_back()
    {
        SaveAndWait(s => s.SetInt("level", 40));
        // The second save creates a backup that still holds level 40, which is the value a wipe
        // could bring back.
        SaveAndWait(s => s.SetInt("coins", 900));
        Assert.True(File.Exists(m_Folder.File("prefs.json.bak")));

        var storage = new FilePreferenceStorage(m_Folder.Path);
        Preferences.Storage = storage;
        try
        {
            Preferences.Wipe();
        }
        finally
        {
            // Preferences.Storage is static, so it must not keep pointing at this test's folder
            // once the test is over.
            Preferences.Storage = new MemoryPreferenceStorage();
        }

        Assert.False(File.Exists(m_Folder.File("prefs.json.bak")));
        // With the main file gone, a surviving backup would be the one source of old values, so
        // finding neither key shows there is none.
        File.Delete(m_Folder.File("prefs.json"));
        var reopened = new FilePreferenceStorage(m_Folder.Path);
        Assert.False(reopened.HasKey("level"));
        Assert.False(reopened.HasKey("coins"));
    }

    /// <summary>
    /// Each call opens the folder anew, so values from earlier calls are loaded first and written
    /// out again together with the change.
    /// </summary>
    private void SaveAndWait(Action<FilePreferenceStorage> change)
    {
        var storage = new FilePreferenceStorage(m_Folder.Path);
        change(storage);
        storage.Save();
        Assert.True(storage.WaitForSaves(s_Wait));
    }
}
