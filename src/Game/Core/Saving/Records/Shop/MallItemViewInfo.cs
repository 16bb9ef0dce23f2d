/*
 * Records the state of one offer, when that state began and is due to end, and how often the offer
 * was shown. SetState does the work: it stamps the clock and takes the length of a showing or rest
 * from the offer's mallView row. Nothing here moves on when the end passes, so a caller has to
 * watch the end time and set the next state.
 */
using OrbitHaulers.Game.Core.Clocks;
using OrbitHaulers.Game.Core.Tables;

namespace OrbitHaulers.Game.Core.Saving.Records.Shop;

/// <summary>Where one timed offer stands in its cycle of showing and resting.</summary>
public sealed class MallItemViewInfo(int nId) : ModelInfoBase
{
    private int m_nId = nId;
    private long m_nUIStartTimestamp;
    private long m_nUIEndTimestamp;
    private MallItemViewState m_eUIState;
    private int m_nUICount;

    public MallItemViewInfo() : this(0) { }

    public int GetId() => m_nId;

    public MallItemViewState GetMainUIState() => m_eUIState;

    public long GetMainUIStartTimestamp() => m_nUIStartTimestamp;

    public long GetMainUIEndtTimestamp() => m_nUIEndTimestamp;

    /// <summary>Showings so far, the running one included.</summary>
    public int GetMainUICount() => m_nUICount;

    public void SetState(MallItemViewState newState)
    {
        // Setting the same state again neither extends a showing nor counts it twice.
        if (newState == m_eUIState)
            return;

        // Entering Normal at 1000 with a ui_duration of 300 sets the end to 1300; Cooldown at 1300
        // with a ui_cd of 600 sets it to 1900. Disabled and Expired move only the start and keep
        // the old end.
        m_nUIStartTimestamp = SystemTime.GetTimestamp();
        if (newState == MallItemViewState.Cooldown)
        {
            m_nUIEndTimestamp = m_nUIStartTimestamp + Configures.mallView[m_nId].ui_cd;
        }
        else if (newState == MallItemViewState.Normal)
        {
            m_nUIEndTimestamp = m_nUIStartTimestamp + Configures.mallView[m_nId].ui_duration;
            m_nUICount++;
        }
        m_eUIState = newState;
    }

    public override bool InitWithJson(JsonValue data)
    {
        var saved = new RecordReader(data);
        m_nId = saved.Int(MallItemViewInfoDataKey.ID, m_nId);
        m_nUIStartTimestamp = saved.LenientLong(MallItemViewInfoDataKey.UI_START);
        m_nUIEndTimestamp = saved.LenientLong(MallItemViewInfoDataKey.UI_END);
        m_nUICount = saved.Int(MallItemViewInfoDataKey.UI_COUNT, m_nUICount);
        // Assigned directly, because SetState would stamp new times and could count another
        // showing.
        m_eUIState = saved.Enum(MallItemViewInfoDataKey.UI_STATE, m_eUIState);
        return true;
    }

    public override JsonValue GetJsonData() => new JsonObject
    {
        [MallItemViewInfoDataKey.ID] = m_nId,
        [MallItemViewInfoDataKey.UI_START] = m_nUIStartTimestamp,
        [MallItemViewInfoDataKey.UI_END] = m_nUIEndTimestamp,
        [MallItemViewInfoDataKey.UI_COUNT] = m_nUICount,
        [MallItemViewInfoDataKey.UI_STATE] = (int)m_eUIState,
    };
}

public static class MallItemViewInfoDataKey
{
    public const string ID = "id";
    public const string UI_START = "ui_start";
    public const string UI_END = "ui_end";
    public const string UI_STATE = "ui_state";
    public const string UI_COUNT = "ui_count";
}
