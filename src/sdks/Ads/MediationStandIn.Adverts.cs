/*
 * Simulates a mediation SDK in memory: each ad unit is a small state record, made on first use and
 * kept under its id. A load waits the configured frames, then marks the unit ready or empty and
 * reports through AdEvent. A full-screen show uses up that readiness, so the next one needs
 * another load, while a banner stays ready and can be hidden and shown again. Paid impressions go
 * out on the same event. Load answers read the settings when they fire, so a setting changed
 * during the wait still counts.
 */
using Vexa.Engine;

namespace Vexa.Sdks;

/// <summary>The mediation stand-in's adverts: loads that fill or fail as set, and full-screen adverts the player closes.</summary>
public sealed partial class MediationStandIn
{
    private readonly Dictionary<string, AdUnit> m_Units = new(StringComparer.Ordinal);
    /// <summary>
    /// Parameters set for a unit's next load, keyed by unit id; Load takes the whole set away, so
    /// they serve one load only.
    /// </summary>
    private readonly Dictionary<string, Dictionary<string, string>> m_Extras = new(StringComparer.Ordinal);

    public event Action<MediationAdEvent>? AdEvent;

    public bool HasNetwork => !ads.noNetwork;

    public string CountryCode => ads.countryCode;

    public float ScreenDensity => ads.screenDensity;

    public bool IsVerboseLogging { get; private set; }

    public bool HasUserConsent { get; private set; }

    public void SetVerboseLogging(bool isOn) => IsVerboseLogging = isOn;

    /// <summary>Times the debugger was asked for.</summary>
    public int DebuggerShown { get; private set; }

    /// <summary>Our debugger lists every ad unit with its state in the log.</summary>
    public void ShowMediationDebugger()
    {
        DebuggerShown++;
        // Ready is tested before loading, so a unit that reloads while it still holds an advert is
        // listed as ready.
        var lines = m_Units.Values.Select(u => $"{u.Format} {u.Id}: loads {u.LoadCount}, {(u.IsReady ? "ready" : u.IsLoading ? "loading" : "empty")}");
        Log.Warning("Mediation debugger: network " + (HasNetwork ? "on" : "off") + "\n" + string.Join("\n", lines));
    }

    public void SetHasUserConsent(bool hasConsent) => HasUserConsent = hasConsent;

    /// <summary>Loads asked of the unit so far, for inspection.</summary>
    public int LoadCount(string adUnitId) => m_Units.TryGetValue(adUnitId, out var unit) ? unit.LoadCount : 0;

    /// <summary>The extra parameters the unit's last load took with it.</summary>
    public IReadOnlyDictionary<string, string> LastLoadExtras(string adUnitId) =>
        m_Units.TryGetValue(adUnitId, out var unit) ? unit.LastExtras : new Dictionary<string, string>();

    public void CreateBanner(string adUnitId, BannerPosition position) => Load(Unit(adUnitId, "BANNER"));

    public void ShowBanner(string adUnitId)
    {
        var unit = Unit(adUnitId, "BANNER");
        // The wish is kept even when nothing is loaded yet; the load's answer then puts the banner
        // up.
        unit.IsWanted = true;
        if (unit.IsReady)
        {
            ShowReadyBanner(unit);
        }
    }

    public void HideBanner(string adUnitId)
    {
        var unit = Unit(adUnitId, "BANNER");
        unit.IsWanted = false;
        // Clearing this makes the next show count as a new impression: show, hide, show on a ready
        // banner pays twice.
        unit.IsShown = false;
        AdvertScreen.Current.ShowBanner(false);
    }

    public float GetAdaptiveBannerHeight() => ads.bannerHeight;

    public void LoadInterstitial(string adUnitId) => Load(Unit(adUnitId, "INTER"));

    public bool IsInterstitialReady(string adUnitId) => Unit(adUnitId, "INTER").IsReady;

    public void ShowInterstitial(string adUnitId) => Show(Unit(adUnitId, "INTER"), AdvertFormat.Interstitial);

    public void LoadRewardedAd(string adUnitId) => Load(Unit(adUnitId, "REWARDED"));

    public bool IsRewardedAdReady(string adUnitId) => Unit(adUnitId, "REWARDED").IsReady;

    public void ShowRewardedAd(string adUnitId) => Show(Unit(adUnitId, "REWARDED"), AdvertFormat.Rewarded);

