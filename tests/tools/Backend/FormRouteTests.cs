/*
 * Checks the three routes that take forms and store them: support uploads, pastes and analytics.
 * Each test posts to the fixture's server, compares the answer, and then reads the server's own
 * folder to see what was kept. Accepted forms are checked for their exact text or field order.
 * Refused ones must leave no upload, paste or log line, and a full uploads folder must not grow.
 */
using System.Net;
using Newtonsoft.Json.Linq;
using Vexa.Tools.Backend;

namespace Vexa.Tests.Tools.Backend;

public class FormRouteTests : BackendFixture
{
    /// <summary>
    /// The order matters: the log test expects the fields back in this order, and in reverse when
    /// they are sent reversed.
    /// </summary>
    private static readonly (string, string)[] s_AnalyticsForm =
    [
        ("data[bundleId]", "com.tovik.vexa"), ("data[eventName]", "att_allow"), ("data[deviceModel]", "Desktop X64"),
        ("data[deviceVersion]", "Linux 6.1"), ("data[appVersion]", "1.0.0"),
    ];

    private static readonly (string, string)[] s_Paste =
    [
        ("api_dev_key", BackendAnswers.PasteDevKey), ("api_user_key", BackendAnswers.PasteUserKey), ("api_option", "paste"),
        ("api_paste_code", "Test Data Lul"), ("api_paste_name", "Debug Data None"), ("api_paste_expire_date", "N"),
    ];

    /// <summary>
    /// Before the first accepted form the log may not exist, which counts as no lines.
    /// </summary>
    private string[] FormLines() => File.Exists(Server.Store.FormLogPath) ? File.ReadAllLines(Server.Store.FormLogPath) : [];

    [Fact]
    public async Task A_support_upload_is_kept_as_text_with_its_bundle_id()
    {
        // Line breaks, quotes, shell characters and markup are mixed in, so any escaping or
        // trimming on the way to disk would break the comparison below.
        var data = "\nBundleID: com.tovik.vexa\nPlayerSecret: \n--------\n{\"level\":7,\"note\":\"$(rm -rf ~) & <b>\"}\n--------";

        var answer = await PostForm(Server.BaseUrl + BackendRoutes.SupportUpload, ("BundleID", "com.tovik.vexa"), ("Data", data));

        Assert.Equal((HttpStatusCode.OK, "Success"), answer);
        var kept = Assert.Single(Kept(BackendStore.UploadsFolder));
        var text = File.ReadAllText(kept);
        // The time after Received varies, so only the text before it and the data at the end are
        // compared.
        Assert.StartsWith("BundleID: com.tovik.vexa\nReceived: ", text, StringComparison.Ordinal);
        Assert.EndsWith("\n" + data, text, StringComparison.Ordinal);
    }

    [Fact]
    public async Task A_paste_with_the_keys_is_kept_and_named_and_one_with_a_wrong_key_is_refused()
    {
        Assert.Equal((HttpStatusCode.OK, "paste-0001"), await PostForm(Server.BaseUrl + BackendRoutes.Paste, s_Paste));
        Assert.EndsWith("\nTest Data Lul", File.ReadAllText(Assert.Single(Kept(BackendStore.PastesFolder))), StringComparison.Ordinal);

        // Only the user key changes; the other fields stay valid, so the 401 can come from nothing
        // else.
        var wrongKey = s_Paste.Select(static f => f.Item1 == "api_user_key" ? (f.Item1, "0123456789abcdef0123456789abcdee") : f).ToArray();
        Assert.Equal(HttpStatusCode.Unauthorized, (await PostForm(Server.BaseUrl + BackendRoutes.Paste, wrongKey)).Status);
        // Still one file, the paste accepted above.
        Assert.Single(Kept(BackendStore.PastesFolder));
    }

    [Fact]
    public async Task An_analytics_form_is_appended_as_one_json_line_in_the_order_it_came()
    {
        Assert.Equal((HttpStatusCode.OK, "OK"), await PostForm(Server.BaseUrl + BackendRoutes.AnalyticsForm, s_AnalyticsForm));
        // The same fields arrive in reverse, so a server that wrote them in a fixed order would
        // fail on the second line.
        Assert.Equal(HttpStatusCode.OK, (await PostForm(Server.BaseUrl + BackendRoutes.AnalyticsForm, s_AnalyticsForm.Reverse().ToArray())).Status);

        var lines = FormLines().Select(JObject.Parse).ToArray();
        Assert.Equal(2, lines.Length);
        Assert.Equal(["received", .. s_AnalyticsForm.Select(static f => f.Item1)], lines[0].Properties().Select(static p => p.Name));
        // Skip(1) passes over the received property, which the server puts ahead of the posted
        // fields.
        Assert.Equal(s_AnalyticsForm.Select(static f => f.Item2), lines[0].Properties().Skip(1).Select(static p => (string?)p.Value));
        Assert.Equal(["received", .. s_AnalyticsForm.Reverse().Select(static f => f.Item1)], lines[1].Properties().Select(static p => p.Name));
    }

