using OrbitHaulers.Game.Board.Airline;
using OrbitHaulers.Game.Board.VehicleShop;
using OrbitHaulers.Game.Boot;
using OrbitHaulers.Game.Core.Saving;
using OrbitHaulers.Game.Core.Saving.Records.Board;
using OrbitHaulers.Game.Core.Saving.Records.World;
using OrbitHaulers.Game.Core.Tables;
using OrbitHaulers.Game.Core.Tables.Records.World;
using OrbitHaulers.Game.Progress.Ufo;
using OrbitHaulers.Game.UI.Resources;
using OrbitHaulers.Game.UI.SceneArt;
using OrbitHaulers.Game.World.Account;
using OrbitHaulers.Game.World.Offline;
using OrbitHaulers.Game.World.Planets;
using OrbitHaulers.Game.World.Tracks;

namespace OrbitHaulers.Game.World.Map;

/// <summary>
/// Builds the planets and their tracks, and alone decides which track is on screen. There is a current track from the start of
/// <see cref="MainController"/> onward; <see cref="HasCurDistrict"/> is for whatever may run before that.
/// </summary>
public sealed partial class MapManager : SceneObject
{
    private const int AlreadyHereText = 11002;

    private readonly OrderedDictionary<int, Planet> m_dicPlanets = [];
    private readonly OrderedDictionary<int, District> m_dicTracks = [];
    private readonly Dictionary<int, float> m_dicHeroPassivePropForTracks = [];
    private Planet? m_CurPlanet;
    private District? m_CurDistrict;
    private float m_fExpAttenuatePercent = 1;

    public delegate void delegateOnEnterPlanet(int nPlanetId);

    public delegate void delegateOnEnterTrack(int nTrackId);

    public delegate void delegateOnDpsChanged(double dDps);

    public delegate void delegateOnTrackLevelUp(int nTrackId, int nOldLevel);

    /// <summary>On every entering, also when the planet stays the same, and before the board is rebuilt.</summary>
    public event delegateOnEnterPlanet? eventOnEnterPlanet;

    /// <summary>Once the entered track's board stands, and after a prestige of the current track.</summary>
    public event delegateOnEnterTrack? eventOnEnterTrack;

    /// <summary>Once a second, with the current track's coins per second.</summary>
    public event delegateOnDpsChanged? eventOnDpsChanged;

    public event delegateOnTrackLevelUp? eventOnTrackLevelUp;

    public bool HasCurDistrict => m_CurDistrict is not null;

    private static UserInfo User => Models.GetInstance().GetUserInfo();

    public static MapManager GetInstance() => Scene.Current.Get<MapManager>();

    public Planet GetCurPlanet() => m_CurPlanet!;

    public District GetCurDistrict() => m_CurDistrict!;

    public TrackInfo GetCurModelTrackInfo() =>
        User.GetBigMapWithIndex(User.GetCurPlanetId())!.GetTrackWithId(User.GetCurTrackId());

    public OrderedDictionary<int, Planet> GetPlanetDic() => m_dicPlanets;

    public OrderedDictionary<int, District> GetTrackDic() => m_dicTracks;

    public Planet? GetPlanetById(int nId)
    {
        if (!m_dicPlanets.TryGetValue(nId, out var planet))
            Log.Error("GetPlanetById() error!!");
        return planet;
    }

    public District? GetTrackById(int nTrackId) => m_dicTracks.GetValueOrDefault(nTrackId);

    public void InitPlanetsAndTracks()
    {
        foreach (var (id, cfg) in Configures.planet)
            BuildPlanet(id, cfg);

        EnterDistrict(User.GetCurPlanetId(), User.GetCurTrackId(), bCanTriggerOfflinePanel: false);

        // The time away is settled before the first tick, and the heroes count towards it.
        UpdateHeroPassivePropForTracks();
        MainController.GetInstance().ResumeApplication();
    }

