namespace Vexa.Sdks;

/// <summary>How the advert stand-ins answer, so that every advert road can be played: fill, failures, timing and revenue.</summary>
public sealed class AdsSdkSettings
{
    public MediationAdsSettings mediation = new();

    public PrebidSettings prebid = new();

    public AudioAdsSettings audio = new();

    /// <summary>When the billboard SDK comes up.</summary>
    public StandInStart billboardStart = new();
}

/// <summary>The mediation stand-in's advert answers; its start is the consent settings' mediation start.</summary>
public sealed class MediationAdsSettings
{
    /// <summary>Frames that a load takes before it answers.</summary>
    public int loadFrames = 30;

    /// <summary>Every load fails with <see cref="noFillErrorCode"/>.</summary>
    public bool noFill;

    public string noFillErrorCode = "NO_FILL";

    /// <summary>Loaded adverts fail when they are shown.</summary>
    public bool displayFails;

    public string displayErrorCode = "DISPLAY_FAILED";

    /// <summary>The device has no network: loads fail and nothing counts as ready.</summary>
    public bool noNetwork;

    public string noNetworkErrorCode = "NO_NETWORK";

    /// <summary>The advert network named on every impression.</summary>
    public string networkName = "Vexa House Tips";

    public AdvertRevenue revenue = new();

    public float bannerHeight = 50f;

    public float screenDensity = 1f;

    public string countryCode = "US";
}

/// <summary>Revenue in US dollars of one impression, per format.</summary>
public sealed class AdvertRevenue
{
    public double banner = 0.0004;
    public double interstitial = 0.012;
    public double rewarded = 0.025;
}

/// <summary>The pre-bid stand-in's answers.</summary>
public sealed class PrebidSettings
{
    public int answerFrames = 2;

    /// <summary>Every request answers with an error instead of a bid.</summary>
    public bool fails;
}

/// <summary>The audio-advert stand-in: whether the plug-in is there, its fill and its timing in real seconds.</summary>
public sealed class AudioAdsSettings
{
    /// <summary>The plug-in is installed; without it there are no audio adverts.</summary>
    public bool isPresent = true;

    /// <summary>When a requested advert starts playing.</summary>
    public StandInStart start = new();

    /// <summary>A request finds no advert and completes at once.</summary>
    public bool noFill;

    public float playSeconds = 6f;

    public float skipAfterSeconds = 1f;
}
