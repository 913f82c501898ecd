using System.Numerics;

namespace Tovik;

/// <summary>One screw level as the designer wrote it: board holes, bars on their layers, the bolts' first holes and a solution.</summary>
public sealed class ScrewLevelData
{
    /// <summary>The file the level came from, for messages.</summary>
    public string source = "";
    public List<Vector2> holes = new();
    public List<ScrewBarData> bars = new();

    /// <summary>For each bolt, the board hole it starts seated in.</summary>
    public List<int> bolts = new();

    /// <summary>Moves that win the level, in order; empty when the level stores none.</summary>
    public List<ScrewMove> solution = new();

    /// <summary>Board holes under a padlock: refused until a key opens them.</summary>
    public List<int> lockedHoles = new();

    /// <summary>Board holes behind an advert marker: they open when a rewarded advert pays.</summary>
    public List<int> rewardHoles = new();

    /// <summary>Bolts under a padlock: taps are ignored until a key arrives.</summary>
    public List<int> lockedBolts = new();

    public List<ScrewKeyData> keys = new();
    public List<ScrewBombData> bombs = new();
    public List<ScrewSawData> saws = new();

    /// <summary>The hand that shows the first move; none on most levels.</summary>
    public ScrewTutorialData? tutorial;
}
