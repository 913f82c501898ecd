/*
 * Checks that the matrices given to the shaders agree with the engine camera's own projection.
 * OnScreen repeats the shader's arithmetic on the processor, and its result is compared with
 * WorldToScreenPoint or with the edges of a strip. The matrices act on column vectors, while
 * System.Numerics multiplies row vectors, so they are transposed before each use here.
 */
using System.Numerics;
using Vexa.Desktop.World;
using Vexa.Engine;
using Vexa.Tests.Support;

namespace Vexa.Tests.Desktop.World;

public class WorldSpaceTests : EngineFixture
{
    /// <summary>Where the shaders put a game-space point: through the library's column-vector matrices, in renderer space.</summary>
    private static Vector2 OnScreen(Matrix4x4 viewProjection, Vector3 world)
    {
        var clip = Vector4.Transform(new Vector4(WorldSpace.ToRenderer(world), 1f), Matrix4x4.Transpose(viewProjection));
        // Dividing by W gives -1 to 1 on both axes, which the next line stretches over the screen:
        // 0 becomes the middle and 1 the right or top edge. The point must be in front of the
        // camera.
        var ndc = new Vector2(clip.X, clip.Y) / clip.W;
        return new Vector2((ndc.X + 1f) * 0.5f * Screen.Width, (ndc.Y + 1f) * 0.5f * Screen.Height);
    }

    private static Camera TiltedCamera(bool orthographic)
    {
        var camera = new SceneObject("camera").AddComponent<Camera>();
        camera.Orthographic = orthographic;
        camera.FieldOfView = 68f;
        camera.Transform.Position = new Vector3(1f, 8f, -6f);
        // Turning about all three axes lets a swapped axis or a wrong sign show up as a shifted
        // point.
        camera.Transform.LocalEulerAngles = new Vector3(55f, -20f, 5f);
        return camera;
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_renderer_draws_a_turned_object_where_the_camera_says_it_is(bool orthographic)
    {
        var camera = TiltedCamera(orthographic);
        var tile = new SceneObject("tile");
        tile.Transform.Position = new Vector3(-1f, 0.5f, 2f);
        tile.Transform.LocalEulerAngles = new Vector3(0f, 90f, 0f);
        tile.Transform.LocalScale = new Vector3(1f, 2f, 1f);
        var model = WorldSpace.Model(tile.Transform.LocalToWorld, new Vector4(7f, 8f, 9f, 10f));
        var viewProjection = WorldSpace.ViewProjection(camera, band: null);

        // The points try the origin and offsets along each axis. The second has local y 0.1,
        // doubled by the scale to 0.2, so its world height is 0.7.
        foreach (var local in new[] { Vector3.Zero, new Vector3(0.5f, 0.1f, 0f), new Vector3(0f, 0f, 0.5f) })
        {
            var world = tile.Transform.TransformPoint(local);
            var placed = Vector4.Transform(new Vector4(local, 1f), Matrix4x4.Transpose(model));
            // Only X, Y and Z are read, because the last row holds the instance's numbers: for
            // (0.5, 0.1, 0), W is 3.5 + 0.8 + 10 = 14.3, and dividing by it would spoil the
            // position.
            Assert.True(Vector3.Distance(new Vector3(placed.X, placed.Y, placed.Z), WorldSpace.ToRenderer(world)) < 1e-4f);

            var expected = camera.WorldToScreenPoint(world);
            var drawn = OnScreen(viewProjection, world);
            Assert.True(Vector2.Distance(drawn, new Vector2(expected.X, expected.Y)) < 0.05f, $"{world} drawn at {drawn}, seen at {expected}");
        }

        // The spare row carries the instance's numbers to the shader.
        Assert.Equal(new Vector4(7f, 8f, 9f, 10f), new Vector4(model.M41, model.M42, model.M43, model.M44));
    }

    [Fact]
    public void A_supersampled_strip_stretches_its_edges_to_the_edges_of_the_picture()
    {
        var camera = TiltedCamera(false);
        var band = new ScreenBand(Bottom: 400f, Height: 1000f);
        var viewProjection = WorldSpace.ViewProjection(camera, band);
        var bottom = camera.ScreenToWorldPoint(new Vector3(300f, 400f, 10f));
        // The strip's top is 400 + 1000 = 1400. A height y inside it maps to (y - 400) / 1000 of
        // the screen's height, while x stays as it was.
        var top = camera.ScreenToWorldPoint(new Vector3(300f, 1400f, 10f));

        Assert.Equal(0f, OnScreen(viewProjection, bottom).Y, 0.05f);
        Assert.Equal(Screen.Height, OnScreen(viewProjection, top).Y, 0.05f);
        Assert.Equal(300f, OnScreen(viewProjection, top).X, 0.05f);
    }
}
