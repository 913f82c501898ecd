using System.Numerics;

namespace Vexa.Engine;

/// <summary>A control that acts on a click (a press and a release on it), with hover and press feedback and a disabled look.</summary>
public sealed class Button : Behaviour, IPointerDownHandler, IPointerUpHandler, IPointerEnterHandler, IPointerExitHandler, IPointerClickHandler
{
    /// <summary>Scale while the pointer rests over the button.</summary>
    public const float HoverScale = 1.04f;

    /// <summary>Scale while the button is held down.</summary>
    public const float PressScale = 0.94f;

    /// <summary>How quickly the feedback follows the pointer, per second.</summary>
    public const float FeedbackRate = 18f;

    private static readonly Color s_HoverTint = new(1.06f, 1.06f, 1.06f);
    private static readonly Color s_PressTint = new(0.86f, 0.86f, 0.86f);
    private static readonly Color s_DisabledTint = new(0.92f, 0.92f, 0.92f);

    private bool m_Hover;
    private bool m_Pressed;
    private float m_Scale = 1f;
    private Vector3 m_RestScale = Vector3.One;
    private bool m_HasRestScale;
    private bool m_Grey;
    private readonly List<Graphic> m_Graphics = new();

    /// <summary>Whether the button reacts; off, it shows greyed and ignores clicks.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>The graphic tinted and greyed by the feedback; usually the button's own image.</summary>
    public Graphic? TargetGraphic { get; set; }

    /// <summary>Whether the button grows and shrinks with hover and press (off for buttons a tween scales).</summary>
    public bool ScaleFeedback { get; set; } = true;

    public InterfaceEvent OnClick { get; } = new();

    /// <summary>True while the pointer that pressed it is still down.</summary>
    public bool IsPressed => m_Pressed;

    public bool IsHovered => m_Hover;

    /// <summary>Interactable itself and allowed by every canvas group above.</summary>
    public bool IsInteractable() => Interactable && CanvasGroup.AllowsInteraction(SceneObject);

    /// <summary>Acts as a click would, for code and tests that press a button without a pointer.</summary>
    public void Press()
    {
        if (IsActiveAndEnabled && IsInteractable())
        {
            OnClick.Invoke();
        }
    }

    public void OnPointerDown(PointerEvent e) => m_Pressed = IsInteractable();

    public void OnPointerUp(PointerEvent e) => m_Pressed = false;

    public void OnPointerEnter(PointerEvent e) => m_Hover = true;

    public void OnPointerExit(PointerEvent e) => m_Hover = false;

    public void OnPointerClick(PointerEvent e) => Press();

    protected internal override void OnDisable()
    {
        m_Hover = m_Pressed = false;
        if (m_HasRestScale && ScaleFeedback)
        {
            Transform.LocalScale = m_RestScale;
        }

        m_Scale = 1f;
        ApplyLook(Color.White, false);
    }

    protected internal override void LateUpdate()
    {
        var interactable = IsInteractable();
        var pressedInside = m_Pressed && m_Hover;
        var tint = !interactable ? s_DisabledTint : pressedInside ? s_PressTint : m_Hover ? s_HoverTint : Color.White;
        ApplyLook(tint, !interactable);

        if (!ScaleFeedback)
        {
            return;
        }

        if (!m_HasRestScale || Transform.LocalScale != m_RestScale * m_Scale)
        {
            // Someone else set the scale (a layout, a tween): take it as the new resting scale.
            m_RestScale = Transform.LocalScale / MathF.Max(m_Scale, 1e-4f);
            m_HasRestScale = true;
        }

        var target = !interactable ? 1f : pressedInside ? PressScale : m_Hover ? HoverScale : 1f;
        var dt = SceneObject.Runtime.Time.UnscaledDeltaTime;
        m_Scale += (target - m_Scale) * (1f - MathF.Exp(-FeedbackRate * dt));
        if (MathF.Abs(m_Scale - target) < 1e-3f)
        {
            m_Scale = target;
        }

        var scale = m_RestScale * m_Scale;
        if (scale != Transform.LocalScale)
        {
            Transform.LocalScale = scale;
        }
    }

    private void ApplyLook(Color tint, bool grey)
    {
        TargetGraphic ??= GetComponent<Graphic>();
        if (TargetGraphic is { } g)
        {
            g.Tint = tint;
        }

        if (grey == m_Grey)
        {
            return;
        }

        // The label and icon grey out with the face, as a disabled control reads as one piece.
        m_Grey = grey;
        m_Graphics.Clear();
        SceneObject.GetComponentsInChildren(m_Graphics, includeInactive: true);
        foreach (var graphic in m_Graphics)
        {
            graphic.Greyscale = grey;
        }
    }
}
