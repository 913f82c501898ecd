using Tovik.TrackingEvent;
using Vexa.Engine;

namespace Tovik;

/// <summary>The game events that concern the interface.</summary>
public sealed partial class UIController
{
    public const string ReplayLevelPosition = "replay_level";

    public void OnEventRaise(string gameEvent, EventParam param)
    {
        switch (gameEvent)
        {
            case EventList.GamePlay.GAME_SPAWN_LEVEL:
                OnSpawnLevel();
                break;
            case EventList.GamePlay.GAME_OVER_UI:
                OnGameOverUI(param.p0 is true);
                break;
            case EventList.GamePlay.GAME_START_PLAY:
                MainUIGroup.TweenPannelTop(true, OnPanelIn);
                break;
            case EventList.GamePlay.GAME_ADD_MOVE:
                OnAddMove(param.sender as BaseComponent);
                break;
            case EventList.GamePlay.GAME_HOME:
                if (UIGroup.screenHome is { } home)
                {
                    home.SetLevel(PlayerData.level);
                    home.Show();
                }

                break;
        }
    }

    /// <summary>The rating request opens over a new level when it is due, and only when the scene has it.</summary>
    private void OnSpawnLevel()
    {
        var player = PlayerData;
        if (!player.IsShowPopupRating() || UIGroup.popupRating is not { } popup)
        {
            return;
        }

        Game.isShowPopup = true;
        Services?.PushEvent(new ShowPopupRating());
        player.SetShownRate(true);
        popup.SceneObject.SetActive(true);
        Game.SetGameState(GameState.Pause);
    }

    private void OnGameOverUI(bool isWin)
    {
        if (m_IsShowGOPanel)
        {
            return;
        }

        m_IsShowGOPanel = true;
        var game = Game;
        if (game.isHaveEndGameReward || game.isHaveConfettiGameOver)
        {
            StartRoutine(IEConfetti());
        }

        GameOver(isWin);
        Pool.Get<GamePlayGroup>()?.SetHideAllPath();
    }

    /// <summary>Once the panel is in, the boss intro of a timer level plays and the tutorial may show.</summary>
    private void OnPanelIn()
    {
        // The boss intro is bound to the start of play on a timer level; on other levels it would only clear the popup flag.
        if (Game.isTimerBossLevel)
        {
            TweenBossLevel();
        }

        EventController.RaiseEvent(EventList.GamePlay.GAME_CHECK_SHOW_TUTORIAL, new EventParam(null));
    }

    private void OnAddMove(BaseComponent? tile)
    {
        var game = Game;
        if (tile is not null)
        {
            game.AddUndoData(tile.Row, tile.Col);
        }

        game.moveRemains--;
        MainUIGroup.UpdateMove();
        game.moveCount++;
    }
}
