/*
 * Counts how often one tip was followed, both in total and since this object was made, and
 * remembers the time of the last one. Id, total and time go through JSON; the rest starts afresh
 * with each object.
 */
using OrbitHaulers.Game.Core.Tables;
using OrbitHaulers.Game.Core.Tables.Records.Conditions;

namespace OrbitHaulers.Game.Core.Saving.Records.Conditions;

/// <summary>How often and when the player last followed one tip. Its activity and the count of this run are not saved.</summary>
public sealed class TriggerTipsStepInfo(int id) : ModelInfoBase
{
    private int m_nId = id;
    private bool m_bActivated;
    private int m_nCount;
    private long m_nLastTimestamp;
    private int m_nCountCurGame;

    /// <summary>
    /// FromJson needs a constructor without parameters; the id 0 set here is replaced by the saved
    /// one when InitWithJson runs.
    /// </summary>
    public TriggerTipsStepInfo() : this(0) { }

    public int GetId() => m_nId;

    /// <summary>Null for a saved tip that is no longer configured.</summary>
    public TriggerTipsCfg? GetConfigure() => Configures.triggerTips.GetValueOrDefault(m_nId);

    public bool GetActivated() => m_bActivated;

    public void SetActivated(bool activated) => m_bActivated = activated;

    public int GetCount() => m_nCount;

    public int GetCurGameCount() => m_nCountCurGame;

    public long GetLastTimestamp() => m_nLastTimestamp;

    /// <summary>
    /// Raises both counts together. With a saved total of 5, two calls give a total of 7 and a
    /// current count of 2; after saving and loading they are 7 and 0. The caller supplies the time,
    /// which is stored even if it is earlier than the last.
    /// </summary>
    public void IncCount(long timestamp)
    {
        m_nCount++;
        m_nCountCurGame++;
        m_nLastTimestamp = timestamp;
    }

    /// <summary>
    /// Leaves the activity and the current count as constructed, so a loaded tip is inactive until
    /// SetActivated is called.
    /// </summary>
    public override bool InitWithJson(JsonValue data)
    {
        var saved = new RecordReader(data);
        m_nId = saved.Int(TriggerTipsStepInfoDataKey.ID, m_nId);
        m_nCount = saved.Int(TriggerTipsStepInfoDataKey.COUNT);
        m_nLastTimestamp = saved.LenientLong(TriggerTipsStepInfoDataKey.LAST);
        return true;
    }

    public override JsonValue GetJsonData() => new JsonObject
    {
        [TriggerTipsStepInfoDataKey.ID] = m_nId,
        [TriggerTipsStepInfoDataKey.COUNT] = m_nCount,
        [TriggerTipsStepInfoDataKey.LAST] = m_nLastTimestamp,
    };
}

public static class TriggerTipsStepInfoDataKey
{
    public const string ID = "id";
    public const string COUNT = "count";
    public const string LAST = "last";
}
