using System.Net;

namespace Vexa.Engine;

/// <summary>The worker side of a web request: checking the address, sending, and turning every failure into an outcome.</summary>
public sealed partial class WebRequest
{
    /// <summary>Minutes a pooled connection lives, so that a changed address of a host is picked up.</summary>
    private const int ConnectionLifetimeMinutes = 2;

    private static readonly HttpClient s_Client = new(new SocketsHttpHandler
    {
        PooledConnectionLifetime = TimeSpan.FromMinutes(ConnectionLifetimeMinutes),
        AutomaticDecompression = DecompressionMethods.All,
    })
    {
        Timeout = Timeout.InfiniteTimeSpan,
    };

    private void Send(HttpMethod method, HttpContent? body, float timeoutSeconds)
    {
        if (!Uri.TryCreate(Url, UriKind.Absolute, out var uri))
        {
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
            using (message)
            using (var response = await s_Client.SendAsync(message, HttpCompletionOption.ResponseContentRead, cancel).ConfigureAwait(false))
            {
                var code = (int)response.StatusCode;
                var text = await response.Content.ReadAsStringAsync(cancel).ConfigureAwait(false);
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
            m_Outcome = new Outcome { Error = e.Message };
        }

        if (aborted)
        {
            m_Outcome = new Outcome { Error = m_Aborted ? "Request aborted" : "Request timeout" };
        }
    }
}
