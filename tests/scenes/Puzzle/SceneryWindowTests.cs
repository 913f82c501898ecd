/*
 * Draws scenery in a real window and judges it by the colours of single pixels, so these tests
 * need a display. The first plays level one and samples three screen points until the art has
 * arrived. The second bypasses the scene: it cuts a small test picture into pieces and reads the
 * middle of each piece's texture. Art is drawn on worker threads, so both poll up to MaxFrames
 * times instead of expecting a picture at once.
 */
using System.Numerics;
using Raylib_cs;
using Vexa.Desktop.Art;
using Vexa.Desktop.Drawing;
using Vexa.Engine;
using Vexa.Tests.Desktop.World;
using Vexa.Tests.Support;
using Xunit;
using Image = Raylib_cs.Image;

namespace Vexa.Tests.Scenes.Puzzle;

public class SceneryWindowTests : GameFixture
{
    /// <summary>Frames to wait at most for the art, which is drawn on worker threads.</summary>
    private const int MaxFrames = 600;

    private static readonly string s_ShotPath = Path.Combine(Path.GetTempPath(), "vexa-scenery-level-1.png");

    // Between the heads-up display's level label and the billboard.
    private static readonly Vector2 s_Sky = new(520f, 1710f);
    /// <summary>
    /// Logical screen points with Y counted from the bottom: the foliage at 80 lies below the lawn
    /// at 700 and the sky at 1710.
    /// </summary>
    private static readonly Vector2 s_Foliage = new(60f, 80f);
    private static readonly Vector2 s_Lawn = new(1040f, 700f);

    [DisplayFact]
    public void Level_one_stands_in_the_garden_with_sky_above_and_foliage_below()
    {
        // No advert fills, so that no banner covers the foliage at the bottom.
        var ads = Newtonsoft.Json.Linq.JObject.Parse(File.ReadAllText(Path.Combine(AppInfo.ContentPath, "config", Tovik.AdvertSdks.FileName + ".json")));
        ads["mediation"]!["noFill"] = true;
        // Must be set before the level is played, so that the scene starts with the changed advert
        // settings.
        Tovik.ConfigFiles.Current.Set(Tovik.AdvertSdks.FileName, ads);
        PuzzlePlay.PlayLevelOne(this);
        Raylib_cs.Color sky = default, foliage = default, lawn = default;
        // Each shot overwrites the three colours, so the checks below judge the last one taken.
        GameWindow.DrawUntil(Runtime, Step, MaxFrames, s_ShotPath, (shot, context, _) =>
        {
            (sky, foliage, lawn) = (At(shot, context, s_Sky), At(shot, context, s_Foliage), At(shot, context, s_Lawn));
            return IsGreen(foliage) && IsGreen(lawn);
        });

        // Sky counts as a strong blue that clearly exceeds red. Green is left open, so a pale or
        // cyan sky passes too.
        Assert.True(sky.B > 200 && sky.B > sky.R + 40, $"the sky shows {sky}");
        Assert.True(IsGreen(foliage), $"the foliage shows {foliage}");
        Assert.True(IsGreen(lawn), $"the lawn beside the board shows {lawn}");
    }

    [DisplayFact]
    public void A_picture_piece_draws_only_its_own_part_of_the_picture()
    {
        // Red on the left, blue on the right, with the top right quarter green.
        var picture = Sprite.FromSvg("quarters", """<svg xmlns="http://www.w3.org/2000/svg" width="100" height="100"><rect width="50" height="100" fill="#FF0000"/><rect x="50" width="50" height="100" fill="#0000FF"/><rect x="50" width="50" height="50" fill="#00FF00"/></svg>""", new Vector2(100f));
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        // Textures live in the window's graphics context, so the window must exist before any is
        // made.
        Raylib.InitWindow(64, 64, "Vexa");
        var textures = new TextureCache(Path.Combine(AppInfo.ContentPath, "art"));
        try
        {
            // Cut takes left, bottom, width and height, with Y counted upwards, while the SVG
            // counts downwards. So (0, 0) is the bottom left, and the green square drawn at the
            // SVG's top right is reached at (50, 50).
            Assert.Equal((255, 0, 0), CentreOf(textures, picture.Cut(0f, 0f, 50f, 50f)));
            Assert.Equal((0, 0, 255), CentreOf(textures, picture.Cut(50f, 0f, 50f, 50f)));
            Assert.Equal((0, 255, 0), CentreOf(textures, picture.Cut(50f, 50f, 50f, 50f)));
            // A cut of a cut is measured from the first piece: (0, 50) inside the right half is
            // (50, 50) in the whole picture, hence green.
            Assert.Equal((0, 255, 0), CentreOf(textures, picture.Cut(50f, 0f, 50f, 100f).Cut(0f, 50f, 50f, 50f)));
        }
        finally
        {
            // Textures go before the window that holds them.
            textures.Dispose();
            Raylib.CloseWindow();
        }
    }

    /// <summary>The colour at the middle of a sprite's texture, once the workers have drawn it.</summary>
    private static (int R, int G, int B) CentreOf(TextureCache textures, Sprite sprite)
    {
        // Get yields null until the workers have finished, so the loop asks again after a short
        // sleep. If the sprite never arrives, the test fails with its name instead of hanging.
        for (var frame = 0; frame < MaxFrames; frame++)
        {
            if (textures.Get(sprite, (int)sprite.Size.X, (int)sprite.Size.Y) is { } texture)
            {
                // Copies the texture back into main memory, where a pixel can be read. Raylib does
                // not free that copy by itself, so it is unloaded once the colour is taken.
                var image = Raylib.LoadImageFromTexture(texture);
                var c = Raylib.GetImageColor(image, image.Width / 2, image.Height / 2);
                Raylib.UnloadImage(image);
                return (c.R, c.G, c.B);
            }

            Thread.Sleep(1);
        }

        throw new Xunit.Sdk.XunitException($"{sprite} was never drawn");
    }

    /// <summary>
    /// Green must beat red and blue by more than 40: (100, 141, 100) passes and (100, 140, 100)
    /// does not. The sums are made as int, so they cannot wrap at 255.
    /// </summary>
    private static bool IsGreen(Raylib_cs.Color c) => c.G > c.R + 40 && c.G > c.B + 40;

    private static Raylib_cs.Color At(Image shot, DrawContext context, Vector2 logical) =>
        WorldFrames.PixelAt(shot, context, new Vector3(logical, 0f));
}
