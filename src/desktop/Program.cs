using Vexa.Desktop.Host;

namespace Vexa.Desktop;

/// <summary>Starts the game in a native window.</summary>
public static class Program
{
    public static int Main(string[] args) => LaunchCommand.Run(args, options => GameHost.Run(options));
}
