using Vexa.Sdks;

namespace Vexa.Tools.Journey;

/// <summary>Full-screen adverts: an interstitial closed by its X once it offers one, a rewarded advert watched until it has paid and then closed.</summary>
public sealed class AdvertStation : JourneyStation
{
    private const string Overlay = "Full Screen";
    private const string CloseButton = "Close";
    private const string AudioPill = "Audio Ad";
    private const string AudioSkip = "Skip";

    /// <summary>Virtual seconds an audio advert may play before it ends or offers its skip.</summary>
    private const float AudioSeconds = 60f;

    /// <summary>The kind of the advert on the screen, or null.</summary>
    private AdvertFormat? m_Open;

    /// <summary>Rewarded adverts watched to their reward.</summary>
    public int RewardedPaid { get; private set; }

    public override bool Answer(JourneyPlayer journey)
    {
        if (journey.Session.Runtime.GetService<AdvertScreen>() is not { FullScreen: { } format } screen)
        {
            if (m_Open is { } closed)
            {
                Closed(journey, closed);
            }

            m_Open = null;
            Settled();
            return false;
        }

        if (m_Open is null)
        {
            m_Open = format;
            journey.Tally.Add("adverts");
            journey.Tally.Add(format == AdvertFormat.Rewarded ? "rewarded adverts" : "interstitials");
        }

        // The close control counts down first; a rewarded advert closed before it has paid pays nothing.
        if (!screen.CanClose || (format == AdvertFormat.Rewarded && !screen.IsRewardEarned))
        {
            return true;
        }

        var close = journey.Presser.Find(CloseButton, under: Overlay)
            ?? throw new JourneyFailure($"the {Kind(format)} may be closed, but its close button is not on the screen");
        PressOnce(journey, close, "the " + Kind(format));
        return true;
    }

    /// <summary>Clears the audio advert off the screen before an errand whose buttons it would cover: skipped once it offers its skip, else heard out.</summary>
    /// <remarks>Its pill sits over the bottom of the screen, above every popup, and the shop pauses it, so it would stay over the shop's buy button.</remarks>
    public static void ClearAudio(JourneyPlayer journey)
    {
        if (journey.Session.Runtime.GetService<AdvertScreen>() is not { IsAudioPlaying: true } screen)
        {
            return;
        }

        var skipped = false;
        journey.WaitFor("the audio advert's end", () =>
        {
            if (!screen.IsAudioPlaying)
            {
                return true;
            }

            if (screen.IsAudioSkippable && journey.Presser.Find(AudioSkip, AudioPill) is { } skip && journey.Presser.IsReady(skip) && !skipped)
            {
                journey.Presser.Press(skip);
                skipped = true;
            }

            return false;
        }, AudioSeconds);
        journey.Tally.Add("audio adverts");
        journey.Note(skipped ? "audio advert skipped" : "audio advert heard out");
    }

    /// <summary>The advert has gone after the press on its X; a rewarded one was pressed only once it had paid.</summary>
    private void Closed(JourneyPlayer journey, AdvertFormat format)
    {
        if (format == AdvertFormat.Rewarded)
        {
            RewardedPaid++;
            journey.Note("rewarded advert watched to its reward");
        }
        else
        {
            journey.Note("interstitial closed by its X");
        }
    }

    private static string Kind(AdvertFormat format) => format == AdvertFormat.Rewarded ? "rewarded advert" : "interstitial";
}
