/*
 * Turns the mediation SDK's ad events into the controller's own states and into statistics. Init
 * calls SubscribeToMediation before it initializes the SDK. From then on the handlers of shown ads
 * pass a state to OnAdsEvent, directly or through Route, which updates visibility and tells the
 * callback given to Show. Route also hands back the point that Show stored for the style, and its
 * id goes into the counts and events. A video is counted when its reward is reported, an
 * interstitial as soon as it opens.
 */
using OrbitHaulers.Game.Core.Tables.Records.Services;
using OrbitHaulers.Game.Services.Analytics;
using OrbitHaulers.Game.Services.Mediation;

namespace OrbitHaulers.Game.Services.Ads;

public sealed partial class AdsController
{
    private const int VideoAskedEvent = 24001;
    private const int VideoRewardedEvent = 24002;
    private const int VideoClosedEvent = 24003;
    private const int VideoFailedEvent = 24004;
    private const int VideoOpenedEvent = 24005;
    private const int VideoClickedEvent = 24006;
    private const int InterstitialOpenedEvent = 24009;
    private const int InterstitialClosedEvent = 24010;
    private const int MaxReportedTotal = 200;

    /// <summary>There is no point when the SDK speaks of an ad that this scene has not asked for.</summary>
    private static void Report(int eventId, StatsActionType action, AdsPointCfg? point)
    {
        if (point is not null)
            StatsController.Event(eventId, action, point.id);
    }

    private static void BannerOnAdLoaded() => Log.Info("Banner loaded");

    private static void BannerOnAdFailedToLoad() => Log.Info("Banner failed to load");

    private static void BannerOnAdLeavingApplication() => Log.Info("Banner left the game");

    private static void InterstitialOnAdLoaded() => Log.Info("Interstitial loaded");

    private static void RewardVideoOnAdLoaded() => Log.Info("Video loaded");

    /// <summary>
    /// Runs ahead of Initialize, so that an event raised while the SDK starts up already finds its
    /// handler.
    /// </summary>
    private void SubscribeToMediation()
    {
        OrvMediationManager.OrvMediationBannerOnAdLoaded += BannerOnAdLoaded;
        OrvMediationManager.OrvMediationBannerOnAdFailedToLoad += BannerOnAdFailedToLoad;
        OrvMediationManager.OrvMediationBannerOnAdOpening += BannerOnAdOpening;
        OrvMediationManager.OrvMediationBannerOnAdClosed += BannerOnAdClosed;
        OrvMediationManager.OrvMediationBannerOnAdClick += BannerOnAdClick;
        OrvMediationManager.OrvMediationBannerOnAdLeavingApplication += BannerOnAdLeavingApplication;
        OrvMediationManager.OrvMediationInterstitialOnAdLoaded += InterstitialOnAdLoaded;
        OrvMediationManager.OrvMediationInterstitialOnAdFailedToLoad += InterstitialOnAdFailedToLoad;
        OrvMediationManager.OrvMediationInterstitialOnAdOpening += InterstitialOnAdOpening;
        OrvMediationManager.OrvMediationInterstitialOnAdClosed += InterstitialOnAdClosed;
        OrvMediationManager.OrvMediationInterstitialOnAdClick += InterstitialOnAdClick;
        OrvMediationManager.OrvMediationRewardVideoOnAdLoaded += RewardVideoOnAdLoaded;
        OrvMediationManager.OrvMediationRewardVideoOnAdClosed += RewardVideoOnAdClosed;
        OrvMediationManager.OrvMediationRewardVideoOnAdOpening += RewardVideoOnAdOpening;
        OrvMediationManager.OrvMediationRewardVideoOnAdRewarded += RewardVideoOnAdRewarded;
        OrvMediationManager.OrvMediationRewardVideoOnAdClick += RewardVideoOnAdClick;
        OrvMediationManager.OrvMediationRewardVideoShowFailed += RewardViedeoOnFailed;
    }

