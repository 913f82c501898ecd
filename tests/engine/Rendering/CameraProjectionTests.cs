/*
 * Checks the camera's mapping between world, viewport and screen in both projections, and how
 * Camera.Main is chosen. One test goes from world to pixel and back along a ray; the others
 * compare with positions worked out by hand. The expected pixels assume a screen of 1080 by 1920
 * with y pointing up, so (540, 960) is its centre.
 */
using System.Numerics;
using Vexa.Engine;
using Vexa.Tests.Support;

namespace Vexa.Tests.Engine.Rendering;

public class CameraProjectionTests : EngineFixture
{
    private static Camera LookingDownAtTheBoard(bool orthographic)
    {
        var camera = new SceneObject("camera") { Tag = Camera.MainTag }.AddComponent<Camera>();
        camera.Orthographic = orthographic;
        camera.FieldOfView = 68f;
        camera.OrthographicSize = 6f;
        camera.Transform.Position = new Vector3(0.5f, 9f, -4f);
        // Tilted and turned together, so a wrong rotation order or sign cannot cancel out as it
        // might in a straight view.
        camera.Transform.LocalEulerAngles = new Vector3(62f, 15f, 0f);
        return camera;
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_world_point_seen_on_screen_lies_on_the_ray_back_through_that_pixel(bool orthographic)
    {
        var camera = LookingDownAtTheBoard(orthographic);
        foreach (var world in new[] { new Vector3(0f, 0f, 0f), new Vector3(2.5f, 0.3f, 1f), new Vector3(-3f, -0.5f, 3.5f) })
        {
            var screen = camera.WorldToScreenPoint(world);
            Assert.True(screen.Z > camera.NearClip);

            var ray = camera.ScreenPointToRay(new Vector2(screen.X, screen.Y));
            // The dot product gives the distance along the ray to the point nearest to the world
            // point, provided the direction has unit length. The gap left at that distance is how
            // far the ray misses.
            var along = Vector3.Dot(world - ray.Origin, ray.Direction);
            Assert.True(along > 0f);
            Assert.True(Vector3.Distance(ray.GetPoint(along), world) < 1e-3f, $"{world} missed by the ray through {screen}");
            // The z of a screen point is its depth, so the same three numbers lead back to the
            // world point without a ray.
            Assert.True(Vector3.Distance(camera.ScreenToWorldPoint(screen), world) < 1e-3f);
        }
    }

    [Theory]
    [InlineData(false, 0f, 0f, 540f, 960f)]
    [InlineData(false, 0f, 1f, 540f, 1920f)]
    [InlineData(false, -1f, 0f, 0f, 960f)]
    [InlineData(true, 0f, 1f, 540f, 1920f)]
    [InlineData(true, 1f, -1f, 1080f, 0f)]
    public void The_edges_of_the_view_are_the_edges_of_the_screen(bool orthographic, float acrossX, float acrossY, float x, float y)
    {
        var camera = new SceneObject("camera").AddComponent<Camera>();
        camera.Orthographic = orthographic;
        camera.FieldOfView = 68f;
        camera.OrthographicSize = 4f;
        const float depth = 10f;
        // The field of view is vertical, so half of 68 degrees gives tan(34) * 10, about 6.75
        // units at this depth. In the orthographic view the half height is 4 at any depth.
        var halfHeight = orthographic ? 4f : MathF.Tan(34f * MathF.PI / 180f) * depth;
        // Across is -1 to 1 from edge to edge. In the last case, with an aspect of 0.5625, the
        // point is (2.25, -4, 10), which lands on pixel (1080, 0).
        var world = new Vector3(acrossX * halfHeight * camera.Aspect, acrossY * halfHeight, depth);

        var screen = camera.WorldToScreenPoint(world);

        Assert.Equal(x, screen.X, 0.05f);
        Assert.Equal(y, screen.Y, 0.05f);
        Assert.Equal(depth, screen.Z, 1e-3f);
    }

    [Fact]
    public void A_quarter_turn_about_y_looks_along_plus_x()
    {
        var camera = new SceneObject("camera").AddComponent<Camera>();
        camera.Transform.LocalEulerAngles = new Vector3(0f, 90f, 0f);

        // A point 5 units along +x should be in the middle of the view, with its distance as z.
        var ahead = camera.WorldToViewportPoint(new Vector3(5f, 0f, 0f));

        Assert.Equal(0.5f, ahead.X, 1e-4f);
        Assert.Equal(0.5f, ahead.Y, 1e-4f);
        Assert.Equal(5f, ahead.Z, 1e-4f);
        Assert.Equal(1f, camera.ScreenPointToRay(new Vector2(540f, 960f)).Direction.X, 1e-4f);
    }

    [Fact]
    public void The_main_camera_is_the_enabled_one_tagged_main()
    {
        var other = new SceneObject("other").AddComponent<Camera>();
        var main = LookingDownAtTheBoard(false);
        Assert.Same(main, Camera.Main);

        main.Enabled = false;
        // The other camera is enabled but has no main tag yet, so it does not step in.
        Assert.Null(Camera.Main);
        other.SceneObject.Tag = Camera.MainTag;
        Assert.Same(other, Camera.Main);
    }
}
