/*
 * Checks how BoardLooks.Find turns a dotted look name into a material. The names come from the
 * shipped shop configuration, so a look that is named there but cannot be made fails here. Other
 * cases cover names that must give null, which materials are shared, and the colours that themes
 * and pipe styles set on them.
 */
using Tovik;
using Vexa.Engine;
using Vexa.Scenes.Board;
using Xunit;

namespace Vexa.Tests.Scenes.Board;

public class BoardLooksTests
{
    [Fact]
    public void Every_look_the_shop_names_is_a_real_material_and_each_look_is_made_once()
    {
        var shop = GameConfig.Load(ConfigFiles.Load(Path.Combine(AppInfo.ContentPath, "config"))).shopConfig;
        // A theme adds its terrains and its wall, hole and corner looks; a water line adds its
        // line and root looks; the two land lists come last. Names may repeat, which does no harm.
        var names = shop.listThemeConfigs.SelectMany(t => t.listTerrains.Append(t.wallMat).Append(t.holeMat).Append(t.cornerMat))
            .Concat(shop.listWaterLine.SelectMany(l => l.listWaterLineMat.Concat(l.listRootTreeMat)))
            .Concat(shop.listTerrainIsLand1).Concat(shop.listTerrainIsLand2);

        Assert.All(names, name =>
        {
            var material = BoardLooks.Find(name);
            Assert.True(material is not null, $"no look for {name}");
            // Asking twice must give the same instance, since batching groups renderers by
            // material.
            Assert.Same(material, BoardLooks.Find(name));
        });
        // The shapes of one pipe style tell themselves apart by their meshes, so they share the style's material.
        Assert.Same(BoardLooks.Find("line.copper.end"), BoardLooks.Find("root.copper.cross"));
        Assert.NotSame(BoardLooks.Find("ground.meadow.light"), BoardLooks.Find("ground.meadow.dark"));
        Assert.NotSame(BoardLooks.Find("line.copper.end"), BoardLooks.Find("line.stone.end"));
    }

    /// <summary>
    /// The cases go wrong in different parts of the name: an unknown theme, an unknown shade, a
    /// missing shade, an unknown shape or style, and an empty name. Each must give null rather than
    /// a fallback or an exception.
    /// </summary>
    [Theory]
    [InlineData("ground.marsh.light")]
    [InlineData("ground.meadow.medium")]
    [InlineData("ground.meadow")]
    [InlineData("wall.pipe.gold")]
    [InlineData("corner.stone")]
    [InlineData("line.clay.spiral")]
    [InlineData("root.glass.end")]
    [InlineData("island.sand.light")]
    [InlineData("tree.classic")]
    [InlineData("")]
    public void A_name_that_no_look_goes_by_finds_nothing(string name) => Assert.Null(BoardLooks.Find(name));

    [Fact]
    public void Themes_paint_their_ground_parched_darker_on_the_dark_face_and_pipe_styles_paint_rim_and_floor()
    {
        var light = BoardLooks.Find("ground.frost.light")!;
        var dark = BoardLooks.Find("ground.frost.dark")!;
        Assert.Equal("ground", light.Shader);
        // Green alone is compared as the measure of darkness.
        Assert.True(dark.GetColor("_DryColor").G < light.GetColor("_DryColor").G, "the dark face's parched colour is darker");

        var stone = BoardLooks.Find("line.stone.straight")!;
        Assert.Equal(BoardLooks.PaintedShader, stone.Shader);
        var rim = stone.GetColor("_Tint");
        var floor = stone.GetColor("_UnderTint");
        // Grey stone over the warm clay the channels are modelled in: both the rim and the floor turn from red to blue.
        Assert.True(rim.B > rim.R && floor.B > floor.R * 2f, $"rim {rim}, floor {floor}");
        // Clay is the colour the channels are already modelled in, so its tint is plain white.
        Assert.Equal(Color.White, BoardLooks.Find("line.clay.curve")!.GetColor("_Tint"));
    }
}
