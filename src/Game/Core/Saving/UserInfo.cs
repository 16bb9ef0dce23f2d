/*
 * Holds the player's cash, level, experience, place and boost times, and makes the one instance of
 * each subsystem record that the getters hand out. Setters store the new value before they raise
 * their event, so a handler can read it back through the getter. Most events carry little or no
 * data for that reason. Loading goes past the setters and raises nothing.
 */
using OrbitHaulers.Game.Core.Saving.Records.Conditions;
using OrbitHaulers.Game.Core.Saving.Records.Heroes;
using OrbitHaulers.Game.Core.Saving.Records.Progress;
using OrbitHaulers.Game.Core.Saving.Records.Shop;
using OrbitHaulers.Game.Core.Saving.Records.Tutorials;
using OrbitHaulers.Game.Core.Saving.Records.World;

namespace OrbitHaulers.Game.Core.Saving;

/// <summary>The player's own values, and the owner of every subsystem's saved records.</summary>
public sealed partial class UserInfo : ModelInfoBase
{
    private readonly ScienceTreeInfo m_science = new();
    private readonly AdventureInfo m_adventure = new();
    private readonly TalentInfo m_talent = new();
    private readonly HumanResourceInfo m_hr = new();
    /// <summary>
    /// A planet's place is its id less 1: planet 1 is at index 0.
    /// </summary>
    private readonly List<PlanetInfo> m_lstPlanets = [];
    private readonly List<CardInfo> m_lstCards = [];
    private readonly List<ItemInfo> m_lstItems = [];
    private readonly OrderedDictionary<RewardType, int> m_reward = [];
    /// <summary>
    /// Keyed by task id and filled on demand by GetTask.
    /// </summary>
    private readonly OrderedDictionary<int, TaskInfo> m_task = [];
    private readonly UFOInfo m_ufo = new();
    private readonly GuideInfo m_guide = new();
    private readonly TriggerTipsInfo m_triggerTips = new();
    private readonly MallInfo m_mall = new();
    private readonly BagInfo m_bag = new();
    private EncryptionData_int m_dEncCash = new(0);
    private int m_nUserLv;
    private long m_nUserExp;
    private int m_nCurPlanetId;
    private int m_nCurTrackId;
    private long m_nTrackAdsStartTimestamp;
    /// <summary>
    /// The same moment as the timestamp beside it, kept converted. Whatever changes one has to
    /// change both.
    /// </summary>
    private DateTime m_dtAdsSartTime;
    private long m_nTrackAdsEndTimestamp;
    private DateTime m_dtAdsEndTime;

    public event EventHandler<EventData>? CashUpdateEvent;
    public event EventHandler? UserUpgradeEvent;
    public event EventHandler? UserExpUpdateEvent;
    public event EventHandler<EventData>? PlanetIdUpdateEvent;
    public event EventHandler<EventData>? TrackIdUpdateEvent;
    public event EventHandler<EventData>? ItemUpdateEvent;
    public event EventHandler? TrackAdsTimeUpdateEvent;

    public int GetCash() => m_dEncCash.GetValue();

    /// <summary>
    /// Stores at least 0 but reports the change asked for. With 30 cash, SetCash(-20) stores 0 and
    /// sends a cashOffset of -50, although only 30 went.
    /// </summary>
    public void SetCash(int val)
    {
        int old = GetCash();
        // Compares the amount before it is raised to 0, so asking for -10 at 0 cash still raises
        // the event.
        if (val == old)
            return;

        m_dEncCash.SetValue(Math.Max(val, 0));
        Log.Info($"Cash: {GetCash()}");
        CashUpdateEvent?.Invoke(this, new EventData { cashOffset = val - old });
    }

    public int GetUserLv() => m_nUserLv;

    /// <summary>
    /// No upper or lower limit is applied here; SaveCheck.RequirePlayable tests the level's range
    /// in a loaded save.
    /// </summary>
    public void SetUserLv(int lv)
    {
        if (TryChange(ref m_nUserLv, lv))
            UserUpgradeEvent?.Invoke(this, EventArgs.Empty);
    }

    public long GetUserExp() => m_nUserExp;

    /// <summary>
    /// Raises the event even when the value is the same, so handlers must bear repeats.
    /// </summary>
    public void SetUserExp(long exp)
    {
        m_nUserExp = exp;
        UserExpUpdateEvent?.Invoke(this, EventArgs.Empty);
    }

