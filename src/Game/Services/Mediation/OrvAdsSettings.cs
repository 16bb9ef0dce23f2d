/*
 * Reads the ad SDK's app keys and slot ids from BuildSettings once, when the type is initialised,
 * and holds them in read-only fields. If one AdKey call throws, the whole type becomes unusable,
 * not just that field.
 */
using OrbitHaulers.Game.Core.Hosting;

namespace OrbitHaulers.Game.Services.Mediation;

/// <summary>The ids with which the ad SDK is started. They must never reach the log.</summary>
public static class OrvAdsSettings
{
    public static readonly string appkey_android = BuildSettings.AdKey("androidAppKey");
    public static readonly string appkey_ios = BuildSettings.AdKey("iosAppKey");
    public static readonly string appkey_test = BuildSettings.AdKey("testAppKey");

    public static readonly string appid = BuildSettings.AdKey("altAppId");
    public static readonly string interstitial_id = BuildSettings.AdKey("altInterstitialSlot");
    public static readonly string reward_id = BuildSettings.AdKey("altVideoSlot");

    /// <summary>
    /// Test counterparts of the three ids above, kept under their own names.
    /// </summary>
    public static readonly string test_appid = BuildSettings.AdKey("altTestAppId");
    public static readonly string test_interstitial_id = BuildSettings.AdKey("altTestInterstitialSlot");
    public static readonly string test_reward_id = BuildSettings.AdKey("altTestVideoSlot");
}
