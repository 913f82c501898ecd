namespace Tovik;

/// <summary>Until the end-of-level screens exist, the end of a level plays the fanfare, uncovers a picture level's picture and, a moment later, goes on: through the advert pacing to the next level after a win, or the same one after a loss.</summary>
public sealed class NextLevelOnGameOver : _BaseBehaviour, IEventListener
{
    /// <summary>Long enough to see the finished garden and hear the fanfare begin.</summary>
    public const float PauseBeforeNext = 2.5f;

    /// <summary>The first win leads to this level without an interstitial.</summary>
    private const int LevelAfterFirstWin = 2;

    public const string NextLevelPosition = "next_level";
    public const string ReplayLevelPosition = "replay_level";

    public bool IsActive() => SceneObject.ActiveSelf;

    public void OnEventRaise(string gameEvent, EventParam param)
    {
        if (gameEvent != EventList.GamePlay.GAME_OVER_UI)
        {
            return;
        }

        EventController.RaiseEvent(EventList.GamePlay.PLAY_SOUND, new EventParam(SoundName.VICTORY));
        Pool.Get<GamePlayGroup>()?.SetHideAllPath();
        var isWin = param.p0 is true;
        if (isWin && PlayerData.level == LevelAfterFirstWin)
        {
            EventController.RaiseEventDelay(PauseBeforeNext, EventList.GamePlay.GAME_SPAWN_LEVEL, new EventParam(this));
            return;
        }

        // The restart asks the advert pacing for an interstitial, which starts the level when it closes.
        var position = isWin ? NextLevelPosition : ReplayLevelPosition;
        EventController.RaiseEventDelay(PauseBeforeNext, EventList.GamePlay.GAME_RESTART, new EventParam(this, position));
    }
}
