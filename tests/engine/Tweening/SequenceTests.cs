/*
 * Checks how a sequence lays tweens, gaps and callbacks on one timeline and then plays, loops,
 * completes or kills them as a unit. Most tests build a sequence, advance Runtime in fixed frames
 * and compare either the final values or the log in m_Events. Step makes a tween that writes its
 * start and end to that log through Note, which stamps the current engine time. The number of
 * active tweens shows whether finished or killed parts were released.
 */
using System.Numerics;
using Vexa.Engine;
using Vexa.Tests.Support;

namespace Vexa.Tests.Engine.Tweening;

public class SequenceTests : EngineFixture
{
    /// <summary>
    /// One sixteenth is exact in binary, so summed frame times are too and the logged times can be
    /// compared as text.
    /// </summary>
    private const float Frame = 1f / 16f;

    private readonly List<string> m_Events = new();

    /// <summary>
    /// Builds a linear tween on a private value; what matters is the pair of log entries it leaves,
    /// not the number it moves.
    /// </summary>
    private Tween Step(string name, float duration)
    {
        var value = 0f;
        return Tweens.Current.To(() => value, v => value = v, 1f, duration)
            .SetEase(Ease.Linear)
            .OnStart(() => Note(name + " start"))
            .OnComplete(() => Note(name + " end"));
    }

    private void Note(string what) => m_Events.Add($"{what} {Runtime.Time.Time:0.####}");

    [Fact]
    public void Append_join_insert_and_interval_place_each_part_on_the_timeline()
    {
        var done = 0;
        // Timeline: a runs 0 to 0.5, b 0.5 to 1, c joins b's start and ends at 0.75, and d runs
        // 0.125 to 0.25 without moving the end. The interval stretches the end from 1 to 1.25,
        // where the callback lands.
        Tweens.Current.Sequence()
            .Append(Step("a", 0.5f))
            .Append(Step("b", 0.5f))
            .Join(Step("c", 0.25f))
            .Insert(0.125f, Step("d", 0.125f))
            .AppendInterval(0.25f)
            .AppendCallback(() => Note("call"))
            .InsertCallback(0.75f, () => Note("mid"))
            .OnComplete(() => done++);

        Runtime.RunFor(2f, Frame);

        // Part a sits at 0 but is logged at 0.0625, the first frame that plays it. Entries with
        // equal times check the order within one frame: a ends before b and c start.
        Assert.Equal(
            ["a start 0.0625", "d start 0.125", "d end 0.25", "a end 0.5", "b start 0.5", "c start 0.5",
             "c end 0.75", "mid 0.75", "b end 1", "call 1.25"],
            m_Events);
        Assert.Equal(1, done);
    }

    [Fact]
    public void Completing_a_sequence_plays_every_part_to_its_end_in_time_order()
    {
        var box = new SceneObject("box").Transform;
        var seq = Tweens.Current.Sequence()
            .Append(box.LocalMoveXTo(2f, 1f))
            .Append(box.LocalMoveXTo(5f, 1f))
            .Join(box.ScaleTo(3f, 0.5f))
            .AppendCallback(() => Note("call"));
        // Half a second in, the first move is still running and the second move, the scale and the
        // callback have not begun, so the kill has to play them all. Out of time order, the first
        // move could overwrite X = 5 with 2.
        Runtime.RunFor(0.5f, Frame);

        seq.Kill(complete: true);

        Assert.Equal(new Vector3(5f, 0f, 0f), box.LocalPosition);
        Assert.Equal(new Vector3(3f), box.LocalScale);
        Assert.Single(m_Events);
        Assert.Equal(0, Tweens.Current.ActiveCount);
    }

