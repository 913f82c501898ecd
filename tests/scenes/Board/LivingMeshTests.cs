/*
 * Checks the living parts of the board without a window: tree and fountain shapes, the animated
 * tree's growth, and the water pictures. The shape theories run over each kind the builders report
 * and measure reach at the largest scale the game gives them. The growth test builds a small
 * object tree, attaches the animator and steps the runtime through growing and wilting.
 */
using System.Numerics;
using Vexa.Engine;
using Vexa.Scenes.Board;
using Vexa.Tests.Support;
using Xunit;

namespace Vexa.Tests.Scenes.Board;

public class LivingMeshTests : EngineFixture
{
    /// <summary>
    /// Built from KindCount, so an added kind gets its own case.
    /// </summary>
    public static TheoryData<int> TreeKinds => new(Enumerable.Range(0, TreeMeshes.KindCount));

    public static TheoryData<int> FountainKinds => new(Enumerable.Range(0, FountainMeshes.KindCount));

    [Theory]
    [MemberData(nameof(TreeKinds))]
    public void Every_tree_has_parts_that_wear_the_targets_colour_and_fits_its_tile_when_grown(int kind)
    {
        // Kinds below StaticKinds are whole still meshes; those from there on move, and their
        // crown is a mesh of its own.
        var mesh = kind < TreeMeshes.StaticKinds ? TreeMeshes.Tree(kind, grown: true) : TreeMeshes.Crown(kind, grown: true);

        // Half a dozen fruit at the least, or a flowering crown.
        var blossom = mesh.Colors.ToArray().Count(c => c.A == TreeMeshes.BlossomRole);
        Assert.True(blossom >= 60, $"only {blossom} of {mesh.VertexCount} vertices take the target's colour");
        // Takes the larger of the X and Z distances, not the straight-line one, because the tile
        // it must fit is square.
        var reach = mesh.Positions.ToArray().Max(p => MathF.Max(MathF.Abs(p.X), MathF.Abs(p.Z)));
        // Half a tile is 0.5, so a grown tree stays on its tile; the lower limit catches one that
        // is far too small.
        Assert.InRange(reach * Tovik.GridTargetComponent.LARGE_SCALE, 0.2f, 0.5f);
    }

    [Fact]
    public void The_sixteen_kinds_are_thirteen_that_stand_still_and_three_that_move()
    {
        Assert.Equal(16, TreeMeshes.KindCount);
        Assert.All(Enumerable.Range(0, TreeMeshes.KindCount), kind => Assert.Equal(kind >= TreeMeshes.StaticKinds, TreeMeshes.Style(kind).Animated));
    }

    [Theory]
    [MemberData(nameof(FountainKinds))]
    public void Every_fountain_has_stone_a_pool_and_ripples_within_its_tile_even_when_bigger(int kind)
    {
        var parts = FountainMeshes.Model(kind);

        Assert.Contains(parts, p => p.Kind == FountainPartKind.Stone);
        Assert.Contains(parts, p => p.Kind == FountainPartKind.Pool);
        Assert.Contains(parts, p => p.Kind == FountainPartKind.Ripples);
        var reach = parts.SelectMany(p => p.Mesh.Positions.ToArray()).Max(p => MathF.Max(MathF.Abs(p.X), MathF.Abs(p.Z)));
        Assert.True(reach * Tovik.GridSourceComponent.BigScale < 0.5f, $"a bigger fountain {kind} reaches {reach * Tovik.GridSourceComponent.BigScale} from its tile's middle");
        // Compares the first part of each kind, so two kinds that share that mesh fail in every
        // case.
        Assert.Distinct(Enumerable.Range(0, FountainMeshes.KindCount).Select(k => FountainMeshes.Model(k)[0].Mesh));
    }

    [Fact]
    public void An_animated_tree_grows_on_ScaleUp_tells_its_growth_done_once_then_wilts_back_when_it_loses_the_water()
    {
        var carrier = new SceneObject("Carrier");
        // The holder and crown carry the names TreeGrowth defines and are in place before Attach,
        // as the animation moves the holder and not the carrier.
        var holder = new SceneObject(TreeGrowth.Holder, carrier.Transform).Transform;
        new SceneObject(TreeGrowth.Crown, holder);
        var animator = TreeGrowth.Attach(carrier);
        var events = new List<int>();
        // Attach has put the AnimationEvent on the carrier, so the listener can only be set after
        // it.
        carrier.GetComponent<Tovik.AnimationEvent>()!.onAnimationEvent = events.Add;
        // Half a second for the tree to settle at sapling size before it is told to grow.
        Runtime.RunFrames(30, 1f / 60f);
        Assert.Equal(Tovik.GridTargetComponent.SMALL_SCALE, holder.LocalScale.X, 0.01f);

        animator.SetBool(Tovik.GridTargetComponent.ANIM_SCALE_UP, true);
        Runtime.RunFrames(120, 1f / 60f);

        // Two seconds have passed, longer than the growth takes, so a repeated event would show as
        // a second entry.
        Assert.Equal([Tovik.GridTargetComponent.GrowDoneEvent], events);
        Assert.Equal(TreeGrowth.Grown, animator.CurrentState!.Name);
        // A band from 2% below to 6% above, so the grown tree need not rest at one exact size.
        Assert.InRange(holder.LocalScale.X, Tovik.GridTargetComponent.LARGE_SCALE * 0.98f, Tovik.GridTargetComponent.LARGE_SCALE * 1.06f);

        animator.SetBool(Tovik.GridTargetComponent.ANIM_SCALE_UP, false);
        Runtime.RunFrames(90, 1f / 60f);

        Assert.Equal(TreeGrowth.Sapling, animator.CurrentState!.Name);
        Assert.Equal(Tovik.GridTargetComponent.SMALL_SCALE, holder.LocalScale.X, 0.02f);
        // Still the one event from growing: wilting back must not report growth again.
        Assert.Single(events);
    }

    [Fact]
    public void Each_water_preset_is_drawn_once_as_its_pattern_beside_its_noise()
    {
        var calm = new Tovik.WaterEffectData { waterTex = "water.ripple", distTex = "water.noise" };
        var sunny = new Tovik.WaterEffectData { waterTex = "water.glint", distTex = "water.swirl" };

        var picture = WaterTextures.Of(calm);

        // A second object with equal names gets the same picture, so the sharing goes by the
        // preset's contents and not by its instance.
        Assert.Same(picture, WaterTextures.Of(new Tovik.WaterEffectData { waterTex = "water.ripple", distTex = "water.noise" }));
        Assert.NotEqual(picture.Svg, WaterTextures.Of(sunny).Svg);
        // Pattern and noise sit side by side as two squares, hence twice as wide as high.
        Assert.Equal(new Vector2(WaterTextures.Side * 2, WaterTextures.Side), picture.Size);
        Assert.Contains("clip-path='url(#half1)'", picture.Svg);
    }
}
