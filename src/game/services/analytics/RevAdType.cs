namespace Tovik;

/// <summary>The families of advert-count milestones.</summary>
public enum RevAdType
{
    BANNER = 0,
    INTER = 1,
    REWARD = 2,
    INTER_N_REWARD = 3,
}

