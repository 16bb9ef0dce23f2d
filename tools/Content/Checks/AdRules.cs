/*
 * Holds the loaded ad tables against the ids and limits that the game's own code uses. Check first
 * demands that the ad points exist, then sends each row through CheckPoint, and calls CheckBoost
 * only once the boost's row is known to be there. Both helpers wrap the shared check in a local
 * Require that fills in table and row id.
 */
using OrbitHaulers.Game.Core;
using OrbitHaulers.Game.Core.Tables;
using OrbitHaulers.Game.Core.Tables.Records.Services;
using OrbitHaulers.Game.Services.Ads;

namespace OrbitHaulers.Content.Checks;

/// <summary>Ad points and the income boost. A fault here shows in the game only as a button that stays grey.</summary>
public sealed class AdRules : IContentRule
{
    private const string Points = "adsPoint";
    private const string Boosts = "ads";
    private const int FreeChestPoint = 114;
    private const int FirstInterstitialPoint = (int)Def.eAdsPointId.insert_screen_close_tangeche;

    public void Check(ContentCheck check)
    {
        // Point 114 is appended to the enum's values, so it is demanded along with them.
        foreach (int id in Enum.GetValues<Def.eAdsPointId>().Select(point => (int)point).Append(FreeChestPoint))
            check.Require(Configures.adsPoint.ContainsKey(id), Points, null, $"Point {id} is missing.");
        foreach (var point in Configures.adsPoint.Values)
            CheckPoint(check, point);

        if (check.Require(Configures.ads.ContainsKey(AdsManager.ADS_ID), Boosts, null, $"Row {AdsManager.ADS_ID} is missing."))
            CheckBoost(check, Configures.ads[AdsManager.ADS_ID]);
    }

    private static void CheckPoint(ContentCheck check, AdsPointCfg point)
    {
        // The id alone decides the style: ids below the first interstitial point must be videos,
        // that id and those above it interstitials.
        var style = point.id < FirstInterstitialPoint ? AdsStyles.Video : AdsStyles.Interstitial;
        Require(point.style == style, $"\"type\" must be {(int)style}.");
        Require(point is { maxTimes: > 0 or AdsPointCfg.NoLimit, maxTimesPerGame: > 0 or AdsPointCfg.NoLimit, rate: > 0 },
            "A limit or a rate that is absent or 0 blocks the point for good.");
        Require(style != AdsStyles.Video || point.rate == 100, "A video needs \"rate\" 100, or its button flickers.");

        void Require(bool condition, string message) => check.Require(condition, Points, point.id, message);
    }

    private static void CheckBoost(ContentCheck check, AdsCfg boost)
    {
        Require(boost.effect == 1, "\"effect\" must be 1: the boost is shown as x2.");
        Require(boost.maxCount >= 2, "\"maxCount\" must be at least 2.");
        // The pattern rejects a missing entry as well as an empty one.
        Require(boost.bonus.GetValueOrDefault(boost.maxCount) is { Count: > 0 }, "\"bonus\" has nothing for \"maxCount\".");

        // Exactly two entries are needed, and the return keeps the index below from failing on an
        // empty list.
        if (!Require(boost.effectTime is [> 0, > 0], "\"effectTime\" needs two entries above 0."))
            return;

        int firstStage = boost.effectTime[0];
        // With a first stage of 600, a "maxTime" of 600 passes, while an "interval" of 600 fails
        // and 599 passes.
        Require(boost.maxTime >= firstStage, "\"maxTime\" must hold at least one watch.");
        Require(boost.interval < firstStage, "\"interval\" must be below the first \"effectTime\".");
        // A missing point is skipped here because Check has already reported it.
        if (Configures.adsPoint.TryGetValue((int)Def.eAdsPointId.ads_main, out var point))
            check.Require(point.interval < firstStage, Points, point.id, "\"interval\" must be below the boost's first stage.");

        bool Require(bool condition, string message) => check.Require(condition, Boosts, boost.id, message);
    }
}
