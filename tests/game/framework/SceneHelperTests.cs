/*
 * Covers the scene helpers: cloning and pooling through PrefabHelper, the two spinners, random
 * points, the main camera's size and presses off the interface. Each test builds its own scene
 * objects and, where time matters, steps the runtime by hand, so expected angles and positions can
 * be worked out from frame counts. The nested picker and watcher exist for the press test, where
 * one decides what lies under the pointer and the other samples the input each frame.
 */
using System.Numerics;
using Vexa.Engine;
using Vexa.Tests.Support;

namespace Vexa.Tests.Game.Framework;

public class SceneHelperTests : GameFixture
{
    private static readonly Template s_Coin = new("coin", parent => new SceneObject("coin", parent));

    [Fact]
    public void An_instance_given_back_comes_out_again_active_at_the_origin_under_its_new_parent()
    {
        var first = PrefabHelper.Clone(s_Coin);
        // Moved off the origin so that the later check for zero proves a reset and not just an
        // untouched default.
        first.Transform.LocalPosition = new Vector3(4, 5, 6);
        PrefabHelper.Destroy(first);
        Assert.False(first.ActiveSelf);

        var parent = new SceneObject("panel").Transform;
        var again = PrefabHelper.Clone(s_Coin, parent);
        // The same object coming back shows that Destroy returned it to the pool; a destroyed one
        // could not be reused.
        Assert.Same(first, again);
        Assert.True(again.ActiveSelf);
        Assert.Equal(Vector3.Zero, again.Transform.LocalPosition);
        Assert.Same(parent, again.Transform.Parent);
    }

    [Fact]
    public void Instances_take_their_place_size_and_sprite_from_the_template_placement()
    {
        var panel = new SceneObject("panel", rect: true).Transform;
        var marker = new SceneObject("slot", panel, rect: true);
        var markerRect = (RectTransform)marker.Transform;
        markerRect.AnchoredPosition = new Vector2(40, -25);
        markerRect.SizeDelta = new Vector2(120, 80);
        var sprite = Sprite.FromSvg("dot", "<svg/>", new Vector2(8, 8));
        marker.AddComponent<SpriteRenderer>().Sprite = sprite;
        var template = new Template("slot", parent =>
        {
            // The factory sets no position, size or sprite, so whatever the clones show of these
            // must come from Placement.
            var obj = new SceneObject("slot", parent, rect: true);
            obj.AddComponent<SpriteRenderer>();
            return obj;
        })
        { Placement = marker };

        var card = (RectTransform)PrefabHelper.CloneRectTransform(template).Transform;
        var painted = PrefabHelper.CloneRenderer(template);

        // No parent was passed to the clone call; the panel is taken from the marker's own parent.
        Assert.Same(panel, card.Parent);
        Assert.Equal(new Vector2(40, -25), card.AnchoredPosition);
        Assert.Equal(new Vector2(120, 80), card.SizeDelta);
        Assert.Same(sprite, painted.GetComponent<SpriteRenderer>()!.Sprite);
    }

    [Fact]
    public void Set_up_makes_instances_ahead_and_a_missing_template_is_reported()
    {
        PrefabHelper.SetUpPrefab(s_Coin, 3);
        Assert.Equal(3, TemplatePool.Current.FreeCount(s_Coin));
        PrefabHelper.SetUpPrefab(null);
        // A null template is logged and does not throw, so the call returns normally.
        Assert.Contains("prefab is null", Logged);
    }

    [Fact]
    public void An_object_from_no_template_is_destroyed()
    {
        var loose = new SceneObject("loose");
        PrefabHelper.Destroy(loose);
        // Destruction is checked only after a frame has run.
        Frames(1);
        Assert.True(loose.IsDestroyed);
    }

    [Fact]
    public void The_stepping_spinner_turns_two_degrees_per_fifty_hertz_step_in_real_time_even_while_time_stands_still()
    {
        GameTime.TimeScale = 0f;
        var spinner = new SceneObject("spinner").AddComponent<AutoRotate>();
        Runtime.RunFrames(25, 0.02f);

        // The first step runs as the routine starts, then one per 0.02 s of real time.
        var angle = 2f * MathF.Acos(MathF.Abs(spinner.Transform.LocalRotation.W)) * 180f / MathF.PI;
        // 25 frames of 0.02 s make 0.5 s, hence 25 steps of 2 degrees, or 50. The range leaves
        // room for one extra step, 52, plus rounding. The angle comes from the quaternion's W, the
        // cosine of half the turn.
        Assert.InRange(angle, 50f, 52.1f);
        Assert.Equal(-Vector3.UnitZ, spinner.Direction);
    }

