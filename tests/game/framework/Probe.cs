/*
 * Records each hub callback as a "name:event" line in Journal, so a test can assert which
 * callbacks arrived and in what order. Instances given the same list merge their lines into one
 * sequence. LocateController is what enters the instance into Controllers.
 */
using Tovik;
using Vexa.Engine;

namespace Vexa.Tests.Game.Framework;

/// <summary>A controller that implements every hub interface and writes what it receives into a shared journal.</summary>
internal sealed class Probe : Behaviour, IController, IEventListener, IEventAwake, IEventStart, IEventUpdate, IEventFixedUpdate,
    IEventLateUpdate, IEventPauseApp, IEventQuitApp
{
    public List<string> Journal { get; set; } = new();

    /// <summary>Run inside <see cref="OnEventRaise"/>, for listeners that react to an event.</summary>
    public Action<string, EventParam>? OnEvent { get; set; }

    /// <summary>
    /// Set just before the call to Controllers.Add, so it tells that LocateController ran; nothing
    /// here sets it back to false.
    /// </summary>
    public bool Registered { get; private set; }

    public void LocateController()
    {
        Registered = true;
        Controllers.Add(this);
    }

    public bool IsActive() => SceneObject.ActiveSelf;

    public void OnEventRaise(string gameEvent, EventParam param)
    {
        // Written before the hook runs, so lines caused by the hook's own events come after this
        // one.
        Journal.Add($"{Name}:{gameEvent}");
        OnEvent?.Invoke(gameEvent, param);
    }

    public void BehaviourAwake() => Journal.Add($"{Name}:awake");

    public void BehaviourStart() => Journal.Add($"{Name}:start");

    public void BehaviourUpdate(float deltaTime) => Journal.Add($"{Name}:update");

    public void BehaviourFixedUpdate(float deltaTime) => Journal.Add($"{Name}:fixed");

    public void BehaviourLateUpdate(float deltaTime) => Journal.Add($"{Name}:late");

    public void BehaviourPauseApp(bool isPause) => Journal.Add($"{Name}:pause {isPause}");

    public void BehaviourQuitApp() => Journal.Add($"{Name}:quit");
}
