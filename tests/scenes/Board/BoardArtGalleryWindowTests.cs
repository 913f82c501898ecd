/*
 * Draws the board art gallery through the real world renderer in a window and judges the result by
 * its pixels. BoardArtGallery supplies the renderers, the camera and named probe points, and
 * WorldFrames draws the frames and reads a colour at each probe. Colours are compared by
 * differences between channels, which leaves room for lighting. The same pass then gives its draw
 * count, which is held against the batches the gallery should need.
 */
using System.Numerics;
using Raylib_cs;
using Vexa.Desktop.Drawing;
using Vexa.Desktop.World;
using Vexa.Scenes.Board;
using Vexa.Tests.Desktop.World;
using Vexa.Tests.Support;
using Image = Raylib_cs.Image;

namespace Vexa.Tests.Scenes.Board;

public class BoardArtGalleryWindowTests : EngineFixture
{
    /// <summary>
    /// The picture is written before any assertion runs, so it is there to look at when a colour
    /// check fails.
    /// </summary>
    private static readonly string s_ShotPath = Path.Combine(Path.GetTempPath(), "vexa-board-art.png");

    [DisplayFact]
    public void The_gallery_draws_water_blue_dry_floors_brown_grass_green_and_the_wall_pale()
    {
        var gallery = BoardArtGallery.Build();
        var context = new DrawContext();
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.InitWindow(context.FramebufferWidth, context.FramebufferHeight, "Vexa");
        // The pass is given the shader folder and needs a graphics context, so the window has to
        // be open first.
        var pass = new WorldPass(Path.Combine(AppContext.BaseDirectory, "content", "shaders"));
        try
        {
            var shot = WorldFrames.Draw(Runtime, pass, context, 3);
            Raylib.ExportImage(shot, s_ShotPath);
            // Projects the probe's world position to the screen and samples the picture there, so
            // it may only be called until the image is unloaded.
            Raylib_cs.Color At(string probe) => WorldFrames.PixelAt(shot, context, gallery.Camera.WorldToScreenPoint(gallery.Probes[probe]));
            var water = At("water");
            var floor = At("dry floor");
            var grass = At("grass");
            var stone = At("stone");
            var parched = At("parched");
            var greened = At("greened");
            var pink = At("coloured water");
            Raylib.UnloadImage(shot);

            // With red at 40, for example, blue must be above 120 and green above 80.
            Assert.True(water.B > water.R + 80 && water.G > water.R + 40, $"full water shows {water}");
            Assert.True(floor.R > floor.G + 20 && floor.G > floor.B + 10 && floor.R < 220, $"a dry channel's floor shows {floor}");
            Assert.True(grass.G > grass.R + 40 && grass.G > grass.B + 60, $"grass shows {grass}");
            Assert.True(stone.R > 200 && stone.G > 180 && stone.B > 120, $"a wall stone shows {stone}");
            Assert.True(parched.R >= parched.G && parched.G > parched.B + 30, $"parched ground shows {parched}");
            Assert.True(greened.G > greened.R + 40, $"ground the water has reached shows {greened}");
            // Water keeps the hue of its tint: pink water reads pink, not violet, beside the classic cyan.
            Assert.True(pink.R > water.R + 30 && pink.G < water.G - 50, $"pink water shows {pink}, classic water {water}");
            Assert.True(pink.R > pink.B + 20 && pink.R > pink.G + 60, $"pink water shows {pink}");
            // Each mesh with one material is one draw, however many tiles use it and whatever their water and wet spots.
            var batches = gallery.Renderers.Select(r => (r.Mesh, r.Material, r.ReceiveShadows)).Distinct().Count();
            Assert.Equal(batches, pass.DrawCalls);
            // Demands more than four renderers per batch on average; without shared meshes and
            // materials the equality above would prove little about batching.
            Assert.True(batches * 4 < gallery.Renderers.Count, $"{batches} batches for {gallery.Renderers.Count} renderers");
        }
        finally
        {
            // The pass is released while the window and its graphics context still exist.
            pass.Dispose();
            Raylib.CloseWindow();
        }
    }
}
