using System.Net;
using Newtonsoft.Json.Linq;
using Tovik;
using Vexa.Engine;
using Vexa.Tools.Backend;

namespace Vexa.Tests.Tools.Backend;

public class BackendTests : IAsyncLifetime
{
    private static readonly HttpClient s_Http = new() { Timeout = TimeSpan.FromSeconds(10) };

    private BackendServer m_Server = null!;

    public async Task InitializeAsync() => m_Server = await BackendServer.StartAsync(0);

    public async Task DisposeAsync() => await m_Server.DisposeAsync();

    [Fact]
    public async Task The_time_is_whole_unix_seconds_and_the_location_names_a_country()
    {
        var time = await s_Http.GetStringAsync(m_Server.BaseUrl + BackendRoutes.Time);
        var location = JObject.Parse(await s_Http.GetStringAsync(m_Server.BaseUrl + BackendRoutes.Location));

        var seconds = long.Parse(time, System.Globalization.CultureInfo.InvariantCulture);
        Assert.InRange(seconds - DateTimeOffset.UtcNow.ToUnixTimeSeconds(), -60, 60);
        Assert.Equal(("DE", "127.0.0.1"), ((string?)location["countryCode"], (string?)location["query"]));
    }

    [Fact]
    public async Task A_path_it_does_not_serve_is_not_found()
    {
        using var answer = await s_Http.GetAsync(m_Server.BaseUrl + "/helper/nothing_here");

        Assert.Equal(HttpStatusCode.NotFound, answer.StatusCode);
    }

    [Fact]
    public void The_command_reports_a_port_that_is_taken()
    {
        var port = new Uri(m_Server.BaseUrl).Port.ToString(System.Globalization.CultureInfo.InvariantCulture);

        var run = ToolRun.Of("backend", "--port", port);

        Assert.Equal(1, run.Code);
        Assert.Contains(run.Errors, static e => e.StartsWith("The server cannot listen on port", StringComparison.Ordinal));
    }

    [Fact]
    public void The_ready_config_file_points_both_services_at_the_commands_port()
    {
        var config = Path.Combine(AppInfo.ContentPath, "config");
        var previous = ConfigFiles.Current;
        try
        {
            ConfigFiles.Current = ConfigFiles.Load(config, Path.Combine(config, "local-backend.json"));
            var expected = $"http://127.0.0.1:{BackendServer.DefaultPort}";

            Assert.Equal(expected + BackendRoutes.Time, ServerSettings.Current.TimeUrl);
            Assert.Equal(expected + BackendRoutes.Location, ServerSettings.Current.LocationUrl);

            ConfigFiles.Current = ConfigFiles.Load(config);
            Assert.Equal(("", ""), (ServerSettings.Current.TimeUrl, ServerSettings.Current.LocationUrl));
        }
        finally
        {
            ConfigFiles.Current = previous;
        }
    }
}
