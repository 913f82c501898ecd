namespace Tovik;

/// <summary>Anything the hub drives; it is called only while switched on in its own right.</summary>
public interface IEventBehaviour
{
    bool IsActive();
}

/// <summary>Receives every named event that the hub delivers.</summary>
public interface IEventListener : IEventBehaviour
{
    void OnEventRaise(string gameEvent, EventParam param);
}

/// <summary>Called once, right after the hub has collected its members.</summary>
public interface IEventAwake : IEventBehaviour
{
    void BehaviourAwake();
}

/// <summary>Called once, on the hub's first frame.</summary>
public interface IEventStart : IEventBehaviour
{
    void BehaviourStart();
}

/// <summary>Called each frame with the scaled time step.</summary>
public interface IEventUpdate : IEventBehaviour
{
    void BehaviourUpdate(float deltaTime);
}

/// <summary>Called each physics step with the fixed time step.</summary>
public interface IEventFixedUpdate : IEventBehaviour
{
    void BehaviourFixedUpdate(float deltaTime);
}

/// <summary>Called after each frame with the scaled time step.</summary>
public interface IEventLateUpdate : IEventBehaviour
{
    void BehaviourLateUpdate(float deltaTime);
}

/// <summary>Called when the application pauses (true) or resumes (false).</summary>
public interface IEventPauseApp : IEventBehaviour
{
    void BehaviourPauseApp(bool isPause);
}

/// <summary>Called when the application quits.</summary>
public interface IEventQuitApp : IEventBehaviour
{
    void BehaviourQuitApp();
}

/// <summary>A controller that registers itself in <see cref="Controllers"/> at start-up.</summary>
public interface IController
{
    void LocateController();
}

/// <summary>A group that registers itself in <see cref="Pool"/> at start-up.</summary>
public interface IGroup
{
    void LocateGroup();
}

/// <summary>Marks a class that may use the shared accessors of <see cref="IDataExt"/>.</summary>
public interface IData
{
}
