using Vexa.Engine;

namespace Vexa.Sdks;

/// <summary>Runs stand-in answers on a later frame once their service is up, as an outside SDK's callbacks arrive.</summary>
public sealed class FrameAnswers : IFrameSystem
{
    private readonly List<(StandInStart Start, long Frame, Action Answer)> m_Pending = [];

    /// <summary>Runs <paramref name="answer"/> on a frame after this one, once <paramref name="start"/> says the service is up.</summary>
    public static void Later(StandInStart start, Action answer)
    {
        var runtime = Runtime.Current ?? throw new InvalidOperationException("A stand-in answers only inside a running game");
        var answers = runtime.GetService<FrameAnswers>();
        if (answers is null)
        {
            // One queue per run, so that stand-ins built again and again add no frame systems.
            answers = new FrameAnswers();
            runtime.SetService(answers);
            runtime.AddSystem(FrameStage.Tweens, answers);
        }

        answers.m_Pending.Add((start, GameTime.FrameCount, answer));
    }

    public void Tick(Runtime runtime)
    {
        if (m_Pending.Count == 0)
        {
            return;
        }

        var ready = m_Pending.Where(p => p.Frame < GameTime.FrameCount && p.Start.IsUp()).ToList();
        foreach (var item in ready)
        {
            m_Pending.Remove(item);
            item.Answer();
        }
    }
}