    /// <summary>
    /// Each row holds a route, a raw body and the expected status; a body starting with json: is
    /// sent as JSON without that prefix. The rows cover missing, empty, repeated, unknown and
    /// overlong fields. The size rows exceed their limit by the field names alone:
    /// BundleID=a&amp;Data= adds 16 bytes to MaxUploadBytes. One overlong analytics value gives
    /// 400, while a whole form over its limit gives 413.
    /// </summary>
    public static TheoryData<string, string, HttpStatusCode> Refusals => new()
    {
        { BackendRoutes.SupportUpload, "BundleID=com.tovik.vexa", HttpStatusCode.BadRequest },
        { BackendRoutes.SupportUpload, "BundleID=&Data=x", HttpStatusCode.BadRequest },
        { BackendRoutes.SupportUpload, "BundleID=a&Data=x&BundleID=b", HttpStatusCode.BadRequest },
        { BackendRoutes.SupportUpload, "BundleID=a&Data=" + new string('x', BackendServer.MaxUploadBytes), HttpStatusCode.RequestEntityTooLarge },
        { BackendRoutes.SupportUpload, "json:{\"BundleID\":\"a\",\"Data\":\"x\"}", HttpStatusCode.UnsupportedMediaType },
        { BackendRoutes.Paste, "api_dev_key=0123456789abcdef0123456789abcdef&api_option=paste&api_paste_code=x", HttpStatusCode.BadRequest },
        { BackendRoutes.AnalyticsForm, "data[bundleId]=a&data[eventName]=&data[deviceModel]=b&data[deviceVersion]=c&data[appVersion]=d", HttpStatusCode.BadRequest },
        { BackendRoutes.AnalyticsForm, "data[bundleId]=a&data[eventName]=e&data[deviceModel]=b&data[deviceVersion]=c", HttpStatusCode.BadRequest },
        { BackendRoutes.AnalyticsForm, "data[bundleId]=a&data[eventName]=e&data[deviceModel]=b&data[deviceVersion]=c&data[appVersion]=d&x=1", HttpStatusCode.BadRequest },
        { BackendRoutes.AnalyticsForm, "data[bundleId]=a&data[eventName]=e&data[deviceModel]=b&data[deviceVersion]=c&data[appVersion]=" + new string('9', BackendServer.MaxAnalyticsFieldLength + 1), HttpStatusCode.BadRequest },
        { BackendRoutes.AnalyticsForm, "data[eventName]=" + new string('e', BackendServer.MaxAnalyticsFormBytes), HttpStatusCode.RequestEntityTooLarge },
    };

    [Theory]
    [MemberData(nameof(Refusals))]
    public async Task A_wrong_or_oversized_form_is_refused_and_nothing_is_kept(string route, string body, HttpStatusCode status)
    {
        // The bodies go out as written, not through PostForm, so a row can hold a form that is
        // broken on purpose.
        var answer = body.StartsWith("json:", StringComparison.Ordinal)
            ? await Post(Server.BaseUrl + route, body["json:".Length..], "application/json")
            : await Post(Server.BaseUrl + route, body, "application/x-www-form-urlencoded");

        Assert.Equal(status, answer.Status);
        // Checking the three stores for each row also catches a form that ends up under the wrong
        // kind.
        Assert.Empty(Kept(BackendStore.UploadsFolder));
        Assert.Empty(Kept(BackendStore.PastesFolder));
        Assert.Empty(FormLines());
    }

    [Fact]
    public async Task Once_the_uploads_fill_their_bound_further_ones_are_refused()
    {
        // The server has stored nothing yet, so the test creates the uploads folder itself, under
        // the name the server uses.
        var dir = Directory.CreateDirectory(Path.Combine(Folder, BackendStore.UploadsFolder)).FullName;
        // The files are empty and exactly reach the bound, so the refusal depends on their number
        // and not on their size.
        for (var i = 0; i < BackendStore.MaxFilesPerKind; i++)
        {
            File.WriteAllText(Path.Combine(dir, $"old-{i}.txt"), "");
        }

        var answer = await PostForm(Server.BaseUrl + BackendRoutes.SupportUpload, ("BundleID", "com.tovik.vexa"), ("Data", "x"));

        Assert.Equal(HttpStatusCode.InsufficientStorage, answer.Status);
        // An unchanged count shows that the refused upload was not written and that no old file
        // was removed to make room.
        Assert.Equal(BackendStore.MaxFilesPerKind, Kept(BackendStore.UploadsFolder).Length);
    }
}
