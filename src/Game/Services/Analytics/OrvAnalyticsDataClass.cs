namespace OrbitHaulers.Game.Services.Analytics;

/// <summary>The keys of the attribution service and of the analytics service; one that is not configured is empty.</summary>
public sealed class OrvAnalyticsDataClass
{
    public string attribution_appid { get; init; } = "";
    public string attribution_devenv { get; init; } = "";
    public string stats_appid { get; init; } = "";
}
