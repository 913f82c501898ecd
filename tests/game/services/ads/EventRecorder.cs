using Tovik;
using Vexa.Engine;

namespace Vexa.Tests.Game.Services.Ads;

/// <summary>Hears every hub event, for stories that check what was raised.</summary>
public sealed class EventRecorder : Behaviour, IEventListener
{
    internal Action<string, EventParam>? onEvent;

    public bool IsActive() => SceneObject.ActiveSelf;

    public void OnEventRaise(string gameEvent, EventParam param) => onEvent?.Invoke(gameEvent, param);
}
