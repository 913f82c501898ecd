/*
 * Checks the plain routes of a running backend, the command's answer to a taken port, and the
 * config file that points the game at a local backend. The route tests go over HTTP to the server
 * that BackendFixture starts for each test. The config test sends no request: it swaps the
 * program-wide ConfigFiles.Current, compares the settings with the backend's constants, and puts
 * the old value back.
 */
using System.Net;
using Newtonsoft.Json.Linq;
using Tovik;
using Vexa.Engine;
using Vexa.Tools.Backend;

namespace Vexa.Tests.Tools.Backend;

public class BackendTests : BackendFixture
{
    [Fact]
    public async Task The_time_is_whole_unix_seconds_and_the_location_names_a_country()
    {
        var time = await Get(Server.BaseUrl + BackendRoutes.Time);
        var location = JObject.Parse((await Get(Server.BaseUrl + BackendRoutes.Location)).Body);

        // long.Parse with the invariant culture throws on a fraction or surrounding markup, so
        // parsing alone proves the whole number.
        var seconds = long.Parse(time.Body, System.Globalization.CultureInfo.InvariantCulture);
        // A minute of slack either way absorbs slow runs, yet a value in milliseconds would still
        // fail.
        Assert.InRange(seconds - DateTimeOffset.UtcNow.ToUnixTimeSeconds(), -60, 60);
        Assert.Equal(("DE", "127.0.0.1"), ((string?)location["countryCode"], (string?)location["query"]));
    }

    [Fact]
    public async Task A_path_it_does_not_serve_is_not_found()
    {
        var answer = await Get(Server.BaseUrl + "/helper/nothing_here");

        Assert.Equal(HttpStatusCode.NotFound, answer.Status);
    }

    [Fact]
    public void The_command_reports_a_port_that_is_taken()
    {
        // The fixture's server is already listening on this port, so the command is bound to find
        // it taken.
        var port = new Uri(Server.BaseUrl).Port.ToString(System.Globalization.CultureInfo.InvariantCulture);

        var run = ToolRun.Of("backend", "--port", port);

        Assert.Equal(1, run.Code);
        Assert.Contains(run.Errors, static e => e.StartsWith("The server cannot listen on port", StringComparison.Ordinal));
    }

    [Fact]
    public void The_ready_config_file_points_every_service_at_the_commands_port_with_its_keys()
    {
        var config = Path.Combine(AppInfo.ContentPath, "config");
        var previous = ConfigFiles.Current;
        try
        {
            ConfigFiles.Current = ConfigFiles.Load(config, Path.Combine(config, "local-backend.json"));
            var local = $"http://127.0.0.1:{BackendServer.DefaultPort}";
            var settings = ServerSettings.Current;

            Assert.Equal(
                [BackendRoutes.Time, BackendRoutes.Location, BackendRoutes.GiftCodeCheck, BackendRoutes.GiftCodeUse, BackendRoutes.AnalyticsForm,
                    BackendRoutes.SupportUpload, BackendRoutes.SheetRows, BackendRoutes.Paste],
                new[]
                {
                    settings.TimeUrl, settings.LocationUrl, settings.CheckGiftCodeValueUrl, settings.UseGiftCodeValueUrl, settings.AnalyticsFormUrl,
                    settings.sheetScriptUrl, settings.sheetFunctionUrl, settings.PasteUrl,
                }.Select(url => url.StartsWith(local + "/", StringComparison.Ordinal) ? url[local.Length..] : url));
            Assert.Equal(
                (BackendAnswers.SheetToken, BackendAnswers.PasteDevKey, BackendAnswers.PasteUserKey),
                (settings.sheetFunctionToken, settings.pasteDevKey, settings.pasteUserKey));

            // Without the extra file the same folder must leave these addresses and keys empty, so
            // the local values come from local-backend.json alone.
            ConfigFiles.Current = ConfigFiles.Load(config);
            settings = ServerSettings.Current;
            Assert.All(
                new[] { settings.TimeUrl, settings.LocationUrl, settings.CheckGiftCodeValueUrl, settings.AnalyticsFormUrl, settings.sheetScriptUrl, settings.sheetFunctionUrl, settings.PasteUrl },
                Assert.Empty);
            Assert.Equal(("", "", ""), (settings.sheetFunctionToken, settings.pasteDevKey, settings.pasteUserKey));
        }
        finally
        {
            // Other tests read the same static, so it is restored even when an assertion throws.
            ConfigFiles.Current = previous;
        }
    }
}
