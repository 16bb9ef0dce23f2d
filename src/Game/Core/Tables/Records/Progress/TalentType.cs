/*
 * Numbers the kinds of talent from 1, so a default value of 0 matches none.
 */
namespace OrbitHaulers.Game.Core.Tables.Records.Progress;

public enum TalentType
{
    OnlineReward = 1,
    OfflineReward = 2,
    TrackCoinAdd = 3,
    AdsEffectDurationAdd = 4,
    AdsEffectCoinAdd = 5,
    RebuildCost = 6,
    AutomobileAdd = 7,
    OfflineDurationAdd = 8,
}
