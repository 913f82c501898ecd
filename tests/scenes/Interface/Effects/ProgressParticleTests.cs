/*
 * Sends one cloned progress particle to a target and checks its flight time, its end position and
 * its return to the pool.
 */
using System.Numerics;
using Tovik;
using Vexa.Engine;
using Vexa.Scenes.Interface.Effects;
using Vexa.Tests.Support;
using Xunit;

namespace Vexa.Tests.Scenes.Interface.Effects;

public sealed class ProgressParticleTests : GameFixture
{
    [Fact]
    public void A_progress_particle_flies_to_the_button_in_half_a_second_and_goes_back_to_its_pool_for_the_next_one()
    {
        var template = ProgressParticleView.Template("effect.progress");
        SceneObject particle = null!;
        Build(() => particle = PrefabHelper.Clone(template));
        particle.Transform.Position = new Vector3(1f, 0f, -2f);
        var target = new Vector3(-3f, 5f, 4f);
        var started = Runtime.Time.Time;

        particle.GetComponent<BaseParticleProgress>()!.OnInit(target);

        Assert.True(RunUntil(() => particle.GetComponent<TemplateInstance>()!.IsPooled, 2f), "the particle never went back");
        // The time is read after the frame in which the particle was pooled, so it may be off from
        // FlyTime by a step or two.
        Assert.InRange(Runtime.Time.Time - started, BaseParticleProgress.FlyTime - Step, BaseParticleProgress.FlyTime + 2 * Step);
        Assert.Equal(target, particle.Transform.Position);
        Assert.False(particle.ActiveSelf);
        // The next clone of the same template must be this very object, taken from the pool and
        // not newly made.
        Assert.Same(particle, PrefabHelper.Clone(template));
    }
}
