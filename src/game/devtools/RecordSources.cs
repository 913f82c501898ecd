using System.Runtime.CompilerServices;

namespace Tovik;

/// <summary>Which content file each loaded configuration record came from, told by the code that reads it, so that the editor can write it back.</summary>
public static class RecordSources
{
    private static ConditionalWeakTable<object, RecordSource> s_Sources = new();

    /// <summary>Notes the record's file; a record read again is noted again, the later place replacing the earlier.</summary>
    public static T Remember<T>(T record, RecordSource source) where T : class
    {
        s_Sources.AddOrUpdate(record, source);
        return record;
    }

    public static RecordSource? Of(object record) => s_Sources.TryGetValue(record, out var source) ? source : null;

    /// <summary>Forgets every record, as at program start.</summary>
    internal static void ResetForTests() => s_Sources = new();
}
