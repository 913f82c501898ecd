/*
 * Validates the address, sends the request on a worker task and records the result as a single
 * Outcome. Send runs in the caller and either stores a failure at once or starts Exchange, which
 * reads the reply through ReadBounded. The main thread's Poll reads m_Outcome only after Worker
 * has completed, so every path must set the outcome before the task ends. Timeout and Abort share
 * one cancellation source.
 */
using System.Net;
using System.Text;

namespace Vexa.Engine;

/// <summary>The worker side of a web request: checking the address, sending, and turning every failure into an outcome.</summary>
public sealed partial class WebRequest
{
    /// <summary>Minutes a pooled connection lives, so that a changed address of a host is picked up.</summary>
    private const int ConnectionLifetimeMinutes = 2;

    /// <summary>The largest reply body a request takes; a larger one fails, so that no server can fill the game's memory.</summary>
    public const int MaxReplyBytes = 1 << 20;

    private const int ReadChunk = 16 * 1024;

    /// <summary>
    /// One client serves all requests, so they share its connection pool.
    /// </summary>
    private static readonly HttpClient s_Client = new(new SocketsHttpHandler
    {
        PooledConnectionLifetime = TimeSpan.FromMinutes(ConnectionLifetimeMinutes),
        AutomaticDecompression = DecompressionMethods.All,
    })
    {
        // The client's own limit is off because each request sets its own through m_Cancel; the
        // default of 100 seconds would cut longer ones short.
        Timeout = Timeout.InfiniteTimeSpan,
    };

    private void Send(HttpMethod method, HttpContent? body, float timeoutSeconds)
    {
        if (!Uri.TryCreate(Url, UriKind.Absolute, out var uri))
        {
            // No message has taken ownership of the body yet, so it is disposed here. Worker stays
            // the completed task it began as, and Poll delivers this failure on a later frame.
            body?.Dispose();
            m_Outcome = new Outcome { Error = $"Cannot resolve destination host: malformed address \"{Url}\"" };
            return;
        }

        if (uri.Scheme != Uri.UriSchemeHttp && uri.Scheme != Uri.UriSchemeHttps)
        {
            body?.Dispose();
            m_Outcome = new Outcome { Error = $"Unsupported protocol \"{uri.Scheme}\" in \"{Url}\"" };
            return;
        }

        var message = new HttpRequestMessage(method, uri) { Content = body };
        // Zero, negative, infinite or NaN seconds mean no timeout at all.
        if (float.IsFinite(timeoutSeconds) && timeoutSeconds > 0f)
        {
            m_Cancel.CancelAfter(TimeSpan.FromSeconds(timeoutSeconds));
        }

        Worker = Task.Run(() => Exchange(message, m_Cancel.Token));
    }

    private async Task Exchange(HttpRequestMessage message, CancellationToken cancel)
    {
        var aborted = false;
        try
        {
            // Returning once the headers are in leaves the body unread, so ReadBounded can stop
            // early instead of the client buffering it whole. Disposing the message also disposes
            // its body.
            using (message)
            using (var response = await s_Client.SendAsync(message, HttpCompletionOption.ResponseHeadersRead, cancel).ConfigureAwait(false))
            {
                var code = (int)response.StatusCode;
                if (await ReadBounded(response.Content, cancel).ConfigureAwait(false) is not { } text)
                {
                    m_Outcome = new Outcome { Status = code, Error = $"Reply too large: more than {MaxReplyBytes} bytes" };
                    return;
                }

                // An error status keeps its text, and the non-null Error is what makes Poll report
                // failure. TrimEnd drops the space left when the reason phrase is empty.
                m_Outcome = new Outcome
                {
                    Status = code,
                    Text = text,
                    Error = response.IsSuccessStatusCode ? null : $"HTTP/1.1 {code} {response.ReasonPhrase}".TrimEnd(),
                };
            }
        }
        catch (OperationCanceledException)
        {
            aborted = true;
        }
        catch (HttpRequestException e)
        {
            m_Outcome = new Outcome { Error = $"Cannot connect to destination host: {e.Message}" };
        }
        catch (Exception e)
        {
            // Anything else also becomes an outcome, since Poll checks only that the task has
            // completed and would not notice a faulted one.
            m_Outcome = new Outcome { Error = e.Message };
        }

        if (aborted)
        {
            // Both causes cancel the same token; Abort sets m_Aborted before cancelling, so the
            // flag tells them apart.
            m_Outcome = new Outcome { Error = m_Aborted ? "Request aborted" : "Request timeout" };
        }
    }

    /// <summary>The body as text, or null when it runs past <see cref="MaxReplyBytes"/>.</summary>
    private static async Task<string?> ReadBounded(HttpContent content, CancellationToken cancel)
    {
        // A declared length over the limit fails before any reading. A missing length is null,
        // which compares as false, so the loop below has to enforce the limit itself.
        if (content.Headers.ContentLength > MaxReplyBytes)
        {
            return null;
        }

        await using var stream = await content.ReadAsStreamAsync(cancel).ConfigureAwait(false);
        using var body = new MemoryStream();
        var chunk = new byte[ReadChunk];
        int read;
        while ((read = await stream.ReadAsync(chunk, cancel).ConfigureAwait(false)) > 0)
        {
            // Checked before writing, so the buffer never exceeds the limit: exactly 1,048,576
            // bytes pass, one more fails.
            if (body.Length + read > MaxReplyBytes)
            {
                return null;
            }

            body.Write(chunk, 0, read);
        }

        // GetBuffer avoids a copy but may be longer than the data, hence the explicit length.
        return EncodingOf(content).GetString(body.GetBuffer(), 0, (int)body.Length);
    }

    /// <summary>The reply's own character set, or UTF-8 when it names none or one this runtime lacks.</summary>
    private static Encoding EncodingOf(HttpContent content)
    {
        try
        {
            // The header may carry the name in quotes, which GetEncoding would not recognise.
            return content.Headers.ContentType?.CharSet is { Length: > 0 } charset ? Encoding.GetEncoding(charset.Trim('"')) : Encoding.UTF8;
        }
        catch (ArgumentException)
        {
            // GetEncoding throws this for a name it does not know.
            return Encoding.UTF8;
        }
    }
}
