using Vexa.Sdks;

namespace Vexa.Tools.Gallery;

/// <summary>The adverts as the player meets them, each over a settled board: the interstitial, the rewarded advert counting and paid, the audio advert's pill.</summary>
public static partial class GalleryPlan
{
    /// <summary>Long enough for the interstitial's close button to show.</summary>
    private const float InterstitialSeconds = AdvertScreen.InterstitialCloseAfter + 0.3f;

    /// <summary>Halfway through the rewarded advert's countdown, and once it has paid.</summary>
    private const float RewardedCountingSeconds = 1.2f;

    private const float RewardedPaidSeconds = AdvertScreen.RewardedPaysAfter + 0.3f;

    private const float AudioSeconds = 0.6f;

    private static void Adverts(List<GalleryShot> shots, int level)
    {
        static AdvertScreen Screen() => AdvertScreen.Current;
        void FullScreen(string name, AdvertFormat format, float seconds) =>
            shots.Add(new GalleryShot(name, level, OneColour(0), Solve: false)
            {
                Overlay = new GalleryOverlay(() => Screen().OpenFullScreen(format, static _ => { }), seconds, () => ForceClose(Screen())),
            });

        FullScreen("advert-interstitial", AdvertFormat.Interstitial, InterstitialSeconds);
        FullScreen("advert-rewarded-counting", AdvertFormat.Rewarded, RewardedCountingSeconds);
        FullScreen("advert-rewarded-paid", AdvertFormat.Rewarded, RewardedPaidSeconds);
        shots.Add(new GalleryShot("advert-banner-and-audio", level, OneColour(0), Solve: false)
        {
            Overlay = new GalleryOverlay(
                () =>
                {
                    Screen().ShowBanner(true);
                    Screen().StartAudio(static () => { });
                    Screen().IsAudioSkippable = true;
                },
                AudioSeconds,
                () => Screen().EndAudio()),
        });
    }

    /// <summary>Closes the open advert once it may be closed, as the player would.</summary>
    private static void ForceClose(AdvertScreen screen)
    {
        if (!screen.Close())
        {
            throw new InvalidOperationException("the advert could not be closed after its picture");
        }
    }
}
