/*
 * Answers questions about the board's lots by id, by position and by the state of their vehicles.
 * The position checks rest on each lot's stored hit box, and the pointer code finds its lot
 * through LotAt. Lookups that expect a result pass through Expected, which logs a missing one and
 * hands the null on, so callers still have to deal with it.
 */
using OrbitHaulers.Game.Board.Lots;
using OrbitHaulers.Game.UI.Kit;

namespace OrbitHaulers.Game.Board;

public sealed partial class Main
{
    /// <summary>In id order, shown or hidden.</summary>
    public Lot[] GetLots() => m_aryLots;

    /// <summary>
    /// Ids are indexes into m_aryLots, so 0 to MAX_LOT_NUM - 1 are valid; others, such as -1, give
    /// null without a log entry.
    /// </summary>
    public Lot? GetLotById(int nId) => nId is >= 0 and < MAX_LOT_NUM ? m_aryLots[nId] : null;

    /// <summary>
    /// Logs an error for an empty lot as well as for an invalid id.
    /// </summary>
    public Plane? GetAutoByLotId(int nLotId) => Expected(GetLotById(nLotId)?.GetPlane());

    /// <summary>The first shown lot without a vehicle. One that is out on the track keeps its lot.</summary>
    public Lot? GetAvailableLot(bool bShowMsg = false)
    {
        var free = Array.Find(m_aryLots, static lot => lot.IsVisible() && !lot.IsTaken());
        if (free is null && bShowMsg)
            Toast(CommonTexts.NoFreeLot);
        return free;
    }

    /// <summary>
    /// Refills the caller's two lists with the lots of vehicles at or above the track's level: on a
    /// track of level 12, 11 is left out and 12 is taken. Vehicles that are dragged, merging or on
    /// their way home go in neither list.
    /// </summary>
    public void GetHighestLevelLots(List<Lot> lstIdleLots, List<Lot> lstRunningLots)
    {
        lstIdleLots.Clear();
        lstRunningLots.Clear();
        int trackLevel = CurrentTrack.GetLevel();
        foreach (var lot in m_aryLots)
        {
            if (!lot.IsVisible() || lot.GetPlane() is not { } plane || plane.GetLevel() < trackLevel)
                continue;

            if (plane.GetPlaneStatus() == ePlaneStatus.idle)
                lstIdleLots.Add(lot);
            else if (plane.GetPlaneStatus() == ePlaneStatus.running_on_airline)
                lstRunningLots.Add(lot);
        }
    }

    /// <summary>
    /// A missing lot is logged and counts as not hit, through the comparison with true.
    /// </summary>
    public bool CheckClickPosInLot(int nLotId, Vector2 vecClickPos) =>
        Expected(GetLotById(nLotId))?.CheckClickPosInLot(vecClickPos) == true;

    public bool CheckIfAutoOnLot(int nLotId, Plane? auto) =>
        Expected(auto) is { } plane && CheckClickPosInLot(nLotId, plane.WorldPosition);

    public Lot? CheckIfDragOverLot(Plane? plane) =>
        Expected(plane, "error:plane == null") is { } dragged ? LotAt(dragged.WorldPosition) : null;

    private static T? Expected<T>(T? found, string error = "error") where T : class
    {
        if (found is null)
            Log.Error(error);
        return found;
    }

    /// <summary>
    /// Hidden lots are passed over. Where boxes touch or overlap, the lowest id wins.
    /// </summary>
    private Lot? LotAt(Vector2 point)
    {
        foreach (var lot in m_aryLots)
        {
            if (lot.IsVisible() && lot.CheckClickPosInLot(point))
                return lot;
        }

        return null;
    }
}
