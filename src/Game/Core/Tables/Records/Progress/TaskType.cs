/*
 * Splits tasks into daily ones and achievements; TaskCfg reads it from "type".
 */
namespace OrbitHaulers.Game.Core.Tables.Records.Progress;

public enum TaskType
{
    Daily = 1,
    Achievement = 2,
}
