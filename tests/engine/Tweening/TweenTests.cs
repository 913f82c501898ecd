/*
 * Checks the life of a single tween: delay, start, update, loops, pause, completion and kill, and
 * how handles, ids and targets reach it. Most tests drive m_Value through Linear and advance time
 * with Play, so the expected value is simply the elapsed share of the duration. Callback counters
 * show that each stage is reported the right number of times, including when a tween ends itself,
 * fails or loses its target.
 */
using System.Numerics;
using Vexa.Engine;
using Vexa.Tests.Support;

namespace Vexa.Tests.Engine.Tweening;

public class TweenTests : EngineFixture
{
    // A power of two, so that frame times add up exactly.
    private const float Frame = 1f / 16f;

    /// <summary>
    /// Shared by the getter and setter of Linear's tweens; it is 0 at the start of each test, as
    /// xUnit makes a new instance.
    /// </summary>
    private float m_Value;

    private Tween Linear(float end, float duration) =>
        Tweens.Current.To(() => m_Value, v => m_Value = v, end, duration).SetEase(Ease.Linear);

    private void Play(float seconds) => Runtime.RunFor(seconds, Frame);

    [Fact]
    public void A_tween_waits_out_its_delay_reaches_its_end_and_reports_each_stage_once()
    {
        var starts = 0;
        var completes = 0;
        var kills = 0;
        var tween = Linear(8f, 1f).SetDelay(0.5f).OnStart(() => starts++).OnComplete(() => completes++).OnKill(() => kills++);

        // Seven frames, one short of the 0.5 s delay, so nothing may have started.
        Play(0.4375f);
        Assert.Equal(0f, m_Value);
        Assert.Equal(0, starts);

        // Total time is now 1 s, of which 0.5 s is past the delay: half of 8 is 4.
        Play(0.5625f);
        Assert.Equal(4f, m_Value, 4);
        Assert.Equal(1, starts);
        Assert.True(tween.IsPlaying);

        Play(1f);
        Assert.Equal(8f, m_Value);
        Assert.Equal((1, 1, 1), (starts, completes, kills));
        Assert.False(tween.IsActive);
    }

    [Theory]
    [InlineData(LoopType.Restart, 0.25f, 1f)]
    [InlineData(LoopType.Yoyo, 0.75f, 0f)]
    [InlineData(LoopType.Incremental, 1.25f, 2f)]
    public void Two_loops_restart_swing_back_or_keep_adding(LoopType type, float afterOneAndAQuarter, float atEnd)
    {
        // Counts completions of the whole tween, so two loops still give 1.
        var passes = 0;
        Linear(1f, 1f).SetLoops(2, type).OnComplete(() => passes++);

        // A quarter into the second pass: restart gives 0.25, yoyo 1 - 0.25 = 0.75 and incremental
        // 1 + 0.25 = 1.25.
        Play(1.25f);
        Assert.Equal(afterOneAndAQuarter, m_Value, 4);

        Play(1f);
        Assert.Equal(atEnd, m_Value, 4);
        Assert.Equal(1, passes);
    }

    [Fact]
    public void An_endless_loop_keeps_going_until_completed_and_then_ends_its_current_pass()
    {
        var completes = 0;
        var tween = Linear(1f, 1f).SetLoops(-1, LoopType.Yoyo).OnComplete(() => completes++);

        // Ten whole passes are over and the eleventh runs forwards, hence 0.25. Completing now
        // ends on that pass's far end, 1.
        Play(10.25f);
        Assert.True(tween.IsActive);
        Assert.Equal(0.25f, m_Value, 4);

        tween.Complete();
        Assert.Equal(1f, m_Value);
        Assert.Equal(1, completes);
        Assert.False(tween.IsActive);
    }

    [Theory]
    [InlineData(false, 2f, 0)]
    [InlineData(true, 8f, 1)]
    public void A_kill_leaves_the_value_or_completes_it_and_both_report_the_kill(bool complete, float value, int completes)
    {
        var completed = 0;
        var killed = 0;
        var tween = Linear(8f, 1f).OnComplete(() => completed++).OnKill(() => killed++);
        // A quarter of the way to 8 is 2, the value a plain kill must leave behind.
        Play(0.25f);

        tween.Kill(complete);
        Play(1f);

        Assert.Equal(value, m_Value, 4);
        Assert.Equal(completes, completed);
        Assert.Equal(1, killed);
    }

