using Vexa.Sdks;

namespace Vexa.Tools.Journey;

/// <summary>Full-screen adverts: an interstitial closed by its X once it offers one, a rewarded advert watched until it has paid and then closed.</summary>
public sealed class AdvertStation : JourneyStation
{
    private const string Overlay = "Full Screen";
    private const string CloseButton = "Close";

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
