namespace Tovik;

/// <summary>Until the end-of-level screens exist, the end of a level spawns the next board at once: the next level after a win, the same one after a loss.</summary>
public sealed class NextLevelOnGameOver : _BaseBehaviour, IEventListener
{
    public bool IsActive() => SceneObject.ActiveSelf;

    public void OnEventRaise(string gameEvent, EventParam param)
    {
        if (gameEvent == EventList.GamePlay.GAME_OVER_UI)
        {
            EventController.RaiseEvent(EventList.GamePlay.GAME_SPAWN_LEVEL, new EventParam(this));
        }
    }
}
