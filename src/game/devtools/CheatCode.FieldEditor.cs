using System.Globalization;
using System.Reflection;

namespace _TovikModules;

/// <summary>The field editor: an entry for each simple public field of an object, and a button that hides or shows them.</summary>
public sealed partial class CheatCode
{
    /// <summary>Adds the toggle button of <paramref name="className"/> and one entry per bool, number or text field of the object.</summary>
    public void AddCheatCodeFromObject(string className, object classObj, Action onChange)
    {
        AddCheatCodeButton("Toggle " + className + " Params", entry =>
        {
            var shown = ToggleClassParam(className);
            entry.buttonText = string.Format(CultureInfo.InvariantCulture, "Toggle {0} Params: {1}", className, shown);
        });

        foreach (var field in classObj.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance))
        {
            if (field.FieldType == typeof(bool))
            {
                AddCheatCodeButton(BoolText(className, field, classObj), entry =>
                {
                    field.SetValue(classObj, !(bool)field.GetValue(classObj)!);
                    entry.buttonText = BoolText(className, field, classObj);
                    onChange();
                });
            }
            else if (IsEditable(field.FieldType))
            {
                var current = Convert.ToString(field.GetValue(classObj), CultureInfo.InvariantCulture) ?? "";
                AddCheatCodeButtonWithInput(className + "/" + field.Name, entry =>
                {
                    field.SetValue(classObj, Parse(field.FieldType, entry.inputParams[0].Text));
                    onChange();
                }, new InputParam("", current));
            }
        }
    }

    /// <summary>Shows the class's hidden entries again at the end of the list (true), or hides them all (false).</summary>
    public bool ToggleClassParam(string className)
    {
        if (dictionaryCheatCodeFromObject.TryGetValue(className, out var kept) && kept.Count > 0)
        {
            m_CheatCodeParamList.AddRange(kept);
            kept.Clear();
            return true;
        }

        var prefix = className + "/";
        var hidden = m_CheatCodeParamList.FindAll(e => e.buttonText.StartsWith(prefix, StringComparison.Ordinal));
        m_CheatCodeParamList.RemoveAll(e => e.buttonText.StartsWith(prefix, StringComparison.Ordinal));
        dictionaryCheatCodeFromObject[className] = hidden;
        return false;
    }

    private static string BoolText(string className, FieldInfo field, object classObj) =>
        string.Format(CultureInfo.InvariantCulture, "{0}/{1}: {2}", className, field.Name, field.GetValue(classObj));

    private static bool IsEditable(Type type) =>
        type == typeof(int) || type == typeof(long) || type == typeof(float) || type == typeof(double) || type == typeof(string);

    /// <summary>The text as the field's type; text that does not parse fails the entry and leaves the field as it was.</summary>
    private static object Parse(Type type, string text)
    {
        var invariant = CultureInfo.InvariantCulture;
        return type == typeof(int) ? int.Parse(text, NumberStyles.Integer, invariant)
            : type == typeof(long) ? long.Parse(text, NumberStyles.Integer, invariant)
            : type == typeof(float) ? float.Parse(text, NumberStyles.Float, invariant)
            : type == typeof(double) ? double.Parse(text, NumberStyles.Float, invariant)
            : text;
    }
}
