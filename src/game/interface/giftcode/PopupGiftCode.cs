/*
 * Takes a typed code and shows what became of it. A tap on confirm hands the text to
 * GiftCodeController, which answers through OnFail, ShowInInput and SetActiveConfirm. OnInit must
 * run before the buttons react, and OnHide puts the popup back to its starting state as it closes.
 */
using Vexa.Engine;

namespace Tovik;

/// <summary>The gift-code popup: an input, a confirm button and the hint line that shows the prompt or why a code failed.</summary>
public sealed class PopupGiftCode : _BaseBehaviour, IUIGroup
{
    public const string HintPrompt = "Enter gift code here";

    internal Button btnClose = null!;
    internal Button btnConfirm = null!;
    internal TextInput giftCodeInputField = null!;
    internal Text txtHint = null!;

    public string InputText => giftCodeInputField.Value;

    public string Hint => txtHint.Value;

    public bool IsConfirmShown => btnConfirm.SceneObject.ActiveSelf;

    /// <summary>
    /// Old listeners go first, so a second OnInit cannot make one tap confirm twice. The controller
    /// is looked up at the tap, and without one the tap does nothing.
    /// </summary>
    public void OnInit()
    {
        btnConfirm.OnClick.RemoveAllListeners();
        btnConfirm.OnClick.AddListener(() => Controllers.Get<GiftCodeController>()?.ConfirmButton(giftCodeInputField.Value));
        btnClose.OnClick.RemoveAllListeners();
        btnClose.OnClick.AddListener(OnHide);
    }

    public void ResetUI()
    {
        btnConfirm.SceneObject.SetActive(true);
        giftCodeInputField.Value = "";
        txtHint.Value = HintPrompt;
    }

    public void OnFail(string reason)
    {
        giftCodeInputField.Value = "";
        txtHint.Value = reason;
    }

    /// <summary>Writes a progress or result line where the code was typed.</summary>
    public void ShowInInput(string text) => giftCodeInputField.Value = text;

    public void SetActiveConfirm(bool isActive) => btnConfirm.SceneObject.SetActive(isActive);

    public void OnHide()
    {
        // Resetting also brings back the confirm button, which a coin payout or an upload leaves
        // hidden.
        ResetUI();
        Game.isShowPopup = false;
        SceneObject.SetActive(false);
        ShopInterface.SetActiveGroupGold(false);
    }

    protected override void OnDisable()
    {
        // With no Services, or no ad that is both playing and paused, nothing is resumed.
        if (Services is { isAudioAdsPlaying: true, isAudioAdsPaused: true } services)
        {
            services.ResumeAudioAds();
        }
    }
}
