namespace Vexa.Engine;

/// <summary>The canvases of one runtime, laid out and listed in draw order once per frame for the picker and the renderer.</summary>
public sealed class InterfaceRoots
{
    private readonly List<Canvas> m_Canvases = new();
    private readonly List<InterfaceLayer> m_Layers = new();

    /// <summary>Layers of earlier frames, kept for reuse so that listing a still interface creates no garbage.</summary>
    private readonly Stack<InterfaceLayer> m_SpareLayers = new();
    private readonly List<InterfaceDrawItem> m_Items = new();
    private readonly Runtime m_Runtime;
    private long m_Sequence;
    private long m_BuiltFrame = -1;

    private InterfaceRoots(Runtime runtime) => m_Runtime = runtime;

    /// <summary>The graphics to draw this frame, back to front.</summary>
    public IReadOnlyList<InterfaceDrawItem> Items
    {
        get
        {
            Refresh();
            return m_Items;
        }
    }

    /// <summary>The runtime's canvases, created with the first canvas; it also installs the interface picker.</summary>
    public static InterfaceRoots Of(Runtime runtime)
    {
        var roots = runtime.GetService<InterfaceRoots>();
        if (roots is null)
        {
            roots = new InterfaceRoots(runtime);
            runtime.SetService(roots);
            runtime.Pointer.InterfacePicker ??= new InterfacePicker(roots);
        }

        return roots;
    }

    /// <summary>Lays out and lists again even if this frame has been done (after changes made by a test or a tool).</summary>
    public void Invalidate() => m_BuiltFrame = -1;

    /// <summary>Lays out and lists now, whatever ran earlier in the frame; the renderer calls it, as updates have moved things since input.</summary>
    public IReadOnlyList<InterfaceDrawItem> RefreshNow()
    {
        Invalidate();
        Refresh();
        return m_Items;
    }

    /// <summary>Runs layout and rebuilds the draw list, at most once per frame.</summary>
    public void Refresh()
    {
        var frame = m_Runtime.Time.FrameCount;
        if (frame == m_BuiltFrame)
        {
            return;
        }

        m_BuiltFrame = frame;
        m_Canvases.RemoveAll(static c => c.IsDestroyed);
        foreach (var canvas in m_Canvases)
        {
            if (canvas.IsRoot && canvas.IsActiveAndEnabled)
            {
                LayoutRebuilder.Rebuild(canvas.RectTransform);
            }
        }

        foreach (var layer in m_Layers)
        {
            m_SpareLayers.Push(layer);
        }

        m_Layers.Clear();
        foreach (var canvas in m_Canvases)
        {
            if (canvas.IsRoot && canvas.IsActiveAndEnabled)
            {
                var layer = AddLayer(canvas.SortOrder, canvas.Sequence);
                DrawOrderWalker.Walk(canvas.Transform, new DrawOrderWalker.Inherited(1f, null, true), layer, this);
            }
        }

        m_Layers.Sort(static (a, b) => a.SortOrder != b.SortOrder ? a.SortOrder.CompareTo(b.SortOrder) : a.Sequence.CompareTo(b.Sequence));
        m_Items.Clear();
        foreach (var layer in m_Layers)
        {
            m_Items.AddRange(layer.Items);
        }
    }

    internal long Register(Canvas canvas)
    {
        m_Canvases.Add(canvas);
        m_BuiltFrame = -1;
        return ++m_Sequence;
    }

    internal void Unregister(Canvas canvas) => m_Canvases.Remove(canvas);

    /// <summary>An empty layer of this frame's list, reused from an earlier frame where one is spare.</summary>
    internal InterfaceLayer AddLayer(int sortOrder, long sequence)
    {
        var layer = m_SpareLayers.Count > 0 ? m_SpareLayers.Pop() : new InterfaceLayer();
        layer.Reset(sortOrder, sequence);
        m_Layers.Add(layer);
        return layer;
    }
}

/// <summary>One graphic to draw, with the opacity, clip and hit flag that its canvas groups and masks give it.</summary>
/// <param name="Clip">The screen rectangle it is clipped to, or null when no mask stands above it.</param>
public readonly record struct InterfaceDrawItem(Graphic Graphic, float Alpha, InterfaceRect? Clip, bool BlocksRaycasts);

/// <summary>The graphics of one canvas (or one nested canvas that sorts on its own).</summary>
internal sealed class InterfaceLayer
{
    public int SortOrder { get; private set; }

    public long Sequence { get; private set; }

    public List<InterfaceDrawItem> Items { get; } = new();

    public void Reset(int sortOrder, long sequence)
    {
        SortOrder = sortOrder;
        Sequence = sequence;
        Items.Clear();
    }
}
