using OrbitHaulers.Game.Board.Hud;
using OrbitHaulers.Game.Core;
using OrbitHaulers.Game.Core.Saving.Records.Heroes;
using OrbitHaulers.Game.Core.Saving.Records.Progress;
using OrbitHaulers.Game.Core.Startup;
using OrbitHaulers.Game.Core.Tables;
using OrbitHaulers.Game.Core.Tables.Records.Board;
using OrbitHaulers.Game.Core.Tables.Records.Heroes;
using OrbitHaulers.Game.Heroes.Administrators;
using OrbitHaulers.Game.Progress.Research;
using OrbitHaulers.Game.UI.Windows;
using OrbitHaulers.Game.World.Map;
using OrbitHaulers.Game.World.Tracks;

namespace OrbitHaulers.Game.Board.VehicleShop;

/// <summary>
/// The rules of the vehicle shop: what the current track sells and for how much, buying, the purchase that the main screen
/// recommends, and the two gifts that a video pays for. Only the purchase counts are saved, by the track.
/// </summary>
public sealed partial class TanGeChe : SceneObject
{
    /// <summary>In <see cref="GetShowList"/>, a level times this stands for the research card below that level's row.</summary>
    public const int ResearchKeyFactor = 100;

    private const int CashRowCount = 2;
    private const float NoDiscount = 1;
    private const int DiscountText = 10124;
    private const int StatsPerTrack = 1000;
    private const int StatsPerPrestige = 100;

    private readonly List<sTanGeCheAutomobileInfo> m_lstTanGeCheInfo = [];
    private readonly List<int> m_lstShowList = [];
    private float m_fCurDiscount;
    private string m_szDiscount = "";

    protected override int StartOrder => StartOrders.TrackListeners;

    private static District CurTrack => MapManager.GetInstance().GetCurDistrict();

    public static TanGeChe GetInstance() => Scene.Current.Get<TanGeChe>();

    /// <summary>The shop's window, while it shows.</summary>
    public static UITanGeCheMain? VisibleWindow() =>
        UIManager.Find<UITanGeCheMain>() is { } shop && shop.IsVisible() ? shop : null;

    public void MainLoop()
    {
        FreeAutoLoop();
        DiscountLoop();
    }

    /// <summary>Refills the list in place, level n at index n - 1, and renews the highest level sold for coins.</summary>
    public IReadOnlyList<sTanGeCheAutomobileInfo> LoadData_New(int nTrackId)
    {
        m_lstTanGeCheInfo.Clear();
        m_lstShowList.Clear();
        m_fCurDiscount = CurTrack.GetDiscount();
        m_szDiscount = m_fCurDiscount is > 0 and < NoDiscount
            ? $"{(int)(m_fCurDiscount * 100)}% {Configures.GetInfo(DiscountText)}"
            : "";

        var track = MapManager.GetInstance().GetTrackById(nTrackId)
            ?? throw new ArgumentOutOfRangeException(nameof(nTrackId), nTrackId, "There is no such track.");
        var data = DataManager.GetInstance();
        foreach (var (id, cfg) in Configures.automobile)
        {
            data.ParseInfoFromAutomobileId(id, out int planetId, out int trackId, out int level);
            if (trackId != nTrackId)
                continue;

            m_lstTanGeCheInfo.Add(new sTanGeCheAutomobileInfo(
                cfg, StatusOf(track, cfg, level), SalePrice(track, id), DataManager.eCostType.coin, id, planetId, trackId, level,
                m_szDiscount));
            AddShowKeys(level);
        }

        track.SetMaxCoinBuyLevel(Math.Max(MarkCashRows() - 1, 1));
        FreeAutoLoop();
        return m_lstTanGeCheInfo;
    }

    public IReadOnlyList<sTanGeCheAutomobileInfo> LoadData(int nPlanetId, int nTrackId) => LoadData_New(nTrackId);

    public void GetInfoList(out IReadOnlyList<sTanGeCheAutomobileInfo> list) => list = m_lstTanGeCheInfo;

    public void GetAutomobileInfoByLevel(int nLevel, out sTanGeCheAutomobileInfo row) => row = m_lstTanGeCheInfo[nLevel - 1];

    /// <summary>The keys of what the window lists, in its order: levels, and research cards between them.</summary>
    public IReadOnlyList<int> GetShowList() => m_lstShowList;

    public string GetDiscountInfo() => m_szDiscount;

