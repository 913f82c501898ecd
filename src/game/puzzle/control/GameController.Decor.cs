namespace Tovik;

/// <summary>The hand-over with the room decoration: the puzzle steps aside while a room shows and comes back with its buttons refreshed.</summary>
public sealed partial class GameController
{
    private void HandOverToDecor()
    {
        if (Controllers.Get<DecorController>() is not { } decor)
        {
            return;
        }

        decor.onDecorShow = () => SetActivePuzzle(false);
        decor.onDecorHide = () =>
        {
            SetActivePuzzle(true);
            Pool.Get<UIGroup>()?.MainUIGroup.SetActiveButtons();
        };
    }

    /// <summary>Switches the interface root and the playfield root together.</summary>
    private static void SetActivePuzzle(bool isActive)
    {
        Pool.Get<UIGroup>()?.interfaceRoot?.SetActive(isActive);
        Pool.Get<GamePlayGroup>()?.playfieldRoot?.SetActive(isActive);
    }
}