    public void EnterDistrict(int nPlanetId, int nDistrictId, bool bCanTriggerOfflinePanel)
    {
        if (GetPlanetById(nPlanetId) is not { } planet || planet.GetTrackById(nDistrictId) is not { } track)
            return;

        if (track == m_CurDistrict)
        {
            Log.Info(Configures.GetInfo(AlreadyHereText));
            return;
        }

        KelbSceneManager.GetInstance().ChangeScene(nPlanetId, nDistrictId);
        m_CurDistrict?.ClearAllViewContent();
        m_CurPlanet = planet;
        m_CurDistrict?.DoOffLine();
        m_CurDistrict = track;
        User.SetCurPlanetId(nPlanetId);
        User.SetCurTrackId(nDistrictId);
        eventOnEnterPlanet?.Invoke(nPlanetId);

        TanGeChe.GetInstance().ClearWhenChangeTrack();
        track.UpdateTrackLevel(GetCurModelTrackInfo().GetLv(), true);
        UfoAnimaitonController.GetInstance().ClearUfo();
        int mode = bCanTriggerOfflinePanel ? OfflineManager.GetInstance().GetPopupMode(track) : OfflineManager.PopupNotNow;
        track.DoOnLine(mode, OfflineManager.SecondsAway(track), 0);
        foreach (var vehicle in GetCurModelTrackInfo().GetAutomobiles())
            track.AddAutomobile(vehicle, AddAutomobileSrcType.Factory_Common, true);
        StartBelt.GetInstance().UpdateRunningPlaneNum();

        TriggerEvent_EnterTrack(nDistrictId);
        CalculateExpAttenuate();
        // The last track's pictures, vehicles and views are gone.
        NativeHeap.GiveBackFreePages();
    }

    /// <summary>What a lap's experience is multiplied by: below 1 once the planet after the current one is open.</summary>
    public float GetExpAttenuatePercent() => m_fExpAttenuatePercent;

    public void CalculateExpAttenuate()
    {
        m_fExpAttenuatePercent = 1;
        var planet = GetCurPlanet();
        if (!m_dicPlanets.TryGetValue(planet.GetId() + 1, out var next) || !next.IsUnlocked())
            return;

        if (planet.GetTrackByIndex(0) is not { } first)
            Log.Error("track not found!");
        else if (!Configures.track.TryGetValue(first.GetId(), out var cfg))
            Log.Error("track_cfg not found!");
        else
            m_fExpAttenuatePercent = cfg.expReduce;
    }

    /// <summary>The one-second income step of every track.</summary>
    public void MainLoop()
    {
        foreach (var track in m_dicTracks.Values)
            track.MainLoop();
        UpdateHeroPassivePropForTracks();
    }

    /// <summary>A hero's buff names the tracks that it helps, wherever the hero is posted.</summary>
    public void UpdateHeroPassivePropForTracks()
    {
        m_dicHeroPassivePropForTracks.Clear();
        foreach (var hero in User.GetHR().GetActivatedHeroLst().Values)
        {
            foreach (int trackId in hero.GetBuffCfg().para)
                m_dicHeroPassivePropForTracks[trackId] = GetHeroPassivePromoteOfThisTrack(trackId) + hero.GetBuffPara();
        }
    }

    public float GetHeroPassivePromoteOfThisTrack(int nTrackId) => m_dicHeroPassivePropForTracks.GetValueOrDefault(nTrackId);

    /// <summary>While the planet has a locked track, only the current track is boosted, wherever that is.</summary>
    public void PromoteTracksOfThisPlanet(int nPlanetId)
    {
        if (GetPlanetById(nPlanetId) is not { } planet)
            return;

        IEnumerable<District> tracks = planet.IsAllTrackUnlocked() ? planet.GetTrackDic().Values : [GetCurDistrict()];
        foreach (var track in tracks)
            track.ProcessAdsPromote();
    }

    public void OnDpsChanged(double dDps) => eventOnDpsChanged?.Invoke(dDps);

    public void TriggerEvent_EnterTrack(int nTrackId) => eventOnEnterTrack?.Invoke(nTrackId);

    public void TriggerEvent_TrackLevelUp(int nTrackId, int nOldLevel) => eventOnTrackLevelUp?.Invoke(nTrackId, nOldLevel);

    protected override void OnCreate() => Scene.Current.Register(this);

    private void BuildPlanet(int id, PlanetCfg cfg)
    {
        var resources = ResourceManager.GetInstance();
        var saved = User.GetBigMapWithIndex(id)!;
        var planet = m_dicPlanets[id] = resources.NewPlanet().Named($"planet{id}");
        Add(planet);
        planet.SetModelPlanet(saved);
        planet.SetId(id);
        AccountSystem.GetInstance().SetCoin(id, saved.GetGold());

        foreach (var (index, trackId) in cfg.trackId.Index())
        {
            var track = m_dicTracks[trackId] = resources.NewTrack().Named($"track{trackId}");
            track.SetId(trackId);
            track.SetIndex(index);
            track.SetModelTrackInfo(saved.GetTrackWithId(trackId));
            planet.AddTrack(track);
        }
    }
}
