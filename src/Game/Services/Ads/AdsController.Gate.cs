/*
 * Decides whether an ad point may show an ad now, and reports how often its ad was ready.
 * CheckEnable first tallies readiness, then applies the item, clock, interval, rate and count
 * rules, and asks the mediation last. The tallies gather in m_mapStatsData until AdsCheckerEvent
 * sends and clears them.
 */
using OrbitHaulers.Game.Core;
using OrbitHaulers.Game.Core.Clocks;
using OrbitHaulers.Game.Core.Saving;
using OrbitHaulers.Game.Core.Tables;
using OrbitHaulers.Game.Core.Tables.Records.Services;
using OrbitHaulers.Game.Core.Tables.Records.Shop;
using OrbitHaulers.Game.Services.Analytics;
using OrbitHaulers.Game.Services.MakerSdk;

namespace OrbitHaulers.Game.Services.Ads;

public sealed partial class AdsController
{
    private const int CertainRate = 100;
    private const int ReadinessWindowSeconds = 5;
    private const int AdReadyEvent = 24007;
    private const int AdNotReadyEvent = 24008;

    /// <summary>
    /// Keyed by point id. The tallying and reporting methods only look entries up, so a point
    /// without one is neither counted nor reported.
    /// </summary>
    private readonly Dictionary<int, AdsCheckerStatsData> m_mapStatsData = [];

    /// <inheritdoc cref="CheckEnable(int, bool)"/>
    public bool CheckEnable(Def.eAdsPointId point, bool isRandom = true) => CheckEnable((int)point, isRandom);

    /// <summary>Whether the point may show an ad now. With <paramref name="isRandom"/>, every call rolls its rate anew.</summary>
    public bool CheckEnable(int cfgId, bool isRandom = true)
    {
        // The id must have a row in adsPoint.
        var point = Configures.adsPoint[cfgId];
        long now = SystemTime.GetTimestamp();
        // Comes before the rules, so readiness is counted even for a check that an interval or
        // limit then refuses.
        TallyReadiness(point, now);

        bool isInterstitial = point.style == AdsStyles.Interstitial;
        // Tested ahead of the clock rule, so an owner of the item gets no interstitial even with a
        // suspect clock.
        if (isInterstitial && HasInterstitialItem())
            return false;

        // Whoever has tampered with the clock is spared no interstitial.
        if (isInterstitial && SystemTime.GetInstance().GetCurBlackCount() > 0)
            return true;

        // An interval of 30 after a show at 1000 refuses 1029 and allows 1030; a point not yet
        // shown has stamp 0 and passes. Limits are exclusive: a maximum of 3 passes with counts 0
        // to 2. A rate of 100 or more skips the roll.
        return now - LastShow(cfgId) >= point.interval
            && (!isInterstitial || now - LastInterstitialShow() >= Configures.sys.interstitial_common_interval)
            && (!isRandom || point.rate >= CertainRate || QvUtils.Random(1, CertainRate) <= point.rate)
            && (point.maxTimesPerGame == AdsPointCfg.NoLimit || GetCount(cfgId) < point.maxTimesPerGame)
            && (point.maxTimes == AdsPointCfg.NoLimit || GetDayCount(cfgId) < point.maxTimes)
            && SDKAdsEnable(point.style, isCheckNetwork: true);
    }

    public bool SDKAdsEnable(AdsStyles eStyles, bool isCheckNetwork)
    {
        if (isCheckNetwork && QvUtils.GetNetworkState() == NetworkState.None)
            return false;

        // Without a mediation, videos and interstitials count as not ready. A banner does not ask
        // it, and any other style is refused.
        return eStyles switch
        {
            AdsStyles.Video => Mediation?.IsRewardedVideoReady() ?? false,
            AdsStyles.Interstitial => Mediation?.IsInterstitialReady() ?? false,
            _ => eStyles == AdsStyles.Banner,
        };
    }

    /// <summary>Whether the player owns an item that does away with interstitials.</summary>
    public bool HasInterstitialItem() => Models.GetInstance().GetUserInfo().GetItems()
        .Exists(static item => Configures.item.TryGetValue(item.GetId(), out var row) && row.type == ItemType.AdFree);

    /// <summary>Reports whether the point's recent checks found its ad ready; unless forced, once a window.</summary>
    public void AdsCheckerEvent(int cfgId, bool force)
    {
        if (!m_mapStatsData.TryGetValue(cfgId, out var tally))
            return;
        // The window runs from the first tallied check. An empty tally has stamp 0 and gets past
        // this test, but then has nothing to send.
        if (!force && SystemTime.GetTimestamp() - tally.firstCheckTs < ReadinessWindowSeconds)
            return;

        // The events carry the point's id, not the counts: four successes and one failure send one
        // event of each kind.
        if (tally.Success != 0)
            StatsController.Event(AdReadyEvent, StatsActionType.Success, cfgId);
        if (tally.Fail != 0)
            StatsController.Event(AdNotReadyEvent, StatsActionType.Fail, cfgId);
        (tally.Success, tally.Fail, tally.firstCheckTs) = (0, 0, 0);
    }

    private void ReportReadiness()
    {
        foreach (int id in Configures.adsPoint.Keys)
            AdsCheckerEvent(id, force: false);
    }

    private void TallyReadiness(AdsPointCfg point, long now)
    {
        if (point.uploadData < 1 || !m_mapStatsData.TryGetValue(point.id, out var tally))
            return;

        // Zero marks a cleared tally, so this check opens a new window.
        if (tally.firstCheckTs == 0)
            tally.firstCheckTs = now;
        if (SDKAdsEnable(point.style, isCheckNetwork: true))
            tally.Success++;
        else
            tally.Fail++;
    }

    private long LastInterstitialShow()
    {
        // Stays 0 if no interstitial has been shown, which satisfies the common interval.
        // Otherwise a show at one interstitial point holds back all the others too.
        long newest = 0;
        foreach (var point in Configures.adsPoint.Values)
        {
            if (point.style == AdsStyles.Interstitial)
                newest = Math.Max(newest, LastShow(point.id));
        }

        return newest;
    }
}