    /// <summary>The coins for the next purchase, before any discount.</summary>
    public double GetCurPrice(District track, int nAutomobileId, out int nCurBuyTimes)
    {
        var cfg = DataManager.GetInstance().GetAutomobileConfigure(nAutomobileId);
        nCurBuyTimes = track.GetVehicleBuyTimeById(nAutomobileId);
        double price = cfg.price;
        for (int purchase = 0; purchase < nCurBuyTimes; purchase++)
            price *= 1 + cfg.priceAdd;
        return price;
    }

    public int GetMaxCoinBuyLevel() => CurTrack.GetMaxCoinBuyLevel();

    public bool CheckIfTargetLevelCanUnlock(District track, int nTargetLevel) => track.GetLevel() >= nTargetLevel;

    /// <summary>
    /// Whether research, and not the track's level, holds the row back: the track has reached the level that the row
    /// opens at, and the row is still not for sale.
    /// </summary>
    public static bool IsHeldByResearch(sTanGeCheAutomobileInfo row) =>
        row.eStatus == eTanGeCheAutomobileStatus.track_reach_level && CurTrack.GetLevel() >= row.cfg.needLv;

    /// <summary>The value that the shop's analytics events carry.</summary>
    public int GenerateStatsInfo(int nAutoLevel) =>
        nAutoLevel + CurTrack.GetId() * StatsPerTrack + CurTrack.GetPrestigeTimes() * StatsPerPrestige;

    protected override void OnCreate() => Scene.Current.Register(this);

    protected override void Start()
    {
        var map = MapManager.GetInstance();
        map.eventOnTrackLevelUp += (_, _) => DoSmartRecommend(RecommendCause.TrackLevelledUp);
        map.eventOnEnterTrack += _ => DoSmartRecommend(RecommendCause.TrackEntered);
        AdministratorManager.GetInstance().eventOnCastSkill += OnAdministratorSkillChanged;
        AdministratorManager.GetInstance().eventOnSkillEnd += OnAdministratorSkillChanged;
        StartFreeTimers();
    }

    private static int AutoIdOf(int level) => DataManager.GetInstance().GetAutoId(CurTrack.GetId(), level);

    private static eTanGeCheAutomobileStatus StatusOf(District track, AutomobileCfg cfg, int level)
    {
        if (track.GetLevel() < level)
            return eTanGeCheAutomobileStatus.locked;

        return track.GetLevel() < cfg.needLv || ResearchManager.GetInstance().CheckIfBlockedByEnergyLock(level)
            ? eTanGeCheAutomobileStatus.track_reach_level
            : eTanGeCheAutomobileStatus.unlocked;
    }

    private double SalePrice(District track, int automobileId) =>
        GetCurPrice(track, automobileId, out _) * (m_fCurDiscount < NoDiscount ? 1 - m_fCurDiscount : 1);

    private void AddShowKeys(int level)
    {
        m_lstShowList.Add(level);
        if (ResearchManager.GetInstance().GetResearchInfo(level - 1) is { } research
            && research.GetStaus() != EnergyLockStatus.completed)
            m_lstShowList.Add(level * ResearchKeyFactor);
    }

    /// <summary>The best vehicles on sale cost cash, though never the first. Returns the lowest such level, or 0.</summary>
    private int MarkCashRows()
    {
        int lowest = 0;
        for (int index = m_lstTanGeCheInfo.Count - 1, marked = 0; index > 0 && marked < CashRowCount; index--)
        {
            if (m_lstTanGeCheInfo[index].eStatus != eTanGeCheAutomobileStatus.unlocked)
                continue;

            SetCostType(index, DataManager.eCostType.cash);
            lowest = m_lstTanGeCheInfo[index].nLevel;
            marked++;
        }

        return lowest;
    }

    private void SetCostType(int index, DataManager.eCostType type) =>
        m_lstTanGeCheInfo[index] = m_lstTanGeCheInfo[index] with { eCostType = type };

    private void OnAdministratorSkillChanged(WorkerInfo worker)
    {
        if (!Configures.worker.TryGetValue(worker.GetId(), out var kind))
        {
            Log.Error("worker cfg not found");
        }
        else if (kind.effectType == WorkerType.Discount)
        {
            FreeAutoLoop();
            DiscountLoop();
            UIManager.Find<UICPosButtonsContainer>()?.MainLoop();
        }
    }

    private void DiscountLoop()
    {
        if (CurTrack.GetDiscount() == m_fCurDiscount)
            return;

        SmartRecommend();
        VisibleWindow()?.UpdateListInfo();
    }
}
