/*
 * Checks the kill test at two levels. The theory builds the state of a prefs file after a kill by
 * hand and passes it to KillRun.CheckAfterKill, together with a FlushWatch that has seen two
 * flushes. The window test runs the whole command with a fixed seed and reads its closing count.
 */
using Vexa.Engine;
using Vexa.Tests.Desktop.Host;
using Vexa.Tests.Engine.Prefs;
using Vexa.Tools.Killtest;

namespace Vexa.Tests.Tools.Killtest;

/// <summary>The kill test: its judgement of what a kill left on disk, and a short run against the real game.</summary>
public sealed class KilltestTests : IDisposable
{
    private static readonly TimeSpan s_Wait = TimeSpan.FromSeconds(10);
    private readonly TempFolder m_Folder = new();

    public void Dispose() => m_Folder.Dispose();

    [Theory]
    [InlineData("the last flush", true)]
    [InlineData("a flush after the last one seen", true)]
    [InlineData("the flush before the last", false)]
    [InlineData("the last flush cut in half", false)]
    [InlineData("no file at all", false)]
    public void What_a_kill_left_passes_only_when_it_is_whole_and_no_older_than_the_last_finished_flush(string left, bool passes)
    {
        var files = new PrefsFolder(m_Folder.Path);
        var first = Flush(files, plays: 1);
        List<string> problems;
        using (var watch = new FlushWatch(files.FilePath))
        {
            // The watch must have counted the first flush before the second is written, or the two
            // could be seen as one.
            Assert.True(watch.WaitForFlushesBeyond(0, s_Wait));
            var last = Flush(files, plays: 2);
            Assert.True(watch.WaitForFlushesBeyond(1, s_Wait));
            // From here the watch's view is frozen at the second flush, so the changes below reach
            // the disk without being counted.
            watch.Paused = true;

            // "the last flush" has no case because the file already holds it.
            switch (left)
            {
                case "a flush after the last one seen":
                    Flush(files, plays: 3);
                    break;
                case "the flush before the last":
                    File.WriteAllText(files.FilePath, first);
                    break;
                case "the last flush cut in half":
                    File.WriteAllText(files.FilePath, last[..(last.Length / 2)]);
                    break;
                case "no file at all":
                    File.Delete(files.FilePath);
                    break;
            }

            problems = KillRun.CheckAfterKill(files, watch);
        }

        Assert.True(passes == (problems.Count == 0), string.Join("; ", problems));
    }

    [WindowFact]
    public void A_few_kills_of_the_real_game_while_it_saves_all_restart_on_the_newest_flush()
    {
        using var screen = VirtualScreen.Start();

        var run = ToolRun.Of("killtest", "--kills", "3", "--seed", "7");

        Assert.True(run.Code == 0, string.Join("\n", run.Out.Concat(run.Errors)));
        Assert.Equal("3 kills, 0 failures", run.Out[^1]);
    }

    /// <summary>
    /// Both values grow with plays, so flushes can be told apart by age: 2 plays give 20 coins, 3
    /// give 30. The written text is returned so that a test can put it back whole or cut.
    /// </summary>
    private static string Flush(PrefsFolder files, int plays)
    {
        var text = PrefsFile.Write(new Dictionary<string, object> { ["EventCount.play_level"] = plays, ["coins"] = plays * 10 });
        files.Save(text);
        return text;
    }
}
