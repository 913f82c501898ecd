namespace Tovik;

/// <summary>The start-up splash check of a returning player.</summary>
public sealed partial class GameController
{
    /// <summary>A returning player waits behind the splash and its app-open advert; a first start marks the next start as returning and plays at once.</summary>
    public void CheckShowSpashScreen()
    {
        var player = PlayerData;
        var splash = Pool.Get<UIGroup>()?.popupSpashScreen;
        if (player.isReadyAppOpenAds && splash is not null)
        {
            Services?.SetActiveBanner(AdsEnum.BANNER_BOTTOM, false);
            splash.SceneObject.SetActive(true);
            splash.OnActiveProgress();
            return;
        }

        // Without a splash in the scene the level starts at once, rather than never.
        player.isReadyAppOpenAds = true;
        EventController.RaiseEvent(EventList.GamePlay.GAME_SPAWN_LEVEL, new EventParam(this));
    }
}
