using System.Numerics;

namespace Vexa.Engine;

/// <summary>The immediate-mode overlay of one run: the pointer and keys as its controls see them, which control holds
/// the press and the keyboard, and the commands painted this frame.</summary>
public sealed partial class Overlay
{
    private readonly List<OverlayCommand> m_Commands = new(256);
    private readonly List<Rect> m_Covered = new();
    private readonly List<Rect> m_CoveredLastFrame = new();
    private readonly List<Rect> m_Windows = new();
    private readonly List<Rect> m_WindowsLastFrame = new();
    private readonly Stack<(Rect Clip, Vector2 Offset)> m_Spaces = new();
    private readonly Runtime m_Runtime;
    private int m_NextId;
    private int m_WindowDepth;
    private bool m_HotSeen;
    private bool m_KeyboardSeen;

    internal Overlay(Runtime runtime) => m_Runtime = runtime;

    /// <summary>The style set that controls use when they are given none.</summary>
    public GuiSkin Skin { get; set; } = new();

    /// <summary>The commands painted this frame, in painting order within each layer.</summary>
    public IReadOnlyList<OverlayCommand> Commands => m_Commands;

    /// <summary>The control that took the current press, or 0.</summary>
    public int HotControl { get; internal set; }

    /// <summary>The text field that has the keyboard, or 0.</summary>
    public int KeyboardControl { get; internal set; }

    /// <summary>When the focused field's caret last restarted its blink.</summary>
    internal float CaretSince { get; set; }

    /// <summary>The scroll view that a held press began in, which may yet turn it into a drag.</summary>
    internal int DragCandidate { get; set; }

    internal Vector2 DragFrom { get; set; }

    /// <summary>Where on the scroll bar's thumb the pointer took hold of it.</summary>
    internal float ThumbGrab { get; set; }

    /// <summary>The pointer in overlay space (from the top left, y down).</summary>
    public Vector2 Pointer { get; private set; }

    public Vector2 PointerDelta { get; private set; }

    internal bool Pressed { get; private set; }

    internal bool Released { get; private set; }

    internal bool Held { get; private set; }

    internal float Wheel { get; set; }

    internal Runtime Runtime => m_Runtime;

    internal InputState Input => m_Runtime.Input;

    internal float Time => (float)m_Runtime.Time.UnscaledTime;

    internal Rect Clip => m_Spaces.Peek().Clip;

    internal Vector2 Offset => m_Spaces.Peek().Offset;

    internal int Layer => m_WindowDepth;

    /// <summary>Whether something the overlay painted last frame lies under a point of the logical screen (y up).</summary>
    public bool Covers(Vector2 screenPoint)
    {
        var p = new Vector2(screenPoint.X, Screen.Height - screenPoint.Y);
        foreach (var rect in m_CoveredLastFrame)
        {
            if (rect.Contains(p))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Takes this frame's input and clears last frame's painting, before the behaviours' overlay calls.</summary>
    internal void BeginFrame()
    {
        var input = m_Runtime.Input;
        Pointer = new Vector2(input.PointerPosition.X, Screen.Height - input.PointerPosition.Y);
        PointerDelta = new Vector2(input.PointerDelta.X, -input.PointerDelta.Y);
        Pressed = input.PointerPressedThisFrame;
        Released = input.PointerReleasedThisFrame;
        Held = input.PointerHeld;
        Wheel = input.Wheel;
        m_Commands.Clear();
        m_Covered.Clear();
        m_Windows.Clear();
        m_Spaces.Clear();
        m_Spaces.Push((new Rect(0f, 0f, Screen.Width, Screen.Height), Vector2.Zero));
        m_NextId = 0;
        m_WindowDepth = 0;
        m_HotSeen = false;
        m_KeyboardSeen = false;
    }

    /// <summary>Lets go of controls that were not drawn this frame, and tells the keyboard whether a field has it.</summary>
    internal void EndFrame()
    {
        if (!m_HotSeen || Released)
        {
            HotControl = 0;
        }

        if (!m_KeyboardSeen)
        {
            KeyboardControl = 0;
        }

        var input = m_Runtime.Input;
        if (KeyboardControl != 0)
        {
            input.TextFocus = this;
        }
        else if (input.TextFocus == this)
        {
            input.TextFocus = null;
        }

        m_CoveredLastFrame.Clear();
        m_CoveredLastFrame.AddRange(m_Covered);
        m_WindowsLastFrame.Clear();
        m_WindowsLastFrame.AddRange(m_Windows);
    }

    internal int NextId() => ++m_NextId;

    internal void SeeControl(int id)
    {
        m_HotSeen |= id == HotControl;
        m_KeyboardSeen |= id == KeyboardControl;
    }

    /// <summary>Whether the pointer is over a rectangle of the current space: inside the clip and not under a window painted over it.</summary>
    internal bool IsPointerOver(Rect local)
    {
        var rect = local.Offset(Offset);
        if (!rect.Contains(Pointer) || !Clip.Contains(Pointer))
        {
            return false;
        }

        if (m_WindowDepth > 0)
        {
            return true;
        }

        foreach (var window in m_WindowsLastFrame)
        {
            if (window.Contains(Pointer))
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>A rectangle of the current space in screen space, as painted.</summary>
    internal Rect ToScreen(Rect local) => local.Offset(Offset);

    internal void Cover(Rect local)
    {
        var visible = ToScreen(local).Intersect(Clip);
        if (visible.Width > 0f && visible.Height > 0f)
        {
            m_Covered.Add(visible);
        }
    }

    internal void Add(OverlayCommand command) => m_Commands.Add(command);

    internal void PushSpace(Rect clip, Vector2 offset) => m_Spaces.Push((clip.Intersect(Clip), offset));

    internal void PopSpace()
    {
        if (m_Spaces.Count > 1)
        {
            m_Spaces.Pop();
        }
    }

    internal void BeginWindow(Rect local)
    {
        m_WindowDepth++;
        var screen = ToScreen(local).Intersect(Clip);
        m_Windows.Add(screen);
        PushSpace(screen, Offset);
    }

    internal void EndWindow()
    {
        if (m_WindowDepth == 0)
        {
            return;
        }

        m_WindowDepth--;
        PopSpace();
    }
}
