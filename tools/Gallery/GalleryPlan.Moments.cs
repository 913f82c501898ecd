using Tovik;

namespace Vexa.Tools.Gallery;

/// <summary>The passing moments of play: the rating request, coins in flight, confetti, the boss intro, the tutorial hand and the consent card.</summary>
public static partial class GalleryPlan
{
    // The waits are real seconds, and the gallery runs the game at twice the speed.

    /// <summary>Coins are half way to the counter this long after they are credited.</summary>
    private const float CoinFlightSeconds = 0.3f;

    /// <summary>The coins the flight pictures.</summary>
    private const int FlyingCoins = 40;

    /// <summary>The paper of the first bursts is in the air this long after it is thrown.</summary>
    private const float ConfettiSeconds = 0.45f;

    /// <summary>The boss banner is open and its text has come to rest this long after the intro starts.</summary>
    private const float BossIntroSeconds = 0.5f;

    private static void Moments(List<GalleryShot> shots, int level)
    {
        void Shot(string name, Action open, float seconds, Action close) =>
            shots.Add(new GalleryShot(name, level, OneColour(0), Solve: false) { Overlay = new GalleryOverlay(open, seconds, close) });

        Shot("popup-rating", static () => Root.popupRating!.SceneObject.SetActive(true), ScreenSeconds, static () => Root.popupRating!.Hide(false));
        Shot("coin-flight", static () =>
        {
            Root.SetActiveGroupGold(true);
            Root.EffectCoinClaim(FlyingCoins, _BaseBehaviour.PlayerData.gold + FlyingCoins, static () => { });
        }, CoinFlightSeconds, static () =>
        {
            Root.UpdateGold();
            Root.SetActiveGroupGold(false);
        });
        Shot("confetti", static () => Pool.Get<ConfettiGroup>()!.ShowConfetti(), ConfettiSeconds, static () => { });
        Shot("consent", static () =>
        {
            var consent = Find<ConsentController>();
            consent.canvasConsent!.SetActive(true);
            consent.panelConsent!.SetActive(true);
            consent.loadingObj!.SetActive(false);
        }, ScreenSeconds, static () => Find<ConsentController>().canvasConsent!.SetActive(false));

        shots.Add(new GalleryShot($"boss-intro-level-{TimerBossLevel}", TimerBossLevel, [new("isHaveBossTimerLevels", "true")], Solve: false)
        {
            Overlay = new GalleryOverlay(static () => Root.mainUIGroup.TweenBossLevel(null), BossIntroSeconds, static () => { }),
        });
        // The gallery holds the interface controller, which would ask for the tutorial once the top panel is in.
        shots.Add(new GalleryShot("tutorial-hand-level-1", 1, [new("isHaveTutorital", "true")], Solve: false)
        {
            Overlay = new GalleryOverlay(
                static () => EventController.RaiseEvent(EventList.GamePlay.GAME_CHECK_SHOW_TUTORIAL, new EventParam(null)),
                ScreenSeconds,
                static () => Controllers.Get<TutorialController>()?.DoneTutorial()),
        });
    }
}
