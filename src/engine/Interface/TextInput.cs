using System.Globalization;
using System.Numerics;
using System.Text;

namespace Vexa.Engine;

/// <summary>What a text field accepts.</summary>
public enum InputContentType
{
    Standard,

    /// <summary>Digits, with a minus sign first.</summary>
    IntegerNumber,

    /// <summary>Digits and one decimal point, with a minus sign first.</summary>
    DecimalNumber,
}

/// <summary>A one-line text field: focused by a click, typed into from the keyboard, submitted with enter.</summary>
public sealed class TextInput : Behaviour, IPointerClickHandler
{
    /// <summary>Seconds the caret shows and then hides.</summary>
    public const float CaretBlink = 0.53f;

    /// <summary>The caret's width in logical pixels.</summary>
    public const float CaretWidth = 4f;

    private readonly StringBuilder m_Value = new();
    private float m_Blink;
    private bool m_FocusedThisFrame;

    /// <summary>The text that shows what is typed; set by the builder.</summary>
    public Text? TextComponent { get; set; }

    /// <summary>Shown while the field is empty.</summary>
    public Text? Placeholder { get; set; }

    /// <summary>The blinking bar at the end of the text: a child of the text, placed by the field.</summary>
    public Image? Caret { get; set; }

    /// <summary>The most characters the field takes; 0 for no limit.</summary>
    public int CharacterLimit { get; set; }

    public InputContentType ContentType { get; set; }

    public bool Interactable { get; set; } = true;

    public bool IsFocused { get; private set; }

    public string Value
    {
        get => m_Value.ToString();
        set
        {
            m_Value.Clear();
            foreach (var c in value)
            {
                Accept(c);
            }

            Refresh();
        }
    }

    public InterfaceEvent<string> OnValueChanged { get; } = new();

    /// <summary>Raised with the text when enter is pressed.</summary>
    public InterfaceEvent<string> OnSubmit { get; } = new();

    /// <summary>Raised with the text whenever the field loses focus (enter or a click elsewhere).</summary>
    public InterfaceEvent<string> OnEndEdit { get; } = new();

    public void OnPointerClick(PointerEvent e)
    {
        if (Interactable && CanvasGroup.AllowsInteraction(SceneObject))
        {
            Focus();
        }
    }

    public void Focus()
    {
        if (IsFocused)
        {
            return;
        }

        IsFocused = true;
        SceneObject.Runtime.Input.TextFocus = this;
        m_FocusedThisFrame = true;
        m_Blink = 0f;
        Refresh();
    }

    public void Unfocus()
    {
        if (!IsFocused)
        {
            return;
        }

        IsFocused = false;
        var input = SceneObject.Runtime.Input;
        if (input.TextFocus == this)
        {
            input.TextFocus = null;
        }

        Refresh();
        OnEndEdit.Invoke(Value);
    }

    protected internal override void Start() => Refresh();

    protected internal override void OnDisable()
    {
        if (IsFocused)
        {
            Unfocus();
        }
    }

    protected internal override void Update()
    {
        var runtime = SceneObject.Runtime;
        var input = runtime.Input;
        if (IsFocused && !m_FocusedThisFrame && input.PointerPressedThisFrame && !IsMine(runtime.Pointer.PressHit))
        {
            Unfocus();
        }

        m_FocusedThisFrame = false;
        if (!IsFocused)
        {
            return;
        }

        var changed = false;
        foreach (var c in input.Typed)
        {
            changed |= Accept(c);
        }

        if (input.GetKeyDown(Key.Backspace) && m_Value.Length > 0)
        {
            m_Value.Length--;
            changed = true;
        }

        if (changed)
        {
            m_Blink = 0f;
            Refresh();
            OnValueChanged.Invoke(Value);
        }

        if (input.GetKeyDown(Key.Enter))
        {
            OnSubmit.Invoke(Value);
            Unfocus();
            return;
        }

        m_Blink += runtime.Time.UnscaledDeltaTime;
        PlaceCaret();
    }

    private bool IsMine(SceneObject? hit) => hit is not null && hit.Transform.IsChildOf(Transform);

    /// <summary>Adds a character when the content type and the limit allow it.</summary>
    private bool Accept(char c)
    {
        if (char.IsControl(c) || (CharacterLimit > 0 && m_Value.Length >= CharacterLimit))
        {
            return false;
        }

        var ok = ContentType switch
        {
            InputContentType.IntegerNumber => char.IsAsciiDigit(c) || (c == '-' && m_Value.Length == 0),
            InputContentType.DecimalNumber => char.IsAsciiDigit(c) || (c == '-' && m_Value.Length == 0) || (c == '.' && !Value.Contains('.')),
            _ => true,
        };

        if (ok)
        {
            m_Value.Append(c);
        }

        return ok;
    }

    private void Refresh()
    {
        var value = Value;
        if (TextComponent is { } text)
        {
            text.RichText = false;
            text.Value = value;
        }

        Placeholder?.SceneObject.SetActive(value.Length == 0);
        PlaceCaret();
    }

    private void PlaceCaret()
    {
        if (Caret is null)
        {
            return;
        }

        var visible = IsFocused && m_Blink % (CaretBlink * 2f) < CaretBlink;
        Caret.SceneObject.SetActive(visible);
        if (!visible || TextComponent is not { } text)
        {
            return;
        }

        var layout = text.GetLayout();
        var rect = text.RectTransform.Rect;
        var end = layout.Runs.Count > 0 ? layout.Runs[^1].Origin.X + layout.Runs[^1].Width : AlignedStart(text, rect);
        var height = text.FontSize * FontMetrics.Of(SceneObject.Runtime).LineHeight;
        var caret = Caret.RectTransform;
        caret.SizeDelta = new Vector2(CaretWidth, height);
        caret.LocalPosition = new Vector3(end + CaretWidth, rect.Center.Y, 0f);
    }

    private static float AlignedStart(Text text, InterfaceRect rect) => ((int)text.Alignment % 3) switch
    {
        0 => rect.XMin,
        1 => rect.Center.X,
        _ => rect.XMax,
    };

    /// <summary>The value as an integer, or 0 when it is not one.</summary>
    public int IntValue => int.TryParse(Value, NumberStyles.Integer, CultureInfo.InvariantCulture, out var v) ? v : 0;
}
