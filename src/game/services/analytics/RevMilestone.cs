using Vexa.Engine;

namespace Tovik;

/// <summary>A cent milestone of the cumulative advert revenue: it fires each time the revenue crosses its next step.</summary>
public sealed class RevMilestone
{
    /// <summary>The step, in US dollars.</summary>
    public float step;

    /// <summary>The next threshold.</summary>
    public float value;

    public string eventName = "";

    public RevMilestone()
    {
    }

    public RevMilestone(string eventName, float step)
    {
        this.eventName = eventName;
        this.step = step;
        if (step > 0)
        {
            value = step;
        }
    }

    /// <summary>Continues the thresholds from the revenue at which the milestone last fired.</summary>
    public void InitRev(float savedRev)
    {
        value = NextAbove(savedRev);
        Log.Warning("Init Rev:" + eventName);
        Log.Warning("Init Last Rev:" + savedRev);
        Log.Warning("Init new milestone:" + value);
    }

    /// <summary>Whether the revenue has reached the threshold; if so the threshold moves past it.</summary>
    public bool IsEnoughRev(float rev)
    {
        if (rev < value)
        {
            return false;
        }

        value = NextAbove(rev);
        Log.Info($"{eventName} new milestone: {value}");
        return true;
    }

    public float RaiseRev(float rev, float lastRev)
    {
        Log.Info($"{eventName} lastRev: {lastRev}");
        Log.Info($"{eventName} valueToSum: {rev - lastRev}");
        return rev - lastRev;
    }

    private float NextAbove(float rev) => step * (MathF.Truncate(rev / step) + 1f);
}
