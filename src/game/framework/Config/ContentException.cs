namespace Tovik;

/// <summary>A designer file that cannot be used; the message names the file and, where known, the line.</summary>
public sealed class ContentException(string message, Exception? inner = null) : Exception(message, inner);