    public int GetCurPlanetId() => m_nCurPlanetId;

    /// <summary>
    /// Leaves the track id alone. A handler sees the new planet with the old track until
    /// SetCurTrackId is called.
    /// </summary>
    public void SetCurPlanetId(int val)
    {
        if (TryChange(ref m_nCurPlanetId, val))
            PlanetIdUpdateEvent?.Invoke(this, new EventData());
    }

    public int GetCurTrackId() => m_nCurTrackId;

    public void SetCurTrackId(int val)
    {
        if (TryChange(ref m_nCurTrackId, val))
            TrackIdUpdateEvent?.Invoke(this, new EventData());
    }

    public long GetTrackAdsStartTime() => m_nTrackAdsStartTimestamp;

    public DateTime GetAdsStartTimeDT() => m_dtAdsSartTime;

    /// <summary>
    /// Number and date change together before the event, so handlers find them in step. An equal
    /// timestamp does nothing.
    /// </summary>
    public void SetTrackAdsStartTime(long ts)
    {
        if (ts == m_nTrackAdsStartTimestamp)
            return;

        (m_nTrackAdsStartTimestamp, m_dtAdsSartTime) = (ts, QvUtils.Timestamp2DateTime(ts));
        TrackAdsTimeUpdateEvent?.Invoke(this, EventArgs.Empty);
    }

    public long GetTrackAdsEndTime() => m_nTrackAdsEndTimestamp;

    public DateTime GetAdsEndTimeDT() => m_dtAdsEndTime;

    /// <summary>
    /// Shares its event with the start time. Setting both raises it twice, and the first time only
    /// one of them is new.
    /// </summary>
    public void SetTrackAdsEndTime(long ts)
    {
        if (ts == m_nTrackAdsEndTimestamp)
            return;

        (m_nTrackAdsEndTimestamp, m_dtAdsEndTime) = (ts, QvUtils.Timestamp2DateTime(ts));
        TrackAdsTimeUpdateEvent?.Invoke(this, EventArgs.Empty);
    }

    /// <summary>The record of a planet id, counted from 1.</summary>
    public PlanetInfo? GetBigMapWithIndex(int index) => index > 0 && index <= m_lstPlanets.Count ? m_lstPlanets[index - 1] : null;

    /// <summary>
    /// This is the list itself. Changing it directly raises no ItemUpdateEvent, so use AddItem and
    /// RemoveItem.
    /// </summary>
    public List<ItemInfo> GetItems() => m_lstItems;

    public void AddItem(ItemInfo item)
    {
        m_lstItems.Add(item);
        // Adding and removing raise the same event; a handler can tell them apart by whether
        // GetItems still holds the item.
        ItemUpdateEvent?.Invoke(this, new EventData { itemInfo = item });
    }

    public bool RemoveItem(ItemInfo item)
    {
        if (!m_lstItems.Remove(item))
            return false;

        ItemUpdateEvent?.Invoke(this, new EventData { itemInfo = item });
        return true;
    }

    /// <summary>Today's record of a task, also when midnight has passed since the load.</summary>
    public TaskInfo GetTask(int nId)
    {
        // An unknown id gets a new record that is kept and saved with the others, so the result is
        // never null.
        if (!m_task.TryGetValue(nId, out var task))
            m_task[nId] = task = new TaskInfo(nId);
        // Runs on each call, so ask for the task again instead of holding on to the record across
        // midnight.
        task.CheckReset();
        return task;
    }

    public ScienceTreeInfo GetScience() => m_science;

    public AdventureInfo GetAdventure() => m_adventure;

    public TalentInfo GetTalent() => m_talent;

    public HumanResourceInfo GetHR() => m_hr;

    public UFOInfo GetUFO() => m_ufo;

    public GuideInfo GetGuide() => m_guide;

    public TriggerTipsInfo GetTriggerTips() => m_triggerTips;

    public MallInfo GetMall() => m_mall;

    public BagInfo GetBag() => m_bag;

    public sealed class EventData : EventArgs
    {
        /// <summary>The change that was asked for, even where the cash stopped at 0.</summary>
        public int cashOffset { get; init; }

        /// <summary>
        /// The item added or removed; null in cash, planet and track events.
        /// </summary>
        public ItemInfo? itemInfo { get; init; }
    }
}
