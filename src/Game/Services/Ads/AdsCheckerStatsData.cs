namespace OrbitHaulers.Game.Services.Ads;

/// <summary>How often the checks of one point have found its ad ready, or not, since the last report.</summary>
internal sealed class AdsCheckerStatsData
{
    public int Success { get; set; }
    public int Fail { get; set; }

    /// <summary>Unix seconds of the first of these checks; 0 without one.</summary>
    public long firstCheckTs { get; set; }
}
