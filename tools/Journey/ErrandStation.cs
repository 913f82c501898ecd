using Vexa.Tools.Play;

namespace Vexa.Tools.Journey;

/// <summary>A station that the player seeks out once: on the first level from <see cref="From"/> where its errand can be run.</summary>
public abstract class ErrandStation(int from) : JourneyStation
{
    /// <summary>The first level on which the errand is tried.</summary>
    public int From { get; } = from;

    /// <summary>The level on which the errand was run, or null.</summary>
    public int? DoneAt { get; private set; }

    /// <summary>What the errand is, in a few words, for the message of a road that never reached it.</summary>
    protected abstract string What { get; }

    public sealed override void Visit(JourneyPlayer journey, int level)
    {
        if (DoneAt is null && level >= From && Run(journey, level))
        {
            DoneAt = level;
        }
    }

    public override string? Missed(LevelRange range) =>
        DoneAt is null && From <= range.Last ? $"{What} was not done on any level from {From} to {range.Last}" : null;

    /// <summary>Runs the errand on the level in play; false when this level does not lend itself to it, so the next is tried.</summary>
    protected abstract bool Run(JourneyPlayer journey, int level);
}
