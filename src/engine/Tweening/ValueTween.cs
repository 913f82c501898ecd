/*
 * Samples a start value in Begin, then has Render ease the fraction, blend through TMath and write
 * the result out. Values pass either through accessors given the target or through plain
 * delegates, and the target pair wins when set.
 */
namespace Vexa.Engine;

/// <summary>A tween of one value, read and written through a getter and a setter, from its start to an end or by a change.</summary>
internal sealed class ValueTween<T, TMath> : TweenCore
    where T : struct
    where TMath : struct, ITweenMath<T>
{
    internal Func<T>? Getter;
    internal Action<T>? Setter;
    internal Func<object, T>? TargetGetter;
    internal Action<object, T>? TargetSetter;
    internal T End;
    internal bool Relative;

    private T m_Start;
    private T m_Change;

    internal override void Reset()
    {
        // Clearing the delegates releases what they captured, and keeps an old TargetGetter from
        // overriding the Getter of the pooled tween's next use.
        base.Reset();
        Getter = null;
        Setter = null;
        TargetGetter = null;
        TargetSetter = null;
        End = default;
        Relative = false;
        m_Start = default;
        m_Change = default;
    }

    protected override void Begin()
    {
        m_Start = TargetGetter is not null ? TargetGetter(Target!) : Getter!();
        // From a start of 10 with End 5, a relative tween changes by 5 and ends at 15; otherwise
        // it changes by -5 and ends at 5.
        m_Change = Relative ? End : TMath.Change(m_Start, End);
    }

    protected override void Render(float fraction, int loop, bool forward)
    {
        var amount = Easing.Evaluate(Ease, fraction);
        if (LoopType == LoopType.Incremental)
        {
            // Each finished loop adds one whole change: start 0, change 10, loop 2 and eased
            // amount 0.5 give 2.5, so 25.
            amount += loop;
        }

        var value = TMath.Blend(m_Start, m_Change, amount);
        if (TargetSetter is not null)
        {
            TargetSetter(Target!, value);
        }
        else
        {
            Setter!(value);
        }
    }
}
