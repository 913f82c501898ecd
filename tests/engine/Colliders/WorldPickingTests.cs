/*
 * Checks which collider a pointer press or a ray meets, through real physics queries on a headless
 * runtime. The constructor hangs a main camera above the origin and installs a world picker; At
 * then stacks colliders on the vertical axis, each with a Tapped counter beside it. Press feeds
 * pointer signals into the runtime and runs frames, so a count changes only if picking and event
 * delivery both work. The last two tests call the picker and Physics.Raycast directly.
 */
using System.Numerics;
using Vexa.Engine;
using Vexa.Tests.Support;

namespace Vexa.Tests.Engine.Colliders;

public class WorldPickingTests : EngineFixture
{
    private sealed class Tapped : Behaviour, IPointerDownHandler
    {
        public int Presses { get; private set; }

        public void OnPointerDown(PointerEvent e) => Presses++;
    }

    private readonly Camera m_Camera;

    public WorldPickingTests()
    {
        m_Camera = new SceneObject("camera") { Tag = Camera.MainTag }.AddComponent<Camera>();
        // Ten units up and turned 90 degrees about X, the camera looks straight down, so the
        // screen's centre maps to a ray down the axis that At places objects on.
        m_Camera.Transform.Position = new Vector3(0f, 10f, 0f);
        m_Camera.Transform.LocalEulerAngles = new Vector3(90f, 0f, 0f);
        Runtime.Pointer.WorldPicker = new WorldPicker();
    }

    private static T At<T>(string name, float height, int layer = 0) where T : Collider, new()
    {
        var obj = new SceneObject(name) { Layer = layer };
        obj.Transform.Position = new Vector3(0f, height, 0f);
        obj.AddComponent<Tapped>();
        return obj.AddComponent<T>();
    }

    private void Press(Vector2 point)
    {
        // Signals are only queued here; the frames run afterwards deliver them, so counts must be
        // read after Press returns.
        Runtime.Input.Push(new PointerSignal(PointerSignalKind.Down, point));
        Runtime.Input.Push(new PointerSignal(PointerSignalKind.Up, point));
        Runtime.RunFrames(3);
    }

    [Fact]
    public void The_nearest_live_collider_along_the_ray_takes_the_press()
    {
        var tile = At<BoxCollider>("tile", 0f);
        tile.Size = new Vector3(1f, 0.2f, 1f);
        var padlock = At<SphereCollider>("padlock", 0.3f);
        // This box and the next sphere sit nearer the camera than the padlock, so either would win
        // if inactive objects or disabled colliders were still hit.
        var hidden = At<BoxCollider>("hidden", 1f);
        hidden.SceneObject.SetActive(false);
        var switchedOff = At<SphereCollider>("switched off", 2f);
        switchedOff.Enabled = false;
        var centre = new Vector2(Screen.Width / 2f, Screen.Height / 2f);

        Press(centre);
        Assert.Equal(1, padlock.GetComponent<Tapped>()!.Presses);
        Assert.Equal(0, tile.GetComponent<Tapped>()!.Presses);

        padlock.SceneObject.SetActive(false);
        Press(centre);
        Assert.Equal(1, tile.GetComponent<Tapped>()!.Presses);
        Assert.Equal(0, hidden.GetComponent<Tapped>()!.Presses + switchedOff.GetComponent<Tapped>()!.Presses);
    }

    [Fact]
    public void A_press_beside_every_collider_picks_nothing()
    {
        At<SphereCollider>("ball", 0f);
        Assert.NotNull(Runtime.Pointer.WorldPicker!.Pick(new Vector2(540f, 960f)));
        Assert.Null(Runtime.Pointer.WorldPicker.Pick(new Vector2(540f, 1500f)));
    }

    [Fact]
    public void Rays_meet_turned_and_scaled_shapes_where_they_are_and_skip_other_layers()
    {
        var bar = At<BoxCollider>("bar", 0f, layer: 3);
        bar.Size = new Vector3(4f, 0.5f, 0.5f);
        bar.Transform.LocalEulerAngles = new Vector3(0f, 90f, 0f);
        // The turn lays the 4-unit length along Z, reaching 2 each way, and the scale doubles the
        // height to 1. A ray at z = 1.8 from y = 5 therefore meets the top at y = 0.5 after 4.5
        // units, while x = 1.8 misses the 0.25 half-width.
        bar.Transform.LocalScale = new Vector3(1f, 2f, 1f);
        var down = new Ray(new Vector3(0f, 5f, 1.8f), -Vector3.UnitY);

        Assert.True(Physics.Raycast(down, out var hit));
        Assert.Same(bar, hit.Collider);
        Assert.Equal(0.5f, hit.Point.Y, 1e-4f);
        Assert.Equal(4.5f, hit.Distance, 1e-4f);
        Assert.Equal(Vector3.UnitY, hit.Normal);
        Assert.False(Physics.Raycast(new Ray(new Vector3(1.8f, 5f, 0f), -Vector3.UnitY), out _));
        Assert.False(Physics.Raycast(down, out _, layerMask: LayerMask.Of(0, 1)));
        // The limit of 4 falls short of the hit at 4.5.
        Assert.False(Physics.Raycast(down, out _, maxDistance: 4f));
    }
}
