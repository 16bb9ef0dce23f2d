/*
 * Names the events that an IAdSdk passes to Signalled; OrvMediationManager switches on them to
 * update its state and write reports, and keys its table of handlers by them.
 */
namespace OrbitHaulers.Game.Services.Mediation;

/// <summary>What the ad SDK reports.</summary>
public enum AdSignal
{
    VideoOpened,
    VideoClosed,
    VideoAvailable,
    VideoUnavailable,
    VideoStarted,
    VideoEnded,
    VideoRewarded,
    VideoShowFailed,
    VideoClicked,
    InterstitialReady,
    InterstitialLoadFailed,
    InterstitialShowSucceeded,
    InterstitialShowFailed,
    InterstitialClicked,
    InterstitialOpened,
    InterstitialClosed,
    BannerLoaded,
    BannerLoadFailed,
    BannerClicked,
    BannerScreenPresented,
    BannerScreenDismissed,
    BannerLeftApplication,
}
