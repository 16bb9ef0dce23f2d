/*
 * Tells the ad kinds apart, as keys for callbacks and visibility.
 */
namespace OrbitHaulers.Game.Services.Ads;

public enum AdsStyles
{
    Video = 1,
    Interstitial = 2,
    Banner = 3,
}
