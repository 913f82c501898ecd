namespace Vexa.Scenes.Screw;

/// <summary>The order in which a screw level's pictures are laid down, bottom first: board, holes, bars by layer, what rides on bars, bolts, then the hand.</summary>
public static class ScrewDrawOrder
{
    public const int Board = 0;
    public const int HoleMarks = 2;

    /// <summary>Bar layer n draws at this plus n.</summary>
    public const int Bars = 10;
    public const int Riders = 20;
    public const int Saws = 22;
    public const int BoltShadows = 30;
    public const int Bolts = 31;
    public const int BoltLocks = 32;
    public const int Hand = 40;
}
