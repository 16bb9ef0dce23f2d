using OrbitHaulers.Game.Core;
using OrbitHaulers.Game.Core.Saving.Records.World;
using OrbitHaulers.Game.UI.Sounds;
using OrbitHaulers.Game.World.Account;
using OrbitHaulers.Game.World.Map;
using OrbitHaulers.Game.World.Tracks;

namespace OrbitHaulers.Game.World.Planets;

/// <summary>A row of tracks that share one coin. Every value is read from the saved record.</summary>
public sealed class Planet : SceneObject
{
    private readonly OrderedDictionary<int, District> m_dicTracks = [];
    private readonly SceneObject _containerTracks = new("Tracks");
    private PlanetInfo m_modelPlanet = new();

    public Planet() => Add(_containerTracks);

    public void SetModelPlanet(PlanetInfo model) => m_modelPlanet = model;

    public int GetId() => m_modelPlanet.GetId();

    public void SetId(int nId) => m_modelPlanet.SetId(nId);

    public void AddTrack(District track)
    {
        _containerTracks.Add(track);
        m_dicTracks[track.GetId()] = track;
        track.SetBoundPlanet(this);
    }

    public District? GetTrackById(int nTrackId)
    {
        if (!m_dicTracks.TryGetValue(nTrackId, out var track))
            Log.Error("error: GetTrackById");
        return track;
    }

    /// <param name="nIndex">Counted from 0.</param>
    public District? GetTrackByIndex(int nIndex) => m_dicTracks.Values.ElementAtOrDefault(nIndex);

    public OrderedDictionary<int, District> GetTrackDic() => m_dicTracks;

    public bool IsUnlocked() => !m_modelPlanet.GetLockState();

    public bool IsAllTrackUnlocked() => GetUnlockedTrackNum() == m_modelPlanet.GetTracks().Count;

    public bool CheckIfAllDistrictsUnlocked() => IsAllTrackUnlocked();

    /// <summary>Counts up to the first locked track.</summary>
    public int GetUnlockedTrackNum() => m_modelPlanet.GetTracks().TakeWhile(track => !track.GetLockState()).Count();

    public double GetCoin() => m_modelPlanet.GetGold();

    public void SetCoin(double dValue)
    {
        if (dValue < 0)
        {
            Log.Error("illegal value");
            return;
        }

        m_modelPlanet.SetGold(dValue);
        AccountSystem.GetInstance().OnCoinChanged(GetId(), dValue);
    }

    /// <summary>In the coin of the planet before.</summary>
    public double GetUnlockCoinCost() => DataManager.GetInstance().GetPlanetUnlockCostById(GetId());

    /// <summary>Opens the planet and its first track. Where there is a price, the caller has taken it.</summary>
    public void DoUnlock()
    {
        m_modelPlanet.SetLockState(false);
        GetTrackById(DataManager.GetTrackIdByPlanetId(GetId(), 1))?.DoUnlock();
        AudioManager.GetInstance().PlayYinXiao(AudioManager.eYinXiaoId.unlock_planet_or_track);
        MapManager.GetInstance().CalculateExpAttenuate();
    }

    public void AllTrackAdsLoop()
    {
        foreach (var track in m_dicTracks.Values)
            track.AdsLoop();
    }
}
