using System.Net.Http.Headers;
using System.Text;

namespace Vexa.Engine;

/// <summary>One HTTP request, sent at once on a worker; its answer reaches the main thread on a later frame, through a routine that yields it or a callback.</summary>
/// <remarks>An error status is a failure that keeps its code and body; a bad address fails like a lost connection, never inside the call.</remarks>
public sealed partial class WebRequest : Wait
{
    /// <summary>Seconds a request may take before it fails, unless asked otherwise.</summary>
    public const float DefaultTimeoutSeconds = 30f;

    private readonly long m_CreatedFrame;
    private readonly CancellationTokenSource m_Cancel = new();
    private readonly List<Action<WebRequest>> m_Callbacks = new(1);
    private Outcome m_Outcome = new();
    private volatile bool m_Aborted;

    private WebRequest(string method, string url)
    {
        var runtime = Runtime.Current ?? throw new InvalidOperationException("No runtime is running");
        Method = method;
        Url = url;
        m_CreatedFrame = runtime.Time.FrameCount;
        WebRequests.For(runtime).Track(this);
    }

    public string Method { get; }

    public string Url { get; }

    /// <summary>Set on the main thread, on a frame after the call, once the answer (or the failure) is in.</summary>
    public bool IsDone { get; private set; }

    /// <summary>Done with a status from 200 to 299.</summary>
    public bool IsSuccess { get; private set; }

    /// <summary>The HTTP status, or 0 when no answer came.</summary>
    public int StatusCode { get; private set; }

    /// <summary>The body of the answer, also for an error status; empty when none came.</summary>
    public string Text { get; private set; } = "";

    /// <summary>Why the request failed, or null on success.</summary>
    public string? Error { get; private set; }

    /// <summary>The worker's part, for tests that must wait until the answer has arrived.</summary>
    internal Task Worker { get; private set; } = Task.CompletedTask;

    public static WebRequest Get(string url, float timeoutSeconds = DefaultTimeoutSeconds)
    {
        var request = new WebRequest("GET", url);
        request.Send(HttpMethod.Get, null, timeoutSeconds);
        return request;
    }

    /// <summary>A POST of url-encoded form fields, in the order given.</summary>
    public static WebRequest PostForm(string url, IEnumerable<KeyValuePair<string, string>> fields, float timeoutSeconds = DefaultTimeoutSeconds)
    {
        var request = new WebRequest("POST", url);
        request.Send(HttpMethod.Post, new FormUrlEncodedContent(fields), timeoutSeconds);
        return request;
    }

    /// <summary>A POST of a raw JSON text as the body.</summary>
    public static WebRequest PostJson(string url, string json, float timeoutSeconds = DefaultTimeoutSeconds)
    {
        var request = new WebRequest("POST", url);
        var body = new StringContent(json, Encoding.UTF8);
        body.Headers.ContentType = new MediaTypeHeaderValue("application/json") { CharSet = "utf-8" };
        request.Send(HttpMethod.Post, body, timeoutSeconds);
        return request;
    }

    /// <summary>Calls back on the main thread when the request is done; at once if it already is.</summary>
    public WebRequest OnDone(Action<WebRequest> callback)
    {
        if (IsDone)
        {
            Call(callback);
        }
        else
        {
            m_Callbacks.Add(callback);
        }

        return this;
    }

    /// <summary>Gives up on the answer; the request then fails with "Request aborted".</summary>
    public void Abort()
    {
        if (!IsDone)
        {
            m_Aborted = true;
            m_Cancel.Cancel();
        }
    }

    internal override void Begin(FrameClock clock)
    {
    }

    internal override bool IsOver(FrameClock clock) => Poll(clock);

    /// <summary>Takes the worker's answer on the main thread once it is in and the call's own frame has passed.</summary>
    internal bool Poll(FrameClock clock)
    {
        if (IsDone)
        {
            return true;
        }

        if (!Worker.IsCompleted || clock.FrameCount <= m_CreatedFrame)
        {
            return false;
        }

        var outcome = m_Outcome;
        StatusCode = outcome.Status;
        Text = outcome.Text;
        Error = outcome.Error;
        IsSuccess = outcome.Error is null;
        IsDone = true;
        m_Cancel.Dispose();
        foreach (var callback in m_Callbacks)
        {
            Call(callback);
        }

        m_Callbacks.Clear();
        return true;
    }

    public override string ToString() => $"{Method} {Url}";

    private void Call(Action<WebRequest> callback)
    {
        try
        {
            callback(this);
        }
        catch (Exception e)
        {
            Log.Exception(e, this);
        }
    }

    /// <summary>What the worker found, handed over whole when its task ends.</summary>
    private sealed class Outcome
    {
        public int Status { get; init; }

        public string Text { get; init; } = "";

        public string? Error { get; init; }
    }
}
