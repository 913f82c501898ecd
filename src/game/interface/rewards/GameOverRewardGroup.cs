using System.Numerics;
using Vexa.Engine;

namespace Tovik;

/// <summary>The end-of-level reward panel: praise and the level's coins, five times the coins for an advert, and the gift box that fills every fifth level.</summary>
/// <remarks>One choice acts once: from the first press that leaves or pays until the panel is reset, its buttons are inert; a rewarded advert that does not pay gives the choice back.</remarks>
public sealed partial class GameOverRewardGroup : _BaseBehaviour
{
    public const string COIN = "<sprite=\"coin\" index=0>";
    public const string PERCENT = " <sprite=\"percent\" index=0>";

    /// <summary>Seconds of the halves' slides and the praise's scale-in.</summary>
    public const float MOVE_TIME = 0.25f;

    public static readonly IReadOnlyList<string> TextWinBonus = ["You've done well", "Cool", "Bravo", "Awesome!", "Great", "Nicely Done!"];

    /// <summary>Where the halves rest on the screen, and where they wait off it.</summary>
    public const float TopShownY = -190f;
    public const float BottomShownY = 200f;
    public const float TopHiddenY = 650f;
    public const float BottomHiddenY = -828f;

    /// <summary>The 1000-coin picture waits below the screen.</summary>
    public const float CoinHiddenY = -2000f;

    internal Button btnGetx5 = null!;
    internal Button btnNoThanks = null!;
    internal Button btnGetIt = null!;
    internal Button btnNoThanksGiftbox = null!;
    internal Button btnNext = null!;
    internal Button btnHome = null!;
    internal Text m_TxtGO = null!;
    internal Text m_TxtGold = null!;
    internal Text m_TxtGBProgress = null!;
    internal Text m_TxtCash = null!;
    internal Image m_ImgGBProgress = null!;
    internal RectTransform m_RectTop = null!;
    internal RectTransform m_RectBot = null!;
    internal RectTransform m_RectCoin = null!;
    internal Transform m_TransTextGO = null!;
    internal Transform m_TransSuggest = null!;
    internal Transform m_TransGBGroup = null!;
    internal Transform m_TransGiftBox = null!;
    internal ItemClaimShop m_ItemClaim = null!;
    internal SceneObject m_ProgressObj = null!;
    internal SceneObject m_BotGroupObj = null!;
    internal SceneObject m_CashObj = null!;
    internal Tween m_TweenPanel;
    internal Tween m_TweenSuggest;
    internal Tween m_TweenGiftbox;
    internal Tween m_ShowBtn;

    /// <summary>The player has made the choice that ends the panel, or waits for the advert it asked for.</summary>
    private bool m_IsChosen;

    /// <summary>The gift box was opened and shows 1000 coins, which the next button pays.</summary>
    private bool m_IsGoldGift;

    private Routine? m_ProgressRoutine;

    /// <summary>The panel answers its buttons: it is open and no choice has been made.</summary>
    public bool IsChoosing => SceneObject.ActiveInHierarchy && !m_IsChosen;

    /// <summary>The gift box holds 1000 coins for the next button.</summary>
    public bool IsGoldGift => m_IsGoldGift;

    public void OnInit()
    {
        OnResetAll();
        m_ItemClaim.OnInit(OnClaim);
        Listen(btnNoThanksGiftbox, OnNoThanksGiftbox);
        Listen(btnNext, OnNext);
        Listen(btnGetIt, OnGetIt);
        Listen(btnHome, OnHome);
    }

    private void OnClaim()
    {
        if (!TryChoose())
        {
            return;
        }

        OnTweenNextLevel(() =>
        {
            Hide();
            EventController.RaiseEvent(EventList.GamePlay.GAME_RESTART, new EventParam(this, NextLevelPosition));
        });
    }

    /// <summary>Takes the one choice of the panel; false when it is closed or a choice was already made.</summary>
    public bool TryChoose()
    {
        if (!IsChoosing)
        {
            return false;
        }

        m_IsChosen = true;
        return true;
    }

    /// <summary>An advert that did not pay gives the choice back.</summary>
    public void ReleaseChoice() => m_IsChosen = false;

    public void SetGoldReward(int gold)
    {
        m_TxtGold.Value = StringHelper.GetNumber(gold) + " " + COIN;
        m_TxtGO.Value = TextWinBonus[GlobalRandom.Range(0, TextWinBonus.Count)];
    }

    /// <summary>Slides both halves off the screen, then calls back; at once without the interface animation.</summary>
    public void OnTweenNextLevel(Action callback)
    {
        if (!Game.isHaveUIAnimation)
        {
            callback();
            return;
        }

        m_TweenPanel.Kill();
        m_TweenPanel = Tweens.Current.Sequence()
            .SetTarget(this)
            .Insert(0f, m_RectTop.AnchorMoveYTo(TopHiddenY, MOVE_TIME).SetEase(Ease.InBack))
            .Insert(0f, m_RectBot.AnchorMoveYTo(BottomHiddenY, MOVE_TIME).SetEase(Ease.InBack))
            .OnComplete(callback);
    }

    public void OriginPos()
    {
        m_RectTop.AnchoredPosition = new Vector2(0f, TopShownY);
        m_RectBot.AnchoredPosition = new Vector2(0f, BottomShownY);
        m_TransTextGO.LocalScale = Vector3.One;
        btnNoThanks.SceneObject.SetActive(true);
    }

    /// <summary>Every exit puts the panel away; deactivation resets it.</summary>
    public void Hide() => SceneObject.SetActive(false);

    protected override void OnDisable() => OnResetAll();

    private void OnResetAll()
    {
        m_TweenPanel.Complete();
        m_TweenSuggest.Complete();
        m_TweenGiftbox.Complete();
        m_ShowBtn.Kill();
        StopRoutine(m_ProgressRoutine);
        m_ProgressRoutine = null;
        // Unscaled in the plane; a flat depth scale would leave the pulsing buttons with no inverse to hit-test through.
        m_TransSuggest.LocalScale = Vector3.One;
        m_TransGBGroup.SceneObject.SetActive(false);
        m_TransGBGroup.LocalScale = Vector3.Zero;
        m_ItemClaim.SceneObject.SetActive(false);
        m_ProgressObj.SetActive(true);
        m_TransGiftBox.LocalScale = Vector3.One;
        var game = Game;
        m_BotGroupObj.SetActive(game.isHaveEndGameReward);
        btnNext.SceneObject.SetActive(!game.isHaveEndGameReward);
        m_RectCoin.AnchoredPosition = new Vector2(0f, CoinHiddenY);
        m_RectCoin.SceneObject.SetActive(false);
        btnNoThanksGiftbox.SceneObject.SetActive(false);
        m_CashObj.SetActive(game.isHaveDecor);
        m_TxtCash.Value = "+" + StringHelper.GetNumber(Config?.decorConfig.cashEarnPerLevel ?? 0);
        m_IsChosen = false;
        m_IsGoldGift = false;
    }

    private static void Listen(Button button, Action action)
    {
        button.OnClick.RemoveAllListeners();
        button.OnClick.AddListener(action);
    }
}
