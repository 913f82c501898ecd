using System.Numerics;

namespace Vexa.Engine;

/// <summary>The transform of an interface element: a rectangle anchored inside its parent's.</summary>
/// <remarks>
/// The anchored position is the truth; the local position follows it whenever anchors, size or the parent change.
/// A local position written directly (a tween, a drag) is folded back into the anchored position on the next read.
/// A root rectangle is anchored in the logical screen, so world coordinates are logical screen pixels (y up).
/// </remarks>
public sealed class RectTransform : Transform
{
    private Vector2 m_AnchorMin = new(0.5f, 0.5f);
    private Vector2 m_AnchorMax = new(0.5f, 0.5f);
    private Vector2 m_Pivot = new(0.5f, 0.5f);
    private Vector2 m_AnchoredPosition;
    private Vector2 m_SizeDelta = new(100f, 100f);
    private Vector2 m_Written;
    private bool m_Placed;
    private Vector2 m_LaidSize = new(float.NaN);
    private Vector2 m_LaidPivot;

    public Vector2 AnchorMin
    {
        get => m_AnchorMin;
        set
        {
            if (m_AnchorMin == value && m_Placed)
            {
                return;
            }

            SyncFromLocal();
            m_AnchorMin = value;
            Relayout();
        }
    }

    public Vector2 AnchorMax
    {
        get => m_AnchorMax;
        set
        {
            if (m_AnchorMax == value && m_Placed)
            {
                return;
            }

            SyncFromLocal();
            m_AnchorMax = value;
            Relayout();
        }
    }

    /// <summary>The point of the rectangle that sits on its position, (0,0) bottom left to (1,1) top right.</summary>
    public Vector2 Pivot
    {
        get => m_Pivot;
        set
        {
            if (m_Pivot == value && m_Placed)
            {
                return;
            }

            SyncFromLocal();
            m_Pivot = value;
            Relayout();
        }
    }

    /// <summary>The pivot's offset from the anchors' reference point, in the parent's pixels.</summary>
    public Vector2 AnchoredPosition
    {
        get { SyncFromLocal(); return m_AnchoredPosition; }
        set { m_AnchoredPosition = value; Relayout(); }
    }

    /// <summary>The size minus the span between the anchors.</summary>
    public Vector2 SizeDelta
    {
        get => m_SizeDelta;
        set
        {
            if (m_SizeDelta == value && m_Placed)
            {
                return;
            }

            SyncFromLocal();
            m_SizeDelta = value;
            Relayout();
        }
    }

    /// <summary>Bottom-left corner's offset from the lower anchor.</summary>
    public Vector2 OffsetMin
    {
        get => AnchoredPosition - m_SizeDelta * m_Pivot;
        set
        {
            var change = value - OffsetMin;
            m_SizeDelta -= change;
            m_AnchoredPosition += change * (Vector2.One - m_Pivot);
            Relayout();
        }
    }

    /// <summary>Top-right corner's offset from the upper anchor.</summary>
    public Vector2 OffsetMax
    {
        get => AnchoredPosition + m_SizeDelta * (Vector2.One - m_Pivot);
        set
        {
            var change = value - OffsetMax;
            m_SizeDelta += change;
            m_AnchoredPosition += change * m_Pivot;
            Relayout();
        }
    }

    /// <summary>The rectangle's own size in its pixels.</summary>
    public Vector2 Size => ParentRect().Size * (m_AnchorMax - m_AnchorMin) + m_SizeDelta;

    /// <summary>The rectangle in its own space, where the pivot is the origin.</summary>
    public InterfaceRect Rect
    {
        get
        {
            var size = Size;
            return new InterfaceRect(-size * m_Pivot, size);
        }
    }

    /// <summary>Whether a layout component (a scaler) owns this rectangle's scale.</summary>
    public bool IsScaleDriven { get; internal set; }

    /// <summary>Sets the size by changing the size delta, whatever the anchors.</summary>
    public void SetSize(Vector2 size) => SizeDelta = size - ParentRect().Size * (m_AnchorMax - m_AnchorMin);

