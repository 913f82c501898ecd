/*
 * Checks through the world pass's counters that meshes outside the camera's view are not drawn.
 * BoxAt places equal boxes by viewport position, and the test draws one frame with a box beside
 * the view, then another with a different box behind the camera. Both times two of the three boxes
 * must be counted.
 */
using System.Numerics;
using Raylib_cs;
using Vexa.Desktop.Drawing;
using Vexa.Desktop.World;
using Vexa.Engine;
using Vexa.Tests.Support;
using Camera = Vexa.Engine.Camera;
using Color = Vexa.Engine.Color;
using Material = Vexa.Engine.Material;

namespace Vexa.Tests.Desktop.World;

public class ViewCullingWindowTests : EngineFixture
{
    private const float Depth = 8f;

    /// <summary>
    /// Viewport x runs from 0 at the left edge to 1 at the right, so 0.5 is the middle, 0 puts the
    /// box's centre on the edge, and -0.6 is well outside. Each box gets its own mesh and material,
    /// and is counted as one draw call.
    /// </summary>
    private static MeshRenderer BoxAt(Camera camera, string name, float viewportX)
    {
        var builder = new MeshBuilder();
        builder.Box(Vector3.Zero, Vector3.One, Color.FromHex("#E8322E"));
        var renderer = new SceneObject(name).AddComponent<MeshRenderer>();
        renderer.Mesh = builder.Build(name);
        renderer.Material = new Material("lit");
        renderer.Transform.Position = camera.ViewportToWorldPoint(new Vector3(viewportX, 0.5f, Depth));
        return renderer;
    }

    [DisplayFact]
    public void Only_meshes_wholly_beside_the_view_are_left_undrawn()
    {
        var camera = new SceneObject("camera") { Tag = Camera.MainTag }.AddComponent<Camera>();
        camera.FieldOfView = 68f;
        camera.Transform.Position = new Vector3(0f, 7f, -4.5f);
        camera.Transform.LocalEulerAngles = new Vector3(58f, 0f, 0f);
        var middle = BoxAt(camera, "middle", 0.5f);
        var edge = BoxAt(camera, "on the edge", 0f);
        var beside = BoxAt(camera, "beside", -0.6f);

        var context = new DrawContext();
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.InitWindow(context.FramebufferWidth, context.FramebufferHeight, "Vexa");
        try
        {
            using var pass = new WorldPass(Path.Combine(AppContext.BaseDirectory, "content", "shaders"));
            Raylib.UnloadImage(WorldFrames.Draw(Runtime, pass, context, 1));
            // The three boxes are built alike, so one triangle count serves for all of them.
            var perBox = middle.Mesh!.TriangleCount;
            Assert.Equal((2, 2 * perBox), (pass.DrawCalls, pass.Triangles));

            // Two boxes trade roles: the one beside comes into view above the middle, and the edge
            // one goes 2 units behind the camera. A unit box reaches at most about 0.87 from its
            // centre, so it lies wholly behind.
            beside.Transform.Position = middle.Transform.Position + new Vector3(0f, 2f, 0f);
            edge.Transform.Position = camera.Transform.Position - camera.Transform.Forward * 2f;
            Raylib.UnloadImage(WorldFrames.Draw(Runtime, pass, context, 1));
            // The totals stay at two boxes after a further frame, so the counters describe the
            // last frame and do not add up.
            Assert.Equal((2, 2 * perBox), (pass.DrawCalls, pass.Triangles));
        }
        finally
        {
            Raylib.CloseWindow();
        }
    }
}
