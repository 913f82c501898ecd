/*
 * Checks the drawn art of the screw game without a scene, by rasterising sprites and reading
 * pixels or bounds. Bars are composed by the helpers Bar and Disc, drawn by ScrewArt.Bar and
 * probed through ScrewRaster in the level's coordinates, so the tests cover both shape and
 * placement. The board picture is judged by brightness, and the fixed pieces by size, visibility
 * and clear edges. Each theory passes only a name, which is looked up in one of the two
 * dictionaries.
 */
using System.Numerics;
using Tovik;
using Vexa.Engine;
using Vexa.Scenes.Screw;
using Xunit;

namespace Vexa.Tests.Scenes.Screw;

public sealed class ScrewArtTests
{
    /// <summary>
    /// Alpha limits on the 0 to 255 scale. A half-transparent edge pixel is neither above Opaque
    /// nor below Clear, so the probes must keep clear of edges.
    /// </summary>
    private const byte Opaque = 200;
    private const byte Clear = 20;
    private const byte VisibleAlpha = 100;

    /// <summary>Bars as a designer composes them, each away from the level's origin.</summary>
    private static readonly Dictionary<string, ScrewBarData> s_Bars = new()
    {
        ["straight"] = Bar([(new(2f, 3f), new(4.5f, 3f))], new(2f, 3f), new(4.5f, 3f)),
        ["slanted"] = Bar([(new(-3f, -1f), new(-1f, 2f))], new(-3f, -1f), new(-1f, 2f)),
        ["bent"] = Bar([(new(0f, -5f), new(2f, -5f)), (new(2f, -5f), new(2f, -3f))], new(0f, -5f), new(2f, -5f), new(2f, -3f)),
        ["disc"] = Disc(new(-2f, -4f), 0.9f),
    };

    public static TheoryData<string> BarNames => new(s_Bars.Keys);

    [Theory]
    [MemberData(nameof(BarNames))]
    public void A_bar_is_solid_along_its_strips_open_at_its_holes_and_placed_by_the_level_origin(string name)
    {
        var bar = s_Bars[name];
        // The second argument picks the tint. It changes the picture's key but should not change
        // the shape tested here.
        using var raster = new ScrewRaster(ScrewArt.Bar(bar, bar.layer));

        foreach (var part in bar.parts)
        {
            var along = part.to - part.from;
            // A point that must be covered. A strip gives its middle, nudged by 0.01 along it:
            // (3.26, 3) for "straight". A disc has no direction to normalise and a hole at its
            // centre, so it gives a point 0.7 of the radius to the right: (-1.37, -4).
            var solid = part.from == part.to ? part.from + new Vector2(part.halfWidth * 0.7f, 0f) : part.from + along * 0.5f + Vector2.Normalize(along) * 0.01f;
            Assert.True(raster.At(solid).Alpha > Opaque, $"{name}: no bar at {solid}");
            // A point 0.12 beyond the half width, straight up. For a disc the sideways shift is
            // taken back first, giving (-2, -2.98), right above its centre.
            var above = solid + new Vector2(0f, part.halfWidth + 0.12f) + (part.from == part.to ? new Vector2(-part.halfWidth * 0.7f, 0f) : Vector2.Zero);
            // Straight up is not always outside: on "slanted", 0.62 up is only about 0.34 from the
            // strip's centre line, and on "bent" the point above the upright strip is still inside
            // it. Such points are skipped.
            if (bar.parts.All(p => p.DistanceTo(above) > p.halfWidth + 0.1f))
            {
                Assert.True(raster.At(above).Alpha < Clear, $"{name}: bar drawn at {above}, above its strip");
            }
        }

        foreach (var hole in bar.holes)
        {
            // Clear, not merely dark: whatever lies behind the bar has to show through its holes.
            Assert.True(raster.At(hole).Alpha < Clear, $"{name}: the hole at {hole} is not cut through");
        }
    }

    [Theory]
    [MemberData(nameof(BarNames))]
    public void A_bar_sprite_covers_its_strips_and_little_more(string name)
    {
        var bar = s_Bars[name];
        using var raster = new ScrewRaster(ScrewArt.Bar(bar, 0));
        var (min, max) = raster.WorldRect();
        // The smallest box around the parts, each grown by its half width on both axes. For
        // "straight" it runs from (1.5, 2.5) to (5, 3.5).
        var reachMin = bar.parts.Select(static p => Vector2.Min(p.from, p.to) - new Vector2(p.halfWidth)).Aggregate(Vector2.Min);
        var reachMax = bar.parts.Select(static p => Vector2.Max(p.from, p.to) + new Vector2(p.halfWidth)).Aggregate(Vector2.Max);

        Assert.True(min.X <= reachMin.X && min.Y <= reachMin.Y && max.X >= reachMax.X && max.Y >= reachMax.Y, $"{name}: the sprite cuts its bar off");
        // The sprite may exceed that box, but each corner must stay within 0.6 of the box's own,
        // so that little empty space is drawn.
        Assert.True(Vector2.Distance(min, reachMin) < 0.6f && Vector2.Distance(max, reachMax) < 0.6f, $"{name}: the sprite is far larger than its bar");
    }

