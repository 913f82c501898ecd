using Vexa.Engine;

namespace Tovik;

/// <summary>The pattern every controller follows: registers itself, listens, wakes and starts.</summary>
public class _EmptyController : _BaseBehaviour, IController, IEventListener, IEventAwake, IEventStart
{
    public void LocateController() => Controllers.Add(this);

    public bool IsActive() => SceneObject.ActiveSelf;

    public void OnEventRaise(string gameEvent, EventParam param) => LogNone(gameEvent);

    /// <summary>What both modes' controller templates do with an event: they name the empty one.</summary>
    public static void LogNone(string gameEvent)
    {
        if (gameEvent == EventList.NONE)
        {
            Log.Info("event none");
        }
    }

    public void BehaviourAwake()
    {
    }

    public void BehaviourStart()
    {
    }
}

/// <summary>The pattern every group follows: owns a part of the scene and registers itself in the pool.</summary>
public class _EmptyGroup : _BaseBehaviour, IGroup
{
    internal SceneObject? emptyObject;
    internal Transform? emptyTransform;

    public void LocateGroup() => Pool.Set(this);
}

/// <summary>The pattern every configuration record follows.</summary>
public class _EmptyConfig : BaseConfig
{
    public int configData;
}

/// <summary>A record with one number that nothing reads.</summary>
public class Empty
{
    public int value;
}
