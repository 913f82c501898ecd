using Tovik;
using Vexa.Engine;

namespace _Tovik_Kesh.Script.Controller;

/// <summary>The pattern every controller of the screw mode follows: registers itself, listens, wakes and starts.</summary>
public class _EmptyController : _KeshBaseBehaviour, IController, IEventListener, IEventAwake, IEventStart
{
    public void LocateController() => Controllers.Add(this);

    public bool IsActive() => SceneObject.ActiveSelf;

    public void OnEventRaise(string gameEvent, EventParam param) => Tovik._EmptyController.LogNone(gameEvent);

    public void BehaviourAwake()
    {
    }

    public void BehaviourStart()
    {
    }
}
