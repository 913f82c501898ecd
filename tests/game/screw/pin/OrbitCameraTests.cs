/*
 * Drives the pin camera through taps, drags and wheel turns in an opened session and reads its
 * position and field of view. The start position is kept as the reference, and the orbit's centre
 * comes from the camera's own script. The last test calls the field-of-view rule directly, without
 * a session.
 */
using System.Numerics;
using Tovik;
using Vexa.Engine;
using static Vexa.Tests.Game.Screw.Pin.PinLayouts;

namespace Vexa.Tests.Game.Screw.Pin;

/// <summary>The pin camera: aimed at the level's middle, turned round it by a drag, and its view narrowed by the wheel within its limits.</summary>
public class OrbitCameraTests
{
    [Fact]
    public void A_drag_turns_the_camera_round_the_level_at_the_same_distance_and_a_tap_does_not()
    {
        using var session = Open(One(0), One(1), One(2));
        var orbit = session.Camera.SceneObject.GetComponent<CameraTargetOrientationScript>()!;
        var middle = orbit.m_centerTarget;
        var start = session.Camera.Transform.Position;
        Assert.Equal(CameraTargetOrientationScript.StartOffset.Length(), Vector3.Distance(start, middle), 3);

        session.Tap(new Vector2(100f, 1500f));
        Assert.True(Vector3.Distance(start, session.Camera.Transform.Position) < 1e-4f, "a tap turned the view");

        session.Drag(new Vector2(540f, 960f), new Vector2(740f, 960f));
        var turned = session.Camera.Transform.Position;
        Assert.True(Vector3.Distance(start, turned) > 1f, $"the drag left the camera at {turned}");
        // An equal distance before and after shows that the drag orbits the middle and does not
        // slide or zoom the camera.
        Assert.Equal(Vector3.Distance(start, middle), Vector3.Distance(turned, middle), 3);
        var ahead = session.Camera.Transform.Forward;
        // A dot product above 0.999 allows an aiming error of about 2.5 degrees.
        Assert.True(Vector3.Dot(ahead, Vector3.Normalize(middle - turned)) > 0.999f, "the camera no longer looks at the level's middle");
    }

    [Fact]
    public void The_wheel_narrows_and_widens_the_view_as_a_pinch_would_and_never_past_its_limits()
    {
        using var session = Open(One(0), One(1));
        var start = session.Camera.FieldOfView;

        session.Wheel(new Vector2(540f, 960f), 2f);
        // Positive wheel steps narrow the view, each by half of WheelSpacing, so two steps take
        // off one whole spacing.
        Assert.Equal(start - (2f * CameraTargetOrientationScript.WheelSpacing * 0.5f), session.Camera.FieldOfView, 3);

        // A hundred steps either way far overshoots the range, so the view must stop exactly at
        // its limit.
        session.Wheel(new Vector2(540f, 960f), -100f);
        Assert.Equal(CameraTargetOrientationScript.MaxFieldOfView, session.Camera.FieldOfView, 3);
        session.Wheel(new Vector2(540f, 960f), 100f);
        Assert.Equal(CameraTargetOrientationScript.MinFieldOfView, session.Camera.FieldOfView, 3);
    }

    /// <summary>
    /// Each threshold belongs to the wider view: a spread of 6.9 gives 60 and 7 gives 70, while
    /// 10.9 stays at 70 and 11 gives 85.
    /// </summary>
    [Theory]
    [InlineData(6.9f, 60f)]
    [InlineData(7f, 70f)]
    [InlineData(10.9f, 70f)]
    [InlineData(11f, 85f)]
    public void The_view_widens_with_the_level_spread(float spread, float fieldOfView)
    {
        Assert.Equal(fieldOfView, CameraTargetOrientationScript.FieldOfViewFor(spread));
    }
}
