namespace OrbitHaulers.Game.Services.Analytics;

/// <summary>The one door through which the game reports analytics.</summary>
public sealed partial class StatsController : ControllerBase
{
    /// <summary>Sends an event wherever its row of config_stats.json says; one without a row is dropped.</summary>
    public static void Event(int cfgId, StatsActionType action, int trafficId = 0, int action2 = 0, int area2 = 0) =>
        Scene.Lasting.Find<IStatsObserver>()?.OnEvent(new StatsEvent(cfgId, action, trafficId, action2, area2));
}
