/*
 * Draws four trees on a plain ground in a real window and checks that each shows the colour of the
 * water it wants. PlantTrees builds the scene and returns a world point on each tree; the test
 * projects those points through the main camera and reads the drawn pixels. The camera and trees
 * must exist before the frames are drawn, and the window before the world pass is made.
 */
using System.Numerics;
using Raylib_cs;
using Vexa.Desktop.Drawing;
using Vexa.Desktop.World;
using Vexa.Engine;
using Vexa.Scenes.Board;
using Vexa.Scenes.Puzzle;
using Vexa.Tests.Desktop.World;
using Vexa.Tests.Support;
using Xunit;
using Image = Raylib_cs.Image;

namespace Vexa.Tests.Scenes.Board;

public class LivingArtWindowTests : EngineFixture
{
    /// <summary>
    /// Written before the colour checks, so a failed run leaves its picture behind.
    /// </summary>
    private static readonly string s_ShotPath = Path.Combine(Path.GetTempPath(), "vexa-living-art.png");

    /// <summary>Trees side by side on a three-tile board: grown in berry and aqua water's colours on the top row, saplings below.</summary>
    private static Dictionary<string, Vector3> PlantTrees()
    {
        var probes = new Dictionary<string, Vector3>();
        void Plant(string name, int kind, string material, float scale, float x, float z)
        {
            var renderer = new SceneObject(name).AddComponent<MeshRenderer>();
            // The grown mesh is used at both scales, so the saplings here are smaller trees and
            // not dry ones.
            renderer.Mesh = TreeMeshes.Tree(kind, true);
            renderer.Material = LivingMaterials.Find(material);
            renderer.Transform.LocalPosition = new Vector3(x, 0f, z);
            renderer.Transform.LocalScale = new Vector3(scale);
            // The height follows the scale, so the probe keeps the same relative place on the
            // tree: at a scale of 0.5 it would lie 0.15 above the ground.
            probes[name] = new Vector3(x, 0.3f * scale, z);
        }

        var ground = new SceneObject("ground").AddComponent<MeshRenderer>();
        ground.Mesh = GroundMeshes.Tile(0);
        ground.Material = BoardMaterials.Lit;
        // Stretches a one-unit tile to three by three and leaves its thickness alone.
        ground.Transform.LocalScale = new Vector3(3f, 1f, 3f);
        Plant("berry", 0, "tree.berry.gradient", Tovik.GridTargetComponent.LARGE_SCALE, -0.7f, 0.5f);
        Plant("aqua", 0, "tree.aqua.gradient", Tovik.GridTargetComponent.LARGE_SCALE, 0.7f, 0.5f);
        Plant("berry sapling", 4, "tree.berry", Tovik.GridTargetComponent.SMALL_SCALE, -0.7f, -0.8f);
        Plant("aqua sapling", 4, "tree.aqua", Tovik.GridTargetComponent.SMALL_SCALE, 0.7f, -0.8f);
        return probes;
    }

    [DisplayFact]
    public void Trees_wear_the_colour_of_the_water_they_want_grown_and_as_saplings()
    {
        // Sets up the view for a three-tile board; the probes are later projected through
        // Camera.Main, which must not be null by then.
        BoardArtGallery.BoardCamera(3);
        var probes = PlantTrees();
        var context = new DrawContext();
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.InitWindow(context.FramebufferWidth, context.FramebufferHeight, "Vexa");
        var pass = new WorldPass(Path.Combine(AppContext.BaseDirectory, "content", "shaders"));
        try
        {
            var shot = WorldFrames.Draw(Runtime, pass, context, 3);
            Raylib.ExportImage(shot, s_ShotPath);
            // Reads from the picture in memory, so all four colours are taken before it is
            // unloaded.
            Raylib_cs.Color At(string probe) => WorldFrames.PixelAt(shot, context, Camera.Main!.WorldToScreenPoint(probes[probe]));
            var berry = At("berry");
            var aqua = At("aqua");
            var berrySapling = At("berry sapling");
            var aquaSapling = At("aqua sapling");
            Raylib.UnloadImage(shot);

            // Only red against blue is compared, as that is what separates berry from aqua under
            // any brightness. Red at 150 needs blue below 110; the saplings below pass with a
            // margin of 30.
            Assert.True(berry.R > berry.B + 40, $"a grown berry tree shows {berry}");
            Assert.True(aqua.B > aqua.R + 40, $"a grown aqua tree shows {aqua}");
            Assert.True(berrySapling.R > berrySapling.B + 30, $"a berry sapling shows {berrySapling}");
            Assert.True(aquaSapling.B > aquaSapling.R + 30, $"an aqua sapling shows {aquaSapling}");
        }
        finally
        {
            // The pass goes before the window, whose closing ends the graphics context it was made
            // in.
            pass.Dispose();
            Raylib.CloseWindow();
        }
    }
}
