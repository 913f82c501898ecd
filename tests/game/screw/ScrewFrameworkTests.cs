/*
 * Checks the small building blocks under the screw mode: tweens and delayed calls, the object
 * pool, the fitting of large levels and the orbit camera's view. Each test makes bare scene
 * objects and needs no level or mode. Tweens and pools work as frames pass, so those tests step
 * frames before they check, while the fitting and camera methods give their result at once.
 */
using System.Numerics;
using Tovik;
using Vexa.Engine;
using Vexa.Tests.Support;

namespace Vexa.Tests.Game.Screw;

public class ScrewFrameworkTests : GameFixture
{
    [Fact]
    public void Killing_a_transforms_tweens_stops_a_move_only_once_a_delayed_call_was_made_on_it()
    {
        var box = new SceneObject("Box").Transform;
        var control = TweenControl.GetInstance();
        var move = control.Move(box, new Vector3(10f, 0f, 0f), 1f);

        // On a transform without a delayed call this has no effect, and the move runs on. After
        // DelayCall the same request stops both the call and the move.
        control.KillTween(box);
        Frames(6);
        Assert.True(move.IsActive);

        var called = false;
        control.DelayCall(box, 0.5f, () => called = true);
        control.KillTween(box);
        Frames(60);

        Assert.False(move.IsActive);
        Assert.False(called);
        // The box has left its start but not reached 10, so the move was cut off partway and
        // neither finished nor reset.
        Assert.InRange(box.Position.X, 0.1f, 9f);
        Assert.Same(control, TweenControl.GetInstance());
    }

    [Fact]
    public void A_delayed_call_runs_its_action_then_its_completion_once_its_time_has_passed()
    {
        var box = new SceneObject("Box").Transform;
        var order = new List<string>();

        TweenControl.GetInstance().DelayCall(box, 0.5f, () => order.Add("action"), () => order.Add("done"));
        // These frames must add up to less than the half second, to show that the action does not
        // run early.
        Frames(20);
        Assert.Empty(order);

        Assert.True(RunUntil(() => order.Count == 2, 1f));
        Assert.Equal(["action", "done"], order);
    }

    [Fact]
    public void A_pool_hands_out_inactive_instances_and_grows_by_one_when_all_are_in_use()
    {
        var made = 0;
        var pool = new SceneObject("Coins").AddComponent(new _BasePool
        {
            itemPrefab = new Template("Coin", parent => { made++; return new SceneObject("Coin", parent); }),
            itemNumber = 2,
        });
        Frames(1);
        Assert.Equal(2, pool.listItem.Count);
        Assert.Equal("Group Coins", pool.groupItem!.SceneObject.Name);
        Assert.All(pool.listItem, static item => Assert.False(item.ActiveSelf));

        var first = pool.GetObject();
        Assert.Same(pool.listItem[0], first);
        Assert.False(first.ActiveSelf);
        // The pool hands out an instance without switching it on, and being active is what marks
        // it as in use. A caller that skips this step would be given the same instance again.
        first.SetActive(true);
        pool.GetObject().SetActive(true);

        var third = pool.GetObject();
        Assert.Equal(3, pool.listItem.Count);
        Assert.Same(pool.listItem[2], third);
        Assert.Equal(3, made);
    }

    /// <summary>
    /// The expected scales follow 9 divided by the width: 9 / 18 = 0.5 and 9 / 12 = 0.75. A width
    /// of 9 keeps full size even at height 30, and the narrower level of 8 is not enlarged.
    /// </summary>
    [Theory]
    [InlineData(30f, 9f, 1f)]
    [InlineData(30f, 18f, 0.5f)]
    [InlineData(12f, 8f, 1f)]
    [InlineData(40f, 12f, 0.75f)]
    public void A_large_level_shrinks_by_the_larger_of_its_two_fits(float height, float width, float scale)
    {
        var level = new SceneObject("Level").Transform;
        var frame = new SceneObject("Frame", level).Transform;
        // The corners lie half a size either side of the centre, so the distance between them is
        // the width and height: 18 by 30 gives (-9, -15) and (9, 15).
        new SceneObject("Bottom left", frame).Transform.LocalPosition = new Vector3(-width / 2f, -height / 2f, 0f);
        new SceneObject("Top right", frame).Transform.LocalPosition = new Vector3(width / 2f, height / 2f, 0f);

        KeshGamePlayGroup.ResizeLevelV3(level);

        Assert.Equal(new Vector3(scale), level.LocalScale);
    }

    [Fact]
    public void A_level_without_both_frame_corners_keeps_its_size()
    {
        var level = new SceneObject("Level").Transform;
        new SceneObject("Frame", level);

        KeshGamePlayGroup.ResizeLevelV3(level);

        Assert.Equal(Vector3.One, level.LocalScale);
    }

    /// <summary>
    /// Each limit belongs to the wider view: 60 below 7, 70 from 7 up to just under 11, and 85 from
    /// 11.
    /// </summary>
    [Theory]
    [InlineData(6.9f, 60f)]
    [InlineData(7f, 70f)]
    [InlineData(10.9f, 70f)]
    [InlineData(11f, 85f)]
    public void The_orbit_camera_widens_its_view_with_the_levels_spread(float spread, float fieldOfView)
    {
        Assert.Equal(fieldOfView, CameraTargetOrientationScript.FieldOfViewFor(spread));
    }

    /// <summary>
    /// Fingers closing from 100 to 80 widen the view by half the difference, 60 + 10 = 70. The
    /// other rows would give -440 and 560, and are held at 0.1 and 179.9.
    /// </summary>
    [Theory]
    [InlineData(0f, 1000f, 0.1f)]
    [InlineData(1000f, 0f, 179.9f)]
    [InlineData(100f, 80f, 70f)]
    public void A_pinch_changes_the_view_within_its_limits(float lastSpacing, float spacing, float fieldOfView)
    {
        var orbit = new SceneObject("Orbit").AddComponent(new CameraTargetOrientationScript { cam = new SceneObject("Pin Camera").AddComponent<Camera>() });
        orbit.cam!.FieldOfView = 60f;

        orbit.Pinch(lastSpacing, spacing);

        Assert.Equal(fieldOfView, orbit.cam.FieldOfView, 3);
    }
}
