/*
 * Numbers the kinds of administrator from 1, so zero names none.
 */
namespace OrbitHaulers.Game.Heroes.Administrators;

public enum WorkerType
{
    AutomobileAccelerate = 1,
    CoinAdd = 2,
    CoinTimeAdd = 3,
    Discount = 4,
}
