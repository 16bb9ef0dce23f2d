namespace OrbitHaulers.Game.Services.Mediation;

/// <summary>A kind of ad. The numbers are the "scene" of its funnel rows.</summary>
public enum AdUnit
{
    Interstitial = 1,
    RewardedVideo = 5,
    Banner = 6,
}
