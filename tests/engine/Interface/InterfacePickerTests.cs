/*
 * Checks which interface element a screen point picks, and the order and alpha of the list of
 * drawn items behind it. Tests stack overlapping images around one screen point and then change
 * one thing at a time: canvas order, a group, a mask or an active flag. PickAt invalidates the
 * interface roots before each pick, so a change shows at once; tests that read the list itself
 * refresh or invalidate it first.
 */
using System.Numerics;
using Vexa.Engine;

namespace Vexa.Tests.Engine.Interface;

public sealed class InterfacePickerTests : InterfaceFixture
{
    private static readonly Vector2 s_Centre = new(540f, 960f);
    private static readonly Vector2 s_Size = new(200f, 200f);

    [Fact]
    public void The_last_drawn_target_takes_the_point_and_a_higher_canvas_beats_it()
    {
        var back = Element(Canvas.Transform, "Back", s_Centre, s_Size);
        With<Image>(back);
        var front = Element(Canvas.Transform, "Front", s_Centre, s_Size);
        With<Image>(front);
        Assert.Equal("Front", PickAt(540f, 960f)?.Name);

        // Front stays out of picking from here on, which is why Back, not Front, returns in the
        // last check.
        front.SceneObject.GetComponent<Image>()!.RaycastTarget = false;
        Assert.Equal("Back", PickAt(540f, 960f)?.Name);

        var popup = new SceneObject("Popup", null, rect: true).AddComponent<Canvas>();
        popup.SortOrder = 10;
        With<Image>(Element(popup.Transform, "Dim", s_Centre, s_Size));
        Canvas.SortOrder = 5;
        Assert.Equal("Dim", PickAt(540f, 960f)?.Name);

        // Order 0 is now below the main canvas's 5, so the popup loses although it was created
        // later.
        popup.SortOrder = 0;
        Assert.Equal("Back", PickAt(540f, 960f)?.Name);
    }

    [Fact]
    public void A_nested_canvas_with_its_own_order_rises_above_later_siblings()
    {
        var holder = Element(Canvas.Transform, "Holder", s_Centre, s_Size);
        var nested = holder.SceneObject.AddComponent<Canvas>();
        nested.OverrideSorting = true;
        nested.SortOrder = 1;
        // Child points count from the parent's bottom left corner, so (100, 100) in the 200 x 200
        // holder is the screen point (540, 960), right under Later.
        With<Image>(Element(holder, "Raised", new Vector2(100f, 100f), s_Size));
        With<Image>(Element(Canvas.Transform, "Later", s_Centre, s_Size));

        Assert.Equal("Raised", PickAt(540f, 960f)?.Name);
    }

    [Fact]
    public void Listing_a_still_interface_with_nested_canvases_creates_no_garbage_once_warm()
    {
        var holder = Element(Canvas.Transform, "Holder", s_Centre, s_Size);
        holder.SceneObject.AddComponent<Canvas>().OverrideSorting = true;
        With<Image>(Element(holder, "Raised", s_Centre, s_Size));
        With<Image>(Element(Canvas.Transform, "Later", s_Centre, s_Size));
        var roots = InterfaceRoots.Of(Runtime);
        // These calls let the lists grow to their working size, so that the measured loop sees
        // only what a repeated refresh allocates. The counter covers this thread alone, which
        // keeps tests running on other threads out of the figure.
        roots.RefreshNow();
        roots.RefreshNow();

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 10; i++)
        {
            roots.RefreshNow();
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // Raised comes last although its holder is the earlier sibling: a canvas that overrides
        // sorting is listed after the items of the canvas around it.
        Assert.Equal(["Later", "Raised"], roots.Items.Select(static item => item.Graphic.Name));
    }

    [Fact]
    public void Groups_masks_and_inactive_objects_let_the_point_through()
    {
        With<Image>(Element(Canvas.Transform, "Floor", s_Centre, new Vector2(1000f, 1000f)));
        var panel = Element(Canvas.Transform, "Panel", s_Centre, s_Size);
        var group = With<CanvasGroup>(panel);
        With<RectMask>(panel);
        var inside = Element(panel, "Inside", new Vector2(100f, 100f), s_Size);
        With<Image>(inside);
        // Spill covers x 640 to 840 on screen while its masked parent ends at 640, so at x = 700
        // the mask cuts it away and the floor below is picked.
        var spill = Element(panel, "Spill", new Vector2(300f, 100f), s_Size);
        With<Image>(spill);

        Assert.Equal("Inside", PickAt(540f, 960f)?.Name);
        Assert.Equal("Floor", PickAt(700f, 960f)?.Name);

        group.BlocksRaycasts = false;
        Assert.Equal("Floor", PickAt(540f, 960f)?.Name);

        group.BlocksRaycasts = true;
        // The panel has no graphic of its own, so with Inside off nothing in it can take the
        // point.
        inside.SceneObject.SetActive(false);
        Assert.Equal("Floor", PickAt(540f, 960f)?.Name);

        Canvas.SceneObject.SetActive(false);
        Assert.Null(PickAt(540f, 960f));
    }

    [Fact]
    public void Group_alpha_multiplies_down_to_the_drawn_items()
    {
        var outer = Element(Canvas.Transform, "Outer", s_Centre, s_Size);
        With<CanvasGroup>(outer).Alpha = 0.5f;
        var inner = Element(outer, "Inner", s_Centre, s_Size);
        With<CanvasGroup>(inner).Alpha = 0.5f;
        var image = With<Image>(Element(inner, "Image", s_Centre, s_Size));

        InterfaceRoots.Of(Runtime).Invalidate();
        var item = Assert.Single(InterfaceRoots.Of(Runtime).Items, i => i.Graphic == image);
        // Both groups apply: 0.5 x 0.5 = 0.25.
        Assert.Equal(0.25f, item.Alpha, 4);
    }
}
