/*
 * Numbers the UFO rewards; UFOCfg reads it by name, SystemCfg casts plain numbers to it.
 */
namespace OrbitHaulers.Game.Core.Tables.Records.Progress;

public enum UFOType
{
    IncomeBuff = 1,
    CoinAdd = 2,
    SpeedBuff = 3,
    FreeAutomobile = 4,
}
