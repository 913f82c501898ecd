using System.Numerics;
using Vexa.Engine;

namespace Tovik;

/// <summary>The root of the puzzle's interface: its screens and popups, the level labels and the coin counter with its panel.</summary>
/// <remarks>The screens that the scene does not hold yet are typed by the screen model they stand on; each is optional.</remarks>
public sealed class UIGroup : _BaseBehaviour, IGroup, IShopInterface
{
    internal Canvas canvas = null!;
    internal CanvasScaler canvasScaler = null!;
    internal RectTransform bottomAds = null!;
    internal Text txtLevelAdverty = null!;
    internal Text txtLevel = null!;
    internal Text txtGold = null!;
    internal MainUIGroup mainUIGroup = null!;
    internal GameOverRewardGroup? gameOverReward;
    internal ScreenUI? screenHome;
    internal BasePopup? popupSettings;
    internal PopupRating? popupRating;
    internal BasePopup? popupShop;
    internal BasePopup? popupGiftCode;
    internal BasePopup? popupTutMixColor;
    internal BasePopup? popupTutBlankMode;
    internal PopupGiftboxLevelUp? popupGiftboxLevel;
    internal PopupGiftboxInGame? popupGiftboxInGame;
    internal SceneObject loadingObj = null!;
    internal ScreenUI? popupSpashScreen;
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
        foreach (var part in new object?[] { popupSettings, popupRating })
        {
            (part as IUIGroup)?.OnInit();
        }

        gameOverReward?.OnInit();
        foreach (var part in new object?[] { screenHome, popupGiftCode, popupTutMixColor, popupTutBlankMode, popupSpashScreen })
        {
            (part as IUIGroup)?.OnInit();
        }

        popupSpashScreen?.SceneObject.SetActive(Game.isHaveAppOpenAds && PlayerData.isReadyAppOpenAds);
        OnResetAll();
    }

    /// <summary>Before every level: popups closed, the optional buttons set, the top buttons back and the coin panel put away.</summary>
    public void OnResetAll()
    {
        HideIfOpen(popupSettings);
        if (popupRating is { SceneObject.ActiveSelf: true })
        {
            popupRating.Hide(false);
        }

        HideIfOpen(popupShop);
        mainUIGroup.SetActiveButtons();
        mainUIGroup.OnEffectTime(false);
        mainUIGroup.SetActiveTopButtons(true);
        gameOverReward?.Hide();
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

    public void OpenShop()
    {
        OnUpdateShopData();
        SetActiveGroupGold(true);
        popupShop?.SceneObject.SetActive(true);
    }

    /// <summary>Showing always shows the panel; hiding leaves it while a popup that needs it is open.</summary>
    public void SetActiveGroupGold(bool isActive)
    {
        if (isActive || !IsGoldShouldActive)
        {
            m_PanelGoldObj.SetActive(isActive);
        }
    }

    /// <summary>After every change of coins or shop items.</summary>
    public void OnUpdateShopData()
    {
        UpdateGold();
        mainUIGroup.CheckShowSuggestion();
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

    private static void HideIfOpen(ScreenUI? screen)
    {
        if (screen is { IsShow: true })
        {
            screen.Hide();
        }
    }
}
