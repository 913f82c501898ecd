/*
 * Turns command-line options into a loopback server that runs until it is told to stop. Build
 * declares the options and hands Run the port, the folder and a factory for the answers. Run then
 * starts the server, prints its address, blocks on it and disposes it, returning 0 after a normal
 * stop and 1 after a caught failure.
 */
using System.CommandLine;
using Tovik;

namespace Vexa.Tools.Backend;

/// <summary><c>dev.sh backend</c>: the local stand-in for the maker's servers, on loopback until stopped.</summary>
internal static class BackendCommand
{
    public static Command Build()
    {
        var port = new Option<int>("--port") { Description = "The port on 127.0.0.1", DefaultValueFactory = _ => BackendServer.DefaultPort };
        var delay = new Option<double>("--delay") { Description = "Seconds to hold every answer, to play a slow server" };
        var status = new Option<int>("--status") { Description = "Answer every request with this HTTP status", DefaultValueFactory = _ => 200 };
        var garbage = new Option<bool>("--garbage") { Description = "Answer text that no client can read" };
        var data = new Option<string?>("--data") { Description = "Keep the uploads and analytics forms it is sent in this folder (default: a throw-away one)" };
        var command = new Command("backend", "The local stand-in for the maker's servers, on loopback (see content/config/local-backend.json)")
        {
            port, delay, status, garbage, data,
        };
        // A negative delay counts as 0, and a status other than 200 wins over garbage: --status
        // 503 --garbage answers 503 with an empty body.
        command.SetAction(parsed => Run(
            parsed.GetValue(port),
            parsed.GetValue(data),
            () => new BackendAnswers
            {
                Delay = TimeSpan.FromSeconds(Math.Max(0, parsed.GetValue(delay))),
                Status = parsed.GetValue(status),
                Garbled = parsed.GetValue(garbage),
            }));
        return command;
    }

    private static int Run(int port, string? dataFolder, Func<BackendAnswers> answers)
    {
        using var stop = new CancellationTokenSource();
        Console.CancelKeyPress += (_, e) =>
        {
            // Keeps Ctrl+C from ending the process at once, so the wait below returns and the
            // server is still disposed.
            e.Cancel = true;
            stop.Cancel();
        };

        try
        {
            // The factory runs inside the try because building the answers loads the gift codes,
            // which can throw ContentException; GetResult rethrows the original exception, not an
            // AggregateException, so the catches match.
            var server = BackendServer.StartAsync(port, answers(), dataFolder).GetAwaiter().GetResult();
            Console.WriteLine($"Listening on {server.BaseUrl}, keeping what it is sent in {server.Store.Folder}; play with ./run.sh --config content/config/local-backend.json");
            server.WaitForShutdownAsync(stop.Token).GetAwaiter().GetResult();
            server.DisposeAsync().AsTask().GetAwaiter().GetResult();
            return 0;
        }
        catch (ContentException e)
        {
            Console.Error.WriteLine(e.Message);
            return 1;
        }
        catch (IOException e)
        {
            Console.Error.WriteLine($"The server cannot listen on port {port}: {e.Message}");
            return 1;
        }
    }
}
