/*
 * Numbers the actions that a task counts; TaskCfg reads it from "task_type".
 */
namespace OrbitHaulers.Game.Core.Tables.Records.Progress;

public enum TaskEffectType
{
    Merge = 1,
    Ads = 2,
    Adventure = 3,
}
