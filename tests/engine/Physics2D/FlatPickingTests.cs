/*
 * Sends pointer signals at chosen screen points and counts which objects receive them. The
 * constructor sets up the camera and picker, and the tests stack shapes along z in front of it.
 * Press then runs frames so the signals are handled, and Tapped holds the counts compared at the
 * end.
 */
using System.Numerics;
using Vexa.Engine;
using Vexa.Tests.Support;

namespace Vexa.Tests.Engine.Physics2D;

/// <summary>Presses on 2D shapes: the one nearest the camera takes it, whether the shape is flat or solid, and the camera drawn on top looks.</summary>
public class FlatPickingTests : EngineFixture
{
    private sealed class Tapped : Behaviour, IPointerDownHandler
    {
        public int Presses { get; private set; }

        public void OnPointerDown(PointerEvent e) => Presses++;
    }

    private static readonly Vector2 s_Centre = new(Screen.Width / 2f, Screen.Height / 2f);

    public FlatPickingTests()
    {
        Camera("flat", depth: 1f);
        Runtime.Pointer.WorldPicker = new WorldPicker();
    }

    private static Camera Camera(string name, float depth)
    {
        // Cameras made here share the main tag, so with two of them the choice has to come from
        // depth.
        var camera = new SceneObject(name) { Tag = Vexa.Engine.Camera.MainTag }.AddComponent<Camera>();
        camera.Orthographic = true;
        camera.OrthographicSize = 13f;
        camera.Depth = depth;
        // The camera looks towards +z from -20, so a smaller z is nearer: the bolt at -0.5 lies in
        // front of the panel at 1.
        camera.Transform.Position = new Vector3(0f, 0f, -20f);
        return camera;
    }

    private static Tapped Disc(string name, float z, float radius = 0.8f, bool trigger = false)
    {
        var obj = new SceneObject(name);
        obj.Transform.Position = new Vector3(0f, 0f, z);
        var circle = obj.AddComponent<CircleCollider2D>();
        circle.Radius = radius;
        circle.IsTrigger = trigger;
        return obj.AddComponent<Tapped>();
    }

    private void Press(Vector2 at)
    {
        Runtime.Input.Push(new PointerSignal(PointerSignalKind.Down, at));
        Runtime.Input.Push(new PointerSignal(PointerSignalKind.Up, at));
        Runtime.RunFrames(3);
    }

    [Fact]
    public void The_shape_nearest_the_camera_takes_the_press_and_the_next_takes_it_once_that_one_is_gone()
    {
        var panel = Disc("panel", 1f, radius: 30f, trigger: true);
        var bar = Disc("bar", 0f);
        var hole = Disc("hole", -0.2f, trigger: true);
        var bolt = Disc("bolt", -0.5f, radius: 0.3f);
        Runtime.RunFrames(1);

        Press(s_Centre);
        bolt.SceneObject.SetActive(false);
        Press(s_Centre);
        hole.SceneObject.SetActive(false);
        Press(s_Centre);
        // Here the object stays active and just its collider is switched off, which must also let
        // the press through to the panel.
        bar.GetComponent<CircleCollider2D>()!.Enabled = false;
        Press(s_Centre);

        Assert.Equal((1, 1, 1, 1), (bolt.Presses, hole.Presses, bar.Presses, panel.Presses));
        // Orthographic size is half the view height, so on a screen 1920 pixels high this is 300 *
        // 26 / 1920, about 4 units up, still within the panel's radius of 30.
        Press(s_Centre + new Vector2(0f, 300f));
        Assert.Equal(2, panel.Presses);
    }

    [Fact]
    public void A_solid_shape_in_front_of_a_flat_one_keeps_the_press_and_the_camera_on_top_is_the_one_that_looks()
    {
        var flat = Disc("flat", 0f);
        var ball = new SceneObject("ball");
        ball.Transform.Position = new Vector3(0f, 0f, -3f);
        ball.AddComponent<SphereCollider>();
        var solid = ball.AddComponent<Tapped>();
        var below = Camera("below", depth: 0f);
        // From 100 units aside, a ray through the screen centre misses both shapes, so a counted
        // press shows that the other camera looked.
        below.Transform.Position = new Vector3(100f, 0f, -20f);
        Runtime.RunFrames(1);

        Press(s_Centre);
        ball.SetActive(false);
        Press(s_Centre);

        Assert.Equal((1, 1), (solid.Presses, flat.Presses));
        Assert.Equal("flat", Vexa.Engine.Camera.Main!.SceneObject.Name);
    }
}
