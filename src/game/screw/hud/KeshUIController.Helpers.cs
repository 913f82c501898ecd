/*
 * Takes the screwdriver and bomb buttons from a tap to a chosen helper. OnHelperButton decides
 * between a helper the player holds and one earned through an advert, and both routes end in
 * Choose, which marks the helper on KeshGamePlay, swaps the hint and raises ON_CHOOSE_HELPER. The
 * two flags on KeshGamePlay carry the choice onwards: the level's empty-tap handler reads them to
 * put a helper away, and ClearHelperChoice drops them once a skip has paid.
 */
using Tovik.TrackingEvent;
using Vexa.Engine;

namespace Tovik;

public sealed partial class KeshUIController
{
    /// <summary>Offers the screwdriver and the bomb from their levels on, with the counts the player holds.</summary>
    public void UpdateStateRewardHelperBtns()
    {
        var ui = Group;
        var player = KeshPlayerData;
        var config = LockedLevelController.Instance?.config;
        // With no controller or config the unlock level becomes int.MaxValue, which keeps the
        // helper locked at ordinary player levels.
        var bombLevel = config?.levelUnlockBomb ?? int.MaxValue;
        var screwLevel = config?.levelUnlockScrew ?? int.MaxValue;
        ui.btnBoom.UpdateState(player.level >= bombLevel, player.numBoom, false);
        ui.btnScrewDriver.UpdateState(player.level >= screwLevel, player.numScrewDriver, false);

        // The board path's games have no bolts or bars for these two to act on.
        if (IsOnBoardPath)
        {
            ui.btnScrewDriver.SceneObject.SetActive(false);
            ui.btnBoom.SceneObject.SetActive(false);
        }
    }

    /// <summary>
    /// A missing game controller gives null, which counts as not being on the board path.
    /// </summary>
    private static bool IsOnBoardPath => KeshGameController?.isLevelPath == true;

    public void OnChooseScrewDriver()
    {
        var ui = Group;
        // ShowChoice goes first because it refreshes both buttons; greying the other one and
        // locking the pair come afterwards, so the refresh cannot undo them.
        ShowChoice(ui, isScrewDriver: true);
        ui.btnBoom.DisableAllImgInBtn(true);
        EventDispatcher.RaiseEvent(KeshEventList.GamePlay.ON_CHOOSE_HELPER, KeshLevelController.HelperId.ScrewDriver);
        SetHelpersClickable(ui, false);
    }

    public void OnChooseBoom()
    {
        var ui = Group;
        ShowChoice(ui, isScrewDriver: false);
        ui.btnScrewDriver.DisableAllImgInBtn(true);
        SetHelpersClickable(ui, false);
        EventDispatcher.RaiseEvent(KeshEventList.GamePlay.ON_CHOOSE_HELPER, KeshLevelController.HelperId.Bomb);
    }

    /// <summary>Makes the button clickable or not, its images white or grey.</summary>
    public void SetInteractableButton(Button button, bool active)
    {
        button.Interactable = active;
        ButtonRewardAds.Paint(button.SceneObject, active ? Color.White : ButtonRewardAds.Grey);
    }

    /// <summary>A helper button: the sound, then the helper at once while the player holds one, else after a rewarded advert has paid for one.</summary>
    private void OnHelperButton(ButtonRewardAds button, KeshLevelController.HelperId helper)
    {
        if (m_IsLevelWon || m_IsLeaving)
        {
            return;
        }

        ButtonFeedback();
        var isScrewDriver = helper == KeshLevelController.HelperId.ScrewDriver;
        var held = isScrewDriver ? KeshPlayerData.numScrewDriver : KeshPlayerData.numBoom;
        if (held > 0)
        {
            Choose(isScrewDriver);
            return;
        }

        button.AskAdvert(() =>
        {
            // The advert's callback runs later than the tap, so the level may have been won or
            // skipped meanwhile; then nothing is counted, saved or chosen.
            if (m_IsLevelWon || m_IsLeaving)
            {
                return;
            }

            var player = KeshPlayerData;
            Services?.PushEvent(new RewardAdsScrewHelper(isScrewDriver ? ScrewDriverType : BombType));
            if (isScrewDriver)
            {
                player.numScrewDriver++;
            }
            else
            {
                player.numBoom++;
            }

            // The count rises before the save and the choice, so a player who held 0 has 1 when
            // the save is asked for and when the button is refreshed.
            EventController.RaiseEvent(KeshEventList.SAVE_DATA, default);
            Choose(isScrewDriver);
        });
    }

    private void Choose(bool isScrewDriver)
    {
        if (isScrewDriver)
        {
            OnChooseScrewDriver();
        }
        else
        {
            OnChooseBoom();
        }
    }

    private void ShowChoice(UIGroup_Kesh ui, bool isScrewDriver)
    {
        var play = KeshGamePlay;
        play?.StartCountDownSuggest();
        play?.blackBG?.SetActive(true);
        ui.tutScrewDriver.SetActive(isScrewDriver);
        ui.tutBoom.SetActive(!isScrewDriver);
        ui.btnReplay.Interactable = false;
        if (play is not null)
        {
            // Setting one flag clears the other, so the two are not left on together; OnClickEmpty
            // relies on them to know which helper to put away.
            play.isUsingScrewDriver = isScrewDriver;
            play.isUsingBoom = !isScrewDriver;
        }

        UpdateStateRewardHelperBtns();
    }

    private static void SetHelpersClickable(UIGroup_Kesh ui, bool clickable)
    {
        ui.btnScrewDriver.btn.Interactable = clickable;
        ui.btnBoom.btn.Interactable = clickable;
    }

    /// <summary>No helper stays chosen past its level.</summary>
    private void ClearHelperChoice()
    {
        if (KeshGamePlay is { } play)
        {
            play.isUsingScrewDriver = false;
            play.isUsingBoom = false;
            play.blackBG?.SetActive(false);
        }

        var ui = Group;
        ui.tutScrewDriver.SetActive(false);
        ui.tutBoom.SetActive(false);
    }
}