    /// <summary>
    /// The end of a part is a rounded float sum, and subtracting the start again may give slightly
    /// less than the length. These pairs check that such a part still completes once, and reaches
    /// 2, when the sequence ends.
    /// </summary>
    [Theory]
    [InlineData(0.6f, 0.15f)]
    [InlineData(0.2f, 0.1f)]
    [InlineData(0.38f, 0.125f)]
    public void A_part_that_ends_with_the_sequence_completes_whatever_its_start_and_length_round_to(float start, float length)
    {
        var ends = 0;
        var value = 0f;
        Tweens.Current.Sequence()
            .Insert(0f, Tweens.Current.To(() => value, v => value = v, 1f, 0.1f))
            .Insert(start, Tweens.Current.To(() => value, v => value = v, 2f, length).OnComplete(() => ends++))
            .OnComplete(() => Note("done"));

        Runtime.RunFor(2f, 1f / 60f);

        Assert.Single(m_Events);
        Assert.Equal(1, ends);
        Assert.Equal(2f, value);
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void Nested_sequences_chain_and_a_kill_by_id_stops_the_whole_flight(bool interrupted, int saves)
    {
        var saved = 0;
        var coins = new[] { new SceneObject("c1").Transform, new SceneObject("c2").Transform, new SceneObject("c3").Transform };
        var spread = Tweens.Current.Sequence();
        var fly = Tweens.Current.Sequence();
        for (var k = 0; k < coins.Length; k++)
        {
            spread.Join(coins[k].MoveTo(new Vector3(k, 1f, 0f), 0.15f).SetEase(Ease.InQuart));
            // Starts are staggered: the last coin leaves at 0.06 and lands at 0.56 on fly's own
            // timeline. As fly follows spread, the coins are still in the air when the test
            // interrupts at 0.5 s.
            fly.Insert((k + 1) * 0.02f, coins[k].MoveTo(new Vector3(5f, 5f, 0f), 0.5f).SetEase(Ease.InQuart));
        }

        Tweens.Current.Sequence().Append(spread).Append(fly).AppendCallback(() => saved++).SetId("EffectCoin1");
        Runtime.RunFor(0.5f, Frame);
        if (interrupted)
        {
            Tweens.Current.KillId("EffectCoin1");
        }

        Runtime.RunFor(1f, Frame);

        Assert.Equal(saves, saved);
        // After a kill at least one coin must be short of the target; without it all must have
        // landed.
        Assert.Equal(!interrupted, coins.All(c => c.Position == new Vector3(5f, 5f, 0f)));
        Assert.Equal(0, Tweens.Current.ActiveCount);
    }

    [Fact]
    public void A_sequence_killed_before_it_first_plays_frees_its_parts_for_reuse()
    {
        // Killed before any frame has run, so neither part may log a start or stay active.
        Tweens.Current.Sequence().Append(Step("a", 0.5f)).Append(Step("b", 0.5f)).Kill();
        Runtime.RunFor(0.25f, Frame);
        Assert.Equal(0, Tweens.Current.ActiveCount);

        var reused = Step("c", 0.25f);
        Runtime.RunFor(0.5f, Frame);

        // The new tween is made at 0.25, starts on the next frame at 0.3125 and ends at 0.25 +
        // 0.25 = 0.5.
        Assert.Equal(["c start 0.3125", "c end 0.5"], m_Events);
        Assert.False(reused.IsActive);
        Assert.Equal(0, Log.ErrorCount);
    }

    [Fact]
    public void A_looping_sequence_replays_its_callbacks_each_pass()
    {
        var calls = 0;
        // The callback lies on the very end of a 0.25 s pass, so it must fire at each wrap as well
        // as at the final end: three times by 0.75 s.
        var seq = Tweens.Current.Sequence().AppendInterval(0.25f).AppendCallback(() => calls++).SetLoops(3);

        Runtime.RunFor(1f, Frame);

        Assert.Equal(3, calls);
        Assert.False(seq.IsActive);
    }

    [Fact]
    public void A_yoyo_sequence_plays_its_parts_backwards_on_the_way_back()
    {
        var box = new SceneObject("box").Transform;
        Tweens.Current.Sequence()
            .Append(box.LocalMoveXTo(1f, 0.5f).SetEase(Ease.Linear))
            .Append(box.LocalMoveYTo(1f, 0.5f).SetEase(Ease.Linear))
            .SetLoops(2, LoopType.Yoyo);

        Runtime.RunFor(1.25f, Frame);
        // The way back begins at 1 s. At 1.25 s the sequence stands where it was at 0.75 s: X
        // finished, Y half done.
        Assert.Equal(new Vector3(1f, 0.5f, 0f), box.LocalPosition);

        Runtime.RunFor(0.5f, Frame);
        // At 1.75 s it mirrors 0.25 s: Y is back at 0 and X is half way.
        Assert.Equal(new Vector3(0.5f, 0f, 0f), box.LocalPosition);

        Runtime.RunFor(0.5f, Frame);
        Assert.Equal(Vector3.Zero, box.LocalPosition);
    }

    [Fact]
    public void A_tween_inside_a_sequence_is_played_by_it_and_not_by_its_own_handle()
    {
        var inner = Step("inner", 0.5f);
        var seq = Tweens.Current.Sequence().AppendInterval(0.5f).Append(inner);

        // Once appended, the tween belongs to the sequence, so killing it through its own handle
        // must neither complete it nor log anything. The 0.25 s run stays inside the leading
        // interval, before the part's turn.
        inner.Kill(complete: true);
        Runtime.RunFor(0.25f, Frame);

        Assert.Empty(m_Events);
        Assert.True(seq.IsActive);
        // A part can belong to one sequence at a time; appending it to a second one throws.
        Assert.Throws<InvalidOperationException>(() => Tweens.Current.Sequence().Append(inner));
    }
}
