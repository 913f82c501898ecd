using System.Collections;
using System.Reflection;
using Newtonsoft.Json;
using Vexa.Engine;

namespace Tovik;

/// <summary>The import: a list of a configuration record replaced by one element per spreadsheet row, columns matched to fields by header.</summary>
public static partial class GoogleSheetUtility
{
    public const string EmptySheetError = "The sheet has no header row, so nothing was imported";

    /// <summary>
    /// Replaces the record's list (<paramref name="listToParse"/>'s field, else its first list field) with the rows after
    /// the header, which it takes off <paramref name="csvData"/>. A row blank in every matched column adds nothing. A
    /// cell that does not read leaves the old list in place; only a finished import calls back and is saved.
    /// </summary>
    public static void ParseCSVToScriptableObject(List<List<string>> csvData, object scriptableObject, Action<bool>? onLoadComplete, IList? listToParse)
    {
        var target = TargetField(scriptableObject, listToParse);
        if (target is null)
        {
            return;
        }

        var name = scriptableObject.GetType().Name;
        if (csvData.Count == 0)
        {
            Log.Error($"{name}: {EmptySheetError}");
            return;
        }

        var elementType = target.FieldType.GetGenericArguments()[0];
        var oldList = target.GetValue(scriptableObject) as IList;
        var newList = (IList)Activator.CreateInstance(target.FieldType)!;
        var header = csvData[0];
        csvData.RemoveAt(0);
        var columns = header.Select(cell => ColumnField(elementType, cell)).ToArray();
        for (var r = 0; r < csvData.Count; r++)
        {
            try
            {
                if (ReadRow(elementType, columns, csvData[r]) is { } element)
                {
                    newList.Add(element);
                }
            }
            catch (FormatException e)
            {
                // Row numbers count as the sheet does: the header is row 1.
                Log.Error($"{name}: row {r + 2}: {e.Message.TrimEnd('.')}; the import was abandoned and the old list kept");
                return;
            }
        }

        onLoadComplete?.Invoke(true);
        Log.Info(string.Format(System.Globalization.CultureInfo.InvariantCulture, "{0} Change Count: {1}", name, CalculateChange(oldList, newList)));
        target.SetValue(scriptableObject, newList);
        SetDirty(scriptableObject);
    }

    /// <summary>How many elements differ: the difference in length plus the places where the stored forms differ.</summary>
    public static int CalculateChange(IList? originalList, IList? newList)
    {
        if (originalList is null || newList is null)
        {
            return Math.Max(originalList?.Count ?? 0, newList?.Count ?? 0);
        }

        var shorter = Math.Min(originalList.Count, newList.Count);
        var changes = Math.Abs(originalList.Count - newList.Count);
        for (var i = 0; i < shorter; i++)
        {
            if (JsonConvert.SerializeObject(originalList[i]) != JsonConvert.SerializeObject(newList[i]))
            {
                changes++;
            }
        }

        return changes;
    }

    private static FieldInfo? TargetField(object record, IList? listToParse)
    {
        foreach (var field in record.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance))
        {
            if (listToParse is not null ? ReferenceEquals(field.GetValue(record), listToParse) : IsList(field.FieldType))
            {
                return IsList(field.FieldType) ? field : null;
            }
        }

        return null;
    }

    private static bool IsList(Type type) => type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>);

    /// <summary>The element's field that a header names: its first note in brackets and every space dropped, in any case.</summary>
    private static FieldInfo? ColumnField(Type elementType, string headerCell)
    {
        var key = StringHelper.RemoveBetweenParenthesis(headerCell).Replace(" ", "", StringComparison.Ordinal).Trim().ToLowerInvariant();
        return elementType.GetFields(BindingFlags.Public | BindingFlags.Instance).FirstOrDefault(f => f.Name.ToLowerInvariant() == key);
    }

    /// <summary>The row's element, or null when every matched cell is blank.</summary>
    /// <exception cref="FormatException">A number or enumeration cell does not read.</exception>
    private static object? ReadRow(Type elementType, FieldInfo?[] columns, List<string> row)
    {
        var element = Activator.CreateInstance(elementType)!;
        var blank = true;
        for (var i = 0; i < columns.Length; i++)
        {
            if (columns[i] is not { } field)
            {
                continue;
            }

            var cell = i < row.Count ? row[i] : "";
            blank &= string.IsNullOrWhiteSpace(cell);
            if (IsList(field.FieldType))
            {
                var list = field.GetValue(element) as IList ?? (IList)Activator.CreateInstance(field.FieldType)!;
                if (SetFieldValue(field.FieldType.GetGenericArguments()[0], cell, out var item))
                {
                    list.Add(item);
                }

                field.SetValue(element, list);
            }
            else if (SetFieldValue(field.FieldType, cell, out var value))
            {
                field.SetValue(element, value);
            }
        }

        return blank ? null : element;
    }
}
