namespace OrbitHaulers.Game.Services.Analytics;

/// <summary>One analytics event as a feature reports it. What the three numbers mean is up to the event.</summary>
public readonly record struct StatsEvent(int Id, StatsActionType Action, int TrafficId = 0, int Action2 = 0, int Area2 = 0);
