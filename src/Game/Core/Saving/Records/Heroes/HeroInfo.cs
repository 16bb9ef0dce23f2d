/*
 * Holds one owned hero's kind, level, track, status times and buff, and turns them into save JSON
 * and back. Both factories use the private constructor, so a hero has its table row from the
 * start: CreateWithJson looks the row up and lets InitWithJson fill the rest, while
 * CreateWithConfigure takes the row from its caller. The setters go through Change, which raises
 * the matching event when TryChange reports a change. Loading writes the fields directly and
 * raises none of these events.
 */
using OrbitHaulers.Game.Core.Tables;
using OrbitHaulers.Game.Core.Tables.Records.Heroes;

namespace OrbitHaulers.Game.Core.Saving.Records.Heroes;

/// <summary>One hero that the player owns.</summary>
public sealed class HeroInfo : ModelInfoBase
{
    /// <summary>
    /// Distance between neighbouring colours in GetOrderValue. Colour outranks level only while the
    /// level, doubled where the buff applies, stays below 1000: colour 3 at level 40 gives 3080 on
    /// a buffed track and 3040 elsewhere.
    /// </summary>
    private const int OrderPerColor = 1000;

    private HeroCfg m_cfg;
    /// <summary>
    /// Must not be negative, because GetFragments passes it to Enumerable.Range as a count. At
    /// level 3 that method adds the costs for levels 0, 1 and 2, and the integer division drops the
    /// remainder: a sum of 15 adds 7.
    /// </summary>
    private int m_nLv;
    private int m_nTrackId;
    private HeroStatus m_eState = HeroStatus.Idle;
    private long m_nStartTimestamp;
    private long m_nEndTimestamp;
    private int m_nBuffId;
    private float m_fBuffPara;

    private HeroInfo(HeroCfg cfg) => m_cfg = cfg;

    public event EventHandler? StatusUpdateEvent;
    public event EventHandler? StatusTimeUpdateEvent;
    public event EventHandler? TrackUpdateEvent;
    public event EventHandler? UpgradeEvent;

    /// <summary>Null for a kind that the table does not have, so that one such hero cannot cost the whole save.</summary>
    public static HeroInfo? CreateWithJson(JsonValue data)
    {
        // The id is read before the rest because the constructor needs a table row.
        int id = new RecordReader(data).Int(HeroInfoDataKey.ID);
        if (!Configures.hero.TryGetValue(id, out var cfg))
        {
            Log.Warning($"Skipped a saved hero of the unknown kind {id}.");
            return null;
        }

        var hero = new HeroInfo(cfg);
        hero.InitWithJson(data);
        return hero;
    }

    public static HeroInfo CreateWithConfigure(HeroCfg cfg, int buffId, float buffPara) =>
        new(cfg) { m_nBuffId = buffId, m_fBuffPara = buffPara };

    public HeroCfg GetConfigure() => m_cfg;

    public int GetLv() => m_nLv;

    public void SetLv(int lv) => Change(ref m_nLv, lv, UpgradeEvent);

    /// <summary>
    /// A level above maxLv, which loading lets through, also counts as the maximum.
    /// </summary>
    public bool IsMaxLv() => m_nLv >= m_cfg.maxLv;

    /// <summary>0 while it is not activated.</summary>
    public int GetTrackId() => m_nTrackId;

    public void SetTrackId(int trackId) => Change(ref m_nTrackId, trackId, TrackUpdateEvent);

    public HeroStatus GetState() => m_eState;

    public void SetHeroState(HeroStatus state) => Change(ref m_eState, state, StatusUpdateEvent);

    public long GetStatusStartTime() => m_nStartTimestamp;

    /// <summary>
    /// Shares its event with SetStatusEndTime, so a handler that runs after the first of the two
    /// calls still sees the other time's old value.
    /// </summary>
    public void SetStatusStartTime(long timestamp) => Change(ref m_nStartTimestamp, timestamp, StatusTimeUpdateEvent);

    public long GetStatusEndTime() => m_nEndTimestamp;

    public void SetStatusEndTime(long timestamp) => Change(ref m_nEndTimestamp, timestamp, StatusTimeUpdateEvent);

    /// <summary><see cref="HeroBuffCfg.None"/> for a buff that the table does not have.</summary>
    public HeroBuffCfg GetBuffCfg() => Configures.heroBuff.GetValueOrDefault(m_nBuffId, HeroBuffCfg.None);

    public float GetBuffPara() => m_fBuffPara;

    /// <summary>What dismantling returns: the kind's own value and half of what its levels have cost.</summary>
    public int GetFragments() => m_cfg.fragments + Enumerable.Range(0, m_nLv).Sum(m_cfg.GetUpgradeCostWithLv) / 2;

    /// <summary>Colour ranks first, then level, which counts twice on a track that the hero's own buff raises.</summary>
    public int GetOrderValue() => (int)m_cfg.color * OrderPerColor + (GetBuffCfg().para.Contains(m_nTrackId) ? 2 : 1) * m_nLv;

    public override bool InitWithJson(JsonValue data)
    {
        var saved = new RecordReader(data);
        // An id that the table lacks keeps the current row, so m_cfg is not left null.
        m_cfg = Configures.hero.GetValueOrDefault(saved.Int(HeroInfoDataKey.ID), m_cfg);
        m_eState = saved.Enum(HeroInfoDataKey.STATE, m_eState);
        m_nStartTimestamp = saved.LenientLong(HeroInfoDataKey.START_TIME);
        m_nEndTimestamp = saved.LenientLong(HeroInfoDataKey.END_TIME);
        m_nTrackId = saved.Int(HeroInfoDataKey.TRACK_ID, m_nTrackId);
        // A negative saved level becomes 0, which GetFragments relies on.
        m_nLv = Math.Max(0, saved.Int(HeroInfoDataKey.LV, m_nLv));
        m_nBuffId = saved.Int(HeroInfoDataKey.BUFF_ID, m_nBuffId);
        m_fBuffPara = saved.Float(HeroInfoDataKey.BUFF_PARA, m_fBuffPara);
        return true;
    }

    public override JsonValue GetJsonData() => new JsonObject
    {
        [HeroInfoDataKey.ID] = m_cfg.id,
        [HeroInfoDataKey.STATE] = (int)m_eState,
        [HeroInfoDataKey.START_TIME] = m_nStartTimestamp,
        [HeroInfoDataKey.END_TIME] = m_nEndTimestamp,
        [HeroInfoDataKey.TRACK_ID] = m_nTrackId,
        [HeroInfoDataKey.LV] = m_nLv,
        [HeroInfoDataKey.BUFF_ID] = m_nBuffId,
        [HeroInfoDataKey.BUFF_PARA] = (double)m_fBuffPara,
    };

    /// <summary>
    /// The event is passed as a delegate, which is null while nobody has subscribed. Handlers run
    /// after the field has been handled by TryChange, before the setter returns.
    /// </summary>
    private void Change<T>(ref T field, T value, EventHandler? changed)
    {
        if (TryChange(ref field, value))
            changed?.Invoke(this, EventArgs.Empty);
    }
}

/// <summary>
/// Names inside existing saves: renaming one would leave the value stored under the old name
/// unread.
/// </summary>
public static class HeroInfoDataKey
{
    public const string ID = "id";
    public const string LV = "lv";
    public const string TRACK_ID = "track";
    public const string STATE = "state";
    public const string START_TIME = "start";
    public const string END_TIME = "end";
    public const string BUFF_ID = "buffId";
    public const string BUFF_PARA = "buffPara";
}
