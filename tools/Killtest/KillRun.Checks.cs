using Vexa.Engine;

namespace Vexa.Tools.Killtest;

/// <summary>The kill test's judgement of what a kill left on disk and of the restart that follows.</summary>
internal sealed partial class KillRun
{
    /// <summary>What the file holds after the kill must be whole, and the last finished flush or a newer one.</summary>
    internal static List<string> CheckAfterKill(PrefsFolder files, FlushWatch watch)
    {
        var problems = new List<string>();
        if (!File.Exists(files.FilePath))
        {
            if (watch.Last is not null)
            {
                problems.Add($"{PrefsFolder.FileName} is gone after a flush had finished");
            }

            return problems;
        }

        var content = File.ReadAllText(files.FilePath);
        try
        {
            var progress = FlushWatch.Progress(PrefsFile.Read(content));
            if (watch.IsOlder(content) || progress < watch.Floor || File.GetLastWriteTimeUtc(files.FilePath).Ticks < watch.LastStamp)
            {
                problems.Add($"{PrefsFolder.FileName} holds a state older than the last finished flush (event counts {progress}, flushed {watch.Floor})");
            }
        }
        catch (FormatException e)
        {
            problems.Add($"{PrefsFolder.FileName} cannot be read after the kill: {e.Message}");
        }

        return problems;
    }

    /// <summary>The restarted game shows its window, having read the file without falling back or setting it aside.</summary>
    private static List<string> CheckRestart(GameUnderTest game, PrefsFolder files, int setAsideBefore)
    {
        var problems = new List<string>();
        if (game.Window is null)
        {
            problems.Add("the restarted game showed no window: " + game.Errors.Trim());
            return problems;
        }

        if (game.PlayerLog().Split('\n').Where(l => l.Contains("preferences", StringComparison.OrdinalIgnoreCase)).ToList() is { Count: > 0 } lines)
        {
            problems.Add("the restart did not load the file as it was: " + string.Join(" / ", lines.Select(l => l.Trim())));
        }

        if (SetAside(files) > setAsideBefore)
        {
            problems.Add("a preferences file was set aside as unreadable");
        }

        return problems;
    }

    /// <summary>How many unreadable preferences files have been set aside in the folder.</summary>
    private static int SetAside(PrefsFolder files) => Directory.GetFiles(files.Folder, PrefsFolder.FileName + "*.broken-*").Length;
}
