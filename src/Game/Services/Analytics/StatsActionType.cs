namespace OrbitHaulers.Game.Services.Analytics;

/// <summary>What an event reports; <see cref="PV"/> means that something was shown.</summary>
public enum StatsActionType
{
    PV = 1,
    Click = 2,
    Close = 3,
    Success = 4,
    Fail = 5,
}
