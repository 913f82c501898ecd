using System.Numerics;
using Vexa.Engine;

namespace Tovik;

/// <summary>The root of the puzzle's interface: its screens and popups, the level labels and the coin counter with its panel.</summary>
/// <remarks>The screens that the scene does not hold yet are typed by the screen model they stand on; each is optional.</remarks>
public sealed class UIGroup : _BaseBehaviour, IGroup, IShopInterface
{
    /// <summary>The whole puzzle interface; the decoration switches it off while it shows.</summary>
    internal SceneObject? interfaceRoot;
    internal Canvas canvas = null!;
    internal CanvasScaler canvasScaler = null!;
    internal RectTransform bottomAds = null!;
    internal Text txtLevelAdverty = null!;
    internal Text txtLevel = null!;
    internal Text txtGold = null!;
    internal MainUIGroup mainUIGroup = null!;
    internal GameOverRewardGroup? gameOverReward;
    internal ScreenHome? screenHome;
    internal PopupSetting? popupSettings;
    internal PopupRating? popupRating;

    /// <summary>The prompt of a padlocked tile.</summary>
    internal PromtUnlockTilePopup? popupUnlockTile;
    internal PopupShop? popupShop;
    internal PopupGiftCode? popupGiftCode;
    internal PopupTut? popupTutMixColor;
    internal PopupTut? popupTutBlankMode;
    internal PopupGiftboxLevelUp? popupGiftboxLevel;
    internal PopupGiftboxInGame? popupGiftboxInGame;
    internal SceneObject loadingObj = null!;
    internal PopupSpashScreen? popupSpashScreen;
    internal SceneObject m_PanelGoldObj = null!;
    internal Transform m_TransCoinIcon = null!;
    internal EffectCoinClaim? m_EffectCoinClaim;

    /// <summary>The reward panel or the coin-bird popup is open, and either needs the coin counter.</summary>
    public bool IsGoldShouldActive =>
        gameOverReward is { SceneObject.ActiveInHierarchy: true } || popupGiftboxInGame is { SceneObject.ActiveInHierarchy: true };

    public MainUIGroup MainUIGroup => mainUIGroup;

    public void LocateGroup()
    {
        Pool.Set(this);
        Controllers.Add<IShopInterface>(this);
    }

    /// <summary>Once, when the interface controller wakes: every part set up, the splash when due, then the reset.</summary>
    public void OnInit()
    {
        mainUIGroup.OnInit();
        popupSettings?.OnInit();
        popupRating?.OnInit();
        gameOverReward?.OnInit();
        screenHome?.OnInit();
        popupGiftCode?.OnInit();
        popupTutMixColor?.OnInit();
        popupTutBlankMode?.OnInit();
        popupSpashScreen?.OnInit();
        SetActiveSpashScreen();
        OnResetAll();
    }

    /// <summary>The start-up splash is up exactly when app-open adverts are on and the player has started before.</summary>
    public bool IsSpashScreenDue => Game.isHaveAppOpenAds && PlayerData.isReadyAppOpenAds;

    /// <summary>Makes the splash active exactly when it is due; again once the A/B settings have decided whether app-open adverts are on.</summary>
    public void SetActiveSpashScreen() => popupSpashScreen?.SceneObject.SetActive(IsSpashScreenDue);

    /// <summary>Once the A/B settings are in: a due splash comes up over the start, with the banner held back, and fills; with app-open adverts on, a first start plays at once and marks the player for the splash from the next start on.</summary>
    public void CheckSpashScreen()
    {
        // The splash belongs to the start of the run; settings applied again later bring it back no more.
        if (popupSpashScreen is { IsStarted: true })
        {
            return;
        }

        SetActiveSpashScreen();
        if (Game.isHaveAppOpenAds && !PlayerData.isReadyAppOpenAds)
        {
            // Kept with the record at its next save.
            PlayerData.isReadyAppOpenAds = true;
            return;
        }

        if (IsSpashScreenDue && popupSpashScreen is { } splash)
        {
            Services?.SetActiveBanner(AdsEnum.BANNER_BOTTOM, false);
            splash.OnActiveProgress();
        }
    }

