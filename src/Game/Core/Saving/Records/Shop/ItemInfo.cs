/*
 * Keeps the id, state and start and end times of one item unit, and tells listeners when the state
 * or a time is set. It runs no clock: other code must set the state and times and act when the end
 * is reached. Loading writes the fields directly, so it raises no event.
 */
namespace OrbitHaulers.Game.Core.Saving.Records.Shop;

/// <summary>One owned unit of an item. Its times are those of the device's local clock.</summary>
public sealed class ItemInfo : ModelInfoBase
{
    private int m_nId;
    private ItemStaus m_eState;
    private DateTime m_nStartTime;
    private DateTime m_nEndTime;

    public event EventHandler<EventData>? StautsUpdateEvent;

    public event EventHandler<EventData>? TimeUpgradeEvent;

    public int GetId() => m_nId;

    public void SetId(int nId) => m_nId = nId;

    public ItemStaus GetStaus() => m_eState;

    /// <summary>
    /// Raises the event only if TryChange reports a change, unlike the time setters, which raise
    /// theirs on each call, even for an equal time.
    /// </summary>
    public void SetStatus(ItemStaus eState)
    {
        if (TryChange(ref m_eState, eState))
            StautsUpdateEvent?.Invoke(this, new EventData());
    }

    public DateTime GetStartTime() => m_nStartTime;

    /// <summary>
    /// Start and end are announced separately, so a handler called from here still sees the
    /// previous end time.
    /// </summary>
    public void SetStartTime(DateTime time)
    {
        m_nStartTime = time;
        TimeUpgradeEvent?.Invoke(this, new EventData());
    }

    public DateTime GetEndTime() => m_nEndTime;

    public void SetEndTime(DateTime time)
    {
        m_nEndTime = time;
        TimeUpgradeEvent?.Invoke(this, new EventData());
    }

    public override bool InitWithJson(JsonValue data)
    {
        var saved = new RecordReader(data);
        m_nId = saved.Int(ItemInfoDataKey.ID, m_nId);
        m_eState = saved.Enum(ItemInfoDataKey.STATE, m_eState);
        // A missing time leaves the field as it was, which is the default DateTime in a new
        // record.
        if (saved.Optional(ItemInfoDataKey.START_TIME) is { } start)
            m_nStartTime = QvUtils.Timestamp2DateTime(start.AsLong());
        if (saved.Optional(ItemInfoDataKey.END_TIME) is { } end)
            m_nEndTime = QvUtils.Timestamp2DateTime(end.AsLong());
        return true;
    }

    public override JsonValue GetJsonData() => new JsonObject
    {
        [ItemInfoDataKey.ID] = m_nId,
        [ItemInfoDataKey.STATE] = (int)m_eState,
        [ItemInfoDataKey.START_TIME] = QvUtils.DateTime2Timestamp(m_nStartTime),
        [ItemInfoDataKey.END_TIME] = QvUtils.DateTime2Timestamp(m_nEndTime),
    };

    public sealed class EventData : EventArgs;
}

public static class ItemInfoDataKey
{
    public const string ID = "id";
    public const string STATE = "state";
    public const string START_TIME = "start";
    public const string END_TIME = "end";
}
