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
}
