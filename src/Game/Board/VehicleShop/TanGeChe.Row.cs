using OrbitHaulers.Game.Core;
using OrbitHaulers.Game.Core.Tables.Records.Board;

namespace OrbitHaulers.Game.Board.VehicleShop;

public sealed partial class TanGeChe
{
    public enum eTanGeCheAutomobileStatus
    {
        locked = 0,
        track_reach_level_but_energy_locked = 1,

        /// <summary>Reached by merging, but not for sale yet.</summary>
        track_reach_level = 2,
        unlocked = 3,
    }

    /// <summary>One vehicle level as the shop offered it when its list was last loaded.</summary>
    /// <param name="dPrice">In coins, less the discount.</param>
    /// <param name="szOffInfo">The discount's label; empty without one.</param>
    public readonly record struct sTanGeCheAutomobileInfo(
        AutomobileCfg cfg,
        eTanGeCheAutomobileStatus eStatus,
        double dPrice,
        DataManager.eCostType eCostType,
        int nAutomobileId,
        int nPlanetId,
        int nTrackId,
        int nLevel,
        string szOffInfo);
}
