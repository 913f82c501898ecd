namespace Vexa.Engine;

/// <summary>The data folder cannot be used; the message is one plain sentence for the player.</summary>
public sealed class DataFolderException(string message, Exception? inner = null) : Exception(message, inner);
