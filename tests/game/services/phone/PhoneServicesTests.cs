/*
 * Boots the game with the phone settings and checks what the hub does beside the mail and the
 * rating: it fills the in-memory log, fetches the advertising id, opens the privacy page and reads
 * its settings. Boot installs the opener and hooks the log, so Configure has to run before it,
 * while a recording browser is put in after it. Failures are looked for as warnings in the log.
 */
using Newtonsoft.Json.Linq;
using Tovik;
using Vexa.Engine;
using Vexa.Sdks;

namespace Vexa.Tests.Game.Services.Phone;

/// <summary>The hub's in-memory log, advertising id and privacy page.</summary>
public sealed class PhoneServicesTests : PhoneGame
{
    [Fact]
    public void The_in_memory_log_keeps_the_newest_two_thousand_messages_in_order()
    {
        Boot();

        for (var i = 1; i <= SaveLog.MaxEntries + 150; i++)
        {
            Log.Warning("message " + i);
        }

        var logs = SaveLog.GetLog();
        Assert.Equal(SaveLog.MaxEntries, logs.Count);
        // MaxEntries + 150 messages were written, so the first 150 and whatever the boot logged
        // have been pushed out, and number 151 is the oldest left.
        Assert.Equal("message 151", logs[0].condition);
        Assert.Equal("message " + (SaveLog.MaxEntries + 150), logs[^1].condition);
    }

    [Fact]
    public void The_log_hook_hears_each_message_once_with_its_type_and_stack()
    {
        var services = Boot();
        // Boot has already hooked the log. If this second call added another listener, the last
        // three entries would no longer be these three different messages.
        services.HookLog();

        Log.Info("plain");
        Log.Error("broken");
        try
        {
            // Thrown for real rather than just created, because an exception gets its stack trace,
            // which must name this method, when it is thrown.
            throw new InvalidOperationException("thrown");
        }
        catch (InvalidOperationException e)
        {
            Log.Exception(e);
        }

        var logs = SaveLog.GetLog().TakeLast(3).ToList();
        Assert.Equal(["plain", "broken", "InvalidOperationException: thrown"], logs.Select(l => l.condition));
        Assert.Equal([Logs.Log, Logs.Error, Logs.Exception], logs.Select(l => l.type));
        Assert.Contains(nameof(The_log_hook_hears_each_message_once_with_its_type_and_stack), logs[2].stackTrace, StringComparison.Ordinal);
        Assert.Equal("", logs[0].stackTrace);
    }

    [Fact]
    public void The_advertising_id_is_asked_for_once_and_stays_the_same_on_the_next_start()
    {
        var services = Boot();
        services.RequestUserIdfa();
        services.RequestUserIdfa();
        // The id is not there in the frame that asks for it; it comes while the frames below run.
        Assert.False(services.IsHaveIDFA);
        Assert.True(RunUntil(() => services.IsHaveIDFA, 1f));
        var first = services.UserIDFA;
        services.RequestUserIdfa();
        Assert.True(Warned("advertisingId " + first));

        // The first game is taken down and the statics reset before the second boot. NotSame below
        // proves that another controller answers, so an equal id must have outlived the first one.
        SceneObject.Destroy(EventController.Instance!.SceneObject);
        Frames(1);
        ResetStatics();
        var next = Boot();
        next.RequestUserIdfa();
        Assert.True(RunUntil(() => next.IsHaveIDFA, 1f));
        Assert.NotSame(services, next);
        Assert.Equal(first, next.UserIDFA);
    }

    [Theory]
    [InlineData("https://vexa.example/privacy", true)]
    [InlineData("   ", false)]
    [InlineData("file:///etc/passwd", false)]
    public void The_privacy_policy_opens_only_as_a_web_page(string url, bool opens)
    {
        var services = Boot();
        var browser = new RecordingBrowser();
        services.Browser = browser;
        services.config.privacyPolicy = url;

        services.OpenPrivacyPolicyURL();

        // A refused address must leave the list empty: blank text and a file address never reach
        // the browser.
        Assert.Equal(opens ? [url] : [], browser.Opened);
    }

    [Fact]
    public void Without_a_browser_the_privacy_page_is_a_warning_and_the_game_goes_on()
    {
        var services = Boot(MissingOpener);
        services.config.privacyPolicy = "https://vexa.example/privacy";

        services.OpenPrivacyPolicyURL();
        Frames(3);

        // No browser is set here, so the page goes by way of the missing program. The failure must
        // be a warning and must not raise the error count.
        Assert.True(Warned("The web page could not be opened"));
        Assert.Equal(0, Log.ErrorCount);
    }

    [Theory]
    [InlineData("keptMailFiles", 0)]
    [InlineData("reviewFlowFrames", -1)]
    public void A_bad_phone_setting_is_reported_with_its_file(string name, int value)
    {
        Configure(new JObject { [name] = value });
        var services = Boot();

        // Boot gets through with the bad value; the exception comes when PhoneSettings is read.
        var fault = Assert.Throws<ContentException>(() => services.PhoneSettings);
        Assert.Contains("phone.json", fault.Message, StringComparison.Ordinal);
    }

    /// <summary>A browser that only notes the pages it is asked to open.</summary>
    private sealed class RecordingBrowser : IBrowserSdk
    {
        public List<string> Opened { get; } = [];

        public bool OpenUrl(string url)
        {
            Opened.Add(url);
            return true;
        }
    }
}
