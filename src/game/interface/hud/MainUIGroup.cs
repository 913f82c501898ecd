using Tovik.TrackingEvent;
using Vexa.Engine;

namespace Tovik;

/// <summary>The in-level heads-up display: the top panel and its buttons, the hint and undo counters, the boss intro and clock, the progress gift and the coin bird.</summary>
public sealed partial class MainUIGroup : _BaseBehaviour, IUIGroup
{
    internal Button btnRestart = null!;
    internal Button btnSkip = null!;
    internal Button btnSetting = null!;
    internal Button btnHint = null!;
    internal Button btnUndo = null!;
    internal Button btnTime = null!;
    internal Button btnShop = null!;
    internal Button btnInfo = null!;
    internal Button btnProgressReward = null!;
    internal Button btnGiftboxIngame = null!;
    internal Button btnDecor = null!;
    internal RectTransform rectTopPanel = null!;
    internal RectTransform rectPanelBossLevel = null!;
    internal RectTransform rectTextBossLevel = null!;
    internal RectTransform rectAddTime = null!;
    internal RectTransform rectAdsHint = null!;
    internal RectTransform rectShop = null!;
    internal Text txtUndo = null!;
    internal Text txtHintCount = null!;
    internal Text txtTimer = null!;
    internal Text txtGiftboxReward = null!;
    private Tween m_TweenHintSuggest;
    private Tween m_TweenShopSuggest;
    internal float effectDuration = 0.25f;
    internal SceneObject undoAds = null!;
    internal SceneObject undoCount = null!;
    internal SceneObject hintAds = null!;
    internal SceneObject hintCount = null!;
    internal Transform leftTopButtons = null!;
    internal Transform rightTopButtons = null!;
    internal SceneObject m_TopButtonsObj = null!;
    internal SceneObject m_SuggestionShopObj = null!;
    internal SceneObject claimRewardObj = null!;
    internal SceneObject giftboxLevelObj = null!;
    internal SceneObject m_DecorNoti = null!;
    internal RectTransform rectButtonReward = null!;
    internal Image imgAmountReward = null!;
    public bool isAllowGetReward;
    internal Animator? progressRewardAnim;
    internal float effectBossDuration = 0.35f;

    /// <summary>Opens the room decoration; the button stays hidden while the scene has none.</summary>
    internal Action? m_OpenDecor;

    private static UIGroup? Root => Pool.Get<UIGroup>();

    public void OnInit()
    {
        Listen(btnProgressReward, OnHandleBtnProgressReward);
        Listen(btnGiftboxIngame, OnHandleBtnGiftboxIngame);
        Listen(btnDecor, () =>
        {
            m_OpenDecor?.Invoke();
            Services?.PushEvent(new ClickBtnDecor());
        });
        SetGiftBoxLevel();
        TileHost.Current.checkUpdateHintUI = CheckUpdateHintUI;
    }

    /// <summary>Which of the optional buttons this run shows.</summary>
    public void SetActiveButtons()
    {
        var game = Game;
        var root = Root;
        btnProgressReward.SceneObject.SetActive(game.isHaveProgressReward && root?.popupGiftboxLevel is not null);
        btnGiftboxIngame.SceneObject.SetActive(game.isHaveGiftboxIngame && root?.popupGiftboxInGame is not null);
        var isDecor = game.isHaveDecor && PlayerData.level > 3 && m_OpenDecor is not null;
        btnDecor.SceneObject.SetActive(isDecor);
        m_DecorNoti.SetActive(isDecor && Controllers.Get<DecorController>() is { IsCanDecor: true });
    }

    public void SetActiveTopButtons(bool isActive) => m_TopButtonsObj.SetActive(isActive);

    /// <summary>Setting, skip and restart answer taps or not.</summary>
    public void SetEnableTopButtons(bool isActive)
    {
        btnSetting.Interactable = isActive;
        btnSkip.Interactable = isActive;
        btnRestart.Interactable = isActive;
    }

    /// <summary>What the A/B settings switch on: setting, skip in place of hint, shop, and where the top panel rests.</summary>
    public void SetupAbUI()
    {
        var game = Game;
        var root = Root;
        btnSetting.SceneObject.SetActive(game.isHaveSetting && root?.popupSettings is not null);
        btnSkip.SceneObject.SetActive(!game.isHaveHint);
        btnHint.SceneObject.SetActive(game.isHaveHint);
        btnShop.SceneObject.SetActive(game.isHaveShop && root?.popupShop is not null);
        btnUndo.SceneObject.SetActive(game.isHaveBossLimitMoveLevels);
        rectTopPanel.AnchoredPosition = new System.Numerics.Vector2(0f, game.isHaveUIAnimation ? TopPanelHiddenY : 0f);
    }

    public void SetupBossLevel(bool isBossLevel) => btnTime.SceneObject.SetActive(isBossLevel && Game.isHaveBossTimerLevels);

    public void SetActiveInfoBtn(bool isActive) => btnInfo.SceneObject.SetActive(isActive);

    public void OnResetAll()
    {
        btnHint.Interactable = true;
        WhiteColorBtn(btnHint);
        UpdateUndoText();
        UpdateHintText();
        StopSuggestion(true);
        StopSuggestion(false);
    }

    /// <summary>The move counter has no display.</summary>
    public void UpdateMove()
    {
    }

    /// <summary>The shop's new-item marker; the shop itself says whether it has something to suggest.</summary>
    public void CheckShowSuggestion() => m_SuggestionShopObj.SetActive(Game.isHaveShopSuggest && m_IsShopCanSuggest);

    /// <summary>Whether the shop has an item to suggest, told by the shop after each change of its data.</summary>
    internal bool m_IsShopCanSuggest;

    public void ScaleTopButton(float scale)
    {
        leftTopButtons.LocalScale = new System.Numerics.Vector3(scale);
        rightTopButtons.LocalScale = new System.Numerics.Vector3(scale);
    }

    private static void Listen(Button button, Action action) => button.OnClick.AddListener(action);
}
