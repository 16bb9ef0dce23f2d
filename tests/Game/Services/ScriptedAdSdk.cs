/*
 * Stands in for the ad SDK in tests: each command method appends one line of text to Calls, with
 * its arguments in brackets if it has any, and does nothing else, so no signal ever follows a
 * command by itself. A test passes the lasting scene of a game to Install, raises signals by hand
 * through Signal, and reads Calls to see what the game asked for.
 */
using OrbitHaulers.Game.Services.Mediation;

namespace OrbitHaulers.Game.Tests.Services;

/// <summary>An ad SDK that notes what it is asked, and signals only what the test tells it to.</summary>
internal sealed class ScriptedAdSdk : IAdSdk
{
    public event Action<AdSignal>? Signalled;

    public List<string> Calls { get; } = [];
    public bool IsRewardedVideoAvailable { get; set; } = true;
    public bool IsInterstitialReady { get; set; } = true;

    /// <summary>Becomes the SDK of a newly launched game, and forgets the game before it.</summary>
    public void Install(Scene lasting)
    {
        // Handlers of the previous game would otherwise still run on the next signal. Calls and
        // the two availability flags are kept.
        Signalled = null;
        lasting.Register<IAdSdk>(this);
    }

    public void Signal(params AdSignal[] signals)
    {
        // Handlers run before Signal returns, one signal after another in the order given. With
        // nobody subscribed, the signals are dropped.
        foreach (var signal in signals)
            Signalled?.Invoke(signal);
    }

    public void SetUserId(string userId) => Calls.Add($"SetUserId({userId})");
    public void SetConsent(bool isAgreed) => Calls.Add($"SetConsent({isAgreed})");
    public void TrackNetworkState(bool track) => Calls.Add($"TrackNetworkState({track})");
    public void Init(string appKey, IReadOnlyList<AdUnit> units) => Calls.Add($"Init({appKey}, {string.Join(", ", units)})");
    public void SetPaused(bool isPaused) => Calls.Add($"SetPaused({isPaused})");
    public void ShowRewardedVideo() => Calls.Add(nameof(ShowRewardedVideo));
    public void LoadInterstitial() => Calls.Add(nameof(LoadInterstitial));
    public void ShowInterstitial() => Calls.Add(nameof(ShowInterstitial));
    public void LoadBanner(OrvMediationManager.BannerViewSize size, bool atTop) => Calls.Add($"LoadBanner({size}, {atTop})");
    public void DisplayBanner() => Calls.Add(nameof(DisplayBanner));
    public void HideBanner() => Calls.Add(nameof(HideBanner));
    public void DestroyBanner() => Calls.Add(nameof(DestroyBanner));
    public void SetAdaptersDebug(bool enabled) => Calls.Add($"SetAdaptersDebug({enabled})");
    public void ValidateIntegration() => Calls.Add(nameof(ValidateIntegration));
}
