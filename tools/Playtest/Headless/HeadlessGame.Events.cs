/*
 * Records the analytics events that the game reports and notes a fault for one missing from the
 * stats table.
 */
using OrbitHaulers.Game.Core.Tables;
using OrbitHaulers.Game.Services.Analytics;

namespace OrbitHaulers.Playtest.Headless;

public sealed partial class HeadlessGame : IStatsObserver
{
    /// <summary>Every analytics event that has been reported, across restarts.</summary>
    public List<StatsEvent> Events { get; } = [];

    public List<StatsEvent> EventsOf(int id) => Events.FindAll(reported => reported.Id == id);

    void IStatsObserver.OnEvent(StatsEvent reported)
    {
        Events.Add(reported);
        // An unknown event stays in Events too; its fault is stored here rather than thrown into
        // the reporting code.
        if (!Configures.stats.ContainsKey(reported.Id))
            _faults.Add(new PlaytestException($"config_stats.json has no event {reported.Id}"));
    }
}
