/*
 * Runs the game host on its own thread while the test thread minimises and restores its window
 * from outside. Watcher, registered as the start scene, writes frame counts and pause notices into
 * the test's fields, and the test thread polls them. Those fields are therefore read through
 * Volatile or a lock until Join has returned; after that plain reads are enough.
 */
using System.Diagnostics;
using System.Globalization;
using Vexa.Desktop.Host;
using Vexa.Engine;
using Vexa.Tests.Engine.Prefs;

namespace Vexa.Tests.Desktop.Host;

/// <summary>Minimising the real window pauses the game; restoring it resumes.</summary>
public sealed class PauseTests
{
    private static readonly TimeSpan s_Limit = TimeSpan.FromSeconds(30);

    /// <summary>
    /// Guarded by a lock on the list itself while the game thread runs.
    /// </summary>
    private readonly List<bool> m_Pauses = new();
    private int m_Frames;
    private int m_FramesWhilePaused;
    private bool m_Done;

    [WindowFact]
    public void Minimising_the_window_pauses_the_game_and_its_frames_until_it_is_restored()
    {
        using var screen = VirtualScreen.Start();
        using var data = new TempFolder();
        var exit = -1;
        var game = new Thread(() => exit = GameHost.Run(new LaunchOptions { DataFolder = data.Path }, new HostHooks
        {
            Wire = (runtime, _) => runtime.Scenes.Register(GameHost.StartScene, _ => new SceneObject("watcher").AddComponent(new Watcher(this))),
            StopWhen = _ => Volatile.Read(ref m_Done),
        }));
        game.Start();
        var window = nint.Parse(screen.Tool("xdotool", "search", "--sync", "--name", "^Vexa$").Split('\n')[0].Trim(), CultureInfo.InvariantCulture);
        // A counted frame proves that the Watcher is alive, so it can hear the pause that follows.
        WaitFor(() => Volatile.Read(ref m_Frames) > 0, game);

        StandInWindowManager.SetMinimised(screen.Name, window, minimised: true);
        WaitFor(() => Paused() == true, game);
        // The wait after restoring needs a count above this one, which shows that frames run
        // again.
        var framesWhenMinimised = Volatile.Read(ref m_Frames);
        Assert.Equal(true, Paused());

        StandInWindowManager.SetMinimised(screen.Name, window, minimised: false);
        WaitFor(() => Paused() == false && Volatile.Read(ref m_Frames) > framesWhenMinimised, game);
        Volatile.Write(ref m_Done, true);
        Assert.True(game.Join(s_Limit));

        Assert.Equal(0, exit);
        // The exact list also rules out a repeated notice or one sent at startup.
        Assert.Equal([true, false], m_Pauses);
        Assert.True(m_Frames > framesWhenMinimised);
        Assert.Equal(0, m_FramesWhilePaused);
    }

    /// <summary>
    /// Null means no notice has come yet, which keeps "not told" apart from "told to resume".
    /// </summary>
    private bool? Paused()
    {
        lock (m_Pauses)
        {
            return m_Pauses.Count == 0 ? null : m_Pauses[^1];
        }
    }

    /// <summary>
    /// Returns quietly on timeout or when the game thread has ended, so the assertions after it
    /// must detect the failure.
    /// </summary>
    private static void WaitFor(Func<bool> condition, Thread game)
    {
        var clock = Stopwatch.StartNew();
        while (!condition() && game.IsAlive && clock.Elapsed < s_Limit)
        {
            Thread.Sleep(10);
        }
    }

    /// <summary>Counts frames and notes each pause and resume the game is told of.</summary>
    private sealed class Watcher(PauseTests test) : Behaviour
    {
        protected internal override void Update()
        {
            Interlocked.Increment(ref test.m_Frames);
            if (SceneObject.Runtime.IsPaused)
            {
                Interlocked.Increment(ref test.m_FramesWhilePaused);
            }
        }

        protected internal override void OnApplicationPause(bool paused)
        {
            lock (test.m_Pauses)
            {
                test.m_Pauses.Add(paused);
            }
        }
    }
}
