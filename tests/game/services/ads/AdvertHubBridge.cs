using Tovik;
using Vexa.Engine;

namespace Vexa.Tests.Game.Services.Ads;

/// <summary>Plays the hub's own part for the adverts where the hub does not yet: answers the adverts-ready event and drains the main-thread queue.</summary>
public sealed class AdvertHubBridge : Behaviour, IEventListener, IEventUpdate
{
    private static ServicesController Services => Controllers.Get<ServicesController>()!;

    public bool IsActive() => SceneObject.ActiveSelf;

    public void OnEventRaise(string gameEvent, EventParam param)
    {
        if (gameEvent == EventList.Service.INIT_AD_DONE && (object)Services is not IEventListener)
        {
            Services.OnInitAdDone();
        }
    }

    public void BehaviourUpdate(float deltaTime)
    {
        if ((object)Services is not IEventUpdate)
        {
            MainThread.Drain();
        }
    }
}
