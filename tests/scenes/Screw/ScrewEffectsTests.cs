/*
 * Checks the screw mode's particle effects and animated sprites by cloning their templates into a
 * running scene and stepping frames. The table of named factories feeds one theory through Bursts,
 * so a new one-shot effect joins that test by being added to the table. The bomb and the ring have
 * their own tests, since one burns for as long as it is shown and the other is judged by its
 * scale. Private helper All collects the components of an object and its children.
 */
using Tovik;
using Vexa.Engine;
using Vexa.Scenes.Screw;
using Vexa.Tests.Support;
using Xunit;
using ScrewEffects = Vexa.Scenes.Screw.ScrewEffects;

namespace Vexa.Tests.Scenes.Screw;

public sealed class ScrewEffectsTests : GameFixture
{
    private static readonly Dictionary<string, Func<Template>> s_Bursts = new()
    {
        ["click"] = ScrewEffects.ClickVfx,
        ["bolt"] = ScrewEffects.BoltVfx,
        ["bomb explosion"] = ScrewEffects.BombExplosionVfx,
        ["key"] = ScrewEffects.KeyEffect,
        ["confetti"] = ScrewEffects.Confetti,
    };

    public static TheoryData<string> Bursts => new(s_Bursts.Keys);

    [Theory]
    [MemberData(nameof(Bursts))]
    public void A_burst_plays_once_dies_away_and_plays_again_when_its_pool_hands_it_out_again(string name)
    {
        var template = s_Bursts[name]();
        SceneObject effect = null!;
        Build(() => effect = PrefabHelper.Clone(template));
        var emitters = All<ParticleEmitter>(effect);

        // Particles must be seen before the end is looked for, or an effect that never emitted
        // could pass as one that had ended. One emitter with particles is enough here, while the
        // end needs all of them dead.
        Assert.True(RunUntil(() => emitters.Any(static e => e.ParticleCount > 0), 0.5f), $"the {name} effect shows nothing");
        Assert.True(RunUntil(() => emitters.All(static e => !e.IsAlive), 4f), $"the {name} effect never ends");

        PrefabHelper.Destroy(effect);
        Frames(1);
        // The same instance must come back from the pool, which also keeps the emitters gathered
        // before the destroy valid for the second run.
        Assert.Same(effect, PrefabHelper.Clone(template));
        Assert.True(RunUntil(() => emitters.Any(static e => e.ParticleCount > 0), 0.5f), $"the {name} effect does not play a second time");
    }

    [Fact]
    public void The_helper_bomb_has_its_picture_a_trigger_circle_that_stops_no_bar_and_a_fuse_that_burns_while_it_is_shown()
    {
        var finished = 0;
        var template = ScrewEffects.Bomb(_ => finished++);
        SceneObject bomb = null!;
        Build(() => bomb = PrefabHelper.Clone(template));
        var loop = bomb.Transform.Children.Single(static c => c.SceneObject.Name == "Bomb_Loop").SceneObject;
        var fuse = All<ParticleEmitter>(loop).Single();

        Assert.Equal(1, finished);
        Assert.True(bomb.GetComponent<CircleCollider2D>()!.IsTrigger, "the bomb would stop bars falling past it");
        Assert.Same(ScrewArt.Bomb, All<SpriteRenderer>(bomb).Single().Sprite);
        Assert.True(RunUntil(() => fuse.ParticleCount > 0, 0.5f), "the fuse is not lit");
        Frames(180);
        Assert.True(fuse.ParticleCount > 0, "the fuse went out while the bomb is shown");
    }

    [Fact]
    public void The_screwdriver_ring_breathes_about_its_own_size()
    {
        SceneObject ring = null!;
        Build(() => ring = PrefabHelper.Clone(ScrewEffects.CircleMask()));
        var sizes = new List<float>();
        for (var i = 0; i < 60; i++)
        {
            Frames(1);
            sizes.Add(ring.Transform.LocalScale.X);
        }

        Assert.Same(ScrewArt.CircleMask, ring.GetComponent<SpriteRenderer>()!.Sprite);
        // A ring that stays at scale 1 fails both ranges, and so does one that only shrinks or
        // only grows. Sixty frames must hold a low and a high point, each within a tenth of full
        // size.
        Assert.InRange(sizes.Min(), 0.9f, 0.99f);
        Assert.InRange(sizes.Max(), 1.01f, 1.1f);
    }

    private static List<T> All<T>(SceneObject obj) where T : class
    {
        var found = new List<T>();
        obj.GetComponentsInChildren(found);
        return found;
    }
}
