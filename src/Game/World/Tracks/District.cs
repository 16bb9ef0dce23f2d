using OrbitHaulers.Game.Core.Saving;
using OrbitHaulers.Game.Core.Saving.Records.Board;
using OrbitHaulers.Game.Core.Saving.Records.Heroes;
using OrbitHaulers.Game.Core.Saving.Records.World;
using OrbitHaulers.Game.Core.Tables;
using OrbitHaulers.Game.Heroes.Administrators;
using OrbitHaulers.Game.UI.SceneArt;
using OrbitHaulers.Game.UI.Sounds;
using OrbitHaulers.Game.World.Map;
using OrbitHaulers.Game.World.Planets;

namespace OrbitHaulers.Game.World.Tracks;

/// <summary>
/// One track in play: its income, its level and the views of its vehicles, over its saved record. The current track earns lap by
/// lap; every other unlocked track earns once a second, into coins that wait to be collected.
/// </summary>
public sealed partial class District : SceneObject
{
    private TrackInfo m_modelTrackInfo = null!;
    private Planet m_BoundPlanet = null!;
    private int m_nId;
    private int m_nIndex;

    private static UserInfo User => Models.GetInstance().GetUserInfo();

    public int GetId() => m_nId;

    public void SetId(int nId) => m_nId = nId;

    /// <summary>Its place on the planet, from 0.</summary>
    public int GetIndex() => m_nIndex;

    public void SetIndex(int nIndex) => m_nIndex = nIndex;

    public Planet GetBoundPlanet() => m_BoundPlanet;

    public void SetBoundPlanet(Planet planet) => m_BoundPlanet = planet;

    public TrackInfo GetModelTrackInfo() => m_modelTrackInfo;

    /// <summary>Called once. From then on the views follow the record's vehicles.</summary>
    public void SetModelTrackInfo(TrackInfo model)
    {
        m_modelTrackInfo = model;
        model.AddAutomobileEvent += OnAutomobileAdded;
        model.RemovegAutomobileEvent += OnAutomobileRemoved;
        model.AddWorkerEvent += (_, e) => AdministratorManager.GetInstance().HandleEvent_AddWorker(model, e.worker!);
        model.RemoveWorkerEvent += (_, e) =>
            AdministratorManager.GetInstance().HandleEvent_RemoveWorker(model, e.worker!, e.sellType);
        LoadRecord();
    }

    public bool IsUnlocked() => !m_modelTrackInfo.GetLockState();

    /// <summary>The caller has checked the conditions and taken the price.</summary>
    public void DoUnlock()
    {
        m_modelTrackInfo.SetLockState(false);
        AudioManager.GetInstance().PlayYinXiao(AudioManager.eYinXiaoId.unlock_planet_or_track);
    }

    public bool IsCurTrack() => MapManager.GetInstance().GetCurDistrict() == this;

    public bool IsTheFirstTrackOfGame() => m_nId == Configures.track.GetAt(0).Key;

    /// <summary>Null for the first track of a planet.</summary>
    public District? GetMyPrevTrack() => m_BoundPlanet.GetTrackDic().Values.TakeWhile(track => track != this).LastOrDefault();

    public bool IsOceanOrAir() => KelbSceneManager.GetInstance().IsOceanOrAir(m_nIndex);

    public int GetCurRunningAutoNum()
    {
        var vehicles = m_modelTrackInfo.GetAutomobiles();
        int running = 0;
        for (int i = 0; i < vehicles.Count; i++)
        {
            if (vehicles[i].GetStatus() == AutomobileStatus.Running)
                running++;
        }

        return running;
    }

    public IReadOnlyList<WorkerInfo> GetWorkerList() => m_modelTrackInfo.GetWorkers();

    public WorkerInfo? GetCurUsingWorker() => GetWorkerList().FirstOrDefault(worker => worker.GetUsing());

    public void AddBuyTimes(int nAutoId) =>
        m_modelTrackInfo.SetAutomobileBuyCountWithId(nAutoId, GetVehicleBuyTimeById(nAutoId) + 1);

    public int GetVehicleBuyTimeById(int nAutoId) => m_modelTrackInfo.GetAutomobileBuyCountWithId(nAutoId);

    public void AddBox(AddAutomobileSrcType type, int nLevel, bool bFirst) => m_modelTrackInfo.InsertBox(type, nLevel, 1, bFirst);

    /// <summary>The queue itself, sorted by source.</summary>
    public List<RewardBoxInfo> GetBoxesToDrop() => m_modelTrackInfo.GetSortedBoxs();

    public void RemoveBox(RewardBoxInfo box) => m_modelTrackInfo.RemoveBox(box);
}
