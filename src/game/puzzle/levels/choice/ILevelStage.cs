using System.Numerics;
using Vexa.Engine;

namespace Tovik;

/// <summary>The scene's side of a level spawn: the playfield, camera, interface, hints and padlocks that the spawn calls in its order.</summary>
/// <remarks>Every member does nothing by default, so a scene wires only what it has.</remarks>
public interface ILevelStage
{
    /// <summary>Parent of the tiles.</summary>
    Transform? GridParent => null;

    /// <summary>Parent of wall run 0 (top), 1 (bottom), 2 (left) or 3 (right).</summary>
    Transform? WallParent(int index) => null;

    /// <summary>Before the record is reset: the interface's reset and the corners given back.</summary>
    void BeforeReset()
    {
    }

    /// <summary>After the reset: no swap pick, the coin bird's countdown restarted and the padlocks cleared.</summary>
    void AfterReset()
    {
    }

    /// <summary>The islands and big squares of the last level go back.</summary>
    void ClearIslands()
    {
    }

    /// <summary>The playfield learns the level's kinds and water look.</summary>
    void SetLevelKinds(LevelPlan plan)
    {
    }

    /// <summary>The cell positions are made anew at this board size, wall ring included.</summary>
    void PrepareBoard(int rowSize, int colSize)
    {
    }

    /// <summary>The local position of a spawned cell, height 0.</summary>
    void SetGridPos(int row, int col, Vector3 position)
    {
    }

    /// <summary>Fits the camera to a board of mean side <paramref name="size"/>, turned by quarter turns.</summary>
    void SetupCamera(int size, int rotIndex)
    {
    }

    /// <summary>Places the in-scene billboard for this board.</summary>
    void PlaceBillboard(Vector3 localPosition, float scale)
    {
    }

    /// <summary>The four corners take the theme and these local positions: top-left, top-right, bottom-left, bottom-right.</summary>
    void PlaceCorners(IReadOnlyList<Vector3> positions)
    {
    }

    /// <summary>The corners take the current theme's materials.</summary>
    void UpdateCornerMaterials()
    {
    }

    /// <summary>A merged level's island in its quarter, for quarters of this side.</summary>
    void SpawnIsland(HolePos holePos, int quarterSide)
    {
    }

    void SetActiveInfoBtn(bool isActive)
    {
    }

    /// <summary>One piece of the picture, <paramref name="width"/> pixels square, its corner at (x, y) from the bottom left.</summary>
    Sprite? CutPicture(string picture, int x, int y, int width) => null;

    /// <summary>The padlocks of the level are chosen and shown.</summary>
    void StartLockedLevel()
    {
    }

    /// <summary>The hint controller walks the solved board.</summary>
    void CheckSolution()
    {
    }

    /// <summary>The heads-up display shows the level, the move budget and the timer of a boss level.</summary>
    void SetLevel(bool isTimerBossLevel)
    {
    }

    /// <summary>The corners drop in.</summary>
    void DropCorners()
    {
    }

    /// <summary>The big squares drop in with the tiles.</summary>
    void DropBigSquares()
    {
    }

    void TweenBillboard()
    {
    }

    /// <summary>The seeded shuffle of a swap level; <paramref name="callback"/> runs when it ends.</summary>
    void ShuffleLevel(int level, Action callback) => callback();
}

/// <summary>A stage with nothing wired: the spawn builds the board and starts play on its own.</summary>
public sealed class EmptyLevelStage : ILevelStage
{
    public static readonly EmptyLevelStage Instance = new();
}
