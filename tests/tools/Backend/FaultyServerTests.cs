/*
 * Puts the backend into its failing, garbled and slow modes and checks what each route answers and
 * what stays on disk. Ask turns a Route value into a request the healthy server accepts. The tests
 * switch modes through Server.Answers, send requests with Ask, and use AssertNothingKept to show
 * that a faulty answer stores nothing.
 */
using System.Net;
using Vexa.Tools.Backend;

namespace Vexa.Tests.Tools.Backend;

public class FaultyServerTests : BackendFixture
{
    /// <summary>
    /// A new value needs its own arm in Ask, because the default arm sends the sheet request, and a
    /// line in the theory; the slow test picks it up by itself.
    /// </summary>
    public enum Route
    {
        Time,
        GiftCodeCheck,
        GiftCodeUse,
        SupportUpload,
        Paste,
        AnalyticsForm,
        SheetRows,
    }

    private Task<(HttpStatusCode Status, string Body)> Ask(Route route) => route switch
    {
        Route.Time => Get(Server.BaseUrl + BackendRoutes.Time),
        Route.GiftCodeCheck => Get(Server.BaseUrl + BackendRoutes.GiftCodeCheck + "?code=COINS500"),
        Route.GiftCodeUse => Get(Server.BaseUrl + BackendRoutes.GiftCodeUse + "?code=WELCOME"),
        Route.SupportUpload => PostForm(Server.BaseUrl + BackendRoutes.SupportUpload, ("BundleID", "com.tovik.vexa"), ("Data", "x")),
        Route.Paste => PostForm(
            Server.BaseUrl + BackendRoutes.Paste,
            ("api_dev_key", BackendAnswers.PasteDevKey), ("api_user_key", BackendAnswers.PasteUserKey), ("api_option", "paste"),
            ("api_paste_code", "x"), ("api_paste_name", "Debug Data None"), ("api_paste_expire_date", "N")),
        Route.AnalyticsForm => PostForm(
            Server.BaseUrl + BackendRoutes.AnalyticsForm,
            ("data[bundleId]", "a"), ("data[eventName]", "e"), ("data[deviceModel]", "m"), ("data[deviceVersion]", "v"), ("data[appVersion]", "1")),
        _ => Post(
            Server.BaseUrl + BackendRoutes.SheetRows,
            "{\"token\":\"" + BackendAnswers.SheetToken + "\",\"sheetUrl\":\"https://s.example/spreadsheets/d/developer-devices/edit\",\"format\":\"jsonarray\"}",
            "application/json"),
    };

    /// <summary>
    /// The form log may be missing or present but empty; both count as nothing kept.
    /// </summary>
    private void AssertNothingKept()
    {
        Assert.Empty(Kept(BackendStore.UploadsFolder));
        Assert.Empty(Kept(BackendStore.PastesFolder));
        Assert.True(!File.Exists(Server.Store.FormLogPath) || new FileInfo(Server.Store.FormLogPath).Length == 0);
    }

    [Theory]
    [InlineData(Route.Time)]
    [InlineData(Route.GiftCodeCheck)]
    [InlineData(Route.GiftCodeUse)]
    [InlineData(Route.SupportUpload)]
    [InlineData(Route.Paste)]
    [InlineData(Route.AnalyticsForm)]
    [InlineData(Route.SheetRows)]
    public async Task Every_route_plays_a_failing_server_and_then_a_garbled_one(Route route)
    {
        Server.Answers.Status = 503;
        Assert.Equal((HttpStatusCode.ServiceUnavailable, ""), await Ask(route));
        AssertNothingKept();

        // The status goes back to 200 first, because a garbled answer is expected to arrive as a
        // success with an unusable body.
        Server.Answers.Status = 200;
        Server.Answers.Garbled = true;
        Assert.Equal((HttpStatusCode.OK, BackendAnswers.GarbageBody), await Ask(route));
        AssertNothingKept();

        // With the faults switched off the same request must succeed, which proves that the
        // earlier answers came from the modes and not from a bad request.
        Server.Answers.Garbled = false;
        Assert.Equal(HttpStatusCode.OK, (await Ask(route)).Status);
    }

    [Fact]
    public async Task Every_route_holds_its_answer_while_the_server_plays_a_slow_one()
    {
        // One minute is far beyond the 10-second bounds of the fixture's client and of Until, so
        // no answer can arrive during the test.
        Server.Answers.Delay = TimeSpan.FromMinutes(1);

        // ToArray sends each request once and keeps its task; enumerating the query again would
        // send them anew.
        var pending = Enum.GetValues<Route>().Select(Ask).ToArray();
        // Until the server has counted them all, an unfinished request might merely be on its way,
        // and the next check would prove nothing.
        await Until(() => Server.RequestCount == pending.Length);

        Assert.DoesNotContain(pending, static p => p.IsCompleted);
        // This cancels the token that the fixture's later requests would use too, so nothing more
        // can be sent in this test.
        AbandonRequests();
        foreach (var request in pending)
        {
            await Assert.ThrowsAnyAsync<OperationCanceledException>(() => request);
        }

        AssertNothingKept();
    }
}
