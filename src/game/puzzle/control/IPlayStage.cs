using Vexa.Engine;

namespace Tovik;

/// <summary>The playfield's side of play that the game and hint controllers call: its countdowns, progress points, swaps and the camera rig.</summary>
/// <remarks>Every member does nothing by default, so a scene wires only what it has.</remarks>
public interface IPlayStage
{
    /// <summary>The pivot the board camera turns about.</summary>
    Transform? CameraPivot => null;

    /// <summary>The board camera, a child of the pivot.</summary>
    Transform? Camera => null;

    /// <summary>The in-scene billboard, turned with the board view.</summary>
    Transform? Billboard => null;

    /// <summary>The reward and bird countdowns of one frame.</summary>
    void OnUpdate(float deltaTime)
    {
    }

    /// <summary>The progress reward takes the points that the last turns earned.</summary>
    void UpdateProgressRewardValue()
    {
    }

    /// <summary>A pick on a swap level.</summary>
    void GridSelected(BaseComponent? grid)
    {
    }

    /// <summary>Two tiles exchange their cells, sliding there when <paramref name="isHaveTween"/>.</summary>
    void OnSwapGrid(BaseComponent grid1, BaseComponent grid2, bool isHaveTween)
    {
    }
}

/// <summary>A stage with nothing wired: play runs on the board alone.</summary>
public sealed class EmptyPlayStage : IPlayStage
{
    public static readonly EmptyPlayStage Instance = new();
}
