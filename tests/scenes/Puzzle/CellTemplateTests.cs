/*
 * Builds cell templates straight from the configuration, with no scene running, and checks that
 * the names, the builders and the built objects' parts agree. The theory's rows pair a configured
 * template name with the behaviour it must carry, and the test builds each one by looking that
 * name up in the same table.
 */
using Tovik;
using Vexa.Engine;
using Vexa.Scenes.Puzzle;
using Vexa.Tests.Support;
using Xunit;

namespace Vexa.Tests.Scenes.Puzzle;

public sealed class CellTemplateTests : GameFixture
{
    /// <summary>
    /// Static because the theory's rows are made from it before any test instance exists.
    /// </summary>
    private static readonly GameConfig s_Config = GameConfig.Load(ConfigFiles.Load(Path.Combine(AppInfo.ContentPath, "config")));

    public static TheoryData<string, Type> Tiles() => new()
    {
        { s_Config.componentConfig.sourceObj, typeof(GridSourceComponent) },
        { s_Config.componentConfig.targetObj, typeof(GridTargetComponent) },
        { s_Config.componentConfig.wallObj, typeof(WallComponent) },
        { s_Config.componentConfig.straightObj, typeof(GridStraightComponent) },
        { s_Config.componentConfig.crossObj, typeof(GridCrossComponent) },
        { s_Config.componentConfig.curveObj, typeof(GridCurveComponent) },
        { s_Config.componentConfig.noneObj, typeof(GridNoneComponent) },
    };

    [Fact]
    public void Every_template_the_configuration_names_has_a_builder()
    {
        var cells = CellTemplates.Cells(s_Config.componentConfig);
        // The message is the configuration field, so a failure points to the entry whose name has
        // no builder.
        Assert.All(s_Config.componentConfig.All(), named => Assert.True(cells.ContainsKey(named.Name), named.Field));
        Assert.Contains(s_Config.effectLeavesObj, CellTemplates.Effects(s_Config).Keys);
    }

    [Theory]
    [MemberData(nameof(Tiles))]
    public void A_tile_template_gives_its_behaviour_its_own_collider_and_water_it_can_show(string name, Type kind)
    {
        var obj = CellTemplates.Cells(s_Config.componentConfig)[name].Build(null);

        var tile = Assert.IsAssignableFrom<BaseComponent>(obj.GetComponent<BaseComponent>());
        // The check above accepts any tile behaviour; this one demands the exact type, so a
        // derived class would fail.
        Assert.IsType(kind, tile);
        Assert.Same(obj.GetComponent<BoxCollider>(), tile.m_Collider);
        Assert.All(tile.m_MaskItems, item => Assert.NotNull(item.m_MainRenderer));
        // Style slots may be empty, and OfType passes over those; each slot that is filled must
        // hold a water line.
        Assert.All(tile.m_LineStyleObjs.OfType<SceneObject>(), line => Assert.NotNull(line.GetComponent<WaterLineComponent>()));
        if (tile is GridSourceComponent or GridTargetComponent)
        {
            // One line style and one water per style number that the records use, the waters first.
            Assert.Equal(4, tile.m_LineStyleObjs.Length);
            Assert.All(tile.m_MaskItems[..4], item => Assert.IsNotType<WaterLineComponent>(item));
        }

        // Works both ways: every other tile needs a terrain with both its renderer and its lock,
        // and a wall must not have that full set. A missing terrain makes the pattern false.
        Assert.Equal(tile is not WallComponent, tile.m_Terrain is { m_MainRenderer: not null, m_LockObj: not null });
    }
}
