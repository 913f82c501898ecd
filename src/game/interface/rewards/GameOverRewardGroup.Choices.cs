using System.Numerics;
using Tovik.TrackingEvent;
using Vexa.Engine;

namespace Tovik;

/// <summary>The panel's ways out: the gift box taken or left, the next level, the home screen, and the claim card of a new theme.</summary>
public sealed partial class GameOverRewardGroup
{
    public const string NextLevelPosition = "next_level";
    public const string NoGiftboxPosition = "no_giftbox";
    public const string GameOverPosition = "game_over";
    public const string GoldGiftText = "1000 GOLD";
    public const string NewThemeText = "NEW THEME";

    /// <summary>Coins in the gift box once every theme is owned.</summary>
    public const int GoldGift = 1000;

    /// <summary>Seconds of the 1000-coin picture's rise.</summary>
    public const float CoinRiseTime = 0.5f;

    private void OnNoThanksGiftbox()
    {
        if (!TryChoose())
        {
            return;
        }

        OnTweenNextLevel(() =>
        {
            Services?.PushEvent(new ClickButtonNoThankGetGiftbox());
            Hide();
            EventController.RaiseEvent(EventList.GamePlay.GAME_RESTART, new EventParam(this, NoGiftboxPosition));
        });
    }

    private void OnNext()
    {
        if (!TryChoose())
        {
            return;
        }

        btnNext.Interactable = false;
        var isGoldGift = m_IsGoldGift;
        OnTweenNextLevel(() =>
        {
            Hide();
            if (isGoldGift)
            {
                EventController.RaiseEvent(EventList.GamePlay.END_GAME_GET_REWARD, new EventParam(this, false));
            }
            else
            {
                EventController.RaiseEvent(EventList.GamePlay.GAME_SPAWN_LEVEL, new EventParam(null));
            }
        });
    }

    private void OnGetIt()
    {
        if (!TryChoose())
        {
            return;
        }

        if (Services is not { } services)
        {
            ReleaseChoice();
            return;
        }

        services.ShowRewardAds(OpenGiftbox, ReleaseChoice, true);
    }

    private void OnHome()
    {
        if (!TryChoose())
        {
            return;
        }

        OnTweenNextLevel(() =>
        {
            void GoHome()
            {
                Hide();
                Services?.PushEvent(new ClickBtnHome());
                EventController.RaiseEvent(EventList.GamePlay.GAME_HOME, new EventParam(this));
            }

            if (Services is not { } services)
            {
                GoHome();
                return;
            }

            if (services.IsCanShowFullAdsWithTime(Game.timeDelayFullAds))
            {
                services.PushEvent(new SFAPosition(GameOverPosition));
            }

            services.ShowFullAdsWithTime(Game.DelayInterstitial, GoHome, null, null);
        });
    }

    /// <summary>The paid gift box: a new theme on the claim card, or 1000 coins once every theme is owned.</summary>
    private void OpenGiftbox()
    {
        Services?.PushEvent(new ClickButtonGetGiftbox());
        m_BotGroupObj.SetActive(false);
        m_ProgressObj.SetActive(false);

        // The gift is taken: its own two buttons go too, so that it cannot be paid twice.
        btnGetIt.SceneObject.SetActive(false);
        btnNoThanksGiftbox.SceneObject.SetActive(false);
        var shop = Controllers.Get<ShopController>();
        if (shop is null || shop.IsUnlockedAllTheme())
        {
            m_RectCoin.SceneObject.SetActive(true);
            m_RectCoin.AnchoredPosition = new Vector2(0f, CoinHiddenY);
            m_RectCoin.AnchorMoveYTo(0f, CoinRiseTime).OnComplete(() =>
            {
                m_TxtGBProgress.Value = GoldGiftText;
                Game.goldReward = GoldGift;
                m_IsGoldGift = true;
                btnNext.SceneObject.SetActive(true);
                btnNext.Interactable = true;

                // The next button is the one way on from here.
                ReleaseChoice();
            });
            return;
        }

        shop.GetGiftBox(() =>
        {
            m_TxtGBProgress.Value = NewThemeText;
            var themes = ShopConfig!.listThemeConfigs;
            var theme = themes[Math.Clamp(PlayerData.themeSelected, 0, themes.Count - 1)];
            m_ItemClaim.SceneObject.SetActive(true);
            m_ItemClaim.ShowEffect(theme.spriteIcon, theme.name, 0f, false);

            // The claim button is the one way on from here.
            ReleaseChoice();
        });
    }
}
