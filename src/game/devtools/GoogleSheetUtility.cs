using System.Globalization;

namespace Tovik;

/// <summary>Turns spreadsheet cells into the values of a configuration record's fields.</summary>
public static partial class GoogleSheetUtility
{
    /// <summary>
    /// Converts the cell to the field's type; false only for an empty enumeration cell, which sets nothing. Numbers
    /// read the same on every device; a boolean is false when empty, "FALSE" or "0" and true for any other text.
    /// A number or enumeration cell that does not read throws a format error naming the cell.
    /// </summary>
    public static bool SetFieldValue(Type fieldType, string cell, out object? value)
    {
        value = null;
        if (fieldType == typeof(float))
        {
            value = cell.Length == 0 ? 0f : Parse(cell, fieldType, c => float.Parse(c, NumberStyles.Float, CultureInfo.InvariantCulture));
        }
        else if (fieldType == typeof(int))
        {
            value = cell.Length == 0 ? 0 : Parse(cell, fieldType, c => int.Parse(c, NumberStyles.Integer, CultureInfo.InvariantCulture));
        }
        else if (fieldType == typeof(bool))
        {
            var text = cell.Trim();
            value = text.Length > 0 && text != "0" && !text.Equals("false", StringComparison.OrdinalIgnoreCase);
        }
        else if (fieldType == typeof(string))
        {
            value = cell;
        }
        else if (fieldType.IsEnum)
        {
            var name = cell.Replace(" ", "", StringComparison.Ordinal).Trim();
            if (name.Length == 0)
            {
                return false;
            }

            value = Parse(name, fieldType, n => EnumByName(fieldType, n));
        }

        return true;
    }

    private static object EnumByName(Type enumType, string name)
    {
        foreach (var member in Enum.GetNames(enumType))
        {
            if (member.Equals(name, StringComparison.OrdinalIgnoreCase))
            {
                return Enum.Parse(enumType, member);
            }
        }

        throw new FormatException();
    }

    private static object Parse(string cell, Type fieldType, Func<string, object> read)
    {
        try
        {
            return read(cell);
        }
        catch (Exception e) when (e is FormatException or OverflowException)
        {
            throw new FormatException($"The cell \"{cell}\" does not read as {fieldType.Name}.", e);
        }
    }
}
