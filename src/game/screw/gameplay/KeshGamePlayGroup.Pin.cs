namespace Tovik;

/// <summary>The pin level's part of the group.</summary>
public sealed partial class KeshGamePlayGroup
{
    /// <summary>The number of pins that leaves a pin level one pull from its end.</summary>
    public const int PinsBeforeTheLastPull = 2;

    /// <summary>True when the pin level holds exactly two pins: the next pull ends it.</summary>
    public bool CheckWinning() => GameLevel?.ListPins.Count == PinsBeforeTheLastPull;
}
