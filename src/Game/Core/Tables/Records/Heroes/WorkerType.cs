/*
 * Selects how WorkerCfg reads "prop": 25 becomes 0.25 for the first two kinds and stays 25 for the
 * others.
 */
namespace OrbitHaulers.Game.Core.Tables.Records.Heroes;

public enum WorkerType
{
    AutomobileAccelerate = 1,
    CoinAdd = 2,
    CoinTimeAdd = 3,
    Discount = 4,
}
