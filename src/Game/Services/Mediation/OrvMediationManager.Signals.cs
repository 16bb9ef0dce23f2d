/*
 * Reacts to what the ad SDK signals by telling the game's handlers, updating the ad slots and
 * writing funnel rows. OnSignal is the entry: it treats a few signals itself where the order of
 * these steps differs, and sends the others to the handlers first and then to FollowUp. The
 * loading flags cleared here are what permit the next request, so their place relative to the
 * handlers and to new requests matters.
 */
namespace OrbitHaulers.Game.Services.Mediation;

public sealed partial class OrvMediationManager
{
    private void OnSignal(AdSignal signal)
    {
        Log.Info($"Ad SDK: {signal}");
        switch (signal)
        {
            // Without a handler the guard fails and the signal ends in the default branch, where
            // it changes no state and writes no row.
            case AdSignal.VideoAvailable when Listeners[signal] is not null:
                Raise(signal);
                _video.IsLoading = false;
                Report(_video, FunnelStep.Loaded);
                break;
            case AdSignal.VideoOpened:
                Raise(signal);
                ReportVideoStartOnce();
                break;
            case AdSignal.VideoStarted:
                ReportVideoStartOnce();
                break;
            case AdSignal.VideoClicked:
                ReportOfShow(_video, FunnelStep.Clicked);
                Raise(signal);
                break;
            // The slot is idle before the handlers run, unlike after a failed load, where they
            // still find it loading.
            case AdSignal.InterstitialReady:
                _interstitial.IsLoading = false;
                Report(_interstitial, FunnelStep.Loaded);
                Raise(signal);
                break;
            default:
                Raise(signal);
                FollowUp(signal);
                break;
        }
    }

    /// <summary>Runs after the handlers, so a load that one of them asks for on a failure is refused as still running.</summary>
    private void FollowUp(AdSignal signal)
    {
        // A signal without a case here, such as VideoShowFailed, has only its handlers run.
        switch (signal)
        {
            case AdSignal.VideoRewarded: ReportOfShow(_video, FunnelStep.VideoRewarded); break;
            case AdSignal.VideoClosed: ReportOfShow(_video, FunnelStep.Closed); break;
            case AdSignal.InterstitialLoadFailed: OnInterstitialLoadFailed(); break;
            case AdSignal.InterstitialOpened: ReportOfShow(_interstitial, FunnelStep.Shown); break;
            case AdSignal.InterstitialClicked: ReportOfShow(_interstitial, FunnelStep.Clicked); break;
            case AdSignal.InterstitialClosed: OnInterstitialClosed(); break;
            case AdSignal.BannerLoaded: OnBannerLoaded(); break;
            case AdSignal.BannerLoadFailed: OnBannerLoadFailed(); break;
            case AdSignal.BannerLeftApplication: ReportOfShow(_banner, FunnelStep.Clicked); break;
        }
    }

    private void ReportVideoStartOnce()
    {
        // VideoOpened and VideoStarted can both arrive for one show; whichever comes first writes
        // the row and sets the flag, and the other is ignored until the flag is cleared.
        if (isReportVideoStart)
            return;

        isReportVideoStart = true;
        ReportOfShow(_video, FunnelStep.VideoStarted);
    }

    private void OnInterstitialLoadFailed()
    {
        // Must come before the retry, which would otherwise be refused as a load still running.
        _interstitial.IsLoading = false;
        if (ISRetryCount < MaxInterstitialRetries)
            RequestInterstitialAd(isRetry: true);
        Report(_interstitial, FunnelStep.LoadFailed);
    }

    private void OnInterstitialClosed()
    {
        // Closing one interstitial at once asks for the next, as a fresh request and not a retry.
        RequestInterstitialAd(isRetry: false);
        ReportOfShow(_interstitial, FunnelStep.Closed);
    }

    private void OnBannerLoaded()
    {
        (isBannerAdLoaded, _banner.IsLoading) = (true, false);
        // A loaded banner yields two rows: Loaded with an empty context, then Shown with the
        // slot's own.
        Report(_banner, FunnelStep.Loaded);
        ReportOfShow(_banner, FunnelStep.Shown);
    }

    private void OnBannerLoadFailed()
    {
        (isBannerAdLoaded, _banner.IsLoading) = (false, false);
        Report(_banner, FunnelStep.LoadFailed, failure: 1);
    }
}
