/*
 * Checks how anchors, pivot, offsets and size turn into screen rectangles, and how hit tests and
 * direct moves behave. Each test places an element on the canvas, usually a panel with a child,
 * sets its properties and reads the outcome back at once, with no frame or layout pass between.
 * Rectangles are compared as x, y, width and height, mostly through VectorTolerance, which absorbs
 * rounding.
 */
using System.Numerics;
using Vexa.Engine;

namespace Vexa.Tests.Engine.Interface;

public sealed class RectTransformTests : InterfaceFixture
{
    /// <summary>
    /// Size delta adds to the span between the anchors. In the fourth row that span is the whole
    /// panel, so -20 and -10 give 380 x 190. In the last row the anchors lie on the top edge at y =
    /// 500; the pivot at the top and a position of -8 put the child's top at 492 and its bottom at
    /// 442.
    /// </summary>
    public static TheoryData<Vector2, Vector2, Vector2, Vector2, Vector2, Vector4> Layouts => new()
    {
        // anchor min, anchor max, pivot, anchored position, size delta -> screen rect (x, y, w, h) inside a 400 x 200 panel at (100, 300)
        { new(0.5f, 0.5f), new(0.5f, 0.5f), new(0.5f, 0.5f), Vector2.Zero, new(40f, 20f), new(280f, 390f, 40f, 20f) },
        { Vector2.Zero, Vector2.Zero, Vector2.Zero, new(10f, 5f), new(40f, 20f), new(110f, 305f, 40f, 20f) },
        { Vector2.One, Vector2.One, Vector2.One, Vector2.Zero, new(40f, 20f), new(460f, 480f, 40f, 20f) },
        { Vector2.Zero, Vector2.One, new(0.5f, 0.5f), Vector2.Zero, new(-20f, -10f), new(110f, 305f, 380f, 190f) },
        { new(0f, 1f), new(1f, 1f), new(0.5f, 1f), new(0f, -8f), new(0f, 50f), new(100f, 442f, 400f, 50f) },
    };

    [Theory]
    [MemberData(nameof(Layouts))]
    public void Anchors_pivot_and_size_give_the_screen_rectangle(Vector2 min, Vector2 max, Vector2 pivot, Vector2 position, Vector2 sizeDelta, Vector4 expected)
    {
        var panel = Element(Canvas.Transform, "Panel", new Vector2(300f, 400f), new Vector2(400f, 200f));
        var child = (RectTransform)new SceneObject("Child", panel, rect: true).Transform;
        child.AnchorMin = min;
        child.AnchorMax = max;
        child.Pivot = pivot;
        child.SizeDelta = sizeDelta;
        child.AnchoredPosition = position;

        var bounds = child.ScreenBounds();
        Assert.Equal(expected, new Vector4(bounds.XMin, bounds.YMin, bounds.Width, bounds.Height), new VectorTolerance(0.01f));
    }

    [Fact]
    public void A_stretched_child_follows_its_parent_when_the_parent_grows()
    {
        var panel = Element(Canvas.Transform, "Panel", new Vector2(540f, 960f), new Vector2(200f, 100f));
        var child = (RectTransform)new SceneObject("Child", panel, rect: true).Transform;
        child.Stretch(new Vector4(10f, 20f, 30f, 40f));

        panel.SizeDelta = new Vector2(400f, 300f);

        var b = child.ScreenBounds();
        // The grown panel spans x 340 to 740 and y 810 to 1110. The insets read left, bottom,
        // right, top: 340 + 10, 810 + 20, 400 - 10 - 30 and 300 - 20 - 40.
        Assert.Equal(new Vector4(350f, 830f, 360f, 240f), new Vector4(b.XMin, b.YMin, b.Width, b.Height), new VectorTolerance(0.01f));
    }

    [Fact]
    public void Offsets_set_the_corners_from_the_anchors()
    {
        var panel = Element(Canvas.Transform, "Panel", new Vector2(540f, 960f), new Vector2(400f, 200f));
        var child = (RectTransform)new SceneObject("Child", panel, rect: true).Transform;
        child.AnchorMin = Vector2.Zero;
        child.AnchorMax = Vector2.One;
        // An off-centre pivot shows that offsets fix the corners wherever the pivot lies. The
        // panel's lower left is (340, 860), so the child runs from (350, 880) to (710, 1020).
        child.Pivot = new Vector2(0.2f, 0.7f);
        child.OffsetMin = new Vector2(10f, 20f);
        child.OffsetMax = new Vector2(-30f, -40f);

        var b = child.ScreenBounds();
        Assert.Equal(new Vector4(350f, 880f, 360f, 140f), new Vector4(b.XMin, b.YMin, b.Width, b.Height), new VectorTolerance(0.01f));
        // Reading both back proves that setting the second offset left the first one in place.
        Assert.Equal(new Vector2(10f, 20f), child.OffsetMin, new VectorTolerance(0.01f));
        Assert.Equal(new Vector2(-30f, -40f), child.OffsetMax, new VectorTolerance(0.01f));
    }

    [Fact]
    public void Hit_tests_follow_rotation_and_scale()
    {
        var bar = Element(Canvas.Transform, "Bar", new Vector2(540f, 960f), new Vector2(400f, 40f));
        bar.LocalEulerAngles = new Vector3(0f, 0f, 90f);
        bar.LocalScale = new Vector3(0.5f, 1f, 1f);

        // Scaled to 200 x 40 and then turned upright, the bar reaches 100 up and down but only 20
        // sideways.
        Assert.True(bar.ContainsScreenPoint(new Vector2(540f, 960f + 95f)));
        Assert.False(bar.ContainsScreenPoint(new Vector2(540f, 960f + 105f)));
        Assert.False(bar.ContainsScreenPoint(new Vector2(540f + 100f, 960f)));
    }

    [Fact]
    public void A_local_position_moved_directly_becomes_the_anchored_position()
    {
        var dot = Element(Canvas.Transform, "Dot", new Vector2(100f, 100f), new Vector2(10f, 10f));
        dot.LocalPosition += new Vector3(5f, -3f, 0f);

        Assert.Equal(new Vector2(105f, 97f), dot.AnchoredPosition);
        // Resizing makes the element work out its place again; the moved position has to survive
        // that instead of falling back to (100, 100).
        dot.SizeDelta = new Vector2(20f, 20f);
        Assert.Equal(new Vector2(105f, 97f), new Vector2(dot.Position.X, dot.Position.Y));
    }
}

/// <summary>Compares vectors within a tolerance.</summary>
internal sealed class VectorTolerance(float tolerance) : IEqualityComparer<Vector4>, IEqualityComparer<Vector2>
{
    /// <summary>
    /// The tolerance limits the distance over all components together, not each one separately.
    /// </summary>
    public bool Equals(Vector4 a, Vector4 b) => Vector4.Distance(a, b) <= tolerance;

    public bool Equals(Vector2 a, Vector2 b) => Vector2.Distance(a, b) <= tolerance;

    /// <summary>
    /// Values that compare equal must share a hash code, and nearby vectors can count as equal, so
    /// one constant serves all.
    /// </summary>
    public int GetHashCode(Vector4 v) => 0;

    public int GetHashCode(Vector2 v) => 0;
}
