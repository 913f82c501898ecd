using Newtonsoft.Json.Linq;
using Tovik;
using Vexa.Tests.Game.Puzzle.Tiles;
using Vexa.Tests.Support;
using Vexa.Tools.Backend;

namespace Vexa.Tests.Game.Services.Servers;

/// <summary>A booted hub whose web services point at a local backend speaking real HTTP on loopback.</summary>
public class ServersFixture : GameFixture
{

    public ServersFixture()
    {
        Backend = BackendServer.StartAsync(0).GetAwaiter().GetResult();
        PointAt(Backend.BaseUrl);
    }

    public BackendServer Backend { get; }

    public BackendAnswers Answers => Backend.Answers;

    public ServicesController Services { get; private set; } = null!;

    public EventRecorder Events { get; private set; } = null!;

    /// <summary>Sets every service's address (the location's only when asked), none when empty; a short timeout keeps slow-server stories short.</summary>
    public static void PointAt(string baseUrl, float timeoutSeconds = 0.3f, bool withLocation = true) =>
        ConfigFiles.Current.Set(ServerSettings.FileName, JObject.FromObject(new
        {
            gameServerUrl = baseUrl,
            locationServerUrl = withLocation ? baseUrl : "",
            analyticsFormServerUrl = baseUrl,
            timeTimeoutSeconds = timeoutSeconds,
            locationTimeoutSeconds = timeoutSeconds,
            formTimeoutSeconds = timeoutSeconds,
        }));

    public ServicesController Boot()
    {
        var hub = BootGame(h =>
        {
            Events = Add<EventRecorder>(h);
            Events.HearsServices = true;
        });
        Services = hub.GetComponentInChildren<ServicesController>(false)!;
        return Services;
    }

    public override void Dispose()
    {
        Backend.DisposeAsync().AsTask().GetAwaiter().GetResult();
        base.Dispose();
    }
}
