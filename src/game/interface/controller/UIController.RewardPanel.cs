using Tovik.TrackingEvent;
using Vexa.Engine;

namespace Tovik;

/// <summary>The reward panel's coin choice: five times the level's coins for a rewarded advert, or the plain coins once the panel has slid out.</summary>
/// <remarks>Each press takes the panel's one choice first, so a double press pays once; an advert that does not pay gives the choice back.</remarks>
public sealed partial class UIController
{
    private void WireRewardPanel()
    {
        if (UIGroup.gameOverReward is not { } panel)
        {
            return;
        }

        panel.btnGetx5.OnClick.AddListener(() => OnGetFiveTimes(panel));
        panel.btnNoThanks.OnClick.AddListener(() => OnNoThanks(panel));
    }

    private void OnGetFiveTimes(GameOverRewardGroup panel)
    {
        if (!panel.TryChoose())
        {
            return;
        }

        if (Services is not { } services)
        {
            panel.ReleaseChoice();
            return;
        }

        services.ShowRewardAds(
            () =>
            {
                panel.Hide();
                Services?.PushEvent(new ShowRewardX5Gold());
                EventController.RaiseEvent(EventList.GamePlay.END_GAME_GET_REWARD, new EventParam(this, true));
            },
            panel.ReleaseChoice,
            Game.isResetTimeDelayFullAds);
    }

    private void OnNoThanks(GameOverRewardGroup panel)
    {
        if (!panel.TryChoose())
        {
            return;
        }

        panel.OnTweenNextLevel(() =>
        {
            panel.Hide();
            EventController.RaiseEvent(EventList.GamePlay.END_GAME_GET_REWARD, new EventParam(this, false));
        });
    }
}
