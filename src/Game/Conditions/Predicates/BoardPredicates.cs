/*
 * Answers questions about free lots and vehicle purchases from the game's singletons, read afresh
 * on each call. A vehicle paid for by ads goes before a coin purchase: HasBetterBuy is false while
 * one exists, and FindLevelWorthBuying returns its level. UIViewGuide points its shop arrow at
 * that level.
 */
using OrbitHaulers.Game.Board;
using OrbitHaulers.Game.Board.Lots;
using OrbitHaulers.Game.Board.VehicleShop;
using OrbitHaulers.Game.Core;
using OrbitHaulers.Game.World.Map;

namespace OrbitHaulers.Game.Conditions.Predicates;

/// <summary>What conditions ask about the lots and the vehicle shop.</summary>
internal static class BoardPredicates
{
    private static double Coins => MapManager.GetInstance().GetCurPlanet().GetCoin();

    private static int SelectedLevel => TanGeChe.GetInstance().GetCurSelecetedLevel();

    private static IReadOnlyList<TanGeChe.sTanGeCheAutomobileInfo> ShopRows
    {
        get
        {
            TanGeChe.GetInstance().GetInfoList(out var rows);
            return rows;
        }
    }

    public static int CountFreeLots()
    {
        int free = 0;
        // Looks only at the first lots, up to the current lot number; AsSpan throws if that number
        // exceeds the lots there are.
        foreach (var lot in Main.GetInstance().GetLots().AsSpan(0, ParkingLotManager.GetInstance().GetCurLotNum()))
        {
            if (lot.IsVisible() && !lot.IsTaken())
                free++;
        }

        return free;
    }

    public static bool CanAffordSelectedVehicle() => ShopRows.Has(row => row.nLevel == SelectedLevel && row.dPrice <= Coins);

    public static bool HasFreeVehicle() => ShopRows.Has(row => row.eCostType == DataManager.eCostType.ads);

    public static bool HasBetterBuy() => !HasFreeVehicle() && FindBetterBuy() is not null;

    public static int? FindLevelWorthBuying() => HasFreeVehicle()
        ? ShopRows.First(row => row.eCostType == DataManager.eCostType.ads).nLevel
        : FindBetterBuy();

    /// <summary>An affordable level that costs no more than merging up to it from the selected level would.</summary>
    private static int? FindBetterBuy()
    {
        var rows = ShopRows;
        int selected = SelectedLevel;
        double selectedPrice = 0;
        // The price limit doubles per level: with level 3 selected at 100, level 5 passes at up to
        // 400. The selected row must come before the higher ones, as selectedPrice is 0 until it
        // is met. The first match wins, even if a later one is cheaper.
        for (int i = 0; i < rows.Count; i++)
        {
            var row = rows[i];
            if (row.nLevel == selected)
                selectedPrice = row.dPrice;
            else if (row.nLevel > selected && IsAffordable(row)
                && row.dPrice <= Math.ScaleB(selectedPrice, row.nLevel - selected))
                return row.nLevel;
        }

        return null;
    }

    private static bool IsAffordable(in TanGeChe.sTanGeCheAutomobileInfo row) =>
        row is { eStatus: TanGeChe.eTanGeCheAutomobileStatus.unlocked, eCostType: DataManager.eCostType.coin }
        && row.dPrice <= Coins;
}
