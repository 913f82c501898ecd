namespace Tovik;

/// <summary>Until the end-of-level screens exist, the end of a level plays the fanfare, uncovers a picture level's picture and, a moment later, spawns the next board: the next level after a win, the same one after a loss.</summary>
public sealed class NextLevelOnGameOver : _BaseBehaviour, IEventListener
{
    /// <summary>Long enough to see the finished garden and hear the fanfare begin.</summary>
    public const float PauseBeforeNext = 2.5f;

    public bool IsActive() => SceneObject.ActiveSelf;

    public void OnEventRaise(string gameEvent, EventParam param)
    {
        if (gameEvent == EventList.GamePlay.GAME_OVER_UI)
        {
            EventController.RaiseEvent(EventList.GamePlay.PLAY_SOUND, new EventParam(SoundName.VICTORY));
            Pool.Get<GamePlayGroup>()?.SetHideAllPath();
            EventController.RaiseEventDelay(PauseBeforeNext, EventList.GamePlay.GAME_SPAWN_LEVEL, new EventParam(this));
        }
    }
}
