/*
 * Checks where row, column and grid layouts put their children and how a fitter resizes the panel.
 * All tests share one 600 x 400 panel centred at (540, 960), so it spans x 240 to 840 and y 760 to
 * 1160. A test adds a layout component and children, calls Layout to run the pass, and only then
 * compares screen boxes.
 */
using System.Numerics;
using Vexa.Engine;

namespace Vexa.Tests.Engine.Interface;

public sealed class LayoutGroupTests : InterfaceFixture
{
    private readonly RectTransform m_Panel;

    public LayoutGroupTests()
    {
        m_Panel = Element(Canvas.Transform, "Panel", new Vector2(540f, 960f), new Vector2(600f, 400f));
    }

    [Fact]
    public void A_row_places_children_left_to_right_with_padding_and_spacing()
    {
        var row = With<HorizontalLayoutGroup>(m_Panel);
        row.Padding = new Vector4(10f, 0f, 0f, 20f);
        row.Spacing = 5f;
        var a = Child("A", new Vector2(100f, 50f));
        var b = Child("B", new Vector2(60f, 80f));
        Layout();

        // Padding X is the left edge and W the top, so A starts at 240 + 10 = 250 with its top at
        // 1160 - 20 = 1140. B follows at 250 + 100 + 5 = 355. The preferred size is 10 + 100 + 5 +
        // 60 wide and 20 + 80 high.
        Assert.Equal(new Vector4(250f, 1090f, 100f, 50f), Box(a));
        Assert.Equal(new Vector4(355f, 1060f, 60f, 80f), Box(b));
        Assert.Equal(new Vector2(175f, 100f), row.PreferredSize);
    }

    [Fact]
    public void A_centred_column_skips_inactive_and_ignored_children()
    {
        var column = With<VerticalLayoutGroup>(m_Panel);
        column.ChildAlignment = TextAlignment.MiddleCenter;
        column.Spacing = 10f;
        var a = Child("A", new Vector2(100f, 50f));
        Child("Hidden", new Vector2(100f, 50f)).SceneObject.SetActive(false);
        var free = Child("Free", new Vector2(10f, 10f));
        With<LayoutElement>(free).IgnoreLayout = true;
        var b = Child("B", new Vector2(200f, 30f));
        Layout();

        // Only A and B count: 50 + 10 + 30 = 90 high, so the column's top is 960 + 45 = 1005.
        // Counting either of the other two children would shift both boxes.
        Assert.Equal(new Vector4(490f, 955f, 100f, 50f), Box(a));
        Assert.Equal(new Vector4(440f, 915f, 200f, 30f), Box(b));
    }

    [Fact]
    public void A_grid_fills_rows_of_fixed_columns_and_a_fitter_sizes_the_panel_to_it()
    {
        var grid = With<GridLayoutGroup>(m_Panel);
        grid.CellSize = new Vector2(100f, 100f);
        grid.Spacing = new Vector2(10f, 20f);
        grid.Constraint = GridConstraint.FixedColumnCount;
        grid.ConstraintCount = 2;
        var fitter = With<ContentSizeFitter>(m_Panel);
        fitter.HorizontalFit = FitMode.PreferredSize;
        fitter.VerticalFit = FitMode.PreferredSize;
        var cells = Enumerable.Range(0, 5).Select(i => Child($"Cell{i}", new Vector2(30f, 30f))).ToList();
        Layout();

        // Two columns need 100 + 10 + 100 = 210, and five cells need three rows, 300 + 2 x 20 =
        // 340. The panel shrinks around its centre, hence the half sizes below, and cells take the
        // grid's size instead of their own 30 x 30.
        Assert.Equal(new Vector2(210f, 340f), m_Panel.Size);
        var left = 540f - 105f;
        var top = 960f + 170f;
        Assert.Equal(new Vector4(left, top - 100f, 100f, 100f), Box(cells[0]));
        Assert.Equal(new Vector4(left + 110f, top - 100f, 100f, 100f), Box(cells[1]));
        Assert.Equal(new Vector4(left, top - 340f, 100f, 100f), Box(cells[4]));
    }

    [Fact]
    public void A_fitter_sizes_a_label_to_its_text()
    {
        var label = With<Text>(m_Panel);
        label.FontSize = 50f;
        label.Value = "OFF";
        label.Wrap = false;
        With<ContentSizeFitter>(m_Panel).HorizontalFit = FitMode.PreferredSize;
        Layout();

        // Works out at 102, an equal width for each of the three letters. The height stays 400
        // because only the horizontal fit is set.
        Assert.Equal(50f * 0.68f * 3f, m_Panel.Size.X, 2);
        Assert.Equal(400f, m_Panel.Size.Y);
    }

    private RectTransform Child(string name, Vector2 size)
    {
        var rect = (RectTransform)new SceneObject(name, m_Panel, rect: true).Transform;
        rect.SizeDelta = size;
        return rect;
    }

    /// <summary>
    /// Marks the interface as stale and refreshes it at once, so boxes can be read without running
    /// a frame.
    /// </summary>
    private void Layout()
    {
        InterfaceRoots.Of(Runtime).Invalidate();
        InterfaceRoots.Of(Runtime).Refresh();
    }

    /// <summary>
    /// Returns the lower left corner, width and height, rounded to two decimals so that the vectors
    /// can be compared exactly.
    /// </summary>
    private static Vector4 Box(RectTransform rect)
    {
        var b = rect.ScreenBounds();
        return new Vector4(MathF.Round(b.XMin, 2), MathF.Round(b.YMin, 2), MathF.Round(b.Width, 2), MathF.Round(b.Height, 2));
    }
}
