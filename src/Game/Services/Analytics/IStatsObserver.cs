namespace OrbitHaulers.Game.Services.Analytics;

/// <summary>A host that registers one with the lasting scene hears every event, also those that go nowhere.</summary>
public interface IStatsObserver
{
    void OnEvent(StatsEvent reported);
}
