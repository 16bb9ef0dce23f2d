/*
 * Numbers the ad formats; AdsPointCfg reads its style from the "type" key.
 */
namespace OrbitHaulers.Game.Core.Tables.Records.Services;

public enum AdsStyles
{
    Video = 1,
    Interstitial = 2,
    Banner = 3,
}
