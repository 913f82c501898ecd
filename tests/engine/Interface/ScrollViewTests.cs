/*
 * Drives a scroll view with drags, flicks and the wheel, and checks where its content comes to
 * rest. The constructor builds three snapping pages of 600 units and records each page change in a
 * list; the last two tests switch the same view to a free vertical list. Movement goes on after
 * the pointer lets go, so tests run the runtime for a while before they check the final place.
 */
using System.Numerics;
using Vexa.Engine;

namespace Vexa.Tests.Engine.Interface;

/// <summary>A shop-like pager: a 600 x 400 view on the screen's centre holding three pages side by side.</summary>
public sealed class ScrollViewTests : InterfaceFixture
{
    private static readonly Vector2 s_Centre = new(540f, 960f);
    private readonly ScrollView m_Scroll;
    private readonly RectTransform m_Content;
    private readonly List<int> m_Pages = new();

    public ScrollViewTests()
    {
        var view = Element(Canvas.Transform, "View", s_Centre, new Vector2(600f, 400f));
        // The content holds no graphics, so this invisible image is what the pointer can hit
        // inside the view.
        With<Image>(view).Color = Color.Clear;
        With<RectMask>(view);
        m_Content = (RectTransform)new SceneObject("Content", view, rect: true).Transform;
        // With anchor and pivot both at the top left, an anchored position of zero shows the first
        // page, and page n rests at X = -600n. Scrolling down a list raises Y.
        m_Content.AnchorMin = m_Content.AnchorMax = new Vector2(0f, 1f);
        m_Content.Pivot = new Vector2(0f, 1f);
        m_Content.SizeDelta = new Vector2(1800f, 400f);
        m_Content.AnchoredPosition = Vector2.Zero;
        m_Scroll = view.SceneObject.AddComponent(new ScrollView { Content = m_Content, Vertical = false, PageSnapping = true });
        m_Scroll.OnPageChanged.AddListener(m_Pages.Add);
    }

    [Fact]
    public void A_drag_past_half_a_page_settles_on_the_next_page()
    {
        Assert.Equal(3, m_Scroll.PageCount);
        // The drag covers 350 of the 600 units, past the halfway mark of 300, at under 6 units a
        // frame, so distance rather than speed turns the page.
        Drag(s_Centre + new Vector2(200f, 0f), s_Centre - new Vector2(150f, 0f), steps: 60);
        // The exact comparison needs the settling to finish on -600 itself, not merely near it.
        Runtime.RunUntil(() => !m_Scroll.IsDragging && m_Content.AnchoredPosition.X == -600f, maxSeconds: 3f);

        Assert.Equal(1, m_Scroll.CurrentPage);
        Assert.Equal(-600f, m_Content.AnchoredPosition.X, 1);
        Assert.Equal([1], m_Pages);
    }

    [Fact]
    public void A_short_slow_drag_springs_back_and_a_quick_flick_turns_the_page()
    {
        // 100 units in 40 frames is both short and slow. The later drag is also well under half a
        // page, but its 40 units a frame make it a flick.
        Drag(s_Centre, s_Centre - new Vector2(100f, 0f), steps: 40);
        Runtime.RunFor(1f);
        Assert.Equal(0, m_Scroll.CurrentPage);
        Assert.Equal(0f, m_Content.AnchoredPosition.X, 1);

        Drag(s_Centre, s_Centre - new Vector2(120f, 0f), steps: 3);
        Runtime.RunFor(1f);
        Assert.Equal(1, m_Scroll.CurrentPage);
    }

    [Fact]
    public void The_first_page_pulls_back_elastically_from_a_drag_the_wrong_way()
    {
        Runtime.Input.Push(new PointerSignal(PointerSignalKind.Move, s_Centre));
        Runtime.Input.Push(new PointerSignal(PointerSignalKind.Down, s_Centre));
        Runtime.Step(1f / 60f);
        Runtime.Input.Push(new PointerSignal(PointerSignalKind.Move, s_Centre + new Vector2(250f, 0f)));
        Runtime.Step(1f / 60f);

        var stretched = m_Content.AnchoredPosition.X;
        // The content follows the pull of 250 only in part, since there is no page before the
        // first.
        Assert.InRange(stretched, 1f, 249f);

        Runtime.Input.Push(new PointerSignal(PointerSignalKind.Up, s_Centre + new Vector2(250f, 0f)));
        Runtime.RunFor(1f);
        Assert.Equal(0f, m_Content.AnchoredPosition.X, 1);
        Assert.Empty(m_Pages);
    }

    [Fact]
    public void The_wheel_and_go_to_page_move_one_page_and_stop_at_the_ends()
    {
        Runtime.Input.Push(new PointerSignal(PointerSignalKind.Move, s_Centre));
        Runtime.Input.Push(new PointerSignal(PointerSignalKind.Wheel, s_Centre, -1f));
        Runtime.RunFor(1f);
        Assert.Equal(1, m_Scroll.CurrentPage);
        Assert.Equal(-600f, m_Content.AnchoredPosition.X, 1);

        // Page 7 is held to the last index, 2. Without animation the jump completes inside the
        // call, page event included, so no frame runs before the checks.
        m_Scroll.GoToPage(7, animate: false);
        Assert.Equal(2, m_Scroll.CurrentPage);
        Assert.Equal(-1200f, m_Content.AnchoredPosition.X, 1);
        Assert.Equal([1, 2], m_Pages);
    }

    [Fact]
    public void A_free_list_scrolls_by_the_wheel_within_its_ends()
    {
        m_Scroll.PageSnapping = false;
        m_Scroll.Horizontal = false;
        m_Scroll.Vertical = true;
        m_Content.SizeDelta = new Vector2(600f, 700f);

        Runtime.Input.Push(new PointerSignal(PointerSignalKind.Move, s_Centre));
        Runtime.Input.Push(new PointerSignal(PointerSignalKind.Wheel, s_Centre, -2f));
        Runtime.Step(1f / 60f);
        // Two notches move 240, or 120 each, within a single step. Five more would add 600, but
        // 700 of content in a view of 400 leaves only 300 to scroll.
        Assert.Equal(240f, m_Content.AnchoredPosition.Y, 1);

        Runtime.Input.Push(new PointerSignal(PointerSignalKind.Wheel, s_Centre, -5f));
        Runtime.Step(1f / 60f);
        Assert.Equal(300f, m_Content.AnchoredPosition.Y, 1);
    }

    [Fact]
    public void A_flicked_list_coasts_on_after_release_and_comes_to_rest()
    {
        m_Scroll.PageSnapping = false;
        m_Scroll.Horizontal = false;
        m_Scroll.Vertical = true;
        m_Content.SizeDelta = new Vector2(600f, 4000f);

        // The content moves 50 units a frame up to the release, so it should have speed left to
        // coast on.
        Drag(s_Centre, s_Centre + new Vector2(0f, 150f), steps: 3);
        var released = m_Content.AnchoredPosition.Y;
        Runtime.RunFor(0.2f);
        Assert.True(m_Content.AnchoredPosition.Y > released + 20f, "the list stopped dead at release");

        Runtime.RunUntil(() => m_Scroll.Velocity == Vector2.Zero, maxSeconds: 10f);
        // The upper bound is the end of the list, 4000 - 400 = 3600.
        Assert.InRange(m_Content.AnchoredPosition.Y, released, 3600f);
    }
}
