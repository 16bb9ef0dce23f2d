/*
 * Keeps one track's vehicles, administrators, buy counts, waiting coins, times and waiting boxes
 * in memory. Adding or removing a vehicle or administrator changes the list first and then raises
 * the matching event, so handlers find the new state. The plain setters store what they are given,
 * with no range check and no event. Boxes are queued by InsertBox, put in order by GetSortedBoxs
 * and taken out by RemoveBox.
 */
using OrbitHaulers.Game.Core.Saving.Records.Board;
using OrbitHaulers.Game.Core.Saving.Records.Heroes;
using OrbitHaulers.Game.Core.Saving.Records.Progress;

namespace OrbitHaulers.Game.Core.Saving.Records.World;

/// <summary>The saved state of one track, with its queue of boxes.</summary>
public sealed partial class TrackInfo : ModelInfoBase
{
    public const int M_WORKER_HISTORY_MAX = 20;

    /// <summary>
    /// Index 0 is the head of the queue. GetSortedBoxs hands out this same list, so it has to be
    /// changed in place.
    /// </summary>
    private readonly List<RewardBoxInfo> m_mapBoxs = [];
    private int m_nId;
    private int m_nLv;
    private bool m_bLock = true;
    private int m_nRebuildCount;
    private List<WorkerInfo> m_lstWorker = [];
    private List<int> m_queWorkerHistory = [];
    private int m_nWorkerBuyCount;
    private List<AutomobileInfo> m_lstAutomobiles = [];
    /// <summary>
    /// Keyed by vehicle id. An id without an entry counts as bought 0 times.
    /// </summary>
    private OrderedDictionary<int, int> m_mapAutomobileBuyCount = [];
    private OrderedDictionary<int, EnergyLockInfo> m_lstEnergyLockInfo = [];
    private double m_fTmpIncome;
    private double m_fTmpIncomeDurationTime;
    private long m_nLastOnlineTimestamp;
    private long m_nAdsStartTimestamp;
    private long m_nAdsEndTimestamp;

    public event EventHandler<EventData>? AddAutomobileEvent;

    public event EventHandler<EventData>? RemovegAutomobileEvent;

    public event EventHandler<EventData>? AddWorkerEvent;

    public event EventHandler<EventData>? RemoveWorkerEvent;

    public int GetId() => m_nId;

    public bool GetLockState() => m_bLock;

    public void SetLockState(bool bLock) => m_bLock = bLock;

    /// <summary>Prestiges done.</summary>
    public int GetRebuild() => m_nRebuildCount;

    public void SetRebuild(int nCount) => m_nRebuildCount = nCount;

    /// <summary>The highest vehicle level reached; 0 until the track is first entered.</summary>
    public int GetLv() => m_nLv;

    public void SetLv(int nLv) => m_nLv = nLv;

    public IReadOnlyList<AutomobileInfo> GetAutomobiles() => m_lstAutomobiles;

    /// <summary>
    /// A null record returns false, with no change and no event. The lot is not looked at here;
    /// CheckIfAutoExistAtPos answers whether one is taken.
    /// </summary>
    public bool AddAutomobile(AutomobileInfo? info, AddAutomobileSrcType type)
    {
        if (info is null)
            return false;

        m_lstAutomobiles.Add(info);
        AddAutomobileEvent?.Invoke(this, new EventData { automobiel = info, addType = type });
        return true;
    }

    public bool RemoveAutomobile(AutomobileInfo info)
    {
        if (!m_lstAutomobiles.Remove(info))
            return false;

        // The event leaves addType unset, so a handler reads the enum's zero value there, which
        // says nothing about the vehicle's source.
        RemovegAutomobileEvent?.Invoke(this, new EventData { automobiel = info });
        return true;
    }

    public bool CheckIfAutoExistAtPos(int lot) => m_lstAutomobiles.Exists(info => info.GetPosIndex() == lot);

    public int GetAutomobileBuyCountWithId(int nAutoId) => m_mapAutomobileBuyCount.GetValueOrDefault(nAutoId);

    public void SetAutomobileBuyCountWithId(int nAutoId, int nCount) => m_mapAutomobileBuyCount[nAutoId] = nCount;

    /// <summary>The research locks by level. The research rules fill this very map on first use.</summary>
    public OrderedDictionary<int, EnergyLockInfo> GetEnergyLockInfos() => m_lstEnergyLockInfo;

    /// <summary>Coins earned off screen that wait to be collected.</summary>
    public double GetTmpIncome() => m_fTmpIncome;

    public void SetTmpIncome(double fIncome) => m_fTmpIncome = fIncome;

    /// <summary>The seconds of earning that the waiting coins stand for.</summary>
    public double GetTmpIncomeDurationTime() => m_fTmpIncomeDurationTime;

    public void SetTmpIncomeInterval(double fSeconds) => m_fTmpIncomeDurationTime = fSeconds;

    public long GetLastOnlineTimestamp() => m_nLastOnlineTimestamp;

