namespace Tovik;

/// <summary>Switches the reminders on once the player is past level 4, at its first frame or at a level's end.</summary>
public sealed class NotificationController : _BaseBehaviour, IController, IEventStart, IEventListener
{
    /// <summary>Players up to this level get no reminders: they have not yet shown they will come back.</summary>
    public const int LastLevelWithoutNotifications = 4;

    private bool m_IsInit;

    public NotificationBehaviour? NotificationBehaviour => NotificationBehaviour.Of(ModuleController.instance);

    public void LocateController() => Controllers.Add(this);

    public bool IsActive() => SceneObject.ActiveSelf;

    public void BehaviourStart() => RequestNotification();

    public void OnEventRaise(string gameEvent, EventParam param)
    {
        if (gameEvent == EventList.GamePlay.GAME_OVER_UI)
        {
            RequestNotification();
        }
    }

    private void RequestNotification()
    {
        var behaviour = NotificationBehaviour;
        if (behaviour is null || Pool.Get<PlayerSecret>() is not { } player || player.level <= LastLevelWithoutNotifications)
        {
            return;
        }

        if (!m_IsInit)
        {
            behaviour.Init();
            m_IsInit = true;
        }

        behaviour.Notification.RequestAuthorization();
    }
}