    /// <summary>Before every level: popups closed, the optional buttons set, the top buttons back and the coin panel put away.</summary>
    public void OnResetAll()
    {
        popupSettings?.SceneObject.SetActive(false);
        if (popupRating is { SceneObject.ActiveSelf: true })
        {
            popupRating.Hide(false);
        }

        popupShop?.SceneObject.SetActive(false);
        popupSettings?.SetStatus(PlayerData.isSoundOn, PlayerData.isVibrateOn);
        mainUIGroup.SetActiveButtons();
        mainUIGroup.OnEffectTime(false);
        mainUIGroup.SetActiveTopButtons(true);
        gameOverReward?.Hide();
        popupShop?.OnResetAll();
        OnUpdateShopData();
        SetActiveGroupGold(false);
    }

    /// <summary>The end of the end-of-level sequence: the reward panel opens and the top buttons go.</summary>
    public void OnGameOver()
    {
        if (gameOverReward is not null)
        {
            gameOverReward.SceneObject.SetActive(true);
            gameOverReward.OnShow();
        }

        mainUIGroup.StopBird();
        mainUIGroup.SetActiveTopButtons(false);
        if (Game.isHaveEndGameReward)
        {
            SetActiveGroupGold(true);
        }

        // A scene without the panel goes straight on: to the next level after a win, the same one after a loss.
        if (gameOverReward is null)
        {
            EventController.RaiseEvent(EventList.GamePlay.GAME_SPAWN_LEVEL, new EventParam(this));
        }
    }

    /// <summary>Opens the shop on the tab it was left on, with that tab's own buttons: every level's reset puts the buy group back, which the theme tab hides while themes come from gift boxes.</summary>
    public void OpenShop()
    {
        OnUpdateShopData();
        SetActiveGroupGold(true);
        if (popupShop is not null)
        {
            popupShop.OnSelectTab(popupShop.TabSelected);
            popupShop.SceneObject.SetActive(true);
        }
    }

    /// <summary>Showing always shows the panel; hiding leaves it while a popup that needs it is open.</summary>
    public void SetActiveGroupGold(bool isActive)
    {
        if (isActive || !IsGoldShouldActive)
        {
            m_PanelGoldObj.SetActive(isActive);
        }
    }

    /// <summary>After every change of coins or shop items: the counter, then the shop's tiles and notices, then the display's shop marker.</summary>
    public void OnUpdateShopData()
    {
        UpdateGold();
        if (popupShop is null)
        {
            mainUIGroup.CheckShowSuggestion();
            return;
        }

        popupShop.OnUpdateData(() =>
        {
            mainUIGroup.m_IsShopCanSuggest = popupShop.IsCanSuggest;
            mainUIGroup.CheckShowSuggestion();
        });
    }

    public void UpdateGold() => txtGold.Value = StringHelper.GetNumber(PlayerData.gold);

    /// <summary>Flies the coins to the counter's icon while the counter counts up to the new total, then calls back.</summary>
    public void EffectCoinClaim(int moneyAdd, int endMoney, Action callback)
    {
        if (m_EffectCoinClaim is null)
        {
            UpdateGold();
            callback();
            return;
        }

        var icon = m_TransCoinIcon.Position;
        m_EffectCoinClaim.SpawnEffect(txtGold, new Vector2(icon.X, icon.Y), moneyAdd, endMoney, callback);
    }

    public void SetActiveLoading(bool isActive) => loadingObj.SetActive(isActive);

    public void TweenPannelTop(bool isActive, Action callBack) => mainUIGroup.TweenPannelTop(isActive, callBack);

    public void SetActiveTextLevel()
    {
        var adverty = Game.IsShowBillboardAdverty;
        txtLevelAdverty.SceneObject.SetActive(adverty);
        txtLevel.SceneObject.SetActive(!adverty);
    }
}
