using Vexa.Engine;

namespace Tovik;

/// <summary>The in-scene billboard advert: shown or hidden by the run's switch, and lowered onto the board at level start.</summary>
public sealed partial class GamePlayGroup
{
    public const float BillboardDropTime = 0.5f;
    public const float BillboardDropDelay = 0.5f;

    /// <summary>Mean board side at which the billboard sits at its base height.</summary>
    public const int BillboardBaseSide = 5;
    public const float BillboardStep = -0.07f;
    public const float BillboardBaseHeight = -0.7f;

    /// <summary>The billboard's resting height on a board with these sides.</summary>
    public static float BillboardHeight(int rowSize, int colSize)
    {
        var k = (int)Math.Round((rowSize + colSize) * 0.5, MidpointRounding.ToEven);
        return ((k - BillboardBaseSide) * BillboardStep) + BillboardBaseHeight;
    }

    /// <summary>The billboard is shown exactly when the run shows billboard adverts; a shown one is measured through the board camera.</summary>
    public void SetupBillboard()
    {
        var isShown = Game.IsShowBillboardAdverty;
        advertyBillboard?.SetActive(isShown);
        if (isShown)
        {
            Services?.SetAdvertyMainCamera(mainCamera);
        }
    }

    public void SetupAdverty() => SetupBillboard();

    /// <summary>Lowers a shown billboard to its height for this board.</summary>
    public void TweenBillboard()
    {
        if (!Game.IsShowBillboardAdverty || billboardTrans is null)
        {
            return;
        }

        var game = Game;
        billboardTrans.LocalMoveYTo(BillboardHeight(game.rowSize, game.colSize), BillboardDropTime).SetDelay(BillboardDropDelay);
    }
}
