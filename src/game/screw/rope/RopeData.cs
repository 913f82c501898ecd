namespace Tovik;

/// <summary>One stored rope: its two end positions and its colour.</summary>
public sealed class RopeData
{
    public GridPoint startPos;
    public GridPoint endPos;
    public RopeColor ropeColor;
}
