using Newtonsoft.Json.Linq;
using Tovik;
using Vexa.Engine;
using Vexa.Sdks;
using Vexa.Tests.Support;
using Xunit;

namespace Vexa.Tests.Game.Services.Consent;

/// <summary>The hub's consent-form request and the SDK start behind it, through the stand-in consent-form SDK.</summary>
public sealed class ConsentFormTests : IDisposable
{
    private readonly ConsentGame m_Game = new();

    public void Dispose() => m_Game.Dispose();

    /// <summary>
    /// Writes the given keys into the "sdk" section over the shipped settings, then builds a hub
    /// with just the services and data controllers. It returns before the first frame, so a caller
    /// can still see the state in which nothing has started.
    /// </summary>
    private ServicesController StartGame(params (string Key, JToken Value)[] sdk)
    {
        m_Game.Configure(s =>
        {
            foreach (var (key, value) in sdk)
            {
                s["sdk"]![key] = value;
            }
        });
        // The hub asks for the consent information as it wakes; no frame has run yet, so no answer has come.
        m_Game.Build(() =>
        {
            var hub = GameFixture.Hub();
            GameFixture.Add<ServicesController>(hub);
            GameFixture.Add<DataController>(hub);
        });
        var services = m_Game.Services;
        return services;
    }

    /// <summary>How often the SDKs behind consent were started, as the hub logs it.</summary>
    private static int SdkStarts => Log.Recent.Count(static e => e.Message.StartsWith("SDK start after consent", StringComparison.Ordinal));

    private static bool HasError(string text) => Log.Recent.Any(e => e.Level == LogLevel.Error && e.Message.Contains(text));

    /// <summary>
    /// Columns are a label for failures, the form SDK settings and a piece of the error text
    /// expected in the log. A null means that the log is not checked for errors on that road.
    /// </summary>
    public static TheoryData<string, JObject, string?> StartingRoads => new()
    {
        { "no form", new JObject(), null },
        { "update fails", new JObject { ["formAvailable"] = true, ["formUpdateFails"] = true }, "update failed" },
        { "load fails", new JObject { ["formAvailable"] = true, ["formStatus"] = "Required", ["formLoadFails"] = true }, "load failed" },
        { "dismissed with an error", new JObject { ["formAvailable"] = true, ["formStatus"] = "Required", ["formDismissFails"] = true }, "dismissed with an error" },
        { "consent not required", new JObject { ["formAvailable"] = true, ["formStatus"] = "NotRequired" }, null },
        { "player consents on the form", new JObject { ["formAvailable"] = true, ["formStatus"] = "Required", ["formAnswerFrames"] = 20 }, null },
    };

    [Theory]
    [MemberData(nameof(StartingRoads))]
    public void Every_answer_of_the_consent_form_SDK_starts_the_SDKs_once(string road, JObject sdk, string? error)
    {
        var services = StartGame([.. sdk.Properties().Select(p => (p.Name, p.Value))]);

        Assert.False(services.IsSdkStarted);
        Assert.True(m_Game.RunUntil(() => services.IsSdkStarted, 2f), road);
        // Runs on for another 60 frames after the start, so that a second start triggered by a
        // late callback would show up in the count.
        m_Game.Frames(60);

        Assert.Equal(1, SdkStarts);
        Assert.True(Guid.TryParse(services.UserIDFA, out _), road);
        Assert.True(services.IsHaveIDFA);
        if (error is not null)
        {
            Assert.True(HasError(error), road);
        }
    }

    [Fact]
    public void The_SDKs_wait_for_the_players_answer_on_the_form()
    {
        // The answer takes 120 frames. After 60 the form is still open and the status is Required;
        // the three-second limit then leaves room for the remaining 60.
        var services = StartGame(("formAvailable", true), ("formStatus", "Required"), ("formAnswerFrames", 120));

        m_Game.Frames(60);
        Assert.False(services.IsSdkStarted);
        Assert.Equal(ConsentStatus.Required, services.ConsentForm.ConsentStatus);

        Assert.True(m_Game.RunUntil(() => services.IsSdkStarted, 3f));
        Assert.Equal(ConsentStatus.Obtained, services.ConsentForm.ConsentStatus);
    }

    [Theory]
    [InlineData("status stays unknown", true, false)]
    [InlineData("no answer from the form SDK", false, true)]
    public void Without_a_consent_answer_the_SDKs_do_not_start(string road, bool formAvailable, bool neverAnswers)
    {
        // The first row has a form whose status stays Unknown, the second an SDK that gives no
        // answer at all. Neither counts as permission, in contrast to a failed update or load,
        // which does let the SDKs start.
        var services = StartGame(
            ("formAvailable", formAvailable),
            ("formStatus", "Unknown"),
            ("formStart", new JObject { ["neverStarts"] = neverAnswers }));

        m_Game.Frames(300);

        Assert.False(services.IsSdkStarted, road);
        Assert.Equal(0, SdkStarts);
    }

    [Fact]
    public void A_test_device_id_asks_for_the_European_form()
    {
        // Has to be stored before the hub is built, as the request is put together while it wakes.
        // No frame is needed before the request can be inspected.
        Preferences.SetString(ServicesController.CMP_DEVICE_HASHED_ID, "ABC123");
        var services = StartGame();

        var request = Assert.Single(((ConsentFormStandIn)services.ConsentForm).Requests);
        Assert.False(request.TagForUnderAgeOfConsent);
        Assert.Equal(DebugGeography.EEA, request.DebugSettings!.Geography);
        Assert.Equal(["ABC123"], request.DebugSettings.TestDeviceHashedIds);
        Assert.Contains("Enable CMP Test", GameFixtureLog());
    }

    [Fact]
    public void Without_a_test_device_id_the_request_carries_no_debug_settings()
    {
        var services = StartGame();

        // Assert.Single also proves that waking sends exactly one request.
        Assert.Null(Assert.Single(((ConsentFormStandIn)services.ConsentForm).Requests).DebugSettings);
        Assert.Contains("CMP Test Id:", GameFixtureLog());
        Assert.DoesNotContain("Enable CMP Test", GameFixtureLog());
    }

    [Fact]
    public void A_device_without_an_advertising_id_logs_a_warning_and_starts_all_the_same()
    {
        ConfigFiles.Current.Set(PhoneSdkSettings.FileName, new JObject { ["advertisingIdFails"] = true });
        var services = StartGame();

        Assert.True(m_Game.RunUntil(() => services.IsSdkStarted, 1f));
        // Waits separately for the warning, because the failed read may be reported some frames
        // after the SDKs have started.
        Assert.True(m_Game.RunUntil(() => Log.Recent.Any(e => e.Level == LogLevel.Warning && e.Message.Contains("advertising id could not be read")), 1f));
        Assert.False(services.IsHaveIDFA);
    }

    private static List<string> GameFixtureLog() => Vexa.Tests.Support.GameFixture.Logged;
}
