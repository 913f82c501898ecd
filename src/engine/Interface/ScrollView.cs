using System.Numerics;

namespace Vexa.Engine;

/// <summary>A window onto a larger content that the player drags or wheels, with elastic edges, inertia and optional page snapping.</summary>
/// <remarks>The content is a child of the viewport; a mask on the viewport clips it and a graphic there takes the drags.</remarks>
public sealed partial class ScrollView : Behaviour, IDragHandler, IScrollHandler
{
    /// <summary>Stretch resistance at the edges, as the common rubber-band curve.</summary>
    public const float RubberFactor = 0.55f;

    /// <summary>Below this speed in pixels per second, inertia stops.</summary>
    public const float RestSpeed = 1f;

    /// <summary>A flick faster than this (pixels per second) turns to the next page whatever the distance.</summary>
    public const float FlickSpeed = 500f;

    /// <summary>Seconds a page snap takes to settle, roughly.</summary>
    public const float SnapTime = 0.12f;

    /// <summary>How quickly the drag velocity follows the pointer, per second.</summary>
    private const float VelocityFollow = 10f;

    private Vector2 m_PointerStart;
    private Vector2 m_ContentStart;
    private Vector2 m_Velocity;
    private Vector2 m_SpringVelocity;
    private Vector2 m_PreviousPosition;
    private bool m_Dragging;
    private bool m_Snapping;
    private int m_DragStartPage;

    public required RectTransform Content { get; set; }

    /// <summary>The visible window; the scroll view's own rectangle when not set.</summary>
    public RectTransform? Viewport { get; set; }

    public bool Horizontal { get; set; } = true;

    public bool Vertical { get; set; } = true;

    /// <summary>Lets the content be pulled past its edges and spring back.</summary>
    public bool Elastic { get; set; } = true;

    /// <summary>Seconds the content takes to spring back from an edge.</summary>
    public float Elasticity { get; set; } = 0.1f;

    public bool Inertia { get; set; } = true;

    /// <summary>The share of speed kept after one second of coasting.</summary>
    public float DecelerationRate { get; set; } = 0.135f;

    /// <summary>Pixels moved per wheel step.</summary>
    public float ScrollSensitivity { get; set; } = 120f;

    /// <summary>Settles on whole pages, each one viewport wide (or high, for a vertical view).</summary>
    public bool PageSnapping { get; set; }

    public int CurrentPage { get; private set; }

    public InterfaceEvent<int> OnPageChanged { get; } = new();

    public Vector2 Velocity => m_Velocity;

    public bool IsDragging => m_Dragging;

    private RectTransform View => Viewport ?? (RectTransform)Transform;

    private bool PagesAcross => Horizontal || !Vertical;

    /// <summary>The number of pages the content holds.</summary>
    public int PageCount
    {
        get
        {
            var axis = PagesAcross ? 0 : 1;
            var view = View.Rect.Size[axis];
            return view <= 0f ? 1 : Math.Max(1, (int)MathF.Ceiling((ContentBounds().Size[axis] - 0.5f) / view));
        }
    }

    /// <summary>Moves to a page, sliding there unless told to jump; raises the page event when the page changes.</summary>
    public void GoToPage(int page, bool animate = true)
    {
        page = Math.Clamp(page, 0, PageCount - 1);
        SetPage(page);
        m_Velocity = Vector2.Zero;
        if (animate)
        {
            m_Snapping = true;
        }
        else
        {
            Content.AnchoredPosition = PagePosition(page);
            m_Snapping = false;
        }
    }

    public void OnBeginDrag(PointerEvent e)
    {
        m_Dragging = true;
        m_Snapping = false;
        m_Velocity = Vector2.Zero;
        m_PointerStart = View.ScreenToLocal(e.PressPosition);
        m_ContentStart = Content.AnchoredPosition;
        m_PreviousPosition = m_ContentStart;
        m_DragStartPage = CurrentPage;
        OnDrag(e);
    }

    public void OnDrag(PointerEvent e)
    {
        var delta = View.ScreenToLocal(e.Position) - m_PointerStart;
        var position = m_ContentStart + Mask(delta);
        var offset = Offset(position - Content.AnchoredPosition);
        position += offset;
        if (Elastic)
        {
            var view = View.Rect.Size;
            position -= new Vector2(Rubber(offset.X, view.X), Rubber(offset.Y, view.Y));
        }

        Content.AnchoredPosition = position;
    }

    public void OnEndDrag(PointerEvent e)
    {
        m_Dragging = false;
        if (!PageSnapping)
        {
            return;
        }

        var axis = PagesAcross ? 0 : 1;
        var speed = m_Velocity[axis];
        var page = NearestPage();
        if (MathF.Abs(speed) > FlickSpeed)
        {
            // Content moving left (or up, for a vertical view) reveals the next page.
            var forward = PagesAcross ? speed < 0f : speed > 0f;
            page = m_DragStartPage + (forward ? 1 : -1);
        }

        m_Velocity = Vector2.Zero;
        GoToPage(page);
    }

    public void OnScroll(PointerEvent e)
    {
        if (PageSnapping)
        {
            GoToPage(CurrentPage + (e.Wheel > 0f ? -1 : 1));
            return;
        }

        // The wheel turned away from the player shows what lies above (or to the left).
        var step = e.Wheel * ScrollSensitivity;
        var delta = Vertical ? new Vector2(0f, -step) : new Vector2(step, 0f);
        var position = Content.AnchoredPosition + delta;
        Content.AnchoredPosition = position + Offset(delta);
        m_Velocity = Vector2.Zero;
    }
}
