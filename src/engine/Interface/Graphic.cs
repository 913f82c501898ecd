using System.Numerics;

namespace Vexa.Engine;

/// <summary>Something the interface draws in its rectangle: a colour, an opacity and whether it takes taps.</summary>
public abstract class Graphic : Behaviour, IColorTarget, IAlphaTarget
{
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color with { A = value };
    }

    /// <summary>Whether taps land on this graphic (and so on the handlers of its object and parents).</summary>
    public bool RaycastTarget { get; set; } = true;

    /// <summary>Drawn without colour, the look of a control that cannot be used.</summary>
    public bool Greyscale { get; set; }

    /// <summary>A multiplier on the colour that a button applies for its hover and press feedback.</summary>
    public Color Tint { get; set; } = Color.White;

    public RectTransform RectTransform => (RectTransform)Transform;

    /// <summary>The colour to draw with: colour times feedback tint.</summary>
    public Color DrawColor => Color * Tint;

    protected internal override void OnAttached()
    {
        if (Transform is not global::Vexa.Engine.RectTransform)
        {
            throw new InvalidOperationException($"{GetType().Name} needs an interface object: {Name} was made without rect: true");
        }

        if (SceneObject.GetComponentInParent<Canvas>() is { } canvas)
        {
            InterfaceRoots.Of(canvas.SceneObject.Runtime).Invalidate();
        }
    }

    /// <summary>Whether a screen point lies on the graphic; the rectangle, rotation and scale included.</summary>
    public virtual bool HitTest(Vector2 screenPoint) => RectTransform.ContainsScreenPoint(screenPoint);
}
