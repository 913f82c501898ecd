/*
 * Builds the developer modules without a scene, fills SaveLog with entries and works the viewer
 * through the commands it paints on the overlay. Add writes an entry, Show puts the viewer up, and
 * a frame must run before its texts can be found. TapText finds a painted text and taps its
 * middle. A log type is a number that serves both for the entries and as the index into the look's
 * types, where its mark, colour and name are kept.
 */
using System.Numerics;
using Tovik;
using Vexa.Engine;
using Vexa.Scenes.Devtools;
using Vexa.Tests.Support;

namespace Vexa.Tests.Scenes.Devtools;

/// <summary>The log viewer under the developer modules, read and worked by a developer's taps, drags and wheel.</summary>
public sealed class LogViewerTests : GameFixture
{
    private static readonly LogViewerLook s_Look = LogViewerLooks.Default();

    private readonly LogViewer m_Viewer;

    public LogViewerTests()
    {
        // The callback fills this in during Build, so the viewer can be looked up only afterwards.
        ModuleController modules = null!;
        Build(() => modules = DeveloperModules.Build());
        m_Viewer = LogViewer.Of(modules)!;
    }

    private List<OverlayCommand> Texts => Runtime.Overlay.Commands.Where(static c => c.Kind == OverlayCommandKind.Text).ToList();

    private bool Shows(string text) => Texts.Any(c => c.Text == text);

    private OverlayCommand TextOf(string text) => Texts.First(c => c.Text == text);

    /// <summary>A point of the overlay (from the top left) as the pointer gives it (from the bottom left).</summary>
    private static Vector2 Pointer(Vector2 overlay) => new(overlay.X, Vexa.Engine.Screen.Height - overlay.Y);

    private void TapText(string text)
    {
        // The rectangle is measured from the top left: one at y 100 with a height of 40 is tapped
        // 120 down, which Pointer turns into a height from the bottom.
        var rect = TextOf(text).Rect;
        Tap(Pointer(new Vector2(rect.X + rect.Width * 0.5f, rect.Y + rect.Height * 0.5f)));
    }

    private static void Add(int type, string message, string stack = "") =>
        SaveLog.AddLog(new Logs { type = type, condition = message, stackTrace = stack, dateTime = "12/30/2026 09:00:00" });

    [Fact]
    public void Each_log_type_has_its_own_mark_and_colour_in_its_row_and_its_count_on_its_switch()
    {
        Assert.False(m_Viewer.IsShown);
        Add(Logs.Log, "level 3 started");
        Add(Logs.Warning, "the frame took 40 ms");
        Add(Logs.Warning, "the frame took 52 ms");
        Add(Logs.Error, "save failed");
        Add(Logs.Assert, "the board is square");
        Add(Logs.Exception, "NullReferenceException: tile");
        m_Viewer.Show();
        Frames(1);

        (int Type, string Message)[] rows =
            [(Logs.Log, "level 3 started"), (Logs.Warning, "the frame took 40 ms"), (Logs.Error, "save failed"),
             (Logs.Assert, "the board is square"), (Logs.Exception, "NullReferenceException: tile")];
        foreach (var (type, message) in rows)
        {
            var row = TextOf(message).Rect;
            // A mark or colour belongs to this row if its middle lies within half a row of the
            // message's middle, so those of the rows above and below are not taken for it.
            var centre = row.Y + row.Height * 0.5f;
            var look = s_Look.Types[type];
            Assert.Contains(Texts, c => c.Text == look.Mark && MathF.Abs(c.Rect.Y + c.Rect.Height * 0.5f - centre) < LogViewer.RowHeight * 0.5f);
            Assert.Contains(Runtime.Overlay.Commands, c => c.Kind == OverlayCommandKind.Fill && c.Color == look.Color && MathF.Abs(c.Rect.Y + c.Rect.Height * 0.5f - centre) < LogViewer.RowHeight * 0.5f);

            // The switch shows the type's name with its count beside its badge.
            var name = TextOf(look.Name).Rect;
            var count = m_Viewer.CountOf(type).ToString(System.Globalization.CultureInfo.InvariantCulture);
            // The count is painted above the name: less than 80 units higher, and sideways less
            // far off than the width of the name plus 80.
            Assert.Contains(Texts, c => c.Text == count && MathF.Abs(c.Rect.X - name.X) < name.Width + 80f && c.Rect.Y < name.Y && name.Y - c.Rect.Y < 80f);
        }

        Assert.Equal(2, m_Viewer.CountOf(Logs.Warning));
        Assert.Equal(5, s_Look.Types.Select(static t => t.Mark).Distinct().Count());
        Assert.Equal(5, s_Look.Types.Select(static t => t.Color).Distinct().Count());
    }

