/*
 * Draws a small lit world with ground, boxes, water, particles and a line, and checks it by
 * colour, draw calls and shadow redraws. BuildScene makes the objects through Place and Shape and
 * returns in a LitScene those the test needs later. The test draws through WorldFrames, projects
 * known world points with the scene's camera and samples the picture there. It runs once plainly
 * and once with a supersampled strip, and the pass must be made after the window opens and
 * disposed before it closes.
 */
using System.Numerics;
using Raylib_cs;
using Vexa.Desktop.Drawing;
using Vexa.Desktop.World;
using Vexa.Engine;
using Vexa.Tests.Support;
using Camera = Vexa.Engine.Camera;
using Color = Vexa.Engine.Color;
using Image = Raylib_cs.Image;
using Material = Vexa.Engine.Material;
using Mesh = Vexa.Engine.Mesh;

namespace Vexa.Tests.Desktop.World;

public class WorldPassWindowTests : EngineFixture
{
    private static readonly Color s_Sky = Color.FromHex("#203A5C");
    private static readonly Color s_Red = Color.FromHex("#E8322E");
    private static readonly Color s_Blue = Color.FromHex("#2E5BE8");

    /// <summary>
    /// Keeps the objects whose projected position or state is checked after drawing; the rest of
    /// the scene is reached only through the runtime.
    /// </summary>
    private sealed class LitScene
    {
        public required Camera Camera { get; init; }

        public required MeshRenderer RedBox { get; init; }

        public required List<MeshRenderer> BlueBoxes { get; init; }

        public required ParticleEmitter Sparks { get; init; }

        public required MeshRenderer FullWater { get; init; }

        public required MeshRenderer EmptyWater { get; init; }
    }

    /// <summary>
    /// Objects start as shadow casters that receive no shadow; the ground and the water tiles turn
    /// both settings round after placing.
    /// </summary>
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

        // The mesh is centred at height 0.5, so its top face lies at y 1, the height sampled
        // later.
        var redBox = Place("red box", Shape("red box", b => b.Box(new Vector3(0f, 0.5f, 0f), Vector3.One, s_Red)), lit, Vector3.Zero);
        // One mesh and one material are shared by the four boxes, which lets them go out in a
        // single draw call. A mesh for each would raise the count checked below.
        var small = Shape("blue box", b => b.RoundedBox(Vector3.Zero, new Vector3(0.7f, 0.5f, 0.7f), 0.12f, 0.06f, s_Blue, s_Blue));
        var blueBoxes = new List<MeshRenderer>();
        foreach (var (x, z) in new[] { (-2f, -2f), (2f, -2f), (-2f, 2f), (2f, 2f) })
        {
            blueBoxes.Add(Place("blue box", small, lit, new Vector3(x, 0.5f, z)));
        }

        Place("cylinder", Shape("cylinder", b => b.Cylinder(Vector3.Zero, 0.4f, 1.2f, Color.FromHex("#F2C230"), 20)), lit, new Vector3(1.2f, 0f, 0.8f));

        var water = new Material("water");
        water.SetColor("_MainColor", Color.FromHex("#2CD6EE"));
        // Zero is the shared default, so a tile without a block of its own is empty and lets the
        // ground show.
        water.SetFloat("_FillAmount", 0f);
        var sheet = Shape("water", b => b.Plane(Vector3.Zero, new Vector2(0.9f, 0.9f), Color.White, 4));
        // Both tiles lie at y 0.02, just above the ground plane at 0, so the surfaces do not
        // coincide and compete for the same depth.
        var fullWater = Place("full water", sheet, water, new Vector3(-1f, 0.02f, -1.6f));
        var emptyWater = Place("empty water", sheet, water, new Vector3(1f, 0.02f, -1.6f));
        foreach (var tile in new[] { fullWater, emptyWater })
        {
            tile.CastShadows = false;
            tile.ReceiveShadows = true;
        }

        var block = new MaterialPropertyBlock();
        // Only the full tile overrides the fill; both keep the same material and mesh, so they can
        // still be drawn together.
        block.SetFloat("_FillAmount", 1.1f);
        block.SetVector("_MaskPos", new Vector4(fullWater.Transform.Position, 0f));
        fullWater.SetPropertyBlock(block);

        var sparks = new SceneObject("sparks").AddComponent<ParticleEmitter>();
        sparks.Transform.Position = new Vector3(-1.2f, 1.2f, 0.5f);
        // The burst must wait for the test's own Play call, and with no looping and a zero rate it
        // is the only source of sparks.
        sparks.PlayOnAwake = false;
        sparks.Looping = false;
        sparks.RateOverTime = 0f;
        // Four frames last about 0.07 s, far less than this lifetime, so the whole burst of 40 is
        // alive when counted.
        sparks.StartLifetime = 5f;
        sparks.StartSpeed = new FloatRange(0.3f, 0.8f);
        sparks.StartSize = 0.12f;
        sparks.StartColor = new ColorRange(Color.FromHex("#FFF07A"), Color.FromHex("#FF9A3C"));
        sparks.Shape = new EmitterShape { Kind = EmitterShapeKind.Point };
        sparks.Bursts.Add(new ParticleBurst(0f, 40));
        sparks.Mesh = Shape("spark", b => b.Box(Vector3.Zero, Vector3.One, Color.White));

