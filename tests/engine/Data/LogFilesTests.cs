/*
 * Exercises the log writer and the exclusive hold on a data folder against real files in a
 * temporary folder. Log is static state shared by the tests, so it is reset before and after each
 * one. The log tests write inside a using block and read the files only once the writer is
 * disposed.
 */
using Vexa.Engine;
using Vexa.Tests.Engine.Prefs;

namespace Vexa.Tests.Engine.Data;

/// <summary>The log files and the data folder lock.</summary>
public sealed class LogFilesTests : IDisposable
{
    private const long SmallLimit = 400;
    private readonly TempFolder m_Folder = new();

    public LogFilesTests() => Log.Reset();

    public void Dispose()
    {
        Log.Reset();
        m_Folder.Dispose();
    }

    [Fact]
    public void The_player_log_keeps_warnings_and_errors_and_the_full_log_everything_let_through()
    {
        // Info must pass the filter here, or the full log would lack the line that tells it apart
        // from the player log.
        Log.Filter = LogLevel.Info;
        using (new LogFiles(m_Folder.Path))
        {
            Log.Info("level 3 opened");
            Log.Warning("a slow frame");
            Log.Exception(new InvalidOperationException("no pipe"), "the board");
        }

        var full = File.ReadAllText(m_Folder.File(LogFiles.FullLogName));
        var player = File.ReadAllText(m_Folder.File(LogFiles.PlayerLogName));
        Assert.Contains("level 3 opened", full);
        Assert.DoesNotContain("level 3 opened", player);
        Assert.Contains("a slow frame", player);
        Assert.Contains("InvalidOperationException in the board: no pipe", player);
    }

    [Fact]
    public void A_log_that_outgrows_its_limit_starts_afresh_and_keeps_one_older_file()
    {
        using (new LogFiles(m_Folder.Path, SmallLimit))
        {
            // The messages alone come to 1,690 characters, over four times the limit, so the log
            // must turn over repeatedly. The newest line still has to be in the current file, with
            // a single ".1" file beside it.
            for (var i = 0; i < 100; i++)
            {
                Log.Warning($"warning number {i}");
            }
        }

        var current = m_Folder.File(LogFiles.PlayerLogName);
        Assert.InRange(new FileInfo(current).Length, 1, SmallLimit);
        Assert.InRange(new FileInfo(current + ".1").Length, 1, SmallLimit);
        Assert.Contains("warning number 99", File.ReadAllText(current));
        Assert.Single(Directory.GetFiles(m_Folder.Path, LogFiles.PlayerLogName + "*"), p => p.EndsWith(".1", StringComparison.Ordinal));
    }

    [Fact]
    public void A_second_game_cannot_take_a_folder_that_is_held()
    {
        using var first = DataFolder.Open(m_Folder.Path);

        var refused = Assert.Throws<DataFolderException>(() => DataFolder.Open(m_Folder.Path));
        Assert.Equal($"Vexa is already running with the data folder {m_Folder.Path}", refused.Message);

        // Releasing the first hold lets the same folder be opened again. The using declaration
        // disposes it once more at the end of the test, so Dispose has to tolerate a second call.
        first.Dispose();
        DataFolder.Open(m_Folder.Path).Dispose();
    }
}
