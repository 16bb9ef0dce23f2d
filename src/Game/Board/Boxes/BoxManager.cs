using OrbitHaulers.Game.Board.Lots;
using OrbitHaulers.Game.Board.VehicleShop;
using OrbitHaulers.Game.Boot;
using OrbitHaulers.Game.Boot.Developer;
using OrbitHaulers.Game.Conditions.Tips;
using OrbitHaulers.Game.Core;
using OrbitHaulers.Game.Core.Saving.Records.Board;
using OrbitHaulers.Game.Core.Tables;
using OrbitHaulers.Game.Services.Analytics;
using OrbitHaulers.Game.UI.Resources;
using OrbitHaulers.Game.World.Map;
using OrbitHaulers.Game.World.Tracks;

namespace OrbitHaulers.Game.Board.Boxes;

/// <summary>
/// Queues a box on the current track at that track's interval, now and then a super box, and lands queued boxes on free lots.
/// </summary>
public sealed class BoxManager : SceneObject
{
    /// <summary>The height from which a box falls, in world units.</summary>
    public const float m_fDropStartPosY = 10;

    /// <summary>The seconds that it falls.</summary>
    public const float m_fDropTime = 1;

    public const int FirstFreeLot = -1;
    public const int TrackDropLevel = -1;

    private const float HeadStartSeconds = 10;
    private const int SuperBoxDroppedEvent = 32001;
    private const int SuperBoxOfferEvent = 32004;

    private float m_fTimeElapse = HeadStartSeconds;
    private bool m_bDropEnabled = true;

    /// <summary>The ordinary boxes that have landed since the last super box.</summary>
    private int m_nDropTimes;

    private static District CurTrack => MapManager.GetInstance().GetCurDistrict();

    private static bool AreSuperBoxesUnlocked =>
        TriggerTipsController.CheckCfgCondition(Configures.sys.superDrop_common_condition);

    public static BoxManager GetInstance() => Scene.Current.Get<BoxManager>();

    public void MainLoop() => ReallyDropBoxLoop();

    /// <summary>Holds or releases the timer. Boxes that are already queued still land.</summary>
    public void SetDropEnabled(bool bEnabled) => m_bDropEnabled = bEnabled;

    public Sprite? GetBoxSpr(AddAutomobileSrcType type) =>
        ResourceManager.GetInstance().GetBoxSpr((int)type, CurTrack.GetBoundPlanet().GetId());

    public void ClearAllBox() => CurTrack.GetBoxesToDrop().Clear();

    /// <summary>Lands as many queued boxes as there are free lots, the most precious first.</summary>
    public void ReallyDropBoxLoop()
    {
        var queue = CurTrack.GetBoxesToDrop();
        for (int index = queue.Count - 1; index >= 0 && FreeLot() is { } lot; index--)
        {
            var box = queue[index];
            if (Land(box.Type, box.Id, lot) is null)
            {
                Log.Error("Oops! Fatal error!!  ");
                return;
            }

            if (box.Type == AddAutomobileSrcType.Drop && AreSuperBoxesUnlocked)
                m_nDropTimes++;
            CurTrack.RemoveBox(box);
        }
    }

    /// <param name="bImmediately">False queues the box, which then lands on whichever lot is free first.</param>
    public void DoDrop(bool bImmediately, int nLotId = FirstFreeLot, int nLevel = TrackDropLevel)
    {
        var lot = nLotId == FirstFreeLot ? FreeLot() : Main.GetInstance().GetLotById(nLotId);
        int level = nLevel == TrackDropLevel ? CurTrack.GetDropLevel() : nLevel;
        if (lot is null)
            Log.Error("lot == null");
        else if (level <= 0)
            Log.Error("nDropLevel <= 0");
        else if (CurTrack.GetModelTrackInfo().CheckIfAutoExistAtPos(lot.GetId()))
            Log.Error("red alert !!! DoDrop: automobile exists at the lot!");
        else if (bImmediately)
            Land(AddAutomobileSrcType.Drop, level, lot);
        else
            CurTrack.AddBox(AddAutomobileSrcType.Drop, level, bFirst: false);
    }

    /// <summary>The box holds the ordinary vehicle; a video raises that to <see cref="GetSuperBoxLevel"/>.</summary>
    public void DropSuperBox()
    {
        int level = GetSuperBoxLevel();
        StatsController.Event(SuperBoxDroppedEvent, StatsActionType.PV, level);
        StatsController.Event(SuperBoxOfferEvent, StatsActionType.PV, level);
        CurTrack.AddBox(AddAutomobileSrcType.Super_Ads, CurTrack.GetDropLevel(), bFirst: true);
    }

    public int GetSuperBoxLevel()
    {
        if (Configures.automobile.TryGetValue(AutoIdOf(CurTrack.GetLevel()), out var best))
            return best.superDropLevel;

        Log.Error("AutomobileCfg not found");
        return 0;
    }

    protected override void OnCreate() => Scene.Current.Register(this);

    protected override void Update()
    {
        if (!m_bDropEnabled || Scene.Current.Find<Cheat>()?.IfDoNotDropBox() == true || !MapManager.GetInstance().HasCurDistrict)
            return;

        m_fTimeElapse += Time.DeltaTime;
        int interval = CurTrack.GetDropInterval();
        if (interval <= 0 || m_fTimeElapse < interval)
            return;

        m_fTimeElapse = 0;
        if (FreeLot() is not null)
            QueueTimedBox();
    }

    private static int AutoIdOf(int level) => DataManager.GetInstance().GetAutoId(CurTrack.GetId(), level);

    private static Lot? FreeLot() => Main.GetInstance().GetAvailableLot(bShowMsg: false);

    private static AutomobileInfo? Land(AddAutomobileSrcType type, int level, Lot lot) =>
        TanGeChe.GetInstance().AddNewAutomobile(AutoIdOf(level), type, lot);

    private void QueueTimedBox()
    {
        if (m_nDropTimes >= Configures.sys.superDrop_common_intervalTimes
            && Controllers.ads.CheckEnable(Def.eAdsPointId.super_box)
            && AreSuperBoxesUnlocked)
        {
            DropSuperBox();
            m_nDropTimes = 0;
        }
        else
        {
            CurTrack.AddBox(AddAutomobileSrcType.Drop, CurTrack.GetDropLevel(), bFirst: false);
        }
    }
}
