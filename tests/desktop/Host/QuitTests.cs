using System.Diagnostics;
using Vexa.Tests.Engine.Prefs;

namespace Vexa.Tests.Desktop.Host;

public sealed class QuitTests
{
    private static readonly TimeSpan s_Limit = TimeSpan.FromSeconds(30);

    [WindowTheory]
    [InlineData("INT")]
    [InlineData("TERM")]
    public void A_signal_quits_cleanly_after_the_last_save(string signal)
    {
        using var screen = VirtualScreen.Start();
        using var data = new TempFolder();
        File.WriteAllText(data.File("prefs.json"), "{\"coins\": 40}");
        var info = new ProcessStartInfo(GameProcess.Executable) { RedirectStandardError = true };
        info.ArgumentList.Add("--data");
        info.ArgumentList.Add(data.Path);
        info.Environment["DISPLAY"] = screen.Name;
        using var game = Process.Start(info)!;
        var errors = game.StandardError.ReadToEndAsync();

        screen.Tool("xdotool", "search", "--sync", "--pid", game.Id.ToString(System.Globalization.CultureInfo.InvariantCulture));
        screen.Tool("kill", "-" + signal, game.Id.ToString(System.Globalization.CultureInfo.InvariantCulture));

        Assert.True(game.WaitForExit(s_Limit));
        Assert.Equal(0, game.ExitCode);
        Assert.Equal("", errors.Result);
        Assert.Contains("\"coins\": 40", File.ReadAllText(data.File("prefs.json")));
        Assert.True(File.Exists(data.File("prefs.json.bak")), "the quit saved the preferences once more");
    }
}
