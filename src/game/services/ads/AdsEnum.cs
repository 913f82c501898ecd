/*
 * Tells an advert source which kind of advert a call concerns.
 */
namespace Tovik;

/// <summary>The advert kinds.</summary>
public enum AdsEnum
{
    BANNER_TOP = 0,
    BANNER_BOTTOM = 1,
    INTERSTITIAL = 2,
    REWARD = 3,
    AUDIO = 4,
}
