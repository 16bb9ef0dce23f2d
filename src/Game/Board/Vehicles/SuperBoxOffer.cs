/*
 * Offers a video for a super box and carries its result back to the vehicle. TryShow checks that a
 * video is available, logs the tap and gives the ads controller the OnAdReport of a new offer. The
 * offer keeps the track, record and level as they were at the tap; OnAdReport uses them to find
 * the view, open the box and, on a reward, call Upgrade. ReportMissed only logs.
 */
using OrbitHaulers.Game.Board.Boxes;
using OrbitHaulers.Game.Board.VehicleShop;
using OrbitHaulers.Game.Boot;
using OrbitHaulers.Game.Core;
using OrbitHaulers.Game.Core.Saving.Records.Board;
using OrbitHaulers.Game.Services.Ads;
using OrbitHaulers.Game.Services.Analytics;
using OrbitHaulers.Game.UI.Windows;
using OrbitHaulers.Game.World.Tracks;

namespace OrbitHaulers.Game.Board.Vehicles;

/// <summary>The video that turns a super box into a better vehicle. It follows the record, since views are pooled.</summary>
internal sealed class SuperBoxOffer(District track, AutomobileInfo record, int level)
{
    private const int AdPoint = 113;
    private const int TappedEvent = 32002;
    private const int MissedEvent = 32003;
    private const int FunnelEvent = 32004;

    /// <summary>False when no video can be shown.</summary>
    public static bool TryShow(AutomobileInfo record)
    {
        if (!Controllers.ads.CheckEnable(AdPoint, true))
            return false;

        int level = BoxManager.GetInstance().GetSuperBoxLevel();
        StatsController.Event(TappedEvent, StatsActionType.Click, level);
        StatsController.Event(FunnelEvent, StatsActionType.Click, level);
        Controllers.ads.Show(AdPoint, new SuperBoxOffer(Main.CurrentTrack, record, level).OnAdReport);
        return true;
    }

    public static void ReportMissed()
    {
        int level = BoxManager.GetInstance().GetSuperBoxLevel();
        StatsController.Event(MissedEvent, StatsActionType.Click, level);
        StatsController.Event(FunnelEvent, StatsActionType.Close, level);
    }

    private void OnAdReport(AdsState result)
    {
        var view = track.GetAutomobileViewByInfo(record);
        // The box opens whatever the video's result, unless the view is gone or has already left
        // the box status.
        if (view?.GetPlaneStatus() == Main.ePlaneStatus.treasure_box)
            view.ReallyBeginOpenBox();

        if (result == AdsState.Fail)
            StatsController.Event(FunnelEvent, StatsActionType.Fail, level);
        else if (result == AdsState.Rewarded && view is not null)
            Upgrade(view);
    }

    private void Upgrade(Plane view)
    {
        // Keeps the offer from lowering a vehicle: with an offer of level 5, one that is at 6 by
        // now keeps its level and id.
        if (level > view.GetLevel())
        {
            record.SetId(DataManager.GetInstance().GenerateAutomobileId(Main.CurrentTrackId, level));
            view.SetLevel(level);
        }

        UIManager.Get<UIGetFreeAutoMain>().Open(level);
        StatsController.Event(FunnelEvent, StatsActionType.Success, level);
    }
}