    /// <summary>Stretches over the whole parent with the given margins (left, bottom, right, top).</summary>
    public void Stretch(Vector4 margins = default)
    {
        m_AnchorMin = Vector2.Zero;
        m_AnchorMax = Vector2.One;
        m_SizeDelta = new Vector2(-margins.X - margins.Z, -margins.Y - margins.W);
        m_AnchoredPosition = new Vector2(
            margins.X + (-margins.X - margins.Z) * m_Pivot.X,
            margins.Y + (-margins.Y - margins.W) * m_Pivot.Y);
        Relayout();
    }

    /// <summary>The four corners in world space (logical screen pixels for a screen canvas): bottom left, top left, top right, bottom right.</summary>
    public void GetWorldCorners(Span<Vector2> corners)
    {
        var r = Rect;
        var m = LocalToWorld;
        corners[0] = Project(new Vector2(r.XMin, r.YMin), m);
        corners[1] = Project(new Vector2(r.XMin, r.YMax), m);
        corners[2] = Project(new Vector2(r.XMax, r.YMax), m);
        corners[3] = Project(new Vector2(r.XMax, r.YMin), m);
    }

    /// <summary>The axis-aligned bounds of the rectangle on the screen.</summary>
    public InterfaceRect ScreenBounds()
    {
        Span<Vector2> c = stackalloc Vector2[4];
        GetWorldCorners(c);
        var min = Vector2.Min(Vector2.Min(c[0], c[1]), Vector2.Min(c[2], c[3]));
        var max = Vector2.Max(Vector2.Max(c[0], c[1]), Vector2.Max(c[2], c[3]));
        return new InterfaceRect(min, max - min);
    }

    /// <summary>Whether a screen point falls inside the rectangle, rotation and scale included.</summary>
    public bool ContainsScreenPoint(Vector2 screen)
    {
        if (!Matrix4x4.Invert(LocalToWorld, out var inverse))
        {
            return false;
        }

        var local = Project(screen, inverse);
        return Rect.Contains(local);
    }

    /// <summary>A screen point in the rectangle's own space (pivot at the origin).</summary>
    public Vector2 ScreenToLocal(Vector2 screen) =>
        Matrix4x4.Invert(LocalToWorld, out var inverse) ? Project(screen, inverse) : Vector2.Zero;

    private protected override void OnParentChanged() => Relayout();

    private static Vector2 Project(Vector2 p, Matrix4x4 m)
    {
        var v = Vector3.Transform(new Vector3(p, 0f), m);
        return new Vector2(v.X, v.Y);
    }

    /// <summary>The parent's rectangle in the parent's space; the screen for a root, a point for a world parent.</summary>
    private InterfaceRect ParentRect() => Parent switch
    {
        RectTransform rect => rect.Rect,
        null => new InterfaceRect(Vector2.Zero, new Vector2(Screen.Width, Screen.Height)),
        _ => default,
    };

    private Vector2 AnchorReference()
    {
        var parent = ParentRect();
        var lower = parent.Min + parent.Size * m_AnchorMin;
        var upper = parent.Min + parent.Size * m_AnchorMax;
        return lower + (upper - lower) * m_Pivot;
    }

    private void SyncFromLocal()
    {
        if (!m_Placed)
        {
            Relayout();
            return;
        }

        var local = new Vector2(LocalPosition.X, LocalPosition.Y);
        if (local != m_Written)
        {
            m_AnchoredPosition += local - m_Written;
            m_Written = local;
        }
    }

    /// <summary>Places this rectangle from its anchors, then its children, whose parent rectangle may have changed.</summary>
    internal void Relayout()
    {
        m_Placed = true;
        var written = AnchorReference() + m_AnchoredPosition;
        if (written != m_Written || LocalPosition.X != written.X || LocalPosition.Y != written.Y)
        {
            m_Written = written;
            LocalPosition = new Vector3(written, LocalPosition.Z);
        }

        // Children are placed in this rectangle's own space, so only its size and pivot move them.
        var size = Size;
        if (size == m_LaidSize && m_Pivot == m_LaidPivot)
        {
            return;
        }

        m_LaidSize = size;
        m_LaidPivot = m_Pivot;
        foreach (var child in Children)
        {
            if (child is RectTransform rect)
            {
                rect.SyncFromLocal();
                rect.Relayout();
            }
        }
    }
}
