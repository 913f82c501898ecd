using Vexa.Engine;

namespace Tovik;

/// <summary>The start-up splash: a bar fills while the app-open advert is readied, then the first level starts.</summary>
public sealed class PopupSpashScreen : _BaseBehaviour, IUIGroup
{
    /// <summary>Seconds the bar takes to fill.</summary>
    public const float FillTime = 3f;

    internal Image imgFill = null!;

    /// <summary>The filling has started in this run; the splash fills once.</summary>
    private bool m_IsStarted;

    /// <summary>The bar has begun to fill in this run.</summary>
    public bool IsStarted => m_IsStarted;

    public void OnInit() => imgFill.FillAmount = 0f;

    /// <summary>Fills the bar, asks for the interstitial when the pacing allows one, and starts the level when it closes.</summary>
    public void OnActiveProgress()
    {
        if (m_IsStarted)
        {
            return;
        }

        m_IsStarted = true;
        if (Pool.Get<GamePlayGroup>() is { } play)
        {
            play.isShowingSpashScreen = true;
        }

        Tweens.Current.Run(0f, 1f, FillTime, v => imgFill.FillAmount = v).SetEase(Tweens.DefaultEase).OnComplete(OnFilled);
    }

    private void OnFilled()
    {
        if (Services is { } services)
        {
            services.ShowFullAdsWithTime(Game.DelayInterstitial, OnClose, null, null);
        }
        else
        {
            OnClose();
        }
    }

    private void OnClose()
    {
        SceneObject.SetActive(false);
        Services?.SetActiveBanner(AdsEnum.BANNER_BOTTOM, true);
        if (Pool.Get<GamePlayGroup>() is { } play)
        {
            play.isShowingSpashScreen = false;
        }

        EventController.RaiseEvent(EventList.GamePlay.GAME_SPAWN_LEVEL, new EventParam(null));
    }
}
