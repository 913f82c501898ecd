namespace Tovik;

/// <summary>The families of advert-count milestones.</summary>
public enum RevAdType
{
    BANNER = 0,
    INTER = 1,
    REWARD = 2,
    INTER_N_REWARD = 3,
}


/// <summary>The kinds of paid advert impression.</summary>
public enum AdRevenueType
{
    BANNER_TOP = 0,
    BANNER_BOTTOM = 1,
    INTERSTITIAL = 2,
    REWARD = 3,
    AUDIO = 4,
}
