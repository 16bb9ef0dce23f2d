namespace OrbitHaulers.Game.Services.Ads;

/// <summary>What each point has shown in this run. It outlives the scene, so that a reload lifts no limit.</summary>
internal sealed class AdsHistory
{
    public Dictionary<int, int> m_mapAdsCount { get; } = [];

    /// <summary>Unix seconds of the last show.</summary>
    public Dictionary<int, long> m_mapAdsLast { get; } = [];
}
