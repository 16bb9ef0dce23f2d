/*
 * Names the values that WorkerCfg.color holds as a plain int, so comparing the two needs a cast.
 */
namespace OrbitHaulers.Game.Core.Tables.Records.Heroes;

public enum eWorkerColor
{
    Blue = 1,
    Purple = 2,
    Orange = 3,
}
