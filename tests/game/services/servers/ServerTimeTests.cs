/*
 * Checks how the time service chooses between the server's clock and the device's in each check
 * mode. Start sets the device clock 400 days back, boots, then gives the service its address and
 * mode; AskOnce sends a request and waits for its answer in m_Answers. A bad or missing reply
 * holds no time, and the answer is then false in AllOnline and true in Mix, where the device clock
 * will do.
 */
using Tovik;
using Vexa.Engine;
using Vexa.Tests.Support;

namespace Vexa.Tests.Game.Services.Servers;

public class ServerTimeTests : ServersFixture
{
    /// <summary>A device clock far from the server's, so that a reading shows which one it came from.</summary>
    private static readonly TimeSpan s_DeviceSkew = TimeSpan.FromDays(-400);

    /// <summary>
    /// Gathers the callback's answers in order. xUnit builds a new instance for each test case, so
    /// the list starts empty.
    /// </summary>
    private readonly List<bool> m_Answers = new();

    // The hub asks for the location as it starts; these stories count only time requests.
    public ServerTimeTests() => PointAt(Backend.BaseUrl, withLocation: false);

    private ITimeServer Start(TimeCheckType mode)
    {
        // Set before the boot, so that the game never reads the unshifted clock.
        WallClock.Offset = s_DeviceSkew;
        var time = Boot().TimeServer();
        time.SetServerURL(Backend.BaseUrl + ServerSettings.TimePath);
        time.SetCheckType(mode);
        return time;
    }

    private void AskOnce(ITimeServer time)
    {
        time.RequestTimeNow(m_Answers.Add);
        Settle(() => m_Answers.Count > 0);
    }

    [Fact]
    public void By_default_no_request_is_sent_and_every_minute_answers_true_with_the_device_time()
    {
        // Start is not used here, because it would set a mode and this test is about the default
        // one.
        WallClock.Offset = s_DeviceSkew;
        Boot();
        Frames(1);
        Assert.Equal(1, TimeUpdates());

        // One update has come with the start; running one second past the period brings exactly
        // one more.
        Runtime.RunFor(ServicesController.TimeRequestPeriod + 1f, Step);

        Assert.Equal(2, TimeUpdates());
        Assert.Equal(0, Backend.RequestCount);
        Assert.False(Services.TimeServer().IsHaveTimeNow());
        // WallClock.Now carries the skew of 400 days, so a reading within a minute of it came from
        // the device.
        Assert.True((WallClock.Now - Services.TimeServer().GetTimeNowToLocal()).Duration() < TimeSpan.FromMinutes(1));
    }

    /// <summary>
    /// Zero is a real answer, the Unix epoch itself, and must not be taken for "no time". White
    /// space around the number is allowed.
    /// </summary>
    [Theory]
    [InlineData("0", 0L)]
    [InlineData("1767000000", 1767000000L)]
    [InlineData(" 1767000000\n", 1767000000L)]
    public void An_online_answer_holds_the_servers_time_in_universal_and_local_time(string body, long seconds)
    {
        Answers.TimeBody = () => body;
        var time = Start(TimeCheckType.AllOnline);

        AskOnce(time);

        var expected = DateTime.UnixEpoch.AddSeconds(seconds);
        Assert.Equal([true], m_Answers);
        Assert.True(time.IsHaveTimeNow());
        Assert.Equal(expected, time.GetTimeNow());
        Assert.Equal(DateTimeKind.Utc, time.GetTimeNow().Kind);
        Assert.Equal(expected.ToLocalTime(), time.GetTimeNowToLocal());
    }

    /// <summary>
    /// The two long numbers lie one second outside what DateTime can hold: just after the end of
    /// the year 9999 and just before the start of the year 1. A fraction, a word and an empty body
    /// fail as text.
    /// </summary>
    [Theory]
    [InlineData("1767000000.5", TimeCheckType.AllOnline, false)]
    [InlineData("soon", TimeCheckType.AllOnline, false)]
    [InlineData("", TimeCheckType.Mix, true)]
    [InlineData("253402300800", TimeCheckType.AllOnline, false)]
    [InlineData("-62135596801", TimeCheckType.Mix, true)]
    public void A_body_that_is_not_a_whole_second_of_the_calendar_logs_and_holds_no_time(string body, TimeCheckType mode, bool answer)
    {
        Answers.TimeBody = () => body;
        var time = Start(mode);

        AskOnce(time);

        Assert.Equal([answer], m_Answers);
        Assert.False(time.IsHaveTimeNow());
        Assert.Contains("error to long", GameFixture.Logged);
        // GetTimeNow still gives a usable value with no time held: it falls back to the device
        // clock.
        Assert.True((WallClock.Now - time.GetTimeNow()).Duration() < TimeSpan.FromMinutes(1));
    }

    [Theory]
    [InlineData(TimeCheckType.AllOnline, false)]
    [InlineData(TimeCheckType.Mix, true)]
    public void A_server_that_is_down_or_has_no_address_is_told_only_in_online_mode(TimeCheckType mode, bool answer)
    {
        var time = Start(mode);
        time.SetServerURL("");

        time.RequestTimeNow(m_Answers.Add);
        Assert.Empty(m_Answers);
        Settle(() => m_Answers.Count > 0);
        // The second round has an address but a server answering 503. Both kinds of failure must
        // give the same answer and log one line each.
        Answers.Status = 503;
        time.SetServerURL(Backend.BaseUrl + ServerSettings.TimePath);
        time.RequestTimeNow(m_Answers.Add);
        Settle(() => m_Answers.Count > 1);

        Assert.Equal([answer, answer], m_Answers);
        Assert.False(time.IsHaveTimeNow());
        Assert.Equal(2, GameFixture.Logged.Count(static m => m.StartsWith("Error get time server: ", StringComparison.Ordinal)));
    }

    [Fact]
    public void A_request_asked_while_another_runs_is_dropped_and_a_slow_server_times_out()
    {
        Answers.Delay = TimeSpan.FromSeconds(30);
        var time = Start(TimeCheckType.AllOnline);

        time.RequestTimeNow(m_Answers.Add);
        time.RequestTimeNow(m_Answers.Add);
        Settle(() => m_Answers.Count > 0);
        Frames(5);

        // Two requests and one answer: the callback of the dropped request is not called at all,
        // so a caller must not wait for it.
        Assert.Equal([false], m_Answers);
        Assert.Equal(1, Backend.RequestCount);
    }

    [Fact]
    public void An_overlong_answer_is_refused()
    {
        Answers.TimeBody = static () => new string('1', 5000);
        var time = Start(TimeCheckType.AllOnline);

        AskOnce(time);

        Assert.Equal([false], m_Answers);
        // The digits are turned down for their length before being read as a number; otherwise the
        // message for a bad body would be in the log.
        Assert.DoesNotContain("error to long", GameFixture.Logged);
    }

    private int TimeUpdates() => Events.Received.Count(static e => e.Name == EventList.Service.UPDATE_TIME_SERVER);
}