    private void BannerOnAdOpening() => OnAdsEvent(AdsStyles.Banner, AdsState.Open);

    private void BannerOnAdClosed() => OnAdsEvent(AdsStyles.Banner, AdsState.Close);

    private void BannerOnAdClick() => OnAdsEvent(AdsStyles.Banner, AdsState.Click);

    /// <summary>
    /// Asks for another interstitial at once. No state is sent, so a callback waiting from Show
    /// hears nothing of the failed load.
    /// </summary>
    private void InterstitialOnAdFailedToLoad() => Load(AdsStyles.Interstitial);

    private void InterstitialOnAdOpening()
    {
        // OnAdsEvent has run by the time of the null check, so visibility and subscribers are up
        // to date even when there is no point to stamp or count.
        var point = Route(AdsStyles.Interstitial, AdsState.Open);
        if (point is null)
            return;

        StampShow(point.id);
        CountAndReport(InterstitialOpenedEvent, StatsActionType.PV, point);
    }

    private void InterstitialOnAdClosed()
    {
        var point = Route(AdsStyles.Interstitial, AdsState.Close);
        // The next interstitial is requested only after the callback has heard of the close.
        Load(AdsStyles.Interstitial);
        Report(InterstitialClosedEvent, StatsActionType.Close, point);
    }

    private void InterstitialOnAdClick() => OnAdsEvent(AdsStyles.Interstitial, AdsState.Click);

    private void RewardVideoOnAdOpening()
    {
        var point = Route(AdsStyles.Video, AdsState.Open);
        if (point is null)
            return;

        // Only the time of the show is stamped here. The counts wait for the reward, so a video
        // that is closed early adds nothing to them.
        StampShow(point.id);
        Report(VideoOpenedEvent, StatsActionType.PV, point);
    }

    /// <summary>
    /// If the reward has been reported, the callback gets Rewarded and Close inside this call;
    /// otherwise it gets them LateRewardSeconds later. The statistics event does not wait for that.
    /// </summary>
    private void RewardVideoOnAdClosed() =>
        Report(VideoClosedEvent, StatsActionType.Close, Route(AdsStyles.Video, AdsState.Close));

    private void RewardVideoOnAdRewarded()
    {
        // For a video this state only sets a flag in OnVideoEvent, so the counts go up here before
        // the feature's grant runs at the close.
        if (Route(AdsStyles.Video, AdsState.Rewarded) is { } point)
            CountAndReport(VideoRewardedEvent, StatsActionType.Success, point);
    }

    private void RewardVideoOnAdClick() =>
        Report(VideoClickedEvent, StatsActionType.Click, Route(AdsStyles.Video, AdsState.Click));

    /// <summary>
    /// Unlike Close, Fail reaches the callback without delay and leaves it in place.
    /// </summary>
    private void RewardViedeoOnFailed() => Report(VideoFailedEvent, StatsActionType.Fail, Route(AdsStyles.Video, AdsState.Fail));

    /// <returns>The point that the state belongs to, taken before a callback can show another.</returns>
    private AdsPointCfg? Route(AdsStyles style, AdsState state)
    {
        // Every style but Video yields the interstitial's point, which is why the banner handlers
        // call OnAdsEvent directly.
        var point = style == AdsStyles.Video ? m_curVideoCfg : m_curInterstitialCfg;
        OnAdsEvent(style, state);
        return point;
    }

    private void CountAndReport(int eventId, StatsActionType action, AdsPointCfg point)
    {
        IncCount(point.id);
        IncDaysCount(point.id);
        IncTotalCount(point.style);
        // The total is read after the increment, so it includes this ad. It is capped for the
        // report only: a total of 250 is sent as 200 but stored in full.
        StatsController.Event(eventId, action, point.id, area2: Math.Min(GetTotalCount(point.style), MaxReportedTotal));
    }
}
