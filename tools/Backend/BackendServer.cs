using System.Net;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Hosting.Server;
using Microsoft.AspNetCore.Hosting.Server.Features;
using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;
using Microsoft.Extensions.Logging;
using Vexa.Engine;

namespace Vexa.Tools.Backend;

/// <summary>The local stand-in for the maker's servers: an HTTP server on loopback that answers as they do.</summary>
public sealed partial class BackendServer : IAsyncDisposable
{
    /// <summary>The port that the ready overlay file points the game at.</summary>
    public const int DefaultPort = 5180;

    private const string PlainText = "text/plain; charset=utf-8";

    private readonly WebApplication m_App;
    private int m_RequestCount;

    private BackendServer(WebApplication app, BackendAnswers answers, BackendStore store)
    {
        m_App = app;
        Answers = answers;
        Store = store;
    }

    /// <summary>What the server answers; tests change it to play a slow or broken server.</summary>
    public BackendAnswers Answers { get; }

    /// <summary>What the server has been sent and kept.</summary>
    public BackendStore Store { get; }

    /// <summary>The address the server listens on, with the port it was given.</summary>
    public string BaseUrl => m_App.Services.GetRequiredService<IServer>().Features.Get<IServerAddressesFeature>()!.Addresses.First();

    /// <summary>How many requests of the served paths have come in.</summary>
    public int RequestCount => m_RequestCount;

    /// <summary>Starts listening on 127.0.0.1; port 0 takes any free port. What clients send is kept under dataFolder (default: the data folder's "backend").</summary>
    public static async Task<BackendServer> StartAsync(int port, BackendAnswers? answers = null, string? dataFolder = null)
    {
        var store = new BackendStore(dataFolder ?? Path.Combine(AppInfo.DataPath, "backend"));
        var builder = WebApplication.CreateSlimBuilder();
        builder.Logging.ClearProviders();
        builder.WebHost.ConfigureKestrel(k => k.Listen(IPAddress.Loopback, port));
        var app = builder.Build();
        var server = new BackendServer(app, answers ?? new BackendAnswers(), store);
        server.MapRoutes();
        try
        {
            await app.StartAsync().ConfigureAwait(false);
        }
        catch
        {
            store.Dispose();
            await app.DisposeAsync().ConfigureAwait(false);
            throw;
        }

        return server;
    }

    public Task WaitForShutdownAsync(CancellationToken cancel) => m_App.WaitForShutdownAsync(cancel);

    public async ValueTask DisposeAsync()
    {
        await m_App.StopAsync().ConfigureAwait(false);
        await m_App.DisposeAsync().ConfigureAwait(false);
        Store.Dispose();
    }

    private void MapRoutes()
    {
        m_App.MapGet(BackendRoutes.Time, (HttpContext context) => Answer(context, TimeNow));
        m_App.MapGet(BackendRoutes.Location, (HttpContext context) => Answer(context, LocationOf));
        m_App.MapGet(BackendRoutes.GiftCodeCheck, (HttpContext context) => Answer(context, CheckGiftCode));
        m_App.MapGet(BackendRoutes.GiftCodeUse, (HttpContext context) => Answer(context, UseGiftCode));
        m_App.MapPost(BackendRoutes.SupportUpload, (HttpContext context) => Answer(context, TakeSupportUpload));
        m_App.MapPost(BackendRoutes.Paste, (HttpContext context) => Answer(context, TakePaste));
        m_App.MapPost(BackendRoutes.AnalyticsForm, (HttpContext context) => Answer(context, TakeAnalyticsForm));
        m_App.MapPost(BackendRoutes.SheetRows, (HttpContext context) => Answer(context, SheetRows));
    }

    private Task<Reply> TimeNow(HttpContext context) => Task.FromResult(Reply.Ok(Answers.TimeBody()));

    private Task<Reply> LocationOf(HttpContext context) => Task.FromResult(Reply.Ok(Answers.LocationBody()));

    /// <summary>Plays the slow, failing or garbled server first; only then does the route look at the request.</summary>
    private async Task Answer(HttpContext context, Func<HttpContext, Task<Reply>> route)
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

        var reply = Answers.Status != StatusCodes.Status200OK ? new Reply(Answers.Status, Answers.StatusBody)
            : Answers.Garbled ? Reply.Ok(BackendAnswers.GarbageBody)
            : await route(context).ConfigureAwait(false);
        context.Response.StatusCode = reply.Status;
        if (reply.Text.Length > 0)
        {
            context.Response.ContentType = reply.ContentType ?? (reply.Status == StatusCodes.Status200OK ? Answers.ContentType : PlainText);
            await context.Response.WriteAsync(reply.Text, context.RequestAborted).ConfigureAwait(false);
        }
    }

    /// <summary>One answer: its status, body and, when not the server's usual, its content type.</summary>
    private readonly record struct Reply(int Status, string Text, string? ContentType = null)
    {
        public static Reply Ok(string text, string? contentType = null) => new(StatusCodes.Status200OK, text, contentType);

        public static Reply Refused(string why) => new(StatusCodes.Status400BadRequest, why);

        public static Reply TooLarge(int maxBytes) => new(StatusCodes.Status413PayloadTooLarge, $"The request is longer than {maxBytes} bytes");

        public static Reply NotAForm => new(StatusCodes.Status415UnsupportedMediaType, "The request must be a url-encoded form");

        public static Reply Full => new(StatusCodes.Status507InsufficientStorage, "The server keeps no more of these");

        public static Reply WrongKey => new(StatusCodes.Status401Unauthorized, "The key does not match");
    }
}
