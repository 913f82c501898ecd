/*
 * Simulates a disk that fills up and frees again while one storage stays open throughout. The
 * constructor hooks the write so that it throws whenever m_DiskFull is set, and SaveCoins drives
 * one complete save at a time. Stored reads the file itself, which lets the tests compare what is
 * on disk with what the storage holds in memory.
 */
using Vexa.Engine;

namespace Vexa.Tests.Engine.Prefs;

/// <summary>Saves on a full disk: one error for the whole spell, nothing lost from memory, and the first save after it lands.</summary>
public sealed class FullDiskTests : IDisposable
{
    private const string NoSpace = "No space left on device";
    private static readonly TimeSpan s_Wait = TimeSpan.FromSeconds(10);
    private readonly TempFolder m_Folder = new();
    private readonly FilePreferenceStorage m_Storage;
    /// <summary>
    /// Changed between saves only; SaveCoins waits each one out, so a save sees one value from
    /// start to end.
    /// </summary>
    private bool m_DiskFull;

    public FullDiskTests()
    {
        Log.Reset();
        m_Storage = new FilePreferenceStorage(m_Folder.Path);
        m_Storage.Files.BeforeStep = step =>
        {
            if (m_DiskFull && step == PrefsWriteStep.WriteRest)
            {
                throw new IOException(NoSpace);
            }
        };
    }

    public void Dispose()
    {
        // The storage goes before the folder, so it is finished with its files when they are
        // deleted.
        m_Storage.Dispose();
        m_Folder.Dispose();
    }

    [Fact]
    public void A_full_disk_is_reported_once_for_many_failed_saves_and_the_next_save_after_it_lands()
    {
        SaveCoins(100);
        m_DiskFull = true;
        for (var coins = 101; coins <= 110; coins++)
        {
            SaveCoins(coins);
        }

        var error = Assert.Single(Log.Recent, e => e.Level >= LogLevel.Error);
        Assert.Contains(NoSpace, error.Message);
        Assert.Contains(m_Storage.Files.FilePath, error.Message);
        // Memory has the newest value while the file keeps the last one that was written, 100.
        Assert.Equal(110, m_Storage.GetInt("coins", 0));
        Assert.Equal(100, Stored());
        Assert.Empty(Directory.GetFiles(m_Folder.Path, "*.tmp"));

        m_DiskFull = false;
        SaveCoins(111);
        Assert.Equal(111, Stored());
        // The recovery is reported too, as a warning, so the log shows when saving worked again.
        Assert.Contains(Log.Recent, e => e.Level == LogLevel.Warning && e.Message.Contains("saved to", StringComparison.Ordinal));

        // A second spell is news again.
        m_DiskFull = true;
        SaveCoins(112);
        Assert.Equal(2, Log.Recent.Count(e => e.Level >= LogLevel.Error));
    }

    private void SaveCoins(int coins)
    {
        m_Storage.SetInt("coins", coins);
        m_Storage.Save();
        Assert.True(m_Storage.WaitForSaves(s_Wait));
    }

    private int Stored() => (int)PrefsFile.Read(File.ReadAllText(m_Storage.Files.FilePath))["coins"];
}
