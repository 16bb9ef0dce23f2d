/*
 * Names the ad states that OnAdsEvent passes to callbacks and subscribers.
 */
namespace OrbitHaulers.Game.Services.Ads;

public enum AdsState
{
    Fail = 0,
    Open = 1,
    Close = 2,
    Click = 3,
    Rewarded = 4,
}
