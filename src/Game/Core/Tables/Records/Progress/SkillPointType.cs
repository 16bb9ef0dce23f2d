/*
 * Names the effects that a TalentCfg declares under its "function" key; TalentShopCfg reads its
 * own "function" as a TalentType instead.
 */
namespace OrbitHaulers.Game.Core.Tables.Records.Progress;

public enum SkillPointType
{
    TrackCoinAdd = 1,
    EnergySpeed = 2,
    EnergyCost = 3,
    RebuildCost = 4,
    AdsEffectDurationAdd = 5,
    AdsEffectCoinAdd = 6,
    AdsEffectQuantityAdd = 7,
    IdleCoinAdd = 8,
    WorkerEffectAdd = 9,
    WorkerHireCost = 10,
    WorkerEffectDurationAdd = 11,
    WorkerCooldown = 12,
    AutomobileAdd = 13,
}
