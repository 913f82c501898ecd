using System.Numerics;
using Vexa.Engine;

namespace Tovik;

/// <summary>Runs a level from the start of play to its end: the flood after each turn, the win, undo, the camera fit and the play counts.</summary>
public sealed partial class GameController : _BaseBehaviour, IController, IEventListener, IEventAwake, IEventStart, IEventUpdate
{
    /// <summary>Seconds from the last event of a level to its end screen.</summary>
    public const float GameOverUiDelay = 0.5f;

    /// <summary>The playfield parts that play calls; set in the scene.</summary>
    internal IPlayStage m_Stage = EmptyPlayStage.Instance;

    private readonly List<BaseComponent> m_ListGridHaveWater = new();
    private DateTime m_TimeStart;
    private int m_LevelCountOfSession;
    private int m_LastLevelPlay = -1;
    private int m_AudioAdsLevelCount;

    // Several trees can report the last growth of a level; the end screen is asked for once.
    private bool m_IsGameOverUiRaised;

    /// <summary>Different levels started since the app started.</summary>
    public int LevelCountOfSession => m_LevelCountOfSession;

    /// <summary>Levels started since the last audio advert.</summary>
    public int AudioAdsLevelCount => m_AudioAdsLevelCount;

    public void LocateController() => Controllers.Add(this);

    public bool IsActive() => SceneObject.ActiveSelf;

    public void BehaviourAwake()
    {
        Config?.OnInit();
        HandOverToDecor();
    }

    public void BehaviourStart()
    {
    }

    public void BehaviourUpdate(float deltaTime)
    {
        m_Stage.OnUpdate(deltaTime);

        // By index, since a cell's update may end the level and the list may change under it.
        var cells = Game.listGrids;
        for (var i = 0; i < cells.Count; i++)
        {
            cells[i].OnUpdate(deltaTime);
        }
    }

    public void OnEventRaise(string gameEvent, EventParam param)
    {
        switch (gameEvent)
        {
            case EventList.GamePlay.GAME_CHECK_CONNECT:
                if (Game.GameState == GameState.Playing)
                {
                    CheckConnect();
                }

                break;
            case EventList.GamePlay.GAME_START_PLAY:
                Log.Warning("isUseAudioAds: " + Game.isUseAudioAds);
                Log.Warning("isUseAudioAdsV2: " + Game.isUseAudioAdsV2);
                PrepareGameStart();
                CountLevelOfSession();
                CheckAudioAds();
                break;
            case EventList.GamePlay.GAME_CHECK_COMPLETE:
                if (!m_IsGameOverUiRaised && IsCompleteAll())
                {
                    HoldAudioAdsAtLevelEnd();
                    m_IsGameOverUiRaised = true;
                    EventController.RaiseEventDelay(GameOverUiDelay, EventList.GamePlay.GAME_OVER_UI, new EventParam(this, true));
                }

                break;
            case EventList.GamePlay.GAME_UNDO:
                OnUndo();
                break;
            case EventList.GamePlay.GAME_GRID_SELECTED:
                m_Stage.GridSelected(param.sender as BaseComponent);
                break;
            case EventList.Service.INIT_AD_DONE:
                CheckShowBanner();
                break;
        }
    }

    /// <summary>Play starts on the built board: the cells settle, the reward is drawn and the first flood runs.</summary>
    public void PrepareGameStart()
    {
        var game = Game;
        foreach (var cell in game.listGrids)
        {
            cell.AfterInit();
        }

        var m = game.MaxSize;
        game.goldReward = RandomHelper.RangeWithSeed(PlayerData.level, 2 * m, 3 * m);
        game.GameState = GameState.Playing;
        m_TimeStart = WallClock.Now;
        m_IsGameOverUiRaised = false;
        PushPlayLevelEvent();
        EventController.RaiseEvent(EventList.GamePlay.GAME_CHECK_CONNECT, new EventParam(this));
    }

    /// <summary>Ends the level: a win raises the level and saves at once; a loss shows its end screen half a second later.</summary>
    public void GameOver(bool isWin)
    {
        var game = Game;
        game.isGameWin = isWin;
        game.GameState = GameState.GameOver;
        game.timePlay = (int)(WallClock.Now - m_TimeStart).TotalSeconds;
        Services?.PushEvent(new TrackingEvent.GameOver());
        if (!isWin)
        {
            m_IsGameOverUiRaised = true;
            EventController.RaiseEventDelay(GameOverUiDelay, EventList.GamePlay.GAME_OVER_UI, new EventParam(this, false));
            return;
        }

        var player = PlayerData;
        if (game.isHaveDecor && Config is { } config)
        {
            player.cash += config.decorConfig.cashEarnPerLevel;
        }

        player.countPlayThisLevel = 0;
        player.wasShownRate = false;
        player.level++;
        DataController?.SaveData();
        EventController.RaiseEvent(EventList.GamePlay.GAME_CHECK_DONE_TUTORIAL, new EventParam(this));
    }

    /// <summary>Turns back the tile of the newest turn; the interface asks only when there is one.</summary>
    public void OnUndo()
    {
        var turn = Game.GetLastUndo();
        Game.GetGrid(turn.Row, turn.Col)?.OnUndo();
    }

    private void CountLevelOfSession()
    {
        var level = PlayerData.level;
        if (level == m_LastLevelPlay)
        {
            return;
        }

        m_LastLevelPlay = level;
        m_LevelCountOfSession++;
        m_AudioAdsLevelCount++;
    }
}
