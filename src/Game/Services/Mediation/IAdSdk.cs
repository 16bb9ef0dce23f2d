namespace OrbitHaulers.Game.Services.Mediation;

/// <summary>The outside SDK that fetches and plays the ads of several networks. It never signals from within a call.</summary>
public interface IAdSdk
{
    event Action<AdSignal>? Signalled;

    bool IsRewardedVideoAvailable { get; }
    bool IsInterstitialReady { get; }

    void SetUserId(string userId);
    void SetConsent(bool isAgreed);
    void TrackNetworkState(bool track);
    void Init(string appKey, IReadOnlyList<AdUnit> units);
    void SetPaused(bool isPaused);
    void ShowRewardedVideo();
    void LoadInterstitial();
    void ShowInterstitial();
    void LoadBanner(OrvMediationManager.BannerViewSize size, bool atTop);
    void DisplayBanner();
    void HideBanner();
    void DestroyBanner();
    void SetAdaptersDebug(bool enabled);
    void ValidateIntegration();
}
