/*
 * Checks that a shadow mask updated for one moving box gives the same picture as a mask made from
 * nothing. The test lets four boxes settle, moves one, and draws with the long-lived pass; Fresh
 * then draws the same scene with a new pass. Pixels turns each shot into an array and Differing
 * counts the pixels that disagree. A last picture without the box's shadow proves that the
 * comparison had something to find.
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

namespace Vexa.Tests.Desktop.World;

public class ShadowMaskWindowTests : EngineFixture
{
    /// <summary>Frames for every box to count as standing still, so that only the one moved later is drawn on its own.</summary>
    private const int SettleFrames = 45;

    /// <summary>A green ground under a camera, with a row of tall boxes that cast shadows on it.</summary>
    private static List<MeshRenderer> BuildBoxes()
    {
        var camera = new SceneObject("camera") { Tag = Camera.MainTag }.AddComponent<Camera>();
        camera.FieldOfView = 68f;
        camera.NearClip = 1f;
        camera.FarClip = 40f;
        camera.Clear = CameraClear.Color;
        camera.BackgroundColor = Color.FromHex("#203A5C");
        camera.Transform.Position = new Vector3(0f, 7f, -4.5f);
        camera.Transform.LocalEulerAngles = new Vector3(58f, 0f, 0f);

        var lit = new Material("lit");
        var groundMesh = new MeshBuilder();
        groundMesh.Plane(Vector3.Zero, new Vector2(8f, 8f), Color.FromHex("#86D64A"), 8);
        var ground = new SceneObject("ground").AddComponent<MeshRenderer>();
        ground.Mesh = groundMesh.Build("ground");
        ground.Material = lit;
        ground.ReceiveShadows = true;

        var boxMesh = new MeshBuilder();
        // The centre is half the height, so the box stands on the ground at y 0 when its object is
        // placed there.
        boxMesh.Box(new Vector3(0f, 0.75f, 0f), new Vector3(0.6f, 1.5f, 0.6f), Color.FromHex("#E8322E"));
        var box = boxMesh.Build("box");
        var boxes = new List<MeshRenderer>();
        foreach (var x in new[] { -2.4f, -0.8f, 0.8f, 2.4f })
        {
            var renderer = new SceneObject("box").AddComponent<MeshRenderer>();
            renderer.Transform.Position = new Vector3(x, 0f, 0.5f);
            renderer.Mesh = box;
            renderer.Material = lit;
            renderer.CastShadows = true;
            boxes.Add(renderer);
        }

        return boxes;
    }

    /// <summary>
    /// Takes over the image: it is unloaded here, so a caller must not use or unload it afterwards.
    /// </summary>
    private static Color32[] Pixels(Image image)
    {
        var pixels = new Color32[image.Width * image.Height];
        for (var y = 0; y < image.Height; y++)
        {
            for (var x = 0; x < image.Width; x++)
            {
                var c = Raylib.GetImageColor(image, x, y);
                // Rows follow one another, so pixel (3, 2) of a 540-wide image lands at 2 * 540 +
                // 3 = 1083. Alpha is dropped.
                pixels[y * image.Width + x] = new Color32(c.R, c.G, c.B);
            }
        }

        Raylib.UnloadImage(image);
        return pixels;
    }

    /// <summary>
    /// A pixel counts once if any channel is off by more than 2, so a difference of 2 passes and 3
    /// counts. Zip stops at the shorter array, so both pictures must have the same size.
    /// </summary>
    private static int Differing(Color32[] a, Color32[] b) =>
        a.Zip(b).Count(static p => Math.Abs(p.First.R - p.Second.R) > 2 || Math.Abs(p.First.G - p.Second.G) > 2 || Math.Abs(p.First.B - p.Second.B) > 2);

    /// <summary>Draws the scene as it stands with a pass that has never drawn it before, so its mask is made in one go.</summary>
    private Color32[] Fresh(DrawContext context)
    {
        using var pass = new WorldPass(Path.Combine(AppContext.BaseDirectory, "content", "shaders"));
        return Pixels(WorldFrames.Draw(Runtime, pass, context, 1));
    }

    [DisplayFact]
    public void A_box_moving_among_still_ones_casts_the_same_shadows_as_a_board_drawn_afresh()
    {
        var boxes = BuildBoxes();
        var context = new DrawContext();
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.InitWindow(context.FramebufferWidth, context.FramebufferHeight, "Vexa");
        try
        {
            // The pass is made after the window opens and, being declared inside the try, is
            // disposed before the window closes, while its graphics context still exists.
            using var pass = new WorldPass(Path.Combine(AppContext.BaseDirectory, "content", "shaders"));
            // At 1/60 s a step, 45 frames are 0.75 s of game time. The count is read only
            // afterwards, so redraws made while settling are left out.
            Raylib.UnloadImage(WorldFrames.Draw(Runtime, pass, context, SettleFrames));
            var redraws = pass.ShadowMaskRedraws;

            // The box goes from (-0.8, 0, 0.5) to (-0.3, 0, -0.2), still clear of its neighbour at
            // x 0.8.
            boxes[1].Transform.Position += new Vector3(0.5f, 0f, -0.7f);
            var moved = Pixels(WorldFrames.Draw(Runtime, pass, context, 2));
            var afresh = Fresh(context);
            boxes[1].CastShadows = false;
            var unshadowed = Fresh(context);

            // Fresh uses passes of its own, so this counter holds only the long-lived pass's work:
            // one redraw over the two frames after the move.
            Assert.Equal(redraws + 1, pass.ShadowMaskRedraws);
            Assert.Equal(0, Differing(moved, afresh));
            // The moved box's own shadow is in the picture, so the comparison above covers it.
            Assert.True(Differing(afresh, unshadowed) > 100, "the moved box casts no visible shadow");
        }
        finally
        {
            Raylib.CloseWindow();
        }
    }

    private readonly record struct Color32(byte R, byte G, byte B);
}
