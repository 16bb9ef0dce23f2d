/*
 * Turns one track's state into a JSON object and back. InitWithJson copies each value from its key
 * into a private field, and GetJsonData builds the object from the same fields under the same
 * keys, so a new saved field needs a line in both. Loading writes the fields directly and raises
 * none of the track's events.
 */
using OrbitHaulers.Game.Core.Saving.Records.Board;
using OrbitHaulers.Game.Core.Saving.Records.Heroes;
using OrbitHaulers.Game.Core.Saving.Records.Progress;

namespace OrbitHaulers.Game.Core.Saving.Records.World;

public sealed partial class TrackInfo
{
    public override bool InitWithJson(JsonValue data)
    {
        var saved = new RecordReader(data);
        m_nId = saved.Int(TrackInfoDataKey.ID);
        // The field's present value, true on a new record, goes in as the fallback, so a track
        // saved without this key stays locked.
        m_bLock = saved.Bool(TrackInfoDataKey.LOCK, m_bLock);
        m_nRebuildCount = saved.Int(TrackInfoDataKey.REBUILD);
        m_nLv = saved.Int(TrackInfoDataKey.LV);
        m_nWorkerBuyCount = saved.Int(TrackInfoDataKey.BUY_WORKER);
        m_fTmpIncome = saved.Double(TrackInfoDataKey.INCOME);
        m_fTmpIncomeDurationTime = saved.Double(TrackInfoDataKey.INCOME_TIME);
        m_nLastOnlineTimestamp = saved.LenientLong(TrackInfoDataKey.ONLINE);
        m_nAdsStartTimestamp = saved.LenientLong(TrackInfoDataKey.ADS_START);
        m_nAdsEndTimestamp = saved.LenientLong(TrackInfoDataKey.ADS_END);
        // The loaded list replaces the old one, so a list taken from GetWorkers before the load no
        // longer follows the track.
        m_lstWorker = saved.Records<WorkerInfo>(TrackInfoDataKey.WORKER);
        // Taken at its saved length. AddWorker is what trims it to M_WORKER_HISTORY_MAX.
        m_queWorkerHistory = saved.Ints(TrackInfoDataKey.WORKER_HISTORY);
        m_lstAutomobiles = saved.Records<AutomobileInfo>(TrackInfoDataKey.AUTOMOBILE);
        m_mapAutomobileBuyCount = saved.Map(TrackInfoDataKey.BUY, count => count.AsInt());
        m_lstEnergyLockInfo = saved.Map(TrackInfoDataKey.ENERGY, FromJson<EnergyLockInfo>);
        // The box list is readonly and is refilled in place. Without the Clear, a second load
        // would put its boxes behind the old ones.
        m_mapBoxs.Clear();
        m_mapBoxs.AddRange(saved.Records<RewardBoxInfo>(TrackInfoDataKey.BOX));
        return true;
    }

    /// <summary>
    /// Boxes are written in their present queue order, which a call to GetSortedBoxs may have
    /// changed.
    /// </summary>
    public override JsonValue GetJsonData() => new JsonObject
    {
        [TrackInfoDataKey.ID] = m_nId,
        [TrackInfoDataKey.LOCK] = m_bLock,
        [TrackInfoDataKey.REBUILD] = m_nRebuildCount,
        [TrackInfoDataKey.LV] = m_nLv,
        [TrackInfoDataKey.BUY_WORKER] = m_nWorkerBuyCount,
        [TrackInfoDataKey.INCOME] = m_fTmpIncome,
        [TrackInfoDataKey.INCOME_TIME] = m_fTmpIncomeDurationTime,
        [TrackInfoDataKey.ONLINE] = m_nLastOnlineTimestamp,
        [TrackInfoDataKey.ADS_START] = m_nAdsStartTimestamp,
        [TrackInfoDataKey.ADS_END] = m_nAdsEndTimestamp,
        [TrackInfoDataKey.WORKER] = ToJson(m_lstWorker),
        [TrackInfoDataKey.WORKER_HISTORY] = JsonArray.From(m_queWorkerHistory, id => id),
        [TrackInfoDataKey.AUTOMOBILE] = ToJson(m_lstAutomobiles),
        [TrackInfoDataKey.BUY] = ToJson(m_mapAutomobileBuyCount),
        [TrackInfoDataKey.ENERGY] = ToJson(m_lstEnergyLockInfo, energyLock => energyLock.GetJsonData()),
        [TrackInfoDataKey.BOX] = ToJson(m_mapBoxs),
    };
}

public static class TrackInfoDataKey
{
    public const string ID = "id";
    public const string LOCK = "lock";
    public const string REBUILD = "rebuild";
    public const string LV = "lv";
    public const string BUY_WORKER = "buy_worker";
    public const string INCOME = "income";
    public const string INCOME_TIME = "income_t";
    public const string ONLINE = "online";
    /// <summary>
    /// Takes its text from the planet's key, so a change there renames the track's key too.
    /// </summary>
    public const string ADS_START = PlanetInfoDataKey.ADS_START;
    public const string ADS_END = PlanetInfoDataKey.ADS_END;
    public const string WORKER = "worker";
    public const string WORKER_HISTORY = "history_worker";
    public const string AUTOMOBILE = "automobile";
    public const string BUY = "buy";
    public const string ENERGY = "energy";

    /// <summary>The boxes that wait for a free lot, in their order. A save from before it has none.</summary>
    public const string BOX = "box";
}
