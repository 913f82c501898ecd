using System.Numerics;
using Raylib_cs;
using Vexa.Desktop.Drawing;
using Vexa.Desktop.World;
using Vexa.Engine;
using Vexa.Tests.Support;
using Camera = Vexa.Engine.Camera;
using Color = Vexa.Engine.Color;
using Material = Vexa.Engine.Material;
using Mesh = Vexa.Engine.Mesh;

namespace Vexa.Tests.Desktop.World;

public class WorldPassWindowTests : EngineFixture
{
    private static readonly Color s_Sky = Color.FromHex("#203A5C");
    private static readonly Color s_Red = Color.FromHex("#E8322E");
    private static readonly Color s_Blue = Color.FromHex("#2E5BE8");

    private sealed class LitScene
    {
        public required Camera Camera { get; init; }

        public required MeshRenderer RedBox { get; init; }

        public required List<MeshRenderer> BlueBoxes { get; init; }

        public required ParticleEmitter Sparks { get; init; }
    }

    private static MeshRenderer Place(string name, Mesh mesh, Material material, Vector3 position)
    {
        var obj = new SceneObject(name);
        obj.Transform.Position = position;
        var renderer = obj.AddComponent<MeshRenderer>();
        renderer.Mesh = mesh;
        renderer.Material = material;
        renderer.CastShadows = true;
        renderer.ReceiveShadows = false;
        return renderer;
    }

    private static Mesh Shape(string name, Action<MeshBuilder> build)
    {
        var b = new MeshBuilder();
        build(b);
        return b.Build(name);
    }

    private static LitScene BuildScene()
    {
        var camera = new SceneObject("camera") { Tag = Camera.MainTag }.AddComponent<Camera>();
        camera.FieldOfView = 68f;
        camera.NearClip = 1f;
        camera.FarClip = 40f;
        camera.Clear = CameraClear.Color;
        camera.BackgroundColor = s_Sky;
        camera.Transform.Position = new Vector3(0f, 7f, -4.5f);
        camera.Transform.LocalEulerAngles = new Vector3(58f, 0f, 0f);

        var lit = new Material("lit");
        var ground = Place("ground", Shape("ground", b => b.Plane(Vector3.Zero, new Vector2(6f, 6f), Color.FromHex("#86D64A"), 6)), lit, Vector3.Zero);
        ground.CastShadows = false;
        ground.ReceiveShadows = true;

        var redBox = Place("red box", Shape("red box", b => b.Box(new Vector3(0f, 0.5f, 0f), Vector3.One, s_Red)), lit, Vector3.Zero);
        var small = Shape("blue box", b => b.RoundedBox(Vector3.Zero, new Vector3(0.7f, 0.5f, 0.7f), 0.12f, 0.06f, s_Blue, s_Blue));
        var blueBoxes = new List<MeshRenderer>();
        foreach (var (x, z) in new[] { (-2f, -2f), (2f, -2f), (-2f, 2f), (2f, 2f) })
        {
            blueBoxes.Add(Place("blue box", small, lit, new Vector3(x, 0.5f, z)));
        }

        Place("cylinder", Shape("cylinder", b => b.Cylinder(Vector3.Zero, 0.4f, 1.2f, Color.FromHex("#F2C230"), 20)), lit, new Vector3(1.2f, 0f, 0.8f));

        var sparks = new SceneObject("sparks").AddComponent<ParticleEmitter>();
        sparks.Transform.Position = new Vector3(-1.2f, 1.2f, 0.5f);
        sparks.PlayOnAwake = false;
        sparks.Looping = false;
        sparks.RateOverTime = 0f;
        sparks.StartLifetime = 5f;
        sparks.StartSpeed = new FloatRange(0.3f, 0.8f);
        sparks.StartSize = 0.12f;
        sparks.StartColor = new ColorRange(Color.FromHex("#FFF07A"), Color.FromHex("#FF9A3C"));
        sparks.Shape = new EmitterShape { Kind = EmitterShapeKind.Point };
        sparks.Bursts.Add(new ParticleBurst(0f, 40));

        return new LitScene { Camera = camera, RedBox = redBox, BlueBoxes = blueBoxes, Sparks = sparks };
    }

    [DisplayFact]
    public void A_lit_scene_shows_its_boxes_where_they_project_and_the_clear_colour_elsewhere()
    {
        var scene = BuildScene();
        var context = new DrawContext();
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.InitWindow(context.FramebufferWidth, context.FramebufferHeight, "Vexa");
        using var pass = new WorldPass(Path.Combine(AppContext.BaseDirectory, "content", "shaders"));
        try
        {
            scene.Sparks.Play();
            Image shot = default;
            for (var frame = 0; frame < 4; frame++)
            {
                Runtime.Step(1f / 60f);
                Raylib.BeginDrawing();
                Raylib.ClearBackground(Raylib_cs.Color.Black);
                pass.Draw(Runtime, context);
                if (frame == 3)
                {
                    Rlgl.DrawRenderBatchActive();
                    shot = Raylib.LoadImageFromScreen();
                }

                Raylib.EndDrawing();
            }

            Raylib.ExportImage(shot, Path.Combine(Path.GetTempPath(), "vexa-world-pass.png"));
            var red = PixelAt(shot, context, scene.Camera.WorldToScreenPoint(new Vector3(0f, 1f, 0f)));
            var blue = PixelAt(shot, context, scene.Camera.WorldToScreenPoint(scene.BlueBoxes[0].Transform.Position));
            var sky = PixelAt(shot, context, new Vector3(30f, Screen.Height - 30f, 0f));
            Raylib.UnloadImage(shot);

            Assert.True(red.R > red.G + 60 && red.R > red.B + 60, $"the red box's top shows {red}");
            Assert.True(blue.B > blue.R + 60 && blue.B > blue.G + 30, $"a blue box shows {blue}");
            Assert.Equal(WorldSpace.ToByteColor(s_Sky), sky);
            Assert.True(pass.DrawCalls <= 6, $"{pass.DrawCalls} draw calls: the four blue boxes should share one");
            Assert.Equal(1, pass.ShadowMaskRedraws);
            Assert.Equal(40, scene.Sparks.ParticleCount);
        }
        finally
        {
            pass.Dispose();
            Raylib.CloseWindow();
        }
    }

    private static Raylib_cs.Color PixelAt(Image image, DrawContext context, Vector3 logical)
    {
        var p = context.ToFramebuffer(new Vector2(logical.X, logical.Y));
        return Raylib.GetImageColor(image, (int)p.X, (int)p.Y);
    }
}