    public void SetLocalExtraParameter(string adUnitId, string key, string value)
    {
        if (!m_Extras.TryGetValue(adUnitId, out var extras))
        {
            extras = new Dictionary<string, string>(StringComparer.Ordinal);
            m_Extras[adUnitId] = extras;
        }

        extras[key] = value;
    }

    /// <summary>
    /// Finds the unit or makes an empty one, so even a readiness query registers its id. The format
    /// given by the first call stays, whatever later calls pass, and it decides the revenue.
    /// </summary>
    private AdUnit Unit(string adUnitId, string format)
    {
        if (!m_Units.TryGetValue(adUnitId, out var unit))
        {
            unit = new AdUnit(adUnitId, format);
            m_Units[adUnitId] = unit;
        }

        return unit;
    }

    private void Load(AdUnit unit)
    {
        unit.LoadCount++;
        // Runs before the loading check, so a call during a running load still counts and takes
        // the extras: two quick calls give a LoadCount of 2 but one answer.
        unit.LastExtras = m_Extras.Remove(unit.Id, out var extras) ? extras : new Dictionary<string, string>();
        if (unit.IsLoading)
        {
            return;
        }

        unit.IsLoading = true;
        FrameAnswers.Later(new StandInStart { startDelayFrames = ads.loadFrames }, () =>
        {
            unit.IsLoading = false;
            // No network wins over no fill when both are set.
            var error = ads.noNetwork ? ads.noNetworkErrorCode : ads.noFill ? ads.noFillErrorCode : null;
            if (error is not null)
            {
                unit.IsReady = false;
                Raise(MediationAdEventKind.LoadFailed, unit, error);
                return;
            }

            unit.IsReady = true;
            Raise(MediationAdEventKind.Loaded, unit);
            // Tested after the Loaded event, so a handler that hides the banner there still keeps
            // it off the screen.
            if (unit.IsWanted)
            {
                ShowReadyBanner(unit);
            }
        });
    }

    private void ShowReadyBanner(AdUnit unit)
    {
        AdvertScreen.Current.ShowBanner(true);
        // A reload of a banner already on show comes through here too and must not pay again.
        if (!unit.IsShown)
        {
            unit.IsShown = true;
            PayImpression(unit);
        }
    }

    private void Show(AdUnit unit, AdvertFormat format)
    {
        var screen = AdvertScreen.Current;
        if (!unit.IsReady || ads.displayFails || screen.FullScreen is not null)
        {
            // A failed attempt also costs the unit its advert, so a fresh load must come before
            // the next try.
            unit.IsReady = false;
            FrameAnswers.Later(new StandInStart(), () => Raise(MediationAdEventKind.DisplayFailed, unit, ads.displayErrorCode));
            return;
        }

        // Cleared before the screen opens, so an advert loaded while this one plays stays ready
        // for the next show.
        unit.IsReady = false;
        screen.OpenFullScreen(format, watched =>
        {
            // A watched rewarded advert raises RewardReceived, RevenuePaid, then Hidden; an
            // unwatched one raises only Hidden.
            if (watched)
            {
                if (format == AdvertFormat.Rewarded)
                {
                    Raise(MediationAdEventKind.RewardReceived, unit);
                }

                PayImpression(unit);
            }

            Raise(MediationAdEventKind.Hidden, unit);
        });
    }

    private void PayImpression(AdUnit unit)
    {
        var revenue = unit.Format switch
        {
            "BANNER" => ads.revenue.banner,
            "INTER" => ads.revenue.interstitial,
            _ => ads.revenue.rewarded,
        };
        var impression = new MediationImpression(revenue, ads.networkName, unit.Id, "", unit.Format);
        AdEvent?.Invoke(new MediationAdEvent(MediationAdEventKind.RevenuePaid, unit.Id, "", impression));
    }

    private void Raise(MediationAdEventKind kind, AdUnit unit, string errorCode = "") =>
        AdEvent?.Invoke(new MediationAdEvent(kind, unit.Id, errorCode));

    private sealed class AdUnit(string id, string format)
    {
        public string Id { get; } = id;

        public string Format { get; } = format;

        public bool IsLoading { get; set; }

        public bool IsReady { get; set; }

        public bool IsWanted { get; set; }

        public bool IsShown { get; set; }

        public int LoadCount { get; set; }

        public Dictionary<string, string> LastExtras { get; set; } = new(StringComparer.Ordinal);
    }
}