    [Fact]
    public void A_tween_that_completes_itself_from_its_own_update_finishes_once()
    {
        var completes = 0;
        // Declared before it is assigned because the update callback captures the variable; by the
        // first frame it holds the real handle.
        var tween = default(Tween);
        tween = Linear(8f, 1f).OnUpdate(() => tween.Kill(complete: true)).OnComplete(() => completes++);

        Play(0.25f);

        Assert.Equal(8f, m_Value);
        Assert.Equal(1, completes);
        Assert.False(tween.IsActive);
    }

    [Fact]
    public void Kills_by_id_and_by_target_stop_only_their_own_tweens()
    {
        var owner = new object();
        float a = 0f, b = 0f, c = 0f;
        var tweens = Tweens.Current;
        tweens.To(() => a, v => a = v, 1f, 1f).SetId("EffectCoin7");
        tweens.To(() => b, v => b = v, 1f, 1f).SetId("EffectCoin8");
        // The id can be any object, and KillTarget below finds this tween by it.
        tweens.To(() => c, v => c = v, 1f, 1f).SetId(owner);
        Play(0.5f);

        Assert.Equal(1, tweens.KillId("EffectCoin7", complete: true));
        Assert.Equal(1, tweens.KillTarget(owner));
        Assert.False(tweens.IsTweening("EffectCoin7"));
        Assert.True(tweens.IsTweening("EffectCoin8"));
        // Values are taken right after the kills, so the next run shows that c stands still while
        // b goes on.
        var (cAtKill, bAtKill) = (c, b);
        Play(0.25f);

        Assert.Equal(1f, a);
        Assert.Equal(cAtKill, c);
        Assert.True(b > bAtKill);
        Assert.Equal(1, tweens.ActiveCount);
    }

    [Fact]
    public void A_tween_dies_silently_with_its_target()
    {
        var box = new SceneObject("box");
        var called = 0;
        // Both callbacks raise one counter, so 0 proves that neither ran when the target was
        // destroyed.
        var tween = box.Transform.LocalMoveTo(new Vector3(4f, 0f, 0f), 1f).OnComplete(() => called++).OnKill(() => called++);
        Play(0.25f);

        SceneObject.Destroy(box);
        Play(1f);

        Assert.False(tween.IsActive);
        Assert.Equal(0, called);
        Assert.Equal(0, Tweens.Current.ActiveCount);
    }

    [Fact]
    public void A_failing_callback_is_logged_and_the_other_tweens_play_on()
    {
        Tweens.Current.DelayedCall(0.25f, () => throw new InvalidOperationException("broken"));
        var tween = Linear(1f, 1f);

        // Runs well past the throw at 0.25 s: the error must be logged once, not on every later
        // frame, and the other tween must reach 0.5.
        Play(0.5f);

        Assert.Equal(1, Log.ErrorCount);
        Assert.Equal(0.5f, m_Value, 4);
        Assert.True(tween.IsActive);
    }

    [Fact]
    public void Stopped_time_freezes_scaled_tweens_but_not_real_time_ones()
    {
        var real = 0f;
        var called = false;
        Linear(1f, 1f);
        Tweens.Current.To(() => real, v => real = v, 1f, 1f).SetRealTime();
        Tweens.Current.DelayedCall(0.5f, () => called = true, realTime: true);
        Runtime.Time.TimeScale = 0f;

        Play(0.75f);

        Assert.Equal(0f, m_Value);
        // No ease is set, so this bound relies on the default ease running ahead of linear, which
        // would be at 0.75 by now.
        Assert.True(real > 0.9f);
        Assert.True(called);
    }

    [Fact]
    public void A_stale_handle_does_nothing_once_its_tween_is_reused()
    {
        var first = Linear(1f, 0.25f);
        Play(0.5f);
        var completed = false;
        // Made after the first tween has ended, so it may take over that tween's storage. The old
        // handle must then neither complete nor change it.
        var second = Tweens.Current.To(() => m_Value, v => m_Value = v, 5f, 1f).OnComplete(() => completed = true);

        first.Kill(complete: true);
        first.SetEase(Ease.InBack);

        Assert.True(second.IsActive);
        Assert.False(completed);
        Assert.NotEqual(first, second);
    }

    [Fact]
    public void Pause_holds_a_tween_and_play_lets_it_go_on()
    {
        var tween = Linear(1f, 1f);
        Play(0.25f);
        tween.Pause();
        // A full second would finish the tween if the pause did not hold; after Play it carries on
        // from 0.25 rather than catching up.
        Play(1f);
        Assert.Equal(0.25f, m_Value, 4);

        tween.Play();
        Play(0.25f);
        Assert.Equal(0.5f, m_Value, 4);
    }
}
