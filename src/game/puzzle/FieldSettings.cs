using System.Globalization;
using System.Reflection;

namespace Tovik;

/// <summary>Writes named public fields of a run record from text, as the editor's <c>--set NAME=VALUE</c> asks.</summary>
/// <remarks>Only numbers, switches, texts and enumerations can be set; anything else is refused by name.</remarks>
public static class FieldSettings
{
    /// <summary>The reason a setting cannot be applied to <paramref name="type"/>, or null when it can.</summary>
    public static string? Problem(Type type, string name, string value)
    {
        var field = type.GetField(name, BindingFlags.Public | BindingFlags.Instance);
        if (field is null)
        {
            return $"{type.Name} has no field \"{name}\"";
        }

        return TryParse(field.FieldType, value, out _) ? null : $"{type.Name}.{name} cannot be set to \"{value}\"";
    }

    /// <summary>Applies the settings in order; the first that cannot be applied throws, naming it.</summary>
    public static void Apply(object record, IEnumerable<KeyValuePair<string, string>> settings)
    {
        var type = record.GetType();
        foreach (var (name, value) in settings)
        {
            if (Problem(type, name, value) is { } problem)
            {
                throw new ArgumentException(problem);
            }

            var field = type.GetField(name, BindingFlags.Public | BindingFlags.Instance)!;
            TryParse(field.FieldType, value, out var parsed);
            field.SetValue(record, parsed);
        }
    }

    private static bool TryParse(Type type, string text, out object? value)
    {
        var invariant = CultureInfo.InvariantCulture;
        value = null;
        if (type == typeof(int) && int.TryParse(text, NumberStyles.Integer, invariant, out var i))
        {
            value = i;
        }
        else if (type == typeof(float) && float.TryParse(text, NumberStyles.Float, invariant, out var f))
        {
            value = f;
        }
        else if (type == typeof(bool) && bool.TryParse(text, out var b))
        {
            value = b;
        }
        else if (type == typeof(string))
        {
            value = text;
        }
        else if (type.IsEnum && Enum.TryParse(type, text, ignoreCase: true, out var e) && Enum.IsDefined(type, e))
        {
            value = e;
        }

        return value is not null;
    }
}
