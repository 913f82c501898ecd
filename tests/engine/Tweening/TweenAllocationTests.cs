/*
 * Guards the per-frame cost of tweening: once a varied set of endless tweens is running, further
 * frames must not allocate managed memory. The test starts the tweens, runs warm-up frames, and
 * then compares the thread's allocation counter around 100 more.
 */
using System.Numerics;
using Vexa.Engine;
using Vexa.Tests.Support;

namespace Vexa.Tests.Engine.Tweening;

public class TweenAllocationTests : EngineFixture
{
    [Fact]
    public void Running_tweens_allocate_nothing_per_frame()
    {
        var box = new SceneObject("box").Transform;
        var value = 0f;
        Vector3[] path = [new(1f, 0f, 0f), new(1f, 1f, 0f), new(0f, 1f, 0f)];
        // A loop count of -1 keeps a tween alive throughout, so restarting a pass is measured too.
        box.LocalMoveTo(new Vector3(3f, 0f, 0f), 0.5f).SetLoops(-1, LoopType.Yoyo);
        box.LocalRotateBy(new Vector3(0f, 90f, 0f), 0.3f).SetLoops(-1, LoopType.Incremental);
        box.ShakeScale(0.4f, new Vector3(0.1f)).SetLoops(-1);
        box.PunchRotation(new Vector3(0f, 30f, 0f), 0.7f).SetLoops(-1);
        box.MoveAlongPath(path, 0.9f, PathKind.CatmullRom, lookAhead: 0.01f).SetLoops(-1);
        Tweens.Current.To(() => value, v => value = v, 1f, 0.2f).SetLoops(-1).SetRealTime();
        Tweens.Current.Sequence()
            .Append(box.ScaleXTo(2f, 0.25f))
            .Join(box.ScaleYTo(2f, 0.25f))
            .AppendCallback(() => value += 1f)
            .AppendInterval(0.1f)
            .SetLoops(-1, LoopType.Restart);
        // Start-up work may allocate and has to happen before the first reading.
        Runtime.RunFrames(30);

        var before = GC.GetAllocatedBytesForCurrentThread();
        Runtime.RunFrames(100);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        // Six single tweens and one sequence; the sequence's parts are not counted separately.
        Assert.Equal(7, Tweens.Current.ActiveCount);
    }
}