    [Fact]
    public void A_type_switched_off_leaves_the_list_and_comes_back_and_the_log_keeps_every_entry()
    {
        Add(Logs.Log, "level 3 started");
        Add(Logs.Warning, "the frame took 40 ms");
        Add(Logs.Error, "save failed");
        m_Viewer.Show();
        Frames(1);

        TapText(s_Look.Types[Logs.Warning].Name);
        Assert.False(Shows("the frame took 40 ms"));
        Assert.True(Shows("level 3 started"));
        Assert.True(Shows("save failed"));
        // The count is of the entries logged, not of those listed, so it stays 1 while the type is
        // hidden.
        Assert.Equal(1, m_Viewer.CountOf(Logs.Warning));

        TapText(s_Look.Types[Logs.Log].Name);
        TapText(s_Look.Types[Logs.Error].Name);
        Assert.True(Shows(LogViewer.NothingShownText));

        TapText(s_Look.Types[Logs.Warning].Name);
        Assert.True(Shows("the frame took 40 ms"));
        Assert.Equal(3, SaveLog.GetLog().Count);
    }

    [Fact]
    public void The_list_opens_at_the_newest_entry_scrolls_by_wheel_and_drag_and_follows_new_entries_only_from_its_end()
    {
        for (var i = 0; i < 60; i++)
        {
            Add(Logs.Log, $"entry {i}");
        }

        m_Viewer.Show();
        Frames(1);
        Assert.True(Shows("entry 59"));
        Assert.False(Shows("entry 0"));

        // A drag down the list pulls older entries into view, and the press it began with opens nothing.
        var middle = Pointer(new Vector2(540f, 1000f));
        // Pointer y grows upwards, so taking 600 away moves the pointer down the screen.
        Drag(middle, middle - new Vector2(0f, 600f));
        Assert.Null(m_Viewer.Selected);
        Assert.False(Shows("entry 59"));
        // The list now stands away from its end, so a new entry must not move it.
        Add(Logs.Log, "entry 60");
        Frames(1);
        Assert.False(Shows("entry 60"));

        Runtime.Input.Push(new PointerSignal(PointerSignalKind.Move, middle));
        // A hundred steps are more than the list has room for, so it stops at the oldest entry;
        // the same number the other way brings it back to the end, where it follows new entries
        // again.
        Runtime.Input.Push(new PointerSignal(PointerSignalKind.Wheel, middle, 100f));
        Frames(1);
        Assert.True(Shows("entry 0"));

        Runtime.Input.Push(new PointerSignal(PointerSignalKind.Wheel, middle, -100f));
        Frames(1);
        Assert.True(Shows("entry 60"));
        Add(Logs.Log, "entry 61");
        Frames(1);
        Assert.True(Shows("entry 61"));
    }

    [Fact]
    public void A_tapped_entry_opens_its_whole_message_and_stack_trace_and_close_puts_the_viewer_away()
    {
        Add(Logs.Log, "level 3 started");
        Add(Logs.Error, "save failed\nthe disk is full", "at Saver.Write()\nat Saver.Flush()");
        m_Viewer.Show();
        Frames(1);
        Assert.False(Shows("the disk is full"));

        // A row shows the first line alone, with an ellipsis for the rest; the selected entry
        // keeps the whole message.
        TapText("save failed …");
        Assert.Equal("save failed\nthe disk is full", m_Viewer.Selected?.condition);
        Assert.True(Shows("the disk is full"));
        Assert.True(Shows("at Saver.Write()"));
        Assert.True(Shows("at Saver.Flush()"));

        // Tapping another row replaces the open entry, and this one was logged with an empty
        // stack.
        TapText("level 3 started");
        Assert.True(Shows(LogViewer.NoStackText));
        TapText(LogViewer.HideDetailText);
        Assert.Null(m_Viewer.Selected);
        // The first tap opens the entry and the second, on the same one, closes it.
        TapText("level 3 started");
        TapText("level 3 started");
        Assert.Null(m_Viewer.Selected);

        TapText(LogViewer.CloseText);
        Assert.False(m_Viewer.IsShown);
        Assert.Empty(Runtime.Overlay.Commands);
        m_Viewer.Show();
        Frames(1);
        Assert.True(Shows("level 3 started"));
    }
}