    [Fact]
    public void Bars_of_other_shapes_or_tints_are_other_pictures_and_the_same_bar_is_the_same_picture()
    {
        var straight = s_Bars["straight"];

        // The key stands for the picture: equal shape and tint must give equal keys, and a change
        // in either must give another.
        Assert.Equal(ScrewArt.Bar(straight, 1).Key, ScrewArt.Bar(straight, 1).Key);
        Assert.NotEqual(ScrewArt.Bar(straight, 1).Key, ScrewArt.Bar(straight, 2).Key);
        Assert.NotEqual(ScrewArt.Bar(straight, 1).Key, ScrewArt.Bar(s_Bars["slanted"], 1).Key);
    }

    [Fact]
    public void The_board_shows_a_dark_hole_at_each_of_its_holes_and_light_wood_between()
    {
        Vector2[] holes = [new(-3f, 4f), new(0f, 0f), new(3.5f, -5f)];
        using var raster = new ScrewRaster(ScrewArt.Board(holes, new Vector2(10f, 14f)));

        foreach (var hole in holes)
        {
            Assert.True(Luma(raster.At(hole)) < 0.3f, $"no hole at {hole}");
            // The probe 0.8 to the right must be bright, so a board that is dark all over fails
            // although its holes pass.
            Assert.True(Luma(raster.At(hole + new Vector2(0.8f, 0f))) > 0.6f, $"no wood beside {hole}");
        }
    }

    /// <summary>
    /// Evaluated when read, so it may stand above the dictionary it uses, which is filled by then.
    /// </summary>
    public static TheoryData<string> SpriteNames => new(s_Sprites.Keys);

    /// <summary>
    /// Functions instead of sprites, so a case builds just the piece it asks for and one broken
    /// piece does not stop the others.
    /// </summary>
    private static readonly Dictionary<string, Func<Sprite>> s_Sprites = new()
    {
        ["backdrop"] = static () => ScrewArt.Backdrop,
        ["hole"] = static () => ScrewArt.Hole,
        ["bolt"] = static () => ScrewArt.Bolt,
        ["bolt shadow"] = static () => ScrewArt.BoltShadow,
        ["bolt thread"] = static () => ScrewArt.BoltThread,
        ["padlock"] = static () => ScrewArt.Padlock,
        ["key"] = static () => ScrewArt.Key,
        ["saw"] = static () => ScrewArt.Saw,
        ["bomb"] = static () => ScrewArt.Bomb,
        ["ads"] = static () => ScrewArt.AdsMarker,
        ["circle mask"] = static () => ScrewArt.CircleMask,
        ["hole shadow"] = static () => ScrewArt.HoleShadow,
    };

    [Theory]
    [MemberData(nameof(SpriteNames))]
    public void Each_piece_is_readable_art_drawn_to_its_own_size_whole_inside_its_frame(string name)
    {
        var sprite = s_Sprites[name]();
        using var raster = new ScrewRaster(sprite);

        // The drawing's own bounds must match the size the sprite claims, within half a unit.
        Assert.Equal(sprite.Size.X, raster.Cull.Width, 0.5f);
        Assert.Equal(sprite.Size.Y, raster.Cull.Height, 0.5f);
        Assert.True(raster.MostOpaque() > VisibleAlpha, $"{name} draws nothing");
        // Visible pixels on the border would mean the piece runs past its frame. The backdrop is
        // exempt, as it is meant to fill its frame.
        Assert.True(name == "backdrop" || raster.MostOpaqueEdge() < Clear, $"{name} is cut off at its edge");
    }

    /// <summary>
    /// Weighted brightness from 0 to 1, since the weights add up to 1: white gives 1 and pure green
    /// 0.59. Alpha plays no part.
    /// </summary>
    private static float Luma(SkiaSharp.SKColor c) => (0.3f * c.Red + 0.59f * c.Green + 0.11f * c.Blue) / 255f;

    /// <summary>
    /// Strips get a half width of 0.5, and the expected numbers in the tests above follow from it.
    /// </summary>
    private static ScrewBarData Bar((Vector2 From, Vector2 To)[] parts, params Vector2[] holes)
    {
        var bar = new ScrewBarData { layer = 2 };
        bar.parts.AddRange(parts.Select(static p => new ScrewBarPart(p.From, p.To, 0.5f)));
        bar.holes.AddRange(holes);
        return bar;
    }

    /// <summary>
    /// A part whose ends coincide is a disc, and its half width is the radius. The tests recognise
    /// a disc by from == to. The hole sits at the centre, so that point is never solid.
    /// </summary>
    private static ScrewBarData Disc(Vector2 at, float radius)
    {
        var bar = new ScrewBarData { layer = 5 };
        bar.parts.Add(new ScrewBarPart(at, at, radius));
        bar.holes.Add(at);
        return bar;
    }
}
