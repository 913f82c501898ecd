/*
 * Starts the built game as a separate process on a prepared save, ends it by a signal or a close
 * request, and checks the exit code, the error stream and the save. It has to be its own process,
 * since a signal is sent to a process and the exit code belongs to it.
 */
using System.Diagnostics;
using System.Globalization;
using Vexa.Tests.Engine.Prefs;

namespace Vexa.Tests.Desktop.Host;

/// <summary>Every way of quitting the real game ends it cleanly with its save finished.</summary>
public sealed class QuitTests
{
    private static readonly TimeSpan s_Limit = TimeSpan.FromSeconds(30);

    [WindowTheory]
    [InlineData("INT")]
    [InlineData("TERM")]
    [InlineData("close")]
    [InlineData("TERM while minimised")]
    public void Quitting_ends_cleanly_after_the_last_save(string how)
    {
        InheritedSignals.HearInterrupts();
        using var screen = VirtualScreen.Start();
        using var data = new TempFolder();
        File.WriteAllText(data.File("prefs.json"), "{\"coins\": 40}");
        var info = new ProcessStartInfo(GameProcess.Executable) { RedirectStandardError = true };
        info.ArgumentList.Add("--data");
        info.ArgumentList.Add(data.Path);
        info.Environment["DISPLAY"] = screen.Name;
        using var game = Process.Start(info)!;
        // Reading starts at once, so the game cannot block on a full error pipe while the test
        // waits for it to exit.
        var errors = game.StandardError.ReadToEndAsync();

        var window = screen.Tool("xdotool", "search", "--sync", "--pid", Text(game.Id)).Split('\n')[0].Trim();
        var handle = nint.Parse(window, CultureInfo.InvariantCulture);
        if (how == "close")
        {
            StandInWindowManager.AskToClose(screen.Name, handle);
        }
        else
        {
            if (how.EndsWith("while minimised", StringComparison.Ordinal))
            {
                StandInWindowManager.SetMinimised(screen.Name, handle, minimised: true);
            }

            // Only the first word names the signal: "TERM while minimised" becomes kill -TERM.
            screen.Tool("kill", "-" + how.Split(' ')[0], Text(game.Id));
        }

        Assert.True(game.WaitForExit(s_Limit));
        Assert.Equal(0, game.ExitCode);
        Assert.Equal("", errors.Result);
        Assert.Contains("\"coins\": 40", File.ReadAllText(data.File("prefs.json")));
        // The test itself writes only prefs.json, so the backup must come from a save by the game.
        Assert.True(File.Exists(data.File("prefs.json.bak")), "the quit saved the preferences once more");
    }

    private static string Text(int value) => value.ToString(CultureInfo.InvariantCulture);
}
