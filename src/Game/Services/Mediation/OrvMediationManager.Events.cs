/*
 * Lets game code subscribe to ad signals through static events and delivers those signals to it.
 * Each event stores its handlers under one AdSignal in a ListenerTable that belongs to the current
 * scene, and Raise looks the signal up in the table of the scene that is current at that moment. A
 * handler must therefore be added again in each scene that needs it, and removing it after a scene
 * change leaves the new scene's table without effect.
 */
namespace OrbitHaulers.Game.Services.Mediation;

public sealed partial class OrvMediationManager
{
    public static event Action OrvMediationInterstitialOnAdLoaded
    {
        // The compound assignment reads the stored delegate, which is null at first, combines it
        // with the new handler and writes the result back. Adding the same handler twice makes it
        // run twice.
        add => Listeners[AdSignal.InterstitialReady] += value;
        remove => Listeners[AdSignal.InterstitialReady] -= value;
    }

    public static event Action OrvMediationInterstitialOnAdFailedToLoad
    {
        add => Listeners[AdSignal.InterstitialLoadFailed] += value;
        remove => Listeners[AdSignal.InterstitialLoadFailed] -= value;
    }

    public static event Action OrvMediationInterstitialOnAdOpening
    {
        add => Listeners[AdSignal.InterstitialOpened] += value;
        remove => Listeners[AdSignal.InterstitialOpened] -= value;
    }

    public static event Action OrvMediationInterstitialOnAdClosed
    {
        add => Listeners[AdSignal.InterstitialClosed] += value;
        remove => Listeners[AdSignal.InterstitialClosed] -= value;
    }

    public static event Action OrvMediationInterstitialOnAdClick
    {
        add => Listeners[AdSignal.InterstitialClicked] += value;
        remove => Listeners[AdSignal.InterstitialClicked] -= value;
    }

    public static event Action OrvMediationInterstitialShowFailed
    {
        add => Listeners[AdSignal.InterstitialShowFailed] += value;
        remove => Listeners[AdSignal.InterstitialShowFailed] -= value;
    }

    /// <summary>
    /// Having a handler here changes more than who is told: OnSignal clears the video's loading
    /// flag and reports it as loaded only if this entry is not null.
    /// </summary>
    public static event Action OrvMediationRewardVideoOnAdLoaded
    {
        add => Listeners[AdSignal.VideoAvailable] += value;
        remove => Listeners[AdSignal.VideoAvailable] -= value;
    }

    public static event Action OrvMediationRewardVideoOnAdOpening
    {
        add => Listeners[AdSignal.VideoOpened] += value;
        remove => Listeners[AdSignal.VideoOpened] -= value;
    }

    public static event Action OrvMediationRewardVideoOnAdClosed
    {
        add => Listeners[AdSignal.VideoClosed] += value;
        remove => Listeners[AdSignal.VideoClosed] -= value;
    }

    public static event Action OrvMediationRewardVideoOnAdRewarded
    {
        add => Listeners[AdSignal.VideoRewarded] += value;
        remove => Listeners[AdSignal.VideoRewarded] -= value;
    }

    public static event Action OrvMediationRewardVideoOnAdClick
    {
        add => Listeners[AdSignal.VideoClicked] += value;
        remove => Listeners[AdSignal.VideoClicked] -= value;
    }

    public static event Action OrvMediationRewardVideoShowFailed
    {
        add => Listeners[AdSignal.VideoShowFailed] += value;
        remove => Listeners[AdSignal.VideoShowFailed] -= value;
    }

    public static event Action OrvMediationBannerOnAdLoaded
    {
        add => Listeners[AdSignal.BannerLoaded] += value;
        remove => Listeners[AdSignal.BannerLoaded] -= value;
    }

    public static event Action OrvMediationBannerOnAdFailedToLoad
    {
        add => Listeners[AdSignal.BannerLoadFailed] += value;
        remove => Listeners[AdSignal.BannerLoadFailed] -= value;
    }

    public static event Action OrvMediationBannerOnAdClick
    {
        add => Listeners[AdSignal.BannerClicked] += value;
        remove => Listeners[AdSignal.BannerClicked] -= value;
    }

    /// <summary>
    /// Opening and closing of a banner mean the full screen that it presents and dismisses, not the
    /// banner itself appearing or going.
    /// </summary>
    public static event Action OrvMediationBannerOnAdOpening
    {
        add => Listeners[AdSignal.BannerScreenPresented] += value;
        remove => Listeners[AdSignal.BannerScreenPresented] -= value;
    }

    public static event Action OrvMediationBannerOnAdClosed
    {
        add => Listeners[AdSignal.BannerScreenDismissed] += value;
        remove => Listeners[AdSignal.BannerScreenDismissed] -= value;
    }

    public static event Action OrvMediationBannerOnAdLeavingApplication
    {
        add => Listeners[AdSignal.BannerLeftApplication] += value;
        remove => Listeners[AdSignal.BannerLeftApplication] -= value;
    }

    /// <summary>The wrapper outlives every scene, but a handler ends with the scene that added it.</summary>
    private static ListenerTable Listeners => Scene.Current.GetOrCreate<ListenerTable>();

    /// <summary>
    /// Looks the handlers up afresh for each signal, so those added or removed since the last one
    /// are taken into account. The delegate is null when nobody listens.
    /// </summary>
    private void Raise(AdSignal signal) => Runtime.Raise(Listeners[signal]);

    /// <summary>
    /// One per scene, created on first use by Listeners, whether that is a subscription or a
    /// signal.
    /// </summary>
    private sealed class ListenerTable
    {
        private readonly Dictionary<AdSignal, Action?> _handlers = [];

        public Action? this[AdSignal signal]
        {
            // A signal that was never subscribed to gives null instead of throwing, which both the
            // first addition and OnSignal's null test rely on.
            get => _handlers.GetValueOrDefault(signal);
            // Removing the last handler stores null, which reads the same as no entry at all.
            set => _handlers[signal] = value;
        }
    }
}
