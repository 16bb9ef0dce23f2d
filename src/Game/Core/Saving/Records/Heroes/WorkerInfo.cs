/*
 * Keeps one administrator's kind, status, use flag, status times and price, and converts them to
 * and from save JSON. Times are stored as timestamps and converted to DateTime at the getters and
 * setters. Most setters go through Change, which raises an event when TryChange reports a change,
 * whereas SetId raises nothing. The event data is empty, so listeners read the new state from the
 * sender.
 */
namespace OrbitHaulers.Game.Core.Saving.Records.Heroes;

/// <summary>One administrator that a track has hired.</summary>
public sealed class WorkerInfo : ModelInfoBase
{
    private int m_nId;
    private WorkStatus m_eStatus = WorkStatus.Idle;
    private bool m_bIsUsing;
    private long m_nStartTimestamp;
    private long m_nEndTimestamp;
    private double m_fBuyPrice;

    public event EventHandler<EventData>? UsingUpdateEvent;
    public event EventHandler<EventData>? StatusUpdateEvent;
    public event EventHandler<EventData>? StatusTimeUpdateEvent;
    public event EventHandler<EventData>? PriceUpdateEvent;

    /// <summary>Its kind.</summary>
    public int GetId() => m_nId;

    public void SetId(int nId) => m_nId = nId;

    public WorkStatus GetStatus() => m_eStatus;

    public void SetStatus(WorkStatus eStatus) => Change(ref m_eStatus, eStatus, StatusUpdateEvent);

    public bool GetUsing() => m_bIsUsing;

    public void SetUsing(bool bIsUsing) => Change(ref m_bIsUsing, bIsUsing, UsingUpdateEvent);

    public DateTime GetStatusStartTime() => QvUtils.Timestamp2DateTime(m_nStartTimestamp);

    /// <summary>
    /// The comparison is made on the converted timestamp, so two times that convert to the same
    /// number count as equal. Start and end share one event: when both are set in turn, the first
    /// handler call still sees the other's old value.
    /// </summary>
    public void SetStatusStartTime(DateTime time) =>
        Change(ref m_nStartTimestamp, QvUtils.DateTime2Timestamp(time), StatusTimeUpdateEvent);

    public DateTime GetStatusEndTime() => QvUtils.Timestamp2DateTime(m_nEndTimestamp);

    public void SetStatusEndTime(DateTime time) =>
        Change(ref m_nEndTimestamp, QvUtils.DateTime2Timestamp(time), StatusTimeUpdateEvent);

    /// <summary>The coins paid for it, on which a refund is based.</summary>
    public double GetPrice() => m_fBuyPrice;

    /// <summary>
    /// Unlike the setters that use Change, this one raises its event even when the price stays the
    /// same.
    /// </summary>
    public void SetPrice(double fPrice)
    {
        m_fBuyPrice = fPrice;
        PriceUpdateEvent?.Invoke(this, new EventData());
    }

    /// <summary>
    /// Writes the fields directly, so loading raises no events. The times are read without a
    /// fallback argument, while the other fields hand over their current value.
    /// </summary>
    public override bool InitWithJson(JsonValue data)
    {
        var saved = new RecordReader(data);
        m_nId = saved.Int(WorkerInfoDataKey.ID, m_nId);
        m_eStatus = saved.Enum(WorkerInfoDataKey.STATE, m_eStatus);
        m_nStartTimestamp = saved.LenientLong(WorkerInfoDataKey.START_TIME);
        m_nEndTimestamp = saved.LenientLong(WorkerInfoDataKey.END_TIME);
        m_fBuyPrice = saved.Double(WorkerInfoDataKey.PRICE, m_fBuyPrice);
        m_bIsUsing = saved.Bool(WorkerInfoDataKey.USING, m_bIsUsing);
        return true;
    }

    /// <summary>
    /// The status is written as its number, so renumbering WorkStatus would change the meaning of
    /// existing saves.
    /// </summary>
    public override JsonValue GetJsonData() => new JsonObject
    {
        [WorkerInfoDataKey.ID] = m_nId,
        [WorkerInfoDataKey.STATE] = (int)m_eStatus,
        [WorkerInfoDataKey.START_TIME] = m_nStartTimestamp,
        [WorkerInfoDataKey.END_TIME] = m_nEndTimestamp,
        [WorkerInfoDataKey.PRICE] = m_fBuyPrice,
        [WorkerInfoDataKey.USING] = m_bIsUsing,
    };

    private void Change<T>(ref T field, T value, EventHandler<EventData>? changed)
    {
        if (TryChange(ref field, value))
            changed?.Invoke(this, new EventData());
    }

    public sealed class EventData : EventArgs;
}

/// <summary>
/// Names inside existing saves, which InitWithJson and GetJsonData have to share.
/// </summary>
public static class WorkerInfoDataKey
{
    public const string ID = "id";
    public const string USING = "use";
    public const string STATE = "state";
    public const string START_TIME = "start";
    public const string END_TIME = "end";
    public const string PRICE = "price";
}
