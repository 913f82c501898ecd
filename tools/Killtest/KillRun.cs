using System.Diagnostics;
using System.Globalization;
using Vexa.Engine;

namespace Vexa.Tools.Killtest;

/// <summary>Plays the real game by taps and minimising (each minimise saves), kills it at a random moment after asking for a save, and restarts it.</summary>
internal sealed partial class KillRun(int seed)
{
    /// <summary>A minimise is followed by its save within this time (up to 150 ms seen on a virtual screen).</summary>
    private const double SaveLimitMs = 400;

    /// <summary>Starts refused by the screen that are tried again before the start counts as failed.</summary>
    private const int StartTries = 3;

    /// <summary>The longest wait after a save's temporary file has appeared before the kill: a synced write takes a few milliseconds.</summary>
    private const double MaxInWriteDelayMs = 3;

    /// <summary>The share of kills aimed inside a write; the others fall at a random moment after the save was asked for.</summary>
    private const double InWriteShare = 0.75;

    /// <summary>Actions between two kills, at most.</summary>
    private const int MaxActions = 4;

    /// <summary>How long a window may be minimised or restored before the next action.</summary>
    private const int StateMs = 120;

    /// <summary>The board sits in this middle band of the window's height.</summary>
    private const double BoardTop = 0.3;
    private const double BoardBottom = 0.75;
    private const double BoardSide = 0.1;

    private static readonly TimeSpan s_StartLimit = TimeSpan.FromSeconds(30);

    private readonly Random m_Random = new(seed);
    private int m_Retries;

    public KillResult Run(int kills, Action<string> report)
    {
        var folder = Path.Combine(Path.GetTempPath(), "vexa-killtest-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(folder);
        var failures = 0;
        var cut = 0;
        var files = new PrefsFolder(folder);
        using var watch = new FlushWatch(files.FilePath);
        var game = Start(folder);
        try
        {
            if (game.Window is null || !watch.WaitForFlushesBeyond(0, s_StartLimit))
            {
                report($"the first start showed no window: {game.Errors.Trim()}");
                return new KillResult(0, 1, 0, 0, m_Retries);
            }

            for (var kill = 1; kill <= kills; kill++)
            {
                Play(game);
                var endedAlone = game.HasExited;
                if (!endedAlone && KillWhileSaving(game, files))
                {
                    cut++;
                }

                watch.Paused = true;

                var problems = CheckAfterKill(files, watch);
                if (endedAlone || game.HasExitedBeforeKill)
                {
                    problems.Add("the game ended by itself before the kill");
                }

                problems.AddRange(watch.TakeProblems());
                if (game.Errors.Trim() is { Length: > 0 } errors)
                {
                    problems.Add("the game printed errors before the kill: " + errors);
                }

                game.Dispose();
                var flushes = watch.Flushes;
                var setAside = SetAside(files);
                watch.Paused = false;
                game = Start(folder);
                problems.AddRange(CheckRestart(game, files, setAside));

                // The game is under way once it has saved on its own; playing before that would only pause its start.
                if (game.Window is not null && !watch.WaitForFlushesBeyond(flushes, s_StartLimit))
                {
                    problems.Add("the restarted game saved nothing");
                }

                foreach (var problem in problems)
                {
                    report(string.Create(CultureInfo.InvariantCulture, $"kill {kill}: {problem}"));
                }

                failures += problems.Count > 0 ? 1 : 0;
                if (game.Window is null)
                {
                    // A game that no longer starts cannot be killed again.
                    return new KillResult(kill, failures + kills - kill, cut, watch.Flushes, m_Retries);
                }
            }

            return new KillResult(kills, failures, cut, watch.Flushes, m_Retries);
        }
        finally
        {
            game.Dispose();
            TryDelete(folder);
        }
    }

    /// <summary>
    /// Starts the game and waits for its window. A virtual screen under load now and then refuses a connection; a start
    /// that ended on that before reading anything is tried again and counted, since it says nothing about the save.
    /// </summary>
    private GameUnderTest Start(string folder)
    {
        for (var attempt = 1; ; attempt++)
        {
            var game = GameUnderTest.Start(folder);
            if (game.WaitForWindow(s_StartLimit) || attempt == StartTries || !game.HasExited || !game.Errors.Contains("display", StringComparison.Ordinal))
            {
                return game;
            }

            m_Retries++;
            game.Dispose();
        }
    }

    /// <summary>A few taps on the board and minimise-restore cycles, each of which saves.</summary>
    private void Play(GameUnderTest game)
    {
        var window = game.Window!;
        for (var i = m_Random.Next(1, MaxActions + 1); i > 0 && !game.HasExited; i--)
        {
            if (m_Random.Next(2) == 0 && WindowHands.SizeOf(window) is var (width, height))
            {
                var x = (int)(width * (BoardSide + m_Random.NextDouble() * (1 - 2 * BoardSide)));
                var y = (int)(height * (BoardTop + m_Random.NextDouble() * (BoardBottom - BoardTop)));
                WindowHands.Tap(window, x, y);
            }
            else
            {
                WindowHands.SetMinimised(window, minimised: true);
                Thread.Sleep(StateMs);
                WindowHands.SetMinimised(window, minimised: false);
                Thread.Sleep(StateMs);
            }
        }
    }

    /// <summary>
    /// Minimises the window, which saves, and kills the game: most kills follow the appearance of the save's temporary file
    /// by a random fraction of the write, the others fall at a random moment of the frames in which the save is made.
    /// True when the kill cut a save short: its temporary file was there.
    /// </summary>
    private bool KillWhileSaving(GameUnderTest game, PrefsFolder files)
    {
        var temporary = files.FilePath + ".tmp";
        var backupTemporary = files.BackupPath + ".tmp";
        // Most kills wait for the write and land inside it; the rest fall anywhere around it.
        var inWrite = m_Random.NextDouble() < InWriteShare;
        var deadline = inWrite ? SaveLimitMs : m_Random.NextDouble() * SaveLimitMs;
        var extra = m_Random.NextDouble() * MaxInWriteDelayMs;
        WindowHands.SetMinimised(game.Window!, minimised: true);
        var clock = Stopwatch.StartNew();
        double? seen = null;
        while (clock.Elapsed.TotalMilliseconds < (seen is { } at ? Math.Min(at + extra, deadline) : deadline))
        {
            if (inWrite && seen is null && File.Exists(temporary))
            {
                seen = clock.Elapsed.TotalMilliseconds;
            }
        }

        game.Kill();
        return File.Exists(temporary) || File.Exists(backupTemporary);
    }

    private static void TryDelete(string folder)
    {
        try
        {
            Directory.Delete(folder, recursive: true);
        }
        catch (IOException)
        {
        }
    }
}