    /// <summary>
    /// Worked out from the stored number on each call; the number is what gets saved.
    /// </summary>
    public DateTime GetLastOnlineTime() => QvUtils.Timestamp2DateTime(m_nLastOnlineTimestamp);

    public void SetLastOnlineTime(DateTime time) => m_nLastOnlineTimestamp = QvUtils.DateTime2Timestamp(time);

    /// <summary>0 while the track has no boost of its own.</summary>
    public long GetAdsStartTimeStamp() => m_nAdsStartTimestamp;

    /// <summary>
    /// Takes the raw number, so a caller can store the 0 that means no boost without going through
    /// a date.
    /// </summary>
    public void SetAdsStartTimeStamp(long timestamp) => m_nAdsStartTimestamp = timestamp;

    public DateTime GetAdsStartTime() => QvUtils.Timestamp2DateTime(m_nAdsStartTimestamp);

    public void SetAdsStartTime(DateTime time) => m_nAdsStartTimestamp = QvUtils.DateTime2Timestamp(time);

    public long GetAdsEndTimeStamp() => m_nAdsEndTimestamp;

    public DateTime GetAdsEndTime() => QvUtils.Timestamp2DateTime(m_nAdsEndTimestamp);

    public void SetAdsEndTime(DateTime time) => m_nAdsEndTimestamp = QvUtils.DateTime2Timestamp(time);

    public IReadOnlyList<WorkerInfo> GetWorkers() => m_lstWorker;

    /// <summary>
    /// A null worker is ignored. Handlers of AddWorkerEvent run before the history is updated, so
    /// they find the worker in GetWorkers but the new id not yet in GetWorkerHistory.
    /// </summary>
    public void AddWorker(WorkerInfo? worker)
    {
        if (worker is null)
            return;

        m_lstWorker.Add(worker);
        AddWorkerEvent?.Invoke(this, new EventData { worker = worker });
        m_queWorkerHistory.Add(worker.GetId());
        // Drops the oldest ids beyond the limit. With 21 ids, 21 - 20 = 1 goes from the front;
        // with 5, the -15 is raised to 0, since RemoveRange throws on a negative count.
        m_queWorkerHistory.RemoveRange(0, Math.Max(0, m_queWorkerHistory.Count - M_WORKER_HISTORY_MAX));
    }

    /// <summary>
    /// A sold administrator's id stays in the history. The sell type is not stored; it only reaches
    /// the handlers.
    /// </summary>
    public bool RemoveWorker(WorkerInfo worker, WorkerSellType sellType)
    {
        if (!m_lstWorker.Remove(worker))
            return false;

        RemoveWorkerEvent?.Invoke(this, new EventData { worker = worker, sellType = sellType });
        return true;
    }

    /// <summary>Forgets records without a sale, and without telling anybody.</summary>
    public void DropWorkers(Predicate<WorkerInfo> match) => m_lstWorker.RemoveAll(match);

    public int GetWorkerBuyCount() => m_nWorkerBuyCount;

    public void SetWorkerBuyCount(int nCount) => m_nWorkerBuyCount = nCount;

    /// <summary>The ids of the administrators added last, oldest first.</summary>
    public IReadOnlyList<int> GetWorkerHistory() => m_queWorkerHistory;

    /// <summary>
    /// Empties the list in place, so a list taken earlier from GetWorkerHistory becomes empty too.
    /// </summary>
    public void RemoveWorkerHistory() => m_queWorkerHistory.Clear();

    /// <summary>
    /// Puts the box at index 0 or behind the last one. The next GetSortedBoxs sorts by source
    /// again, so a box inserted first then leads only the boxes of its own source.
    /// </summary>
    public void InsertBox(AddAutomobileSrcType type, int id, int num, bool first) =>
        m_mapBoxs.Insert(first ? 0 : m_mapBoxs.Count, new RewardBoxInfo { Type = type, Id = id, Num = num });

    /// <summary>Forgets the boxes that cannot land, without telling anybody.</summary>
    public void DropBoxes(Predicate<RewardBoxInfo> match) => m_mapBoxs.RemoveAll(match);

    /// <summary>The queue itself, sorted by source; boxes of one source keep their order.</summary>
    public List<RewardBoxInfo> GetSortedBoxs()
    {
        // OrderBy is stable and runs only when read, so its result is copied to an array before
        // the list is cleared; otherwise it would read an empty list. Sources 2, 0, 2, 0 become 0,
        // 0, 2, 2, with each pair in its old order. List.Sort would not promise that.
        RewardBoxInfo[] sorted = [.. m_mapBoxs.OrderBy(box => box.Type)];
        m_mapBoxs.Clear();
        m_mapBoxs.AddRange(sorted);
        return m_mapBoxs;
    }

    public bool RemoveBox(RewardBoxInfo box) => m_mapBoxs.Remove(box);

    /// <summary>A vehicle's events set the vehicle, an administrator's the administrator.</summary>
    public sealed class EventData : EventArgs
    {
        public AutomobileInfo? automobiel { get; init; }

        public WorkerInfo? worker { get; init; }

        public WorkerSellType sellType { get; init; }

        public AddAutomobileSrcType addType { get; init; }
    }
}
