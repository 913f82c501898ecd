using Vexa.Engine;

namespace Tovik;

/// <summary>Two pin boards merged into one level: the second board is placed beside the first and its parts join the first board.</summary>
public sealed partial class KeshGameController
{
    /// <summary>The level merges a second board into the first.</summary>
    public bool mergeBoard = true;

    /// <summary>Where the second board of a merge goes.</summary>
    public TypeMergeBoard typeMergeBoard = TypeMergeBoard.Vertical;

    private void MergeBoards(KeshGamePlayGroup group, Template second)
    {
    }

    /// <summary>The board's backing sprite: child 0 of the grandparent of the board's first hole.</summary>
    private static Transform? PlateOf(Board? board) => null;

    /// <summary>The first key on the board, switched off or not.</summary>
    private static SceneObject? FirstKey(SceneObject board) => null;

    /// <summary>The ground forgets the plates it counted on the last level.</summary>
    private static void ClearGround()
    {
    }
}
