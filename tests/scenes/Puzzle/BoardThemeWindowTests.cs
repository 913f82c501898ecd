/*
 * Draws one board under three themes in a real window and reads single pixels from each picture:
 * watered ground by the fountain, a dry blank tile and the top of a wall. The colours are gathered
 * first and judged afterwards, by which channel leads and by how much, so lighting may shift them
 * without failing the test.
 */
using System.Numerics;
using Raylib_cs;
using Tovik;
using Vexa.Tests.Desktop.World;
using Vexa.Tests.Support;
using Xunit;

namespace Vexa.Tests.Scenes.Puzzle;

public class BoardThemeWindowTests : GameFixture
{
    private const int Garden = 2;
    private const int Frost = 4;
    private const int Brick = 5;

    /// <summary>A corner of the fountain's tile, clear of its basin: ground that is always watered.</summary>
    private static readonly Vector3 s_WetCorner = new(0.4f, 0f, -0.4f);

    /// <summary>On top of a wall, beside its middle.</summary>
    private static readonly Vector3 s_WallTop = new(0.22f, 0.13f, 0f);

    private static Tovik.Game Game => _BaseBehaviour.Game;

    [DisplayFact]
    public void Each_theme_paints_its_own_ground_wet_and_dry_and_its_own_wall()
    {
        using var shots = new BoardLookShots(this);
        var source = Game.listSource[0];
        var blank = Game.listTile.OfType<GridNoneComponent>().First();
        // All three themes are sampled on the same wall, so the differences come from the paint
        // and not from the place.
        var wall = Game.listGrids.OfType<WallComponent>().First(static w => w.Side == StartPoint.BOT);
        var seen = new Dictionary<int, (Raylib_cs.Color Wet, Raylib_cs.Color Dry, Raylib_cs.Color Wall)>();
        foreach (var theme in new[] { Garden, Brick, Frost })
        {
            shots.Theme(theme);
            Frames(2);
            var shot = shots.Draw($"vexa-theme-{theme}.png");
            seen[theme] = (shots.At(shot, source.CenterPos + s_WetCorner), shots.At(shot, blank.CenterPos), shots.At(shot, wall.CurrentWorldPos + s_WallTop));
            // Draw hands the picture over to its caller, so it is freed here, once its three
            // pixels have been read.
            Raylib.UnloadImage(shot);
        }

        var (gardenWet, gardenDry, gardenWall) = seen[Garden];
        // Green must lead clearly: (90, 160, 70) passes, as 160 exceeds both 120 and 130, while a
        // grey of equal channels fails.
        Assert.True(gardenWet.G > gardenWet.R + 30 && gardenWet.G > gardenWet.B + 60, $"watered garden ground shows {gardenWet}");
        Assert.True(gardenDry.R > gardenDry.B + 40 && Math.Abs(gardenDry.R - gardenDry.G) < 40, $"parched garden ground shows {gardenDry}");
        Assert.True(gardenWall.R > 200 && gardenWall.B > 140, $"the garden's stone wall shows {gardenWall}");

        var (brickWet, _, brickWall) = seen[Brick];
        Assert.True(brickWet.R > brickWet.G + 30, $"watered clay ground shows {brickWet}");
        Assert.True(brickWall.R > brickWall.G + 50, $"the brick wall shows {brickWall}");

        var (frostWet, frostDry, frostWall) = seen[Frost];
        Assert.True(frostWet.B > frostWet.R && frostWet.B > 200, $"watered frost ground shows {frostWet}");
        Assert.True(frostWall.B >= frostWall.R, $"the granite wall shows {frostWall}");
        Assert.True(Distance(gardenDry, frostDry) > 40, $"parched garden {gardenDry} and frost {frostDry} ground look alike");
    }

    /// <summary>
    /// Adds up the channel differences, from 0 for equal colours to 765 for black against white.
    /// For example, (200, 180, 120) and (190, 200, 230) give 10 + 20 + 110 = 140.
    /// </summary>
    private static int Distance(Raylib_cs.Color a, Raylib_cs.Color b) =>
        Math.Abs(a.R - b.R) + Math.Abs(a.G - b.G) + Math.Abs(a.B - b.B);
}
