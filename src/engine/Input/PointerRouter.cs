/*
 * Turns one frame's pointer state into handler calls on scene objects. Route picks the interface
 * object under the pointer, updates hover and scroll, then handles press, drag and release in that
 * order, asking the world picker only when a press or release misses the interface. The object hit
 * by the press is kept across frames and gets the drag and release wherever the pointer has gone.
 * One PointerEvent is reused for all calls, so a handler must copy what it wants to keep.
 */
using System.Numerics;

namespace Vexa.Engine;

/// <summary>Hands each press to the interface when it is hit, else to the nearest world collider, and follows it to release.</summary>
public sealed class PointerRouter
{
    /// <summary>Distance in logical pixels that turns a press into a drag.</summary>
    public const float DragThreshold = 24f;

    private readonly PointerEvent m_Event = new();
    private SceneObject? m_Hover;
    private SceneObject? m_PressHit;
    private Component? m_Dragging;
    /// <summary>
    /// Set once the press passes the drag threshold, even when no drag handler is found, so a long
    /// movement does not end as a click.
    /// </summary>
    private bool m_Dragged;

    private bool m_Enabled = true;

    public IPicker? InterfacePicker { get; set; }

    /// <summary>While off, no press reaches the interface or the world: the scene's event system is switched off.</summary>
    public bool Enabled
    {
        get => m_Enabled;
        set
        {
            m_Enabled = value;
            if (!value)
            {
                // With the press forgotten, a release that comes after switching on again finds
                // nothing to click.
                m_PressHit = null;
                m_Dragging = null;
                UpdateHover(null);
            }
        }
    }

    public IPicker? WorldPicker { get; set; }

    /// <summary>The object the current press began on, or null.</summary>
    public SceneObject? PressHit => m_PressHit;

    public bool IsOverInterface(Vector2 point) => InterfacePicker?.Pick(point) is not null;

    /// <summary>Routes this frame's pointer; what lies under the overlay's controls reaches nothing of the scene.</summary>
    internal void Route(InputState input, Overlay? overlay = null)
    {
        if (!m_Enabled)
        {
            return;
        }

        var position = input.PointerPosition;
        if (overlay is not null && overlay.Covers(position))
        {
            UpdateHover(null);
            if (input.PointerPressedThisFrame)
            {
                // Later held and release frames of this press then find no object to act on, even
                // if the pointer leaves the overlay.
                m_PressHit = null;
                return;
            }
        }

        m_Event.Position = position;
        m_Event.Delta = input.PointerDelta;
        m_Event.Wheel = input.Wheel;
        var uiHit = InterfacePicker?.Pick(position);
        m_Event.CurrentHit = uiHit;
        UpdateHover(uiHit);

        if (input.Wheel != 0f && uiHit is not null)
        {
            Find<IScrollHandler>(uiHit)?.OnScroll(m_Event);
        }

        if (input.PointerPressedThisFrame)
        {
            var hit = uiHit ?? WorldPicker?.Pick(position);
            m_PressHit = hit;
            m_Dragged = false;
            m_Dragging = null;
            m_Event.PressPosition = position;
            m_Event.PressHit = hit;
            m_Event.OverInterface = uiHit is not null;
            m_Event.IsDragging = false;
            m_Event.CurrentHit = hit;
            if (hit is not null)
            {
                Find<IPointerDownHandler>(hit)?.OnPointerDown(m_Event);
            }
        }

        if (input.PointerHeld && m_PressHit is not null)
        {
            // A press at (100, 100) becomes a drag at (100, 124), a distance of 24, but not at
            // (100, 123). OnBeginDrag takes this frame; OnDrag starts with the next frame that
            // moves.
            if (!m_Dragged && Vector2.Distance(position, m_Event.PressPosition) >= DragThreshold)
            {
                m_Dragged = true;
                m_Event.IsDragging = true;
                var drag = Find<IDragHandler>(m_PressHit);
                m_Dragging = drag as Component;
                drag?.OnBeginDrag(m_Event);
            }
            else if (m_Dragging is IDragHandler drag && input.PointerDelta != Vector2.Zero && IsLive(m_Dragging))
            {
                drag.OnDrag(m_Event);
            }
        }

        // The local keeps the object even if a handler below switches the router off, which clears
        // the field.
        if (input.PointerReleasedThisFrame && m_PressHit is { } pressed)
        {
            var releaseHit = uiHit ?? WorldPicker?.Pick(position);
            m_Event.CurrentHit = releaseHit;
            if (m_Dragging is IDragHandler drag && IsLive(m_Dragging))
            {
                drag.OnEndDrag(m_Event);
            }

            // Checked after OnEndDrag, which may have destroyed the object.
            if (!pressed.IsDestroyed)
            {
                Find<IPointerUpHandler>(pressed)?.OnPointerUp(m_Event);
                var click = Find<IPointerClickHandler>(pressed);
                // Handlers are compared, not hit objects: pressing a button's label and releasing
                // on its icon still clicks, as both lead up to the same handler.
                if (!m_Dragged && click is not null && releaseHit is not null && Find<IPointerClickHandler>(releaseHit) == click)
                {
                    click.OnPointerClick(m_Event);
                }
            }

            m_PressHit = null;
            m_Dragging = null;
            m_Event.IsDragging = false;
        }
    }

    private void UpdateHover(SceneObject? hit)
    {
        if (hit == m_Hover)
        {
            return;
        }

        // A destroyed object gets no exit call.
        if (m_Hover is { IsDestroyed: false } old)
        {
            Find<IPointerExitHandler>(old)?.OnPointerExit(m_Event);
        }

        m_Hover = hit;
        if (hit is not null)
        {
            Find<IPointerEnterHandler>(hit)?.OnPointerEnter(m_Event);
        }
    }

    /// <summary>The first live handler of T on the object or its parents.</summary>
    private static T? Find<T>(SceneObject obj) where T : class
    {
        for (var t = obj.Transform; t is not null; t = t.Parent)
        {
            foreach (var c in t.SceneObject.Components)
            {
                // A disabled handler does not end the search, so one on a parent may answer
                // instead.
                if (c is T handler && IsLive(c))
                {
                    return handler;
                }
            }
        }

        return null;
    }

    /// <summary>
    /// Only a Behaviour can be switched off; other components count as live until destroyed.
    /// </summary>
    private static bool IsLive(Component c) => !c.IsDestroyed && (c is not Behaviour b || b.IsActiveAndEnabled);
}
