/*
 * Checks ConfettiGroup, which sets off its child emitters one after another at drawn places inside
 * an area. The constructor builds the group on a canvas and steps one frame. The tests start it
 * with ShowConfetti, step frames, and read the emitters for timing and place and the
 * InterfaceParticles for the paper on show. Where a burst's place matters, they wait for
 * IsBursting to turn false first, so that the whole run has been placed.
 */
using System.Numerics;
using Tovik;
using Vexa.Engine;
using Vexa.Scenes.Interface.Effects;
using Vexa.Tests.Support;
using Xunit;

namespace Vexa.Tests.Scenes.Interface.Effects;

public sealed class ConfettiTests : GameFixture
{
    private readonly ConfettiGroup m_Confetti;

    public ConfettiTests()
    {
        ConfettiGroup confetti = null!;
        Build(() =>
        {
            var canvas = new SceneObject("Canvas", null, rect: true).AddComponent<Canvas>();
            confetti = ConfettiView.Build(canvas.Transform);
        });
        Frames(1);
        m_Confetti = confetti;
    }

    /// <summary>
    /// Looked up afresh at each use, in child order. A child without an emitter gives null, which
    /// OfType drops.
    /// </summary>
    private List<ParticleEmitter> Bursts => m_Confetti.Transform.Children.Select(static c => c.SceneObject.GetComponent<ParticleEmitter>()).OfType<ParticleEmitter>().ToList();

    private int PiecesShown => All<InterfaceParticles>().Sum(static p => p.Shown);

    /// <summary>
    /// Inactive objects are searched as well, so a hidden image or particle view is still found and
    /// checked.
    /// </summary>
    private List<T> All<T>() where T : class
    {
        var found = new List<T>();
        m_Confetti.SceneObject.GetComponentsInChildren(found, includeInactive: true);
        return found;
    }

    [Fact]
    public void Confetti_bursts_inside_its_area_then_flutters_away_until_no_paper_is_left()
    {
        m_Confetti.ShowConfetti();

        // Checked before any frame is stepped: ShowConfetti starts the first burst itself, and
        // just that one.
        Assert.Equal(1, Bursts.Count(static b => b.IsPlaying));
        Frames(2);
        Assert.True(PiecesShown > 0, "no paper showed");
        Assert.True(RunUntil(() => !m_Confetti.IsBursting, 4f));
        var places = Bursts.Select(static b => b.Transform.LocalPosition).ToList();
        Assert.All(places, p =>
        {
            // The area's vectors are ranges: X is the low end and Y the high end.
            Assert.InRange(p.X, m_Confetti.areaX.X, m_Confetti.areaX.Y);
            Assert.InRange(p.Y, m_Confetti.areaY.X, m_Confetti.areaY.Y);
            Assert.Equal(ConfettiGroup.BurstDepth, p.Z);
        });

        Assert.True(RunUntil(() => PiecesShown == 0 && Bursts.All(static b => !b.IsAlive), 6f), "the paper never settled");
        Assert.All(All<Image>(), static i => Assert.False(i.SceneObject.ActiveSelf));
    }

    [Fact]
    public void Bursts_follow_each_other_half_a_second_apart_and_a_child_without_paper_is_passed_at_once()
    {
        // The label has no emitter and goes in front of the others, so the group meets it before
        // its first burst.
        Build(() => new SceneObject("Label", m_Confetti.Transform, rect: true).Transform.SetAsFirstSibling());
        var started = new List<double>();
        m_Confetti.ShowConfetti();

        RunUntil(() =>
        {
            // A while loop, not an if: two bursts seen in the same frame give two equal times, and
            // the gap of 0 then fails the check below.
            while (started.Count < Bursts.Count(static b => b.ParticleCount > 0))
            {
                started.Add(Runtime.Time.Time);
            }

            return started.Count == ConfettiView.Bursts;
        }, 4f);

        Assert.Equal(ConfettiView.Bursts, started.Count);
        // Pairs each start with the next one: starts at 0, 0.5 and 1 give gaps of 0.5 and 0.5.
        var gaps = started.Zip(started.Skip(1), static (a, b) => b - a);
        Assert.All(gaps, static g => Assert.InRange(g, ConfettiGroup.BurstInterval - Step, ConfettiGroup.BurstInterval + Step));
    }

    [Theory]
    [InlineData(1, 200f)]
    [InlineData(2, 200f)]
    [InlineData(3, 200f)]
    [InlineData(4, 0f)]
    [InlineData(5, 5000f)]
    public void Each_burst_keeps_clear_of_the_others_when_the_area_allows_and_takes_its_last_draw_when_not(int seed, float radius)
    {
        // Seeded, so that the draws are the same each run: ten draws find clear space while the bursts keep this far apart.
        GlobalRandom.Seed(seed);
        m_Confetti.radiusNoOverlap = radius;
        m_Confetti.ShowConfetti();
        RunUntil(() => !m_Confetti.IsBursting, 4f);

        var places = Bursts.Select(static b => new Vector2(b.Transform.LocalPosition.X, b.Transform.LocalPosition.Y)).ToList();
        // Holds even for the radius of 5000, where clear space cannot be found: the bursts still
        // stand at different points.
        Assert.Equal(ConfettiView.Bursts, places.Distinct().Count());
        Assert.All(places, p => Assert.True(p.X >= m_Confetti.areaX.X && p.X <= m_Confetti.areaX.Y && p.Y >= m_Confetti.areaY.X && p.Y <= m_Confetti.areaY.Y));
        if (radius < 1000f)
        {
            // Skip(i + 1) compares a place with the later ones, so a pair is counted once and no
            // place is measured against itself.
            var crowded = places.SelectMany((a, i) => places.Skip(i + 1).Where(b => Vector2.Distance(a, b) < radius)).Count();
            Assert.Equal(0, crowded);
        }
    }

    [Fact]
    public void Stopping_the_confetti_midway_stops_the_bursts_to_come_and_clears_the_running_paper()
    {
        m_Confetti.ShowConfetti();
        RunUntil(() => Bursts.Count(static b => b.ParticleCount > 0) == 2, 3f);

        m_Confetti.StopConfetti();
        Frames(2);

        Assert.Equal(0, PiecesShown);
        Assert.All(Bursts, static b => Assert.False(b.IsAlive));
        // Time for a burst that was still due to start, which would show as a particle count above
        // 0.
        Frames(90);
        Assert.All(Bursts, static b => Assert.Equal(0, b.ParticleCount));
        Assert.False(m_Confetti.IsBursting);
    }
}
