/*
 * Records how far one research lock has come: its status, its unlock times, and the count and
 * cooldown of the videos watched for it. It stores what callers set and applies no rules of its
 * own, so moving from one status to the next is up to them. Changes of the status and of the
 * cooldown flag raise events, while the other setters are silent. Times are kept as DateTime and
 * become timestamps only in the JSON.
 */
namespace OrbitHaulers.Game.Core.Saving.Records.Progress;

/// <summary>The saved state of one research lock. A time that was never set is the smallest date.</summary>
public sealed class EnergyLockInfo : ModelInfoBase
{
    private int m_nId;
    private int m_nLv;
    /// <summary>
    /// Without an initial value it starts at 0, which is can_not_operate.
    /// </summary>
    private EnergyLockStatus m_eState;
    private DateTime m_nStartUnlockTime;
    private DateTime m_nEndUnlcokTime;
    private bool m_bIsCooldown;
    private int m_nAdsCount;
    private DateTime m_tAdsStartTime;
    private DateTime m_tAdsEndTime;

    public event EventHandler<EventData>? StautsUpdateEvent;

    public event EventHandler<EventData>? AdsCooldownFlagUpdateEvnet;

    /// <summary>The research id, which all locks of a track share.</summary>
    public int GetId() => m_nId;

    public void SetId(int nId) => m_nId = nId;

    public int GetLv() => m_nLv;

    public void SetLv(int nLv) => m_nLv = nLv;

    public EnergyLockStatus GetStaus() => m_eState;

    /// <summary>
    /// Handlers run before this method returns, so a caller should set the unlock times first if a
    /// handler is to read them.
    /// </summary>
    public void SetStatus(EnergyLockStatus eState)
    {
        if (TryChange(ref m_eState, eState))
            StautsUpdateEvent?.Invoke(this, new EventData());
    }

    public bool GetWatchAdsColdDown() => m_bIsCooldown;

    /// <summary>
    /// Changes the flag alone. The video count and the two cooldown times have their own setters,
    /// and a caller that starts or ends a cooldown has to set them as well.
    /// </summary>
    public void SetWatchAdsColdDown(bool bCooldown)
    {
        if (TryChange(ref m_bIsCooldown, bCooldown))
            AdsCooldownFlagUpdateEvnet?.Invoke(this, new EventData());
    }

    /// <summary>Videos watched since the last cooldown began.</summary>
    public int GetWatchAdsUseTims() => m_nAdsCount;

    /// <summary>
    /// Takes the new total and raises no event.
    /// </summary>
    public void SetWatchAdsUseTims(int nCount) => m_nAdsCount = nCount;

    public DateTime GetUnlockStartTime() => m_nStartUnlockTime;

    public void SetUnlockStartTime(DateTime time) => m_nStartUnlockTime = time;

    public DateTime GetUnlockEndTime() => m_nEndUnlcokTime;

    public void SetUnlockEndTime(DateTime time) => m_nEndUnlcokTime = time;

    public DateTime GetWatchAdsColdDownStartTime() => m_tAdsStartTime;

    public void SetWatchAdsColdDownStartTime(DateTime time) => m_tAdsStartTime = time;

    public DateTime GetWatchAdsColdDownEndTime() => m_tAdsEndTime;

    public void SetWatchAdsColdDownEndTime(DateTime time) => m_tAdsEndTime = time;

    /// <summary>
    /// Assigns all fields without handing over their current values as fallbacks, so loading
    /// replaces the previous state instead of merging with it. It bypasses the setters, so no event
    /// is raised.
    /// </summary>
    public override bool InitWithJson(JsonValue data)
    {
        var saved = new RecordReader(data);
        m_nId = saved.Int(EnergyLockInfoDataKey.ID);
        m_nLv = saved.Int(EnergyLockInfoDataKey.LV);
        m_eState = saved.Enum<EnergyLockStatus>(EnergyLockInfoDataKey.STATE);
        m_nStartUnlockTime = ReadTime(EnergyLockInfoDataKey.START_UNLOCK);
        m_nEndUnlcokTime = ReadTime(EnergyLockInfoDataKey.END_UNLOCK);
        m_tAdsStartTime = ReadTime(EnergyLockInfoDataKey.ADS_START);
        m_tAdsEndTime = ReadTime(EnergyLockInfoDataKey.ADS_END);
        m_bIsCooldown = saved.Bool(EnergyLockInfoDataKey.ADS_COOLDOWN);
        m_nAdsCount = saved.Int(EnergyLockInfoDataKey.ADS_COUNT);
        return true;

        // A key that is absent gives DateTime.MinValue, the same value that a new instance has, so
        // callers can test for a time that was never set in one way.
        DateTime ReadTime(string key) => saved.Optional(key) is { } value ? QvUtils.JsonData2DateTime(value) : DateTime.MinValue;
    }

    /// <summary>
    /// The status goes out as its number and the four times as timestamps, the form that ReadTime
    /// converts back.
    /// </summary>
    public override JsonValue GetJsonData() => new JsonObject
    {
        [EnergyLockInfoDataKey.ID] = m_nId,
        [EnergyLockInfoDataKey.LV] = m_nLv,
        [EnergyLockInfoDataKey.STATE] = (int)m_eState,
        [EnergyLockInfoDataKey.START_UNLOCK] = QvUtils.DateTime2Timestamp(m_nStartUnlockTime),
        [EnergyLockInfoDataKey.END_UNLOCK] = QvUtils.DateTime2Timestamp(m_nEndUnlcokTime),
        [EnergyLockInfoDataKey.ADS_START] = QvUtils.DateTime2Timestamp(m_tAdsStartTime),
        [EnergyLockInfoDataKey.ADS_END] = QvUtils.DateTime2Timestamp(m_tAdsEndTime),
        [EnergyLockInfoDataKey.ADS_COOLDOWN] = m_bIsCooldown,
        [EnergyLockInfoDataKey.ADS_COUNT] = m_nAdsCount,
    };

    /// <summary>
    /// Carries no data; a listener reads the new state from the sender.
    /// </summary>
    public sealed class EventData : EventArgs;
}

/// <summary>
/// Names inside existing saves: a renamed time key would make that time load as DateTime.MinValue.
/// </summary>
public static class EnergyLockInfoDataKey
{
    public const string ID = "id";
    public const string LV = "lv";
    public const string STATE = "state";
    public const string START_UNLOCK = "start_unlock";
    public const string END_UNLOCK = "end_unlock";
    public const string ADS_START = "ads_start_t";
    public const string ADS_END = "ads_end_t";
    public const string ADS_COOLDOWN = "ads_cooldown";
    public const string ADS_COUNT = "ads_count";
}
