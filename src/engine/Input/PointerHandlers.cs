using System.Numerics;

namespace Vexa.Engine;

/// <summary>Finds the scene object under a screen point; the interface and the world each have one.</summary>
public interface IPicker
{
    /// <summary>The object hit at a point in logical pixels (y up), or null.</summary>
    SceneObject? Pick(Vector2 screenPoint);
}

/// <summary>What a pointer handler is told about the press it takes part in.</summary>
public sealed class PointerEvent
{
    public Vector2 Position { get; internal set; }

    public Vector2 Delta { get; internal set; }

    public Vector2 PressPosition { get; internal set; }

    /// <summary>The object first hit by the press, before walking up to a handler.</summary>
    public SceneObject? PressHit { get; internal set; }

    /// <summary>The object under the pointer now.</summary>
    public SceneObject? CurrentHit { get; internal set; }

    public bool IsDragging { get; internal set; }

    public float Wheel { get; internal set; }

    /// <summary>Whether the press began on the interface rather than on the world.</summary>
    public bool OverInterface { get; internal set; }
}

public interface IPointerDownHandler
{
    void OnPointerDown(PointerEvent e);
}

public interface IPointerUpHandler
{
    void OnPointerUp(PointerEvent e);
}

/// <summary>Told of a press and release on the same object without a drag in between.</summary>
public interface IPointerClickHandler
{
    void OnPointerClick(PointerEvent e);
}

public interface IPointerEnterHandler
{
    void OnPointerEnter(PointerEvent e);
}

public interface IPointerExitHandler
{
    void OnPointerExit(PointerEvent e);
}

public interface IDragHandler
{
    void OnBeginDrag(PointerEvent e);

    void OnDrag(PointerEvent e);

    void OnEndDrag(PointerEvent e);
}

public interface IScrollHandler
{
    void OnScroll(PointerEvent e);
}
