using System.Net;
using System.Text;
using Vexa.Tools.Backend;

namespace Vexa.Tests.Tools.Backend;

/// <summary>A local backend on a free loopback port with a folder of its own, and a client that speaks real HTTP to it.</summary>
public class BackendFixture : IAsyncLifetime
{
    private static readonly HttpClient s_Http = new() { Timeout = TimeSpan.FromSeconds(10) };

    private readonly DirectoryInfo m_Folder = Directory.CreateTempSubdirectory("vexa-backend-");
    private readonly CancellationTokenSource m_Abandon = new();

    public BackendServer Server { get; private set; } = null!;

    public string Folder => m_Folder.FullName;

    public virtual async Task InitializeAsync() => Server = await BackendServer.StartAsync(0, dataFolder: Folder);

    public async Task DisposeAsync()
    {
        await Server.DisposeAsync();
        m_Abandon.Dispose();
        m_Folder.Delete(recursive: true);
    }

    /// <summary>Gives up on every request still waiting for its answer.</summary>
    public void AbandonRequests() => m_Abandon.Cancel();

    /// <summary>Waits until the condition holds; the server's progress decides, with a bound in case it never does.</summary>
    public static async Task Until(Func<bool> condition)
    {
        var bound = Task.Delay(TimeSpan.FromSeconds(10));
        while (!condition())
        {
            Assert.False(bound.IsCompleted, "the condition never came true");
            await Task.Yield();
            await Task.Delay(1);
        }
    }

    /// <summary>The files the server has kept of one kind, oldest first.</summary>
    public string[] Kept(string kind)
    {
        var dir = Path.Combine(Folder, kind);
        return Directory.Exists(dir) ? Directory.GetFiles(dir).Order(StringComparer.Ordinal).ToArray() : [];
    }

    public Task<(HttpStatusCode Status, string Body)> Get(string url) => Send(new HttpRequestMessage(HttpMethod.Get, url));

    /// <summary>A form post with the fields in the order given.</summary>
    public Task<(HttpStatusCode Status, string Body)> PostForm(string url, params (string Key, string Value)[] fields) =>
        Send(new HttpRequestMessage(HttpMethod.Post, url)
        {
            Content = new FormUrlEncodedContent(fields.Select(static f => new KeyValuePair<string, string>(f.Key, f.Value))),
        });

    public Task<(HttpStatusCode Status, string Body)> Post(string url, string body, string contentType) =>
        Send(new HttpRequestMessage(HttpMethod.Post, url) { Content = new StringContent(body, Encoding.UTF8, contentType) });

    private async Task<(HttpStatusCode, string)> Send(HttpRequestMessage request)
    {
        using (request)
        using (var answer = await s_Http.SendAsync(request, m_Abandon.Token))
        {
            return (answer.StatusCode, await answer.Content.ReadAsStringAsync());
        }
    }
}
