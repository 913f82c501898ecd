/*
 * Plays level 200 in the puzzle scene and checks what its tiles put on screen: water, fountains,
 * trees, leaves and the hint glow. Each test lets PuzzlePlay.PlayLevelOne load the scene first,
 * because the tile lists in Game are read only after that; settings passed with the launch choose
 * the variant under test. From there a test may set a choice or raise an event, run some frames so
 * the scene can react, and compare the active renderers and emitters with the shared materials and
 * the tile's own colour.
 */
using Tovik;
using Vexa.Desktop.World;
using Vexa.Engine;
using Vexa.Scenes.Board;
using Vexa.Scenes.Puzzle;
using Vexa.Tests.Support;
using Xunit;

namespace Vexa.Tests.Scenes.Puzzle;

public sealed class LivingSceneTests : GameFixture
{
    /// <summary>A nine-by-nine board of mixed colours with four fountains and ten trees.</summary>
    private const int MixedLevel = 200;

    private static Tovik.Game Game => _BaseBehaviour.Game;

    /// <summary>
    /// Searches the whole subtree but leaves out inactive objects, so that variants a tile holds
    /// and hides are not taken for what it shows.
    /// </summary>
    private static List<T> Under<T>(Component root) where T : Component
    {
        var found = new List<T>();
        root.SceneObject.GetComponentsInChildren(found, includeInactive: false);
        return found;
    }

    private static IEnumerable<MeshRenderer> ActiveRenderers(Component root) => Under<MeshRenderer>(root);

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Every_tiles_water_takes_the_levels_preset_from_the_shared_material_so_all_of_it_draws_in_one_batch(int version)
    {
        PuzzlePlay.PlayLevelOne(this, new PuzzleLaunch { Level = MixedLevel, Settings = [new("waterEffectVersion", version.ToString())] });
        var lanes = InstanceLanes.Parse(File.ReadAllText(Path.Combine(AppInfo.ContentPath, "shaders", "water.fs")), "water.fs");

        var water = Game.listTile.SelectMany(t => t.m_MaskItems).OfType<WaterComponent>().Select(w => (MeshRenderer)w.m_MainRenderer!).ToList();

        Assert.NotEmpty(water);
        Assert.All(water, r => Assert.Same(BoardMaterials.Water, r.Material));
        Assert.Equal(version, BoardMaterials.Water.GetFloat(GameShaderValue.SHADER_VERSION));
        Assert.Same(WaterTextures.Of(_BaseBehaviour.Config!.colorConfig.GetWaterEffect(version)), BoardMaterials.Water.Texture);
        // Renderers without overrides draw with the shared material's values alone. Those with
        // overrides may change only what the lanes parsed from water.fs cover, or they could not
        // join the same batch.
        Assert.All(water.Where(r => r.Overrides is not null), r => Assert.True(lanes.Covers(r.Overrides!, r.Material!), r.SceneObject.Name));
    }

    [Fact]
    public void Sources_show_the_chosen_fountain_with_its_pools_in_the_sources_water_colour()
    {
        PuzzlePlay.PlayLevelOne(this, new PuzzleLaunch { Level = MixedLevel });
        // The choice is changed after the level has loaded, so each source is told to take it up
        // through SetSourceType below.
        _BaseBehaviour.PlayerData.fountainSelected = 9;
        Frames(2);

        foreach (var source in Game.listSource)
        {
            source.SetSourceType();
            Frames(1);
            var shown = source.m_FountainTypeObj.Where(m => m!.ActiveSelf).ToList();
            // Exactly one fountain object may be active, and for this choice it is the last in the
            // array.
            Assert.Equal([source.m_FountainTypeObj[^1]], shown);
            var pools = ActiveRenderers(source).Where(r => r.Material == BoardMaterials.Water && r.SceneObject.Name == "Pool").ToList();
            Assert.NotEmpty(pools);
            Assert.All(pools, p => Assert.Equal(source.CurrentWaterColor, p.Overrides!.GetColor(GameShaderValue.SHADER_COLOR)));
        }

        // Guards the loop above: if all sources had one colour, a fountain showing another
        // source's colour would pass unnoticed.
        Assert.True(Game.listSource.Select(s => s.CurrentWaterColor).Distinct().Count() > 1, "the level's fountains all give one colour");
    }

    [Fact]
    public void Every_target_plants_a_tree_in_its_own_colour_and_with_the_animated_kinds_each_grows_by_its_animator()
    {
        PuzzlePlay.PlayLevelOne(this, new PuzzleLaunch { Level = MixedLevel, Settings = [new("addTreeVersion", "3"), new("isRandomFlower", "false")] });

        foreach (var target in Game.listTarget)
        {
            Assert.Equal(TreeMeshes.KindCount, target.m_TreeType.Length);
            Assert.True(target.IsHaveAnim);
            var tree = target.m_TreeType[target.TargetIndex]!;
            Assert.True(tree.ActiveSelf);
            Assert.NotNull(tree.GetComponentInChildren<Animator>());
            // The material is compared by reference with the one that the target's name finds, so
            // an equal copy would fail.
            var wanted = PuzzleMaterials.Find(target.CurrentTargetMat);
            Assert.All(ActiveRenderers(tree.Transform), r => Assert.Same(wanted, r.Material));
        }

        Assert.True(Game.listTarget.Select(t => t.CurrentTargetMat).Distinct().Count() > 1);
    }

    [Fact]
    public void Leaves_scatter_in_the_themes_colours_and_a_hinted_tile_glows_in_its_waters_colour()
    {
        PuzzlePlay.PlayLevelOne(this, new PuzzleLaunch { Level = MixedLevel });
        var tile = Game.listTile.First(static t => t.IsHaveWater);

        EventController.RaiseEvent(EventList.GamePlay.GAME_LEAVES_EFFECT, new EventParam(tile, tile.CurrentWorldPos));
        tile.OnEnableHintEffect(true);
        // Ten frames let both effects emit before particles are counted.
        Frames(10);

        var leaves = Assert.Single(Under<ParticleEmitter>(_BaseBehaviour.GamePlay.effectParent!));
        Assert.True(leaves.ParticleCount > 5);
        var theme = Game.themeConfig!;
        Assert.Equal(new ColorRange(theme.leaveEffectColorMin, theme.leaveEffectColorMax), leaves.StartColor);
        var aura = tile.SceneObject.GetComponentInChildren<EffectGridAura>()!;
        Assert.Equal(3, aura.m_PsEffect.Length);
        Assert.All(aura.m_PsEffect, e => Assert.Equal(new ColorRange(tile.CurrentWaterColor, tile.CurrentWaterColor), e!.StartColor));
        Assert.Contains(aura.m_PsEffect, e => e!.ParticleCount > 0);

        // Once the hint goes its glow dies out, and the aura switches itself off until the next hint.
        tile.OnEnableHintEffect(false);
        Assert.True(RunUntil(() => !aura.SceneObject.ActiveSelf, 5f), "the aura never went out");
        // The other auras are expected to be inactive, so the search has to include inactive
        // objects or it would find none.
        Assert.All(Game.listTile.Where(t => t != tile), t => Assert.False(t.SceneObject.GetComponentInChildren<EffectGridAura>(includeInactive: true)!.SceneObject.ActiveSelf));
    }
}
