using System.CommandLine;

namespace Vexa.Tools.Backend;

/// <summary><c>dev.sh backend</c>: the local stand-in for the maker's servers, on loopback until stopped.</summary>
internal static class BackendCommand
{
    public static Command Build()
    {
        var port = new Option<int>("--port") { Description = "The port on 127.0.0.1", DefaultValueFactory = _ => BackendServer.DefaultPort };
        var command = new Command("backend", "The local stand-in for the maker's servers, on loopback (see content/config/local-backend.json)") { port };
        command.SetAction(parsed => Run(parsed.GetValue(port)));
        return command;
    }

    private static int Run(int port)
    {
        using var stop = new CancellationTokenSource();
        Console.CancelKeyPress += (_, e) =>
        {
            e.Cancel = true;
            stop.Cancel();
        };

        try
        {
            var server = BackendServer.StartAsync(port).GetAwaiter().GetResult();
            Console.WriteLine($"Listening on {server.BaseUrl}; play with ./run.sh --config content/config/local-backend.json");
            server.WaitForShutdownAsync(stop.Token).GetAwaiter().GetResult();
            server.DisposeAsync().AsTask().GetAwaiter().GetResult();
            return 0;
        }
        catch (IOException e)
        {
            Console.Error.WriteLine($"The server cannot listen on port {port}: {e.Message}");
            return 1;
        }
    }
}
