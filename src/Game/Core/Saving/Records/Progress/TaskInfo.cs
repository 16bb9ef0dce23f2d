/*
 * Tracks the count and status of one daily task together with the day they belong to. CheckReset
 * compares that day with Today and starts over when they differ. Loading calls it, but the getters
 * and setters do not, so a game that runs past midnight has to call it before using the record.
 */
using OrbitHaulers.Game.Core.Clocks;
using OrbitHaulers.Game.Core.Tables.Records.Progress;

namespace OrbitHaulers.Game.Core.Saving.Records.Progress;

/// <summary>The progress of one daily task. Its day changes at midnight UTC.</summary>
public sealed class TaskInfo(int id) : ModelInfoBase
{
    private int m_nId = id;
    private int m_nCount;
    private long m_nDays = Today;
    private TaskStatus m_eState = TaskStatus.Running;

    /// <summary>
    /// The id stays 0 until InitWithJson reads the saved one.
    /// </summary>
    public TaskInfo() : this(0) { }

    public static long Today => QvUtils.GetDays(SystemTime.GetTimestamp());

    public int GetId() => m_nId;

    public int GetCount() => m_nCount;

    /// <summary>
    /// Does not update the day: a count set on a new day before CheckReset is lost when that runs.
    /// </summary>
    public void SetCount(int count) => m_nCount = count;

    public TaskStatus GetStatus() => m_eState;

    public void SetStatus(TaskStatus status) => m_eState = status;

    /// <summary>Whether the target is reached and one of the two collections is still open.</summary>
    public bool OffersReward(TaskCfg cfg) => m_nCount >= cfg.args && m_eState != TaskStatus.Finished;

    /// <summary>Starts afresh when the record is of another day.</summary>
    public void CheckReset()
    {
        // Tests for a different day, not a later one, so a clock set back also resets. A count of
        // 5 from day 100 becomes 0 on day 101.
        if (m_nDays == Today)
            return;

        m_nDays = Today;
        m_nCount = 0;
        m_eState = TaskStatus.Running;
    }

    public override bool InitWithJson(JsonValue data)
    {
        var saved = new RecordReader(data);
        m_nId = saved.Int(TaskInfoDataKey.ID, m_nId);
        m_nCount = saved.Int(TaskInfoDataKey.COUNT);
        m_nDays = saved.Long(TaskInfoDataKey.DAYS, m_nDays);
        m_eState = saved.Enum(TaskInfoDataKey.STATUS, m_eState);
        // Comes after the fields are read, since it judges the saved day and may overwrite the
        // saved count and status.
        CheckReset();
        return true;
    }

    public override JsonValue GetJsonData() => new JsonObject
    {
        [TaskInfoDataKey.ID] = m_nId,
        [TaskInfoDataKey.COUNT] = m_nCount,
        [TaskInfoDataKey.DAYS] = m_nDays,
        [TaskInfoDataKey.STATUS] = (int)m_eState,
    };
}

public static class TaskInfoDataKey
{
    public const string ID = "id";
    public const string DAYS = "days";
    public const string COUNT = "count";
    public const string STATUS = "status";
}