        // Neither this line nor the confetti, which is given no mesh, is among the six draw calls
        // counted by the test.
        var path = new SceneObject("path").AddComponent<LineRenderer>();
        path.Width = 0.08f;
        path.Color = Color.White;
        path.SetPoints([new Vector3(-2f, 0.05f, 0f), new Vector3(-1f, 0.05f, 1f), new Vector3(1f, 0.05f, -0.5f), new Vector3(2f, 0.05f, 0.5f)]);

        var confetti = new SceneObject("confetti").AddComponent<ParticleEmitter>();
        confetti.Transform.Position = new Vector3(0f, 2.5f, 1f);
        confetti.StartSize = 0.15f;
        confetti.StartSpeed = 1.5f;
        confetti.StartRotation = new FloatRange(0f, 360f);
        confetti.StartColor = new ColorRange(Color.FromHex("#FF5FA2"), Color.FromHex("#7AE0FF"));
        confetti.Bursts.Add(new ParticleBurst(0f, 30));

        return new LitScene { Camera = camera, RedBox = redBox, BlueBoxes = blueBoxes, Sparks = sparks, FullWater = fullWater, EmptyWater = emptyWater };
    }

    [DisplayTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_lit_scene_shows_its_boxes_and_water_where_they_project_and_the_clear_colour_elsewhere(bool supersampled)
    {
        var scene = BuildScene();
        var context = new DrawContext();
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.InitWindow(context.FramebufferWidth, context.FramebufferHeight, "Vexa");
        // Created only once the window is open, since loading shaders needs its graphics context.
        var pass = new WorldPass(Path.Combine(AppContext.BaseDirectory, "content", "shaders"));
        if (supersampled)
        {
            // The strip covers logical heights 300 to 1600, measured from the bottom.
            pass.SupersampleBand = new ScreenBand(Bottom: 300f, Height: 1300f);
        }

        try
        {
            scene.Sparks.Play();
            var shot = WorldFrames.Draw(Runtime, pass, context, 4);
            // Each case writes its own picture, so the second does not overwrite the first.
            Raylib.ExportImage(shot, Path.Combine(Path.GetTempPath(), $"vexa-world-pass-{(supersampled ? "band" : "plain")}.png"));
            var red = WorldFrames.PixelAt(shot, context, scene.Camera.WorldToScreenPoint(new Vector3(0f, 1f, 0f)));
            // The box's centre is inside it, but the pixel at that projection shows the surface in
            // front, which is blue too.
            var blue = WorldFrames.PixelAt(shot, context, scene.Camera.WorldToScreenPoint(scene.BlueBoxes[0].Transform.Position));
            var fullWater = WorldFrames.PixelAt(shot, context, scene.Camera.WorldToScreenPoint(scene.FullWater.Transform.Position));
            var emptyWater = WorldFrames.PixelAt(shot, context, scene.Camera.WorldToScreenPoint(scene.EmptyWater.Transform.Position));
            // Logical y points up, so this is 30 units below the top left corner, above the strip
            // when there is one.
            var corner = WorldFrames.PixelAt(shot, context, new Vector3(30f, Screen.Height - 30f, 0f));
            // The samples are already taken, so the image is released before any check can throw.
            Raylib.UnloadImage(shot);

            // Channels are compared with each other and not with exact colours, because lighting
            // shifts the values. The red box's own colour has 232 red against 50 green and 46
            // blue, which leaves wide room for the margin of 60.
            Assert.True(red.R > red.G + 60 && red.R > red.B + 60, $"the red box's top shows {red}");
            Assert.True(blue.B > blue.R + 60 && blue.B > blue.G + 30, $"a blue box shows {blue}");
            Assert.True(fullWater.B > fullWater.R + 60 && fullWater.B > 150, $"the filled tile shows {fullWater}");
            // The ground's colour has 214 green against 74 blue, while the water's has more blue
            // than green, so this tells the two apart.
            Assert.True(emptyWater.G > emptyWater.B + 60, $"the empty tile shows {emptyWater}, not the ground under it");
            // Outside the strip the world draws nothing and the black underneath stays.
            Assert.Equal(supersampled ? new Raylib_cs.Color(0, 0, 0, 255) : WorldSpace.ToByteColor(s_Sky), corner);
            // Ground, red box, cylinder, blue boxes together, water tiles together, spark meshes together.
            Assert.Equal(6, pass.DrawCalls);
            Assert.Equal(40, scene.Sparks.ParticleCount);

            // Four frames of a still scene need only the first mask. Moving one shadow caster must
            // then add exactly one redraw over the next two frames.
            Assert.Equal(1, pass.ShadowMaskRedraws);
            scene.BlueBoxes[1].Transform.Position += new Vector3(0.3f, 0f, 0f);
            Raylib.UnloadImage(WorldFrames.Draw(Runtime, pass, context, 2));
            Assert.Equal(2, pass.ShadowMaskRedraws);
        }
        finally
        {
            // The pass goes first because its graphics resources belong to the window's context,
            // which closing destroys.
            pass.Dispose();
            Raylib.CloseWindow();
        }
    }
}
