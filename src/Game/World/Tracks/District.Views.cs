/*
 * Keeps a plane on the board for each vehicle record of the current track. When the record gains a
 * vehicle, OnAutomobileAdded passes it to AddAutomobile, which finds the lot, prepares a plane and
 * enters it in m_dicAutomobileModel2View. Removal runs the other way, through RemoveAutomobileView
 * to RecyclePlane, where the entry is dropped. Clearing the views uses RecyclePlane too and leaves
 * the records alone.
 */
using OrbitHaulers.Game.Board;
using OrbitHaulers.Game.Board.Vehicles;
using OrbitHaulers.Game.Core;
using OrbitHaulers.Game.Core.Saving.Records.Board;
using OrbitHaulers.Game.Core.Saving.Records.World;
using OrbitHaulers.Game.UI.Resources;

namespace OrbitHaulers.Game.World.Tracks;

// The vehicles on the board. Only the current track has views.
public sealed partial class District
{
    private readonly OrderedDictionary<AutomobileInfo, Plane> m_dicAutomobileModel2View = [];

    /// <summary>Makes the view of a record, on the record's lot.</summary>
    /// <param name="bLoading">The track is being entered, so the vehicle is simply there.</param>
    public void AddAutomobile(AutomobileInfo info, AddAutomobileSrcType type, bool bLoading)
    {
        // The lot comes first, so a record whose position has no lot leaves neither a plane nor a
        // map entry behind.
        if (Main.GetInstance().GetLotById(info.GetPosIndex()) is not { } lot)
        {
            Log.Error("lot not found!");
            return;
        }

        DataManager.GetInstance().ParseInfoFromAutomobileId(info.GetId(), out _, out _, out int level);
        var plane = ResourceManager.GetInstance().NewPlane();
        plane.SetModelInfo(info);
        plane.SetLevel(level);
        lot.SetPlane(plane, true);
        SetAutomobileModel2View(info, plane);
        ShowAs(plane, info.GetStatus(), type, bLoading);
    }

    /// <summary>
    /// A second call for the same record replaces the entry without recycling the earlier plane, so
    /// recycle that one first.
    /// </summary>
    public void SetAutomobileModel2View(AutomobileInfo info, Plane plane) => m_dicAutomobileModel2View[info] = plane;

    public Plane? GetAutomobileViewByInfo(AutomobileInfo info) => m_dicAutomobileModel2View.GetValueOrDefault(info);

    public void RemoveAutomobileView(AutomobileInfo info)
    {
        if (GetAutomobileViewByInfo(info) is { } plane)
            RecyclePlane(plane);
        else
            Log.Error("GetAutomobileViewByInfo(auto_info) error! ");
    }

    public void RecyclePlane(Plane plane)
    {
        // The key is read from the plane's own record, so the entry goes before the plane is given
        // up.
        m_dicAutomobileModel2View.Remove(plane.GetModelAutomobileInfo());
        plane.RecycleMe();
        ResourceManager.GetInstance().DeletePlane(plane);
    }

    /// <summary>The records stay, so entering the track again brings the same board back.</summary>
    public void ClearAllAutomobileView()
    {
        // RecyclePlane removes entries from the dictionary, and changing it while it is being
        // enumerated would throw, so the loop walks a copy.
        foreach (var plane in m_dicAutomobileModel2View.Values.ToArray())
            RecyclePlane(plane);
    }

    public void ClearAllViewContent() => ClearAllAutomobileView();

    /// <summary>
    /// The source matters only for a box and the loading flag only for an idle vehicle, which
    /// scales in when it is new but not when the track is being entered.
    /// </summary>
    private static void ShowAs(Plane plane, AutomobileStatus status, AddAutomobileSrcType source, bool loading)
    {
        switch (status)
        {
            case AutomobileStatus.Box:
                plane.SetAsBox(source);
                break;
            case AutomobileStatus.Idle:
                plane.SetPlaneStatus(Main.ePlaneStatus.idle);
                if (!loading)
                {
                    plane.SetBaseScaleParams(Def.eAutoBaseScaleType.recommend_buy);
                    plane.BeginScale();
                }

                break;
            case AutomobileStatus.Running:
                plane.BeginRun_RandomPos();
                break;
        }
    }

    private void OnAutomobileAdded(object? sender, TrackInfo.EventData change)
    {
        // Another track's record may gain vehicles too, but it gets no planes for them.
        if (IsCurTrack())
            AddAutomobile(change.automobiel!, change.addType, bLoading: false);
    }

    private void OnAutomobileRemoved(object? sender, TrackInfo.EventData change) => RemoveAutomobileView(change.automobiel!);
}
