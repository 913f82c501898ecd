using System.Net;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Hosting.Server;
using Microsoft.AspNetCore.Hosting.Server.Features;
using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;
using Microsoft.Extensions.Logging;

namespace Vexa.Tools.Backend;

/// <summary>The local stand-in for the maker's servers: an HTTP server on loopback that answers as they do.</summary>
public sealed class BackendServer : IAsyncDisposable
{
    /// <summary>The port that the ready overlay file points the game at.</summary>
    public const int DefaultPort = 5180;

    private readonly WebApplication m_App;
    private int m_RequestCount;

    private BackendServer(WebApplication app, BackendAnswers answers)
    {
        m_App = app;
        Answers = answers;
    }

    /// <summary>What the server answers; tests change it to play a slow or broken server.</summary>
    public BackendAnswers Answers { get; }

    /// <summary>The address the server listens on, with the port it was given.</summary>
    public string BaseUrl => m_App.Services.GetRequiredService<IServer>().Features.Get<IServerAddressesFeature>()!.Addresses.First();

    /// <summary>How many requests of the served paths have come in.</summary>
    public int RequestCount => m_RequestCount;

    /// <summary>Starts listening on 127.0.0.1; port 0 takes any free port.</summary>
    public static async Task<BackendServer> StartAsync(int port, BackendAnswers? answers = null)
    {
        var builder = WebApplication.CreateSlimBuilder();
        builder.Logging.ClearProviders();
        builder.WebHost.ConfigureKestrel(k => k.Listen(IPAddress.Loopback, port));
        var app = builder.Build();
        var server = new BackendServer(app, answers ?? new BackendAnswers());
        server.MapRoutes();
        await app.StartAsync().ConfigureAwait(false);
        return server;
    }

    public Task WaitForShutdownAsync(CancellationToken cancel) => m_App.WaitForShutdownAsync(cancel);

    public async ValueTask DisposeAsync()
    {
        await m_App.StopAsync().ConfigureAwait(false);
        await m_App.DisposeAsync().ConfigureAwait(false);
    }

    private void MapRoutes()
    {
        m_App.MapGet(BackendRoutes.Time, (HttpContext context) => Answer(context, Answers.TimeBody));
        m_App.MapGet(BackendRoutes.Location, (HttpContext context) => Answer(context, Answers.LocationBody));

        // Still to come on this server, each beside its own request in the game:
        // the gift-code check and use, the support-data upload, the analytics form and the spreadsheet export.
    }

    private async Task Answer(HttpContext context, Func<string> body)
    {
        Interlocked.Increment(ref m_RequestCount);
        if (Answers.Delay > TimeSpan.Zero)
        {
            try
            {
                await Task.Delay(Answers.Delay, context.RequestAborted).ConfigureAwait(false);
            }
            catch (OperationCanceledException)
            {
                return;
            }
        }

        context.Response.StatusCode = Answers.Status;
        if (Answers.Status == StatusCodes.Status200OK)
        {
            context.Response.ContentType = Answers.ContentType;
            await context.Response.WriteAsync(body(), context.RequestAborted).ConfigureAwait(false);
        }
    }
}
