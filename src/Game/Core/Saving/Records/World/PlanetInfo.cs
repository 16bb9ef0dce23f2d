/*
 * Carries one planet's lock, coins and tracks between the save and the game. Its tracks come only
 * from InitWithJson, and GetJsonData writes them back in the same order. Load each instance once:
 * a second load of the same data would find the track ids taken and throw.
 */
namespace OrbitHaulers.Game.Core.Saving.Records.World;

/// <summary>The saved state of one planet: its lock, its coins and its tracks.</summary>
public sealed class PlanetInfo : ModelInfoBase
{
    private readonly OrderedDictionary<int, TrackInfo> m_mapTracks = [];
    private int m_nId;
    /// <summary>
    /// A new planet is locked, and this value is also the fallback when the save has no lock entry.
    /// </summary>
    private bool m_bLock = true;
    private double m_fGold;
    /// <summary>
    /// The two ad times are only read from the save and written back, so that saving does not lose
    /// them.
    /// </summary>
    private long m_nAdsStartTimestamp;
    private long m_nAdsEndTimestamp;

    public int GetId() => m_nId;

    public void SetId(int nId) => m_nId = nId;

    public bool GetLockState() => m_bLock;

    public void SetLockState(bool bLock) => m_bLock = bLock;

    public double GetGold() => m_fGold;

    public void SetGold(double fGold) => m_fGold = fGold;

    /// <summary>In the order of the save.</summary>
    public IReadOnlyList<TrackInfo> GetTracks() => m_mapTracks.Values;

    /// <exception cref="KeyNotFoundException">The planet has no such track.</exception>
    public TrackInfo GetTrackWithId(int trackId) => m_mapTracks[trackId];

    public override bool InitWithJson(JsonValue data)
    {
        var saved = new RecordReader(data);
        m_nId = saved.Int(PlanetInfoDataKey.ID, m_nId);
        m_bLock = saved.Bool(PlanetInfoDataKey.LOCK, m_bLock);
        m_fGold = saved.Double(PlanetInfoDataKey.GOLD);
        m_nAdsStartTimestamp = saved.LenientLong(PlanetInfoDataKey.ADS_START);
        m_nAdsEndTimestamp = saved.LenientLong(PlanetInfoDataKey.ADS_END);
        foreach (var track in saved.Records<TrackInfo>(PlanetInfoDataKey.TRACK))
        {
            // A repeated id stops the load, since keeping either track would silently discard the
            // progress of the other.
            if (!m_mapTracks.TryAdd(track.GetId(), track))
                throw new JsonValueException($"track {track.GetId()} is saved twice");
        }

        return true;
    }

    public override JsonValue GetJsonData() => new JsonObject
    {
        [PlanetInfoDataKey.ID] = m_nId,
        [PlanetInfoDataKey.LOCK] = m_bLock,
        [PlanetInfoDataKey.GOLD] = m_fGold,
        [PlanetInfoDataKey.TRACK] = ToJson(m_mapTracks.Values),
        [PlanetInfoDataKey.ADS_START] = m_nAdsStartTimestamp,
        [PlanetInfoDataKey.ADS_END] = m_nAdsEndTimestamp,
    };
}

public static class PlanetInfoDataKey
{
    /// <summary>
    /// Renaming one of these strings cuts existing saves off from the value stored under it.
    /// </summary>
    public const string ID = "id";
    public const string LOCK = "lock";
    public const string GOLD = "gold";
    public const string TRACK = "track";
    public const string ADS_START = "ads_start";
    public const string ADS_END = "ads_end";
}