    [Fact]
    public void The_rate_spinner_turns_by_scaled_time()
    {
        var spinner = new SceneObject("spinner").AddComponent<Tovik.AutoRotate>();
        spinner.rotateVector = new Vector3(0, 90, 0);
        Runtime.RunFrames(30, 1f / 60f);
        // 90 degrees a second over 30 frames of 1/60 s is half a second's turn, 45 degrees.
        Assert.Equal(45f, spinner.Transform.LocalEulerAngles.Y, 0.5f);
    }

    [Fact]
    public void Random_points_fall_inside_the_bounds_and_inside_a_moved_scaled_box()
    {
        var box = new SceneObject("box").AddComponent<BoxCollider>();
        box.Transform.Position = new Vector3(10f, 0f, 0f);
        box.Transform.LocalScale = new Vector3(2f, 2f, 2f);
        box.Center = new Vector3(0f, 1f, 0f);
        // The scale applies to the centre offset as well: 2 * (0, 1, 0) + (10, 0, 0) puts the
        // centre at (10, 2, 0). A unit box doubled then reaches 1 to each side, giving 9..11, 1..3
        // and -1..1.
        var inBox = Bounds.FromMinMax(new Vector3(9f, 1f, -1f), new Vector3(11f, 3f, 1f));
        // Flat in Z, so a point is accepted only with Z exactly 0 and Contains has to count the
        // faces as inside.
        var bounds = Bounds.FromMinMax(new Vector3(-1f, 5f, 0f), new Vector3(1f, 6f, 0f));

        for (var i = 0; i < 50; i++)
        {
            Assert.True(inBox.Contains(RandomHelper.GetRandomPointInsideCollider(box)));
            Assert.True(bounds.Contains(RandomHelper.RandomPointInBounds(bounds)));
        }
    }

    [Fact]
    public void The_main_camera_gives_the_visible_world_size()
    {
        // The tag is set in the initializer, before Camera.Main is read further down.
        var camera = new SceneObject("camera") { Tag = Camera.MainTag }.AddComponent<Camera>();
        camera.Orthographic = true;
        camera.OrthographicSize = 8f;
        CameraHelper.SetMainCam(Camera.Main);

        Assert.Same(camera, CameraHelper.MainCam);
        Assert.Equal(16f, CameraHelper.MainCamHeight);
        // The height is twice the orthographic size, 16, and the width follows from a 1080 by 1920
        // portrait screen: 16 * 1080 / 1920 = 9.
        Assert.Equal(8f * 1080f / 1920f * 2f, CameraHelper.MainCamWidth, 0.001f);
    }

    /// <summary>Stands for an interface element covering the whole screen.</summary>
    private sealed class Everywhere(SceneObject target) : IPicker
    {
        /// <summary>
        /// Ignores the point, so a tap at any position begins on the interface.
        /// </summary>
        public SceneObject? Pick(Vector2 point) => target;
    }

    [Fact]
    public void A_press_counts_only_when_it_begins_off_the_interface()
    {
        var seen = new List<bool>();
        var watcher = new SceneObject("watcher").AddComponent<PressWatcher>();
        watcher.Seen = seen;

        Tap(new Vector2(100, 100));
        Assert.Contains(true, seen);

        // Without this the true from the first tap would still be in the list and fail the last
        // check.
        seen.Clear();
        Runtime.Pointer.InterfacePicker = new Everywhere(new SceneObject("button"));
        Tap(new Vector2(100, 100));
        Assert.DoesNotContain(true, seen);
    }

    private sealed class PressWatcher : Behaviour
    {
        public List<bool> Seen { get; set; } = new();

        /// <summary>
        /// Samples once per update, so the list holds a value for each frame and a press shows as a
        /// true among falses.
        /// </summary>
        protected internal override void Update() => Seen.Add(InputUtils.PointerDown());
    }
}
