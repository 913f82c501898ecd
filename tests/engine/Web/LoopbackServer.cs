/*
 * Gives web request tests a real HTTP peer without leaving the machine. The constructor starts
 * listening and launches AcceptAll, which hands each connection to its own Answer task; Answer
 * parses the request through ReadRequest and picks a reply by path. Tests build addresses with Url
 * and dispose the server at the end, which cancels the shared m_Stop token that both the accept
 * loop and held connections wait on.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Vexa.Tests.Engine.Web;

/// <summary>A tiny HTTP server on 127.0.0.1 for one test: it echoes what it was sent, or answers a fixed status.</summary>
internal sealed class LoopbackServer : IDisposable
{
    /// <summary>
    /// Port 0 lets the system choose a free port, so several servers can run side by side.
    /// </summary>
    private readonly TcpListener m_Listener = new(IPAddress.Loopback, 0);
    private readonly CancellationTokenSource m_Stop = new();
    private readonly Task m_Loop;

    public LoopbackServer()
    {
        // Must come before the loop and before Url: accepting needs a started listener, and the
        // chosen port is known once it is bound.
        m_Listener.Start();
        m_Loop = Task.Run(AcceptAll);
    }

    public string Url(string path) => $"http://127.0.0.1:{((IPEndPoint)m_Listener.LocalEndpoint).Port}{path}";

    public void Dispose()
    {
        // Cancelling first releases pending waits. The token source is disposed last because the
        // accept loop still reads it while shutting down.
        m_Stop.Cancel();
        m_Listener.Stop();
        m_Loop.Wait(TimeSpan.FromSeconds(5));
        m_Stop.Dispose();
    }

    private async Task AcceptAll()
    {
        while (!m_Stop.IsCancellationRequested)
        {
            TcpClient client;
            try
            {
                client = await m_Listener.AcceptTcpClientAsync(m_Stop.Token);
            }
            catch (Exception)
            {
                // Cancellation and a stopped listener both surface as exceptions here, and either
                // one ends the loop.
                return;
            }

            // Not awaited, so a connection held by /silent does not keep others from being
            // accepted.
            _ = Task.Run(() => Answer(client));
        }
    }

    private async Task Answer(TcpClient client)
    {
        using (client)
        {
            var stream = client.GetStream();
            var (method, path, contentType, body) = await ReadRequest(stream);
            if (path == "/silent")
            {
                // Holds the connection open until the server stops, so that the caller's timeout decides.
                try
                {
                    await Task.Delay(Timeout.Infinite, m_Stop.Token);
                }
                catch (OperationCanceledException)
                {
                }

                return;
            }

            // /full is exactly at the client's size limit and /huge one byte over, so the pair
            // tests both sides of the boundary. Unlisted paths echo the request.
            var (status, reason, text) = path switch
            {
                "/missing" => (404, "Not Found", "nothing here"),
                "/time" => (200, "OK", "1767000000"),
                "/full" => (200, "OK", new string('x', Vexa.Engine.WebRequest.MaxReplyBytes)),
                "/huge" => (200, "OK", new string('x', Vexa.Engine.WebRequest.MaxReplyBytes + 1)),
                _ => (200, "OK", $"{method} {path} {contentType}\n{body}"),
            };
            // Encoded before the header is built, because Content-Length counts bytes, not
            // characters.
            var payload = Encoding.UTF8.GetBytes(text);
            var head = $"HTTP/1.1 {status} {reason}\r\nContent-Type: text/plain; charset=utf-8\r\nContent-Length: {payload.Length}\r\nConnection: close\r\n\r\n";
            await stream.WriteAsync(Encoding.ASCII.GetBytes(head));
            await stream.WriteAsync(payload);
        }
    }

    private static async Task<(string Method, string Path, string ContentType, string Body)> ReadRequest(NetworkStream stream)
    {
        var buffer = new List<byte>();
        var one = new byte[1];
        // Reading one byte at a time stops exactly at the blank line, so no part of the body is
        // swallowed with the headers. A closed connection also ends the loop.
        while (!EndsWithBlankLine(buffer) && await stream.ReadAsync(one) == 1)
        {
            buffer.Add(one[0]);
        }

        var lines = Encoding.ASCII.GetString(buffer.ToArray()).Split("\r\n");
        var first = lines[0].Split(' ');
        var length = 0;
        // Shows up in the echo when the request has no Content-Type; likewise a missing
        // Content-Length leaves length at 0 and the body empty.
        var contentType = "-";
        foreach (var line in lines)
        {
            var colon = line.IndexOf(':');
            // Skips lines without a header name, such as the empty ones that Split leaves at the
            // end.
            if (colon <= 0)
            {
                continue;
            }

            var name = line[..colon].Trim();
            var value = line[(colon + 1)..].Trim();
            if (name.Equals("Content-Length", StringComparison.OrdinalIgnoreCase))
            {
                length = int.Parse(value, System.Globalization.CultureInfo.InvariantCulture);
            }
            else if (name.Equals("Content-Type", StringComparison.OrdinalIgnoreCase))
            {
                contentType = value;
            }
        }

        var body = new byte[length];
        var read = 0;
        while (read < length)
        {
            // One read may return fewer bytes than asked for, so it repeats until length is
            // reached; 0 means that the peer has closed.
            var n = await stream.ReadAsync(body.AsMemory(read));
            if (n == 0)
            {
                break;
            }

            read += n;
        }

        return (first[0], first.Length > 1 ? first[1] : "/", contentType, Encoding.UTF8.GetString(body, 0, read));
    }

    private static bool EndsWithBlankLine(List<byte> b) =>
        b.Count >= 4 && b[^4] == '\r' && b[^3] == '\n' && b[^2] == '\r' && b[^1] == '\n';
}
