using System.Numerics;
using Vexa.Engine;

namespace Tovik;

/// <summary>The in-game log viewer: the captured log messages in a scrolling list, each type told apart and switchable, and a chosen entry's full text and stack trace.</summary>
public sealed partial class LogViewer : Behaviour
{
    /// <summary>The log types, numbered as the captured messages number them.</summary>
    public const int TypeCount = 5;

    /// <summary>The look, set by the scene.</summary>
    internal LogViewerLook m_Look = null!;

    private readonly bool[] m_Hidden = new bool[TypeCount];
    private readonly int[] m_Counts = new int[TypeCount];
    private readonly List<Logs> m_Shown = [];
    private List<Logs> m_All = [];
    private long m_Version = -1;
    private bool m_IsFiltered;
    private Logs? m_Selected;
    private Vector2 m_Scroll;
    private Vector2 m_DetailScroll;
    private bool m_FollowNewest = true;

    /// <summary>The viewer among the developer modules' children, switched off ones included; none without the modules.</summary>
    public static LogViewer? Of(ModuleController? modules) => modules?.GetComponentInChildren<LogViewer>(includeInactive: true);

    public bool IsShown => SceneObject.ActiveInHierarchy;

    /// <summary>The entries that the type switches let through, oldest first.</summary>
    public IReadOnlyList<Logs> ShownEntries
    {
        get
        {
            Refresh();
            return m_Shown;
        }
    }

    /// <summary>The entry whose full text is open, or none.</summary>
    public Logs? Selected => m_Selected;

    /// <summary>Opens the viewer at its newest entry.</summary>
    public void Show()
    {
        m_FollowNewest = true;
        SceneObject.SetActive(true);
    }

    public void Hide() => SceneObject.SetActive(false);

    /// <summary>How many captured entries are of the type, shown or not.</summary>
    public int CountOf(int type)
    {
        Refresh();
        return m_Counts[type];
    }

    public bool IsTypeShown(int type) => !m_Hidden[type];

    public void SetTypeShown(int type, bool shown)
    {
        if (m_Hidden[type] == !shown)
        {
            return;
        }

        m_Hidden[type] = !shown;
        m_IsFiltered = false;
        if (!shown && m_Selected is { } selected && TypeOf(selected) == type)
        {
            m_Selected = null;
        }
    }

    /// <summary>Opens an entry's full text; none closes it.</summary>
    public void Select(Logs? entry)
    {
        m_Selected = entry;
        m_DetailScroll = Vector2.Zero;
    }

    /// <summary>The type an entry is shown as; a number outside the known types reads as a plain message.</summary>
    public static int TypeOf(Logs entry) => entry.type is >= 0 and < TypeCount ? entry.type : Logs.Log;

    protected override void Awake()
    {
        if (m_Look is null || m_Look.Types.Count != TypeCount)
        {
            // Switched off, so that it fails once here and not again in every frame's painting.
            Enabled = false;
            throw new InvalidOperationException($"{nameof(LogViewer)} needs a look with one entry for each of the {TypeCount} log types");
        }

        MakeStyles();
    }

    /// <summary>Takes the captured log again when it has changed and applies the type switches.</summary>
    private void Refresh()
    {
        var version = SaveLog.Version;
        if (version != m_Version)
        {
            m_Version = version;
            m_All = SaveLog.Snapshot();
            m_IsFiltered = false;
            Array.Clear(m_Counts);
            foreach (var entry in m_All)
            {
                m_Counts[TypeOf(entry)]++;
            }
        }

        if (m_IsFiltered)
        {
            return;
        }

        m_IsFiltered = true;
        m_Shown.Clear();
        foreach (var entry in m_All)
        {
            if (!m_Hidden[TypeOf(entry)])
            {
                m_Shown.Add(entry);
            }
        }
    }
}
