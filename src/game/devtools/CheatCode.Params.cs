using System.Numerics;
using Vexa.Engine;

namespace _TovikModules;

/// <summary>The records of one menu entry: its kind, label, action, inputs and dropdown.</summary>
public sealed partial class CheatCode
{
    /// <summary>One entry of the menu; its label is its identity.</summary>
    public sealed class CheatCodeParam
    {
        public CheatCodeType type;
        public Action<CheatCodeParam>? action;
        public string buttonText = "";
        public List<InputParam> inputParams = [];
        public DropdownParam dropdownParam = new();

        /// <summary>Kept with the entry for whoever added it; the menu never reads them.</summary>
        public List<object> extraParameters = [];
    }

    /// <summary>One text input of an entry: its label and, while editing, the field's text.</summary>
    public sealed class InputParam
    {
        public string label = "";
        public object value = "";

        public InputParam()
        {
        }

        public InputParam(string label, object value)
        {
            this.label = label;
            this.value = value;
        }

        /// <summary>The field's text as the action reads it.</summary>
        public string Text => Convert.ToString(value, System.Globalization.CultureInfo.InvariantCulture) ?? "";
    }

    /// <summary>The dropdown of an entry: its options, the chosen one, and whether its list is open.</summary>
    public sealed class DropdownParam
    {
        public int value;
        public List<string> options = [];
        public bool isShowOption;
        public Vector2 scrollViewVector;
        public Rect dropdownRect;

        public string selected => value >= 0 && value < options.Count ? options[value] : "";
    }
}
