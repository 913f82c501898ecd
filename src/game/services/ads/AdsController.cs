using Tovik.TrackingEvent;

namespace Tovik;

/// <summary>Offers an interstitial whenever a level is restarted or left for the next one, and starts that level when it closes.</summary>
public sealed class AdsController : _BaseBehaviour, IController, IEventListener, IEventAwake, IEventStart
{
    public void LocateController() => Controllers.Add(this);

    public bool IsActive() => SceneObject.ActiveSelf;

    public void BehaviourAwake()
    {
    }

    public void BehaviourStart()
    {
    }

    public void OnEventRaise(string gameEvent, EventParam param)
    {
        if (gameEvent == EventList.GamePlay.GAME_RESTART)
        {
            OnGameRestart(param.p0 as string ?? "");
        }
    }

    /// <summary>Level 1 goes straight on; later levels go on once the interstitial has closed, failed or been gated off.</summary>
    private void OnGameRestart(string position)
    {
        var services = Services;
        if (PlayerData.level == 1 || services is null)
        {
            SpawnLevel();
            return;
        }

        var game = Game;
        if (services.IsCanShowFullAdsWithTime(game.timeDelayFullAds))
        {
            services.PushEvent(new SFAPosition(position));
        }

        services.ShowFullAdsWithTime(game.DelayInterstitial, () =>
        {
            if (Game.isHaveDynamicInter)
            {
                PlayerData.IncreaseNumberInterShow(1);
            }

            SpawnLevel();
        }, null, null);
    }

    private void SpawnLevel() => EventController.RaiseEvent(EventList.GamePlay.GAME_SPAWN_LEVEL, new EventParam(this));
}
