namespace OrbitHaulers.Game.Services.Mediation;

/// <summary>A step in the life of an ad. The numbers are the "action" of its funnel row.</summary>
public enum FunnelStep
{
    Shown = 1,
    Clicked = 2,
    VideoStarted = 3,
    VideoRewarded = 4,
    VideoButtonUnavailable = 6,
    Closed = 7,
    LoadStarted = 8,
    NoFill = 10,
    VideoButtonAvailable = 11,
    LoadAsked = 101,
    ShowAsked = 102,
    Loaded = 103,
    LoadFailed = 104,
    AlreadyReady = 105,
    AlreadyLoading = 106,
}
