/*
 * Offers buttons that call the ad wrapper directly and writes each press and each subscribed ad
 * event to the log. The constructor builds the buttons, and Start subscribes one logger to each
 * event. The SDK has to be initialised with the first button before the banner, interstitial and
 * video buttons reach a wrapper. In the log, a caption marks the press and an event's name marks
 * what came back.
 */
using OrbitHaulers.Game.UI.Developer;
using OrbitHaulers.Game.UI.Kit;

namespace OrbitHaulers.Game.Services.Mediation;

/// <summary>Drives the ad wrapper by hand and logs its events. Only a developer adds it to a scene.</summary>
public sealed class OrvMediationTest : TestPanel
{
    public OrvMediationTest(Action onClose) : base("Ad mediation", onClose)
    {
        // Uses the test key with consent given. Pressing it again only renews the consent, because
        // the instance then exists.
        AddLine(Logged("initialise SDK",
            () => OrvMediationManager.Initialize(OrvAdsSettings.appkey_test, true, null, null, null)));
        AddLine(OnWrapper("banner load", wrapper => wrapper.RequestBanner(
            OrvMediationManager.BannerViewSize.BANNER, OrvMediationManager.BannerViewPostion.Bottom)));
        AddLine(OnWrapper("banner show", wrapper => wrapper.ShowBannerView(0, 0, 0, 0)));
        AddLine(OnWrapper("banner hide", wrapper => wrapper.HiddenBannerView()));
        AddLine(OnWrapper("interstitial load", wrapper => wrapper.RequestInterstitialAd(isRetry: false)));
        AddLine(OnWrapper("interstitial isReady", wrapper => wrapper.IsInterstitialReady()));
        AddLine(OnWrapper("interstitial show", wrapper => wrapper.ShowInterstitialAd(0, 0, 0, 0)));
        AddLine(OnWrapper("video isReady", wrapper => wrapper.IsRewardedVideoReady()));
        AddLine(OnWrapper("video show", wrapper => wrapper.ShowRewardedVideoAd(0, 0, 0, 0)));
        // These are static calls that need no instance, so they go through Logged and not
        // OnWrapper. ValidateIntegration also turns on the adapters' debugging by itself.
        AddLine(
            Logged("ValidateIntegration", OrvMediationManager.ValidateIntegration),
            Logged("SetAdaptersDebug", OrvMediationManager.SetAdaptersDebug));
    }

    /// <summary>
    /// The events belong to the type and not to an instance, so they can be subscribed to before
    /// the SDK has been initialised.
    /// </summary>
    protected override void Start()
    {
        Log.Info("The ad mediation panel has started.");
        OrvMediationManager.OrvMediationBannerOnAdLoaded += Logger("BannerOnAdLoaded");
        OrvMediationManager.OrvMediationBannerOnAdFailedToLoad += Logger("BannerOnAdFailedToLoad");
        OrvMediationManager.OrvMediationBannerOnAdOpening += Logger("BannerOnAdOpening");
        OrvMediationManager.OrvMediationBannerOnAdClosed += Logger("BannerOnAdClosed");
        OrvMediationManager.OrvMediationBannerOnAdClick += Logger("BannerOnAdClick");
        OrvMediationManager.OrvMediationBannerOnAdLeavingApplication += Logger("BannerOnAdLeavingApplication");
        OrvMediationManager.OrvMediationInterstitialOnAdLoaded += Logger("InterstitialOnAdLoaded");
        OrvMediationManager.OrvMediationInterstitialOnAdFailedToLoad += Logger("InterstitialOnAdFailedToLoad");
        OrvMediationManager.OrvMediationInterstitialOnAdOpening += Logger("InterstitialOnAdOpening");
        OrvMediationManager.OrvMediationInterstitialOnAdClosed += Logger("InterstitialOnAdClosed");
        OrvMediationManager.OrvMediationInterstitialOnAdClick += Logger("InterstitialOnAdClick");
        OrvMediationManager.OrvMediationRewardVideoOnAdLoaded += Logger("RewardVideoOnAdLoaded");
        OrvMediationManager.OrvMediationRewardVideoOnAdClosed += Logger("RewardVideoOnAdClosed");
        OrvMediationManager.OrvMediationRewardVideoOnAdOpening += Logger("RewardVideoOnAdOpening");
        OrvMediationManager.OrvMediationRewardVideoOnAdRewarded += Logger("RewardVideoOnAdRewarded");
        OrvMediationManager.OrvMediationRewardVideoOnAdClick += Logger("RewardVideoOnAdClick");
    }

    /// <summary>
    /// Passes the pause on through a static method, so it reaches the SDK even when no wrapper
    /// exists yet.
    /// </summary>
    protected override void OnPause(bool paused) => OrvMediationManager.OnPause(paused);

    /// <summary>
    /// Only builds the action; the line is written when the event or button invokes it.
    /// </summary>
    private static Action Logger(string line) => () => Log.Info(line);

    /// <summary>
    /// The two actions are joined in this order, so the caption is logged before the action runs
    /// and stays in the log even if the action throws.
    /// </summary>
    private static KitButton Logged(string caption, Action action) => Command(caption, Logger(caption) + action);

    /// <summary>
    /// The instance is looked up at each press, not when the button is built, so buttons made
    /// before initialisation work after it. Until then a press logs its caption and does nothing
    /// more.
    /// </summary>
    private static KitButton OnWrapper(string caption, Action<OrvMediationManager> action) => Logged(caption, () =>
    {
        if (OrvMediationManager.Instance is { } wrapper)
            action(wrapper);
    });
}
