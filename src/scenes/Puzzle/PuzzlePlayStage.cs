using Tovik;
using Vexa.Engine;

namespace Vexa.Scenes.Puzzle;

/// <summary>The puzzle scene's side of play: the camera rig and billboard that the game controller fits to the board, the playfield's swaps and its in-level rewards.</summary>
internal sealed class PuzzlePlayStage(GamePlayGroup group, Transform pivot, Transform camera) : IPlayStage
{
    public Transform? CameraPivot => pivot;

    public Transform? Camera => camera;

    public Transform? Billboard => group.advertyBillboard?.Transform;

    public void OnUpdate(float deltaTime) => group.OnUpdate(deltaTime);

    public void UpdateProgressRewardValue() => group.UpdateProgressRewardValue();

    public void GridSelected(BaseComponent? grid)
    {
        if (grid is not null)
        {
            group.GridSelected(grid);
        }
    }

    public void OnSwapGrid(BaseComponent grid1, BaseComponent grid2, bool isHaveTween) => group.OnSwapGrid(grid1, grid2, isHaveTween);
}
