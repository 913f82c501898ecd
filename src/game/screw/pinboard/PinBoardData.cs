namespace Tovik;

/// <summary>One pin board as its file holds it: the board's number in its name, and plates, pins and holes in the screw level's terms.</summary>
public sealed class PinBoardData
{
    /// <summary>The layer of back plates, and of front plates, in the file.</summary>
    public const int BackLayer = 1;
    public const int FrontLayer = 2;

    /// <summary>The number in the board object's name, "Board_NN".</summary>
    public int board;

    /// <summary>Holes, plates (bars, layer 1 back and 2 front), pins (bolts), locks and keys, with the stored solution.</summary>
    public ScrewLevelData level = new();

    /// <summary>The board object's name.</summary>
    public string ObjectName => Board.ObjectName(board);
}
