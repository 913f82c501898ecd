using Newtonsoft.Json.Linq;
using Tovik;
using Vexa.Engine;
using Vexa.Sdks;
using Vexa.Tests.Support;

namespace Vexa.Tests.Game.Services.Phone;

/// <summary>A booted game whose pages and mails go to a harmless opener that always succeeds, unless a test names another.</summary>
public class PhoneGame : GameFixture
{
    /// <summary>A program that takes any argument and ends well at once.</summary>
    public const string QuietOpener = "true";

    /// <summary>A program that no system has.</summary>
    public const string MissingOpener = "vexa-no-such-opener";

    public ServicesController Services => Controllers.Get<ServicesController>()!;

    /// <summary>Lays settings over the phone settings file; call before the boot.</summary>
    public void Configure(JObject settings)
    {
        var file = JObject.Parse(File.ReadAllText(Path.Combine(AppInfo.ContentPath, "config", PhoneSdkSettings.FileName + ".json")));
        file.Merge(settings);
        ConfigFiles.Current.Set(PhoneSdkSettings.FileName, file);
    }

    /// <summary>Boots with the log hooked, as the hub's start-up does first.</summary>
    public ServicesController Boot(string opener = QuietOpener)
    {
        BootGame();
        Services.Opener = new SystemOpener(opener);
        Services.HookLog();
        return Services;
    }

    public static bool Warned(string text) => Log.Recent.Any(e => e.Level == LogLevel.Warning && e.Message.Contains(text, StringComparison.Ordinal));

    public static string[] MailFiles() =>
        [.. MailComposerStandIn.Numbers(AppInfo.DataPath).Select(n => Path.Combine(AppInfo.DataPath, $"{MailComposerStandIn.FilePrefix}{n}{MailComposerStandIn.FileExtension}"))];
}
