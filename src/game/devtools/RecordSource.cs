namespace Tovik;

/// <summary>Where a configuration record was read from: a content file, the member path inside it, and which of the record's fields it holds when not the whole record.</summary>
/// <param name="FilePath">The content file.</param>
/// <param name="MemberPath">Member names from the file's top object down to the record's place, joined with dots; empty for the whole file.</param>
/// <param name="Field">The record's field that the place holds (a file that is one list of the record), or null when it holds the whole record.</param>
public sealed record RecordSource(string FilePath, string MemberPath, string? Field = null);
