/*
 * Drives the two gift offers of the display and opens their popups. SetFillAmountReward decides
 * whether the progress gift can be claimed and leaves that in isAllowGetReward, which the tap
 * handler checks again. Both tap handlers give up while buttons are blocked or their popup is
 * missing; otherwise they set the reward value before showing the popup.
 */
using System.Numerics;
using Tovik.TrackingEvent;
using Vexa.Engine;

namespace Tovik;

/// <summary>The progress-gift button and the coin bird of the heads-up display.</summary>
public sealed partial class MainUIGroup
{
    private const float FillSeconds = 0.2f;

    public void SetActiveRewardButton(bool isActive)
    {
        if (Game.isHaveProgressReward)
        {
            // The button also needs a popup to open, while the label follows isActive alone.
            btnProgressReward.SceneObject.SetActive(isActive && Root?.popupGiftboxLevel is not null);
            txtGiftboxReward.SceneObject.SetActive(isActive);
        }
    }

    public void SetGiftBoxLevel() => txtGiftboxReward.Value = StringHelper.GetNumber(PlayerData.giftBoxLevel);

    /// <summary>The bar fills towards the next gift; at nothing left to fill the gift can be claimed.</summary>
    public void SetFillAmountReward(float fillAmount)
    {
        // The tween below is tagged with the image, so this finds the previous fill; left alive,
        // both would write FillAmount.
        Tweens.Current.KillTarget(imgAmountReward);
        Tweens.Current.Run(imgAmountReward.FillAmount, fillAmount, FillSeconds, v => imgAmountReward.FillAmount = v).SetTarget(imgAmountReward);
        // The claim state switches at once, not when the bar arrives: 0.4 keeps the button off, 0
        // turns it on while the bar is still moving.
        isAllowGetReward = fillAmount <= 0f;
        claimRewardObj.SetActive(isAllowGetReward);
        giftboxLevelObj.SetActive(!isAllowGetReward);
        btnProgressReward.Interactable = isAllowGetReward;
    }

    public void SetEnableAnimProgressReward(bool isEnable)
    {
        // The pose is reset whether the animation starts or stops, so stopping it midway leaves no
        // tilt or offset.
        rectButtonReward.LocalRotation = Quaternion.Identity;
        rectButtonReward.LocalPosition = Vector3.Zero;
        if (progressRewardAnim is not null)
        {
            progressRewardAnim.Enabled = isEnable;
        }
    }

    public void BirdFlyIngame() => btnGiftboxIngame.GetComponent<BezierFollow>()?.StartRoute();

    public void StopBird() => btnGiftboxIngame.GetComponent<BezierFollow>()?.ResetRoute();

    private void OnHandleBtnProgressReward()
    {
        if (Game.isBlockButton || !isAllowGetReward || Root is not { popupGiftboxLevel: { } popup } root)
        {
            return;
        }

        Services?.PushEvent(new ClickBtnGiftboxProgress());
        popup.SetRewardValue();
        root.SetActiveGroupGold(true);
        Game.isShowPopup = true;
        popup.Show();
        if (Services is { isAudioAdsRequested: true } services)
        {
            services.SetAudioAdsPauseOnStart();
        }
    }

    private void OnHandleBtnGiftboxIngame()
    {
        if (Game.isBlockButton || Root is not { popupGiftboxInGame: { } popup } root)
        {
            return;
        }

        Services?.PushEvent(new ClickCoinBird());
        // The bird's route is reset before the popup opens, so it does not fly on behind it.
        StopBird();
        popup.SetRewardValue();
        root.SetActiveGroupGold(true);
        Game.isShowPopup = true;
        popup.Show();
    }
}
