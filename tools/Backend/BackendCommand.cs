using System.CommandLine;

namespace Vexa.Tools.Backend;

/// <summary><c>dev.sh backend</c>: the local stand-in for the maker's servers, on loopback until stopped.</summary>
internal static class BackendCommand
{
    private const string GarbageBody = "<html>\u00ff{not an answer";

    public static Command Build()
    {
        var port = new Option<int>("--port") { Description = "The port on 127.0.0.1", DefaultValueFactory = _ => BackendServer.DefaultPort };
        var delay = new Option<double>("--delay") { Description = "Seconds to hold every answer, to play a slow server" };
        var status = new Option<int>("--status") { Description = "Answer every request with this HTTP status", DefaultValueFactory = _ => 200 };
        var garbage = new Option<bool>("--garbage") { Description = "Answer text that neither service can read" };
        var command = new Command("backend", "The local stand-in for the maker's servers, on loopback (see content/config/local-backend.json)")
        {
            port, delay, status, garbage,
        };
        command.SetAction(parsed => Run(parsed.GetValue(port), Answers(parsed.GetValue(delay), parsed.GetValue(status), parsed.GetValue(garbage))));
        return command;
    }

    private static BackendAnswers Answers(double delaySeconds, int status, bool garbage)
    {
        var answers = new BackendAnswers { Delay = TimeSpan.FromSeconds(Math.Max(0, delaySeconds)), Status = status };
        if (garbage)
        {
            answers.TimeBody = static () => GarbageBody;
            answers.LocationBody = static () => GarbageBody;
        }

        return answers;
    }

    private static int Run(int port, BackendAnswers answers)
    {
        using var stop = new CancellationTokenSource();
        Console.CancelKeyPress += (_, e) =>
        {
            e.Cancel = true;
            stop.Cancel();
        };

        try
        {
            var server = BackendServer.StartAsync(port, answers).GetAwaiter().GetResult();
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
