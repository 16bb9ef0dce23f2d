namespace OrbitHaulers.Game.Services.Analytics.Sdks;

/// <summary>The attribution service, and the three modules that make up the analytics service.</summary>
public enum SdkModuleKind
{
    Attribution,
    StatsGame,
    StatsAnalytics,
    StatsCommon,
}
