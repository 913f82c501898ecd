/*
 * Checks when particles are born, age and vanish, and that a warm emitter runs without allocating.
 * Every test starts from the same one-shot emitter with a burst of 12, changed through a callback,
 * and calls Play itself. Most then advance the runtime's clock and count particles, while the
 * allocation test drives the emitter directly.
 */
using System.Numerics;
using Vexa.Engine;
using Vexa.Tests.Support;

namespace Vexa.Tests.Engine.Particles;

public class ParticleEmitterTests : EngineFixture
{
    private ParticleEmitter Confetti(Action<ParticleEmitter>? setUp = null)
    {
        var emitter = new SceneObject("confetti").AddComponent<ParticleEmitter>();
        emitter.PlayOnAwake = false;
        emitter.Looping = false;
        emitter.Duration = 1f;
        emitter.RateOverTime = 0f;
        emitter.StartLifetime = 1f;
        emitter.Bursts.Add(new ParticleBurst(0f, 12));
        // Runs last, so a test can override any default above or add further bursts to the first
        // one.
        setUp?.Invoke(emitter);
        return emitter;
    }

    [Fact]
    public void A_burst_appears_on_play_and_is_gone_once_its_lifetime_is_over()
    {
        var emitter = Confetti();
        emitter.Play();
        // The burst at time 0 is counted before any step, so Play itself must emit it.
        Assert.Equal(12, emitter.ParticleCount);

        Runtime.RunFor(0.9f);
        Assert.Equal(12, emitter.ParticleCount);
        Assert.True(emitter.IsPlaying);

        // The total is now 1.1 seconds, past both the lifetime and the duration of 1, so the
        // particles are gone and the emitter has ended.
        Runtime.RunFor(0.2f);
        Assert.Equal(0, emitter.ParticleCount);
        Assert.False(emitter.IsPlaying);
        Assert.False(emitter.IsAlive);
    }

    [Fact]
    public void A_looping_emitter_fires_its_bursts_every_cycle_and_its_rate_between_them()
    {
        var emitter = Confetti(e =>
        {
            e.Looping = true;
            e.StartLifetime = 10f;
            e.RateOverTime = 5f;
            e.Bursts.Add(new ParticleBurst(0.5f, 3, Cycles: 2, Interval: 0.1f));
        });
        emitter.Play();

        // The run ends between the small bursts at 2.5 and 2.6: big ones fall at 0, 1 and 2, small
        // ones at 0.5, 0.6, 1.5, 1.6 and 2.5. The rate gives 5 * 2.55 = 12.75, of which 12 are
        // whole. With a lifetime of 10 none has died, so the count is 36 + 15 + 12 = 63.
        Runtime.RunFor(2.55f, frame: 0.05f);

        // Twelve at the start of each one-second cycle, three at 0.5 and 0.6 into it, and five a second all along.
        const int bigBursts = 3 * 12, smallBursts = 5 * 3, rate = 12;
        Assert.Equal(bigBursts + smallBursts + rate, emitter.ParticleCount);
    }

    [Fact]
    public void It_never_holds_more_than_its_maximum()
    {
        var emitter = Confetti(e => e.MaxParticles = 5);
        emitter.Play();
        // The burst of 12 was already cut to 5, so there is no room for these.
        emitter.Emit(10);
        Assert.Equal(5, emitter.ParticleCount);
    }

    [Fact]
    public void It_stands_still_when_time_stops_unless_it_runs_on_real_time()
    {
        var scaled = Confetti();
        var real = Confetti(e => e.UseUnscaledTime = true);
        scaled.Play();
        real.Play();
        // Set after both bursts are out, so only ageing differs: 1.5 real seconds outlast the
        // lifetime of 1, while scaled time adds nothing.
        Runtime.Time.TimeScale = 0f;

        Runtime.RunFor(1.5f);

        Assert.Equal(12, scaled.ParticleCount);
        Assert.Equal(0, real.ParticleCount);
    }

    [Fact]
    public void Stopping_with_clear_removes_the_particles_and_ends_emission()
    {
        var emitter = Confetti(e => e.RateOverTime = 30f);
        emitter.Play();
        Runtime.RunFor(0.3f);
        emitter.Stop(clear: true);
        // Runs on after the clear, because a rate of 30 would show new particles if emission had
        // not ended.
        Runtime.RunFor(0.3f);
        Assert.Equal(0, emitter.ParticleCount);
    }

    [Fact]
    public void Particles_fall_with_gravity_in_world_space_while_the_emitter_moves_on()
    {
        var emitter = Confetti(e =>
        {
            e.SimulationSpace = SimulationSpace.World;
            e.Shape = new EmitterShape { Kind = EmitterShapeKind.Point };
            e.StartSpeed = 0f;
            e.GravityModifier = 1f;
            e.StartSize = 0.2f;
            e.SizeOverLifetime = new FloatRange(1f, 0f);
            e.ColorOverLifetime = new ColorRange(Color.White, Color.White.WithAlpha(0f));
        });
        emitter.Transform.Position = new Vector3(3f, 0f, 0f);
        emitter.Play();
        // The particles were born at x = 3. In world space they stay there although the emitter
        // has moved.
        emitter.Transform.Position = new Vector3(-3f, 0f, 0f);

        Runtime.RunFor(0.5f);

        var p = emitter.Particles[0];
        Assert.Equal(3f, emitter.WorldPosition(p).X, 1e-3f);
        // Falling for 0.5 seconds gives -0.5 * 9.81 * 0.25, about -1.23. The bounds put 0.3 and
        // 0.2 in place of 0.25, which leaves room for stepwise integration.
        Assert.InRange(emitter.WorldPosition(p).Y, -0.5f * 9.81f * 0.3f, -0.5f * 9.81f * 0.2f);
        // Half the lifetime has passed, so size is 0.2 * 0.5 and alpha is halfway from 1 to 0.
        Assert.Equal(0.1f, p.Size, 0.02f);
        Assert.Equal(0.5f, p.Color.A, 0.05f);
    }

    [Fact]
    public void A_running_emitter_allocates_nothing_per_frame_after_warm_up()
    {
        var emitter = Confetti(e =>
        {
            e.Looping = true;
            e.MaxParticles = 500;
            e.RateOverTime = 200f;
            e.GravityModifier = 0.5f;
            e.Shape = new EmitterShape { Kind = EmitterShapeKind.Cone };
        });
        emitter.Play();
        // Two seconds of warm-up outlast the lifetime of 1, so births and deaths are both under
        // way before measuring.
        for (var i = 0; i < 120; i++)
        {
            emitter.Simulate(1f / 60f);
        }

        // This counter is per thread and only grows, so a collection in between can't hide an
        // allocation.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 600; i++)
        {
            emitter.Simulate(1f / 60f);
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // Guards against an idle emitter passing: 200 a second living one second keeps about 200
        // alive.
        Assert.True(emitter.ParticleCount > 100);
    }
}
