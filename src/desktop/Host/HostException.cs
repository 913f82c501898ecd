namespace Vexa.Desktop.Host;

/// <summary>The game cannot start here; the message is one plain sentence naming the cause.</summary>
public sealed class HostException(string message, Exception? inner = null) : Exception(message, inner);
