/*
 * Stands in for an ad network by answering requests with queued signals. Load, show and Init calls
 * go through Post, which stamps each signal with the current frame, and Update raises the signals
 * in the order they were posted. The remaining calls do nothing.
 */
namespace OrbitHaulers.Game.Services.Mediation;

/// <summary>Has every ad ready and opens no connection: whatever is asked of it succeeds unseen, on a later frame.</summary>
public sealed class DesktopAdSdk : SceneObject, IAdSdk
{
    private readonly Queue<(long Frame, AdSignal Signal)> _pending = new();

    public event Action<AdSignal>? Signalled;

    public bool IsRewardedVideoAvailable => true;
    public bool IsInterstitialReady => true;

    public void Init(string appKey, IReadOnlyList<AdUnit> units) => Post(AdSignal.VideoAvailable);

    /// <summary>
    /// The reward comes before the close, so handlers learn of it while the ad still counts as
    /// open.
    /// </summary>
    public void ShowRewardedVideo() => Post(AdSignal.VideoOpened, AdSignal.VideoRewarded, AdSignal.VideoClosed);

    public void LoadInterstitial() => Post(AdSignal.InterstitialReady);

    public void ShowInterstitial() => Post(AdSignal.InterstitialOpened, AdSignal.InterstitialClosed);

    public void LoadBanner(OrvMediationManager.BannerViewSize size, bool atTop) => Post(AdSignal.BannerLoaded);

    public void SetUserId(string userId) { }
    public void SetConsent(bool isAgreed) { }
    public void TrackNetworkState(bool track) { }
    public void SetPaused(bool isPaused) { }
    public void DisplayBanner() { }
    public void HideBanner() { }
    public void DestroyBanner() { }
    public void SetAdaptersDebug(bool enabled) { }
    public void ValidateIntegration() { }

    protected override void Update()
    {
        // Strictly earlier frames only: a signal posted in frame 10 goes out in frame 11 at the
        // soonest. What a handler posts during this loop carries the current frame, so it waits
        // and the loop ends.
        while (_pending.TryPeek(out var next) && next.Frame < Time.FrameCount)
        {
            _pending.Dequeue();
            Signalled?.Invoke(next.Signal);
        }
    }

    private void Post(params ReadOnlySpan<AdSignal> signals)
    {
        foreach (var signal in signals)
            _pending.Enqueue((Time.FrameCount, signal));
    }
}
