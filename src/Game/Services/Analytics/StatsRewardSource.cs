/*
 * Numbers the reasons for a cash reward, which RewardCash sends to both receivers as they stand.
 */
namespace OrbitHaulers.Game.Services.Analytics;

public enum StatsRewardSource
{
    NewUser = 4,
    NewLevel = 5,
    Task = 6,
    Adventure = 7,
}
