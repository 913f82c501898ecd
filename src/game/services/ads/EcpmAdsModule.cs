/*
 * Puts several advert sources behind one IAdsService and decides per kind, through SetUseEcpm,
 * whether the ranked list takes part or the default source works alone. For a switched-on kind,
 * Load starts a routine that asks the listed sources one after another, and Show later compares
 * what has loaded by eCPM. The two share no result: both ask the sources through IsLoaded and
 * GetEcpm at the moment they run.
 */
using System.Collections;
using Vexa.Engine;

namespace Tovik;

/// <summary>An advert source over several others ranked by eCPM: loads down the waterfall and shows the best loaded one.</summary>
public sealed class EcpmAdsModule(Behaviour runner, IAdsService defaultAds, List<IAdsService> listEcpmAds) : IAdsService
{
    /// <summary>Real seconds each source of the waterfall is given to load before the next is asked.</summary>
    public const float WaterfallStepSeconds = 2.5f;

    /// <summary>
    /// Held as passed in and never sorted here. The walk stops at the first source the default
    /// beats, which skips nothing better only if the list runs from highest eCPM to lowest.
    /// </summary>
    private readonly List<IAdsService> m_ListEcpmAds = listEcpmAds;
    private readonly IAdsService m_DefaultAds = defaultAds;
    private readonly Behaviour m_LoadRunner = runner;
    /// <summary>
    /// A kind that was never set reads as false and goes to the default source.
    /// </summary>
    private readonly Dictionary<AdsEnum, bool> m_IsUseEcpm = new();
    /// <summary>
    /// One routine serves all kinds, so a new waterfall load, even of another kind, stops the walk
    /// under way.
    /// </summary>
    private Routine? m_LoadCoroutine;

    /// <summary>Whether a waterfall walk is under way.</summary>
    public bool IsLoading => m_LoadCoroutine is not null;

    public void SetUseEcpm(AdsEnum adsType, bool isUseEcpm) => m_IsUseEcpm[adsType] = isUseEcpm;

    /// <summary>
    /// This and the next three answers come from the default source alone, even for a kind that
    /// uses the waterfall.
    /// </summary>
    public string GetInfo(AdsEnum adsType) => m_DefaultAds.GetInfo(adsType);

    public bool IsAcceptGDPR() => m_DefaultAds.IsAcceptGDPR();

    public double GetEcpm(AdsEnum adsType) => m_DefaultAds.GetEcpm(adsType);

    public float GetBannerHeight() => m_DefaultAds.GetBannerHeight();

    /// <summary>A switched-on kind walks the waterfall, reporting no result; any other kind loads from the default source.</summary>
    public void Load(AdsEnum adsType, Action<AdsEventArgs>? loadCallback)
    {
        if (!IsUseEcpm(adsType))
        {
            m_DefaultAds.Load(adsType, loadCallback);
            return;
        }

        m_LoadRunner.StopRoutine(m_LoadCoroutine);
        m_LoadCoroutine = m_LoadRunner.StartRoutine(IE_LoadWaterfall(adsType));
    }

    public void Show(AdsEnum adsType, Action<AdsEventArgs>? showCallback)
    {
        if (!IsUseEcpm(adsType))
        {
            m_DefaultAds.Show(adsType, showCallback);
            return;
        }

        // An unloaded default must not compete on its eCPM, so the first loaded listed source
        // replaces it before the comparison. With the default at 20 unloaded and sources at 12
        // unloaded, 8 and 5 loaded, the start is 8 and 8 is shown. If nothing is loaded, the
        // default still receives the Show call.
        var candidate = m_DefaultAds;
        if (!candidate.IsLoaded(adsType))
        {
            candidate = m_ListEcpmAds.FirstOrDefault(s => s.IsLoaded(adsType)) ?? candidate;
        }

        foreach (var source in m_ListEcpmAds)
        {
            // The comparison is strict, so on equal eCPM the current candidate stays: a loaded
            // default at 10 is preferred to a source at 10.
            if (source.GetEcpm(adsType) > candidate.GetEcpm(adsType) && source.IsLoaded(adsType))
            {
                candidate = source;
            }
        }

        AdsStateData.DebugLog(adsType + " Show Best Ecpm: " + candidate.GetEcpm(adsType));
        candidate.Show(adsType, showCallback);
    }

    public void SetOnClick(AdsEnum adsType, Action? clickCallback)
    {
        if (IsUseEcpm(adsType))
        {
            // The source to be shown is chosen only in Show, so each one gets the callback.
            m_ListEcpmAds.ForEach(s => s.SetOnClick(adsType, clickCallback));
        }

        m_DefaultAds.SetOnClick(adsType, clickCallback);
    }

    public bool IsLoaded(AdsEnum adsType) =>
        (IsUseEcpm(adsType) && m_ListEcpmAds.Any(s => s.IsLoaded(adsType))) || m_DefaultAds.IsLoaded(adsType);

    public void Hide(AdsEnum adsType)
    {
        if (IsUseEcpm(adsType))
        {
            // Which source was shown is not recorded, so all of them are told to hide.
            m_ListEcpmAds.ForEach(s => s.Hide(adsType));
        }

        m_DefaultAds.Hide(adsType);
    }

    private bool IsUseEcpm(AdsEnum adsType) => m_IsUseEcpm.GetValueOrDefault(adsType);

    /// <summary>
    /// With sources at 12, 8 and 5, the 12 is asked first and given 2.5 seconds; if it has loaded
    /// by then the walk ends, otherwise the 8 is asked, and so on. Three sources that stay empty
    /// take 7.5 seconds.
    /// </summary>
    private IEnumerator IE_LoadWaterfall(AdsEnum adsType)
    {
        for (var i = 0; i < m_ListEcpmAds.Count; i++)
        {
            var source = m_ListEcpmAds[i];
            // No id means the source does not serve this kind; it is passed over without costing a
            // wait.
            if (string.IsNullOrEmpty(source.GetInfo(adsType)))
            {
                continue;
            }

            if (m_DefaultAds.IsLoaded(adsType) && m_DefaultAds.GetEcpm(adsType) > source.GetEcpm(adsType))
            {
                AdsStateData.DebugLog(adsType + " Already Loaded default ads better ecpm: " + m_DefaultAds.GetEcpm(adsType));
                break;
            }

            // Looks at all earlier sources, not just the previous one, because an advert may
            // arrive late: if the first source needs 4 seconds, it loads during the second one's
            // wait and is found here at the third.
            var earlier = m_ListEcpmAds.Take(i).FirstOrDefault(s => !string.IsNullOrEmpty(s.GetInfo(adsType)) && s.IsLoaded(adsType));
            if (earlier is not null || source.IsLoaded(adsType))
            {
                AdsStateData.DebugLog(adsType + " Already Loaded ads ecpm: " + (earlier ?? source).GetEcpm(adsType));
                break;
            }

            AdsStateData.DebugLog(adsType + " Load ads ecpm:" + source.GetEcpm(adsType));
            // No callback is needed, since the next step reads the outcome through IsLoaded.
            source.Load(adsType, null);
            yield return new WaitForSecondsRealtime(WaterfallStepSeconds);
        }

        m_LoadCoroutine = null;
    }
}
