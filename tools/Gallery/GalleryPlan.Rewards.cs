using Tovik;
using Vexa.Engine;

namespace Vexa.Tools.Gallery;

/// <summary>The end of a level and the in-level gifts, each over a settled board: the reward panel in each of its states, the two gift popups, the flying coin bird and a claimable progress gift.</summary>
public static partial class GalleryPlan
{
    /// <summary>Long enough for the panel's slide, the gift box's count and the praise's scale-in.</summary>
    private const float PanelSeconds = 1.6f;

    /// <summary>The panel, then the gift box opened, then its reveal or the coins' rise.</summary>
    private const float GiftOpenedSeconds = 3.2f;

    private const float PopupSeconds = 0.9f;
    private const float BirdSeconds = 1.2f;
    private const int ShownReward = 40;
    private const int GiftboxNearlyFull = 80;
    private const int GiftboxHalf = 40;

    private static UIGroup Interface() => Controllers.Get<UIController>()!.Group;

    private static void Rewards(List<GalleryShot> shots, int level)
    {
        KeyValuePair<string, string> On(string name) => new(name, "true");
        void Panel(string name, IReadOnlyList<KeyValuePair<string, string>> settings, Action<PlayerSecret>? pick, bool openGift)
        {
            shots.Add(new GalleryShot(name, level, [.. OneColour(0), .. settings], Solve: false)
            {
                Pick = pick,
                Overlay = new GalleryOverlay(() => OpenPanel(openGift), openGift ? GiftOpenedSeconds : PanelSeconds, ClosePanel),
            });
        }

        Panel("reward-panel", [], null, openGift: false);
        Panel("reward-panel-five-times-and-cash", [On("isHaveEndGameReward"), On("isHaveDecor")], null, openGift: false);
        Panel("reward-panel-gift-box-filling", [On("isHaveEndGameReward"), On("isHaveGiftboxEndgame")], p => p.giftboxPercent = GiftboxHalf, openGift: false);
        Panel("reward-panel-gift-box-full", [On("isHaveEndGameReward"), On("isHaveGiftboxEndgame")], p => p.giftboxPercent = GiftboxNearlyFull, openGift: false);
        Panel("reward-panel-gift-box-new-theme", [On("isHaveEndGameReward"), On("isHaveGiftboxEndgame")], p => p.giftboxPercent = GiftboxNearlyFull, openGift: true);
        Panel("reward-panel-gift-box-1000-gold", [On("isHaveEndGameReward"), On("isHaveGiftboxEndgame")], p =>
        {
            p.giftboxPercent = GiftboxNearlyFull;
            var themes = ShopConfig()?.listThemeConfigs.Count ?? 0;
            for (var i = 0; i < themes; i++)
            {
                p.UnlockTheme(i);
            }
        }, openGift: true);

        shots.Add(new GalleryShot("gift-coin-bird-popup", level, [.. OneColour(0), On("isHaveGiftboxIngame")], Solve: false)
        {
            Overlay = new GalleryOverlay(
                () =>
                {
                    var popup = Interface().popupGiftboxInGame!;
                    popup.SetRewardValue();
                    Interface().SetActiveGroupGold(true);
                    popup.Show();
                },
                PopupSeconds,
                () => Interface().popupGiftboxInGame!.SetActive(false)),
        });
        shots.Add(new GalleryShot("gift-progress-popup", level, [.. OneColour(0)], Solve: false)
        {
            Overlay = new GalleryOverlay(
                () =>
                {
                    var popup = Interface().popupGiftboxLevel!;
                    popup.SetRewardValue();
                    Interface().SetActiveGroupGold(true);
                    popup.Show();
                },
                PopupSeconds,
                () => Interface().popupGiftboxLevel!.SetActive(false)),
        });
        shots.Add(new GalleryShot("hud-coin-bird-and-claimable-progress-gift", level, [.. OneColour(0), On("isHaveGiftboxIngame")], Solve: false)
        {
            Pick = static p => p.giftBoxValue = 10,
            Overlay = new GalleryOverlay(
                () =>
                {
                    _BaseBehaviour.GamePlay.UpdateProgressRewardValue();
                    Interface().mainUIGroup.SetActiveButtons();
                    Interface().mainUIGroup.BirdFlyIngame();
                },
                BirdSeconds,
                () => Interface().mainUIGroup.StopBird()),
        });
    }

    private static ShopConfig? ShopConfig() => _BaseBehaviour.ShopConfig;

    /// <summary>Opens the panel as the end of a level does; the gift box is opened as a paid advert would.</summary>
    private static void OpenPanel(bool openGift)
    {
        var group = Interface();
        var panel = group.gameOverReward!;
        _BaseBehaviour.Game.goldReward = ShownReward;
        panel.SetGoldReward(ShownReward);
        group.OnGameOver();
        if (!openGift)
        {
            return;
        }

        // The gift box is taken once it is offered; adverts pay at once here, as in the editor.
        var was = AppInfo.IsEditor;
        Tweens.Current.DelayedCall(PanelSeconds, () =>
        {
            AppInfo.IsEditor = true;
            panel.btnGetIt.OnClick.Invoke();
            AppInfo.IsEditor = was;
        });
    }

    private static void ClosePanel()
    {
        var group = Interface();
        group.gameOverReward!.Hide();
        group.mainUIGroup.SetActiveTopButtons(true);
        group.SetActiveGroupGold(false);
    }
}
