namespace Tovik;

/// <summary>Until the interface controller asks for the tutorial once its top panel has slid in, the start of play asks for it.</summary>
public sealed class TutorialCheckOnStartPlay : _BaseBehaviour, IEventListener
{
    public bool IsActive() => SceneObject.ActiveSelf;

    public void OnEventRaise(string gameEvent, EventParam param)
    {
        if (gameEvent == EventList.GamePlay.GAME_START_PLAY)
        {
            EventController.RaiseEvent(EventList.GamePlay.GAME_CHECK_SHOW_TUTORIAL, default);
        }
    }
}
