/*
 * Classifies a HeroBuffCfg's passive effect; the one kind raises tracks' rewards.
 */
namespace OrbitHaulers.Game.Core.Tables.Records.Heroes;

public enum HeroPassiveType
{
    TrackReward = 1,
}
