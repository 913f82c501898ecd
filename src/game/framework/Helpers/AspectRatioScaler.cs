using System.Numerics;
using Vexa.Engine;

namespace Tovik;

/// <summary>How an <see cref="AspectRatioScaler"/> fits its element.</summary>
public enum AspectMode
{
    None = 0,
    FitInParent = 1,
}

/// <summary>Scales an interface element (or the cells of its grid) so that a design made for one parent size fits the parent it has.</summary>
public sealed class AspectRatioScaler : Behaviour
{
    /// <summary>The smallest change of the parent's size, squared, that lays the element out again.</summary>
    private const float ParentChangeEpsilon = 1e-10f;

    internal AspectMode m_AspectMode;
    internal Vector2 m_ParentOriginSize;
    internal bool m_IsScaleScrollGrid;
    internal Vector2 m_CellSizeOrigin;
    internal Vector2 m_CellSpaceOrigin;
    private RectTransform? m_Rect;
    private bool m_DelayedSetDirty;
    private Vector2 m_LastParentSize;
    private readonly DrivenRectTracker m_Tracker = new();

    public RectTransform rectTransform => m_Rect ??= (RectTransform)Transform;

    public void Copy(AspectRatioScaler other)
    {
        m_AspectMode = other.m_AspectMode;
        m_ParentOriginSize = other.m_ParentOriginSize;
    }

    public void ResetParentOriginSize(Vector2 size) => m_ParentOriginSize = size;

    public Vector2 GetParentOriginSize() => m_ParentOriginSize;

    /// <summary>The parent rectangle's size, or zero when the parent is not an interface rectangle.</summary>
    public Vector2 GetParentSize() => rectTransform.Parent is RectTransform parent ? parent.Size : Vector2.Zero;

    public void SetDirty() => UpdateRect();

    public void UpdateRect()
    {
        if (!IsActiveAndEnabled)
        {
            return;
        }

        m_DelayedSetDirty = false;
        m_Tracker.Clear();
        if (m_AspectMode != AspectMode.FitInParent)
        {
            return;
        }

        m_Tracker.AddScale(rectTransform);
        var parent = GetParentSize();
        var s = MathF.Min(parent.X / m_ParentOriginSize.X, parent.Y / m_ParentOriginSize.Y);
        rectTransform.LocalScale = Vector3.One;
        m_LastParentSize = parent;
        if (m_IsScaleScrollGrid && GetComponent<GridLayoutGroup>() is { } grid)
        {
            grid.CellSize = m_CellSizeOrigin * s;
            grid.Spacing = m_CellSpaceOrigin * s;
        }
        else
        {
            rectTransform.LocalScale = new Vector3(s, s, 1f);
        }
    }

    protected override void OnEnable() => m_DelayedSetDirty = true;

    protected override void OnDisable()
    {
        // Layout runs every frame, so letting the scale go is all a rebuild needs.
        m_Tracker.Clear();
    }

    protected override void Update()
    {
        if (m_DelayedSetDirty)
        {
            m_DelayedSetDirty = false;
            UpdateRect();
        }

        if (Vector2.DistanceSquared(m_LastParentSize, GetParentSize()) >= ParentChangeEpsilon)
        {
            UpdateRect();
        }
    }
}
