using OrbitHaulers.Game.Boot.Developer;
using OrbitHaulers.Game.Core;
using OrbitHaulers.Game.World.Map;
using OrbitHaulers.Game.World.Tracks;
using static OrbitHaulers.Game.Core.Def;

namespace OrbitHaulers.Game.Board.VehicleShop;

public sealed partial class TanGeChe
{
    /// <summary>With more than this many times the top level's price in hand, thrift no longer matters.</summary>
    private const int WealthyFactor = 10;

    private readonly List<sSmartRecommendNode> m_lstSmartRecommendNodes = [];
    private readonly RecommendTrace _trace = new();
    private sSmartRecommendNode m_CurSelectedNode;

    /// <summary>The purchases for which the recommendation still stands, so that its vehicles pair up.</summary>
    private int m_nSmartRecommendCount;

    public delegate void delegateOnRecommendInfo(int nLevel);

    /// <summary>Announces the recommended level after every run and every purchase, changed or not.</summary>
    public event delegateOnRecommendInfo? eventOnRecommendInfo;

    public enum RecommendCause
    {
        TrackEntered = 0,
        TrackLevelledUp = 1,
        Purchased = 2,
        ShopOpened = 3,
    }

    /// <summary>How the recommendation came about, since its last cause.</summary>
    public string m_szSmartRecommendDetail => _trace.ToString();

    public int GetCurSelecetedLevel() => m_CurSelectedNode.nLevel;

    public void ClearWhenChangeTrack() => m_nSmartRecommendCount = 0;

    public void ForceRecommend(int nLevel)
    {
        m_CurSelectedNode = m_CurSelectedNode with { nLevel = nLevel };
        AnnounceRecommendation();
    }

    /// <summary>A recommended purchase counts the standing recommendation down; every other cause releases it.</summary>
    public void DoSmartRecommend(RecommendCause nStatus)
    {
        // A counter below zero would never release the recommendation again.
        m_nSmartRecommendCount = nStatus == RecommendCause.Purchased ? Math.Max(m_nSmartRecommendCount - 1, 0) : 0;
        _trace.Begin(nStatus);
        SmartRecommend();
        UpdateSmartRecommendCount();
        _trace.End(m_nSmartRecommendCount);
        if (Scene.Current.Find<Cheat>() is { isCanShowPanel: true } cheat)
            cheat.SetRecommendDetail(m_szSmartRecommendDetail);
    }

    /// <summary>Reloads the list and works out the best purchase, adopted unless a recommendation stands.</summary>
    public void SmartRecommend()
    {
        var track = CurTrack;
        m_lstSmartRecommendNodes.Clear();
        LoadData_New(track.GetId());

        int low = Math.Max(track.GetDropLevel() - SMART_RECOMMEND_LOW_LEVEL_OFFSET, 1);
        int high = Math.Max(track.GetMaxCoinBuyLevel(), low);
        _trace.Range(low, high);
        var candidate = ChooseCandidate(track, low, high);
        if (m_nSmartRecommendCount == 0)
            m_CurSelectedNode = candidate;

        _trace.Decision(candidate.nLevel, m_nSmartRecommendCount, m_CurSelectedNode.nLevel);
        AnnounceRecommendation();
    }

    public void UpdateSmartRecommendCount()
    {
        if (m_nSmartRecommendCount != 0)
        {
            _trace.CounterKept(m_nSmartRecommendCount);
            return;
        }

        int owned = CurTrack.GetModelTrackInfo().GetAutomobiles().Count(vehicle => vehicle.GetId() == m_CurSelectedNode.nAutoId);
        bool even = ZandrelMath.IsEvenNumber(owned);
        m_nSmartRecommendCount = even ? SMART_RECOMMEND_EVEN_COUNT : SMART_RECOMMEND_ODD_COUNT;
        _trace.CounterRenewed(even, m_nSmartRecommendCount);
    }

    /// <summary>The coins for as many vehicles of one level, bought in a row, as merge into one of the high level.</summary>
    public double GetCostForUpgraeToTheHighLevel(
        District track, int nCurAutoId, int nCurLevel, int nHighLevel, out double dCurPrice)
    {
        double growth = 1 + DataManager.GetInstance().GetAutomobileConfigure(nCurAutoId).priceAdd;
        long needed = 1L << (nHighLevel - nCurLevel);
        dCurPrice = GetCurPrice(track, nCurAutoId, out _);
        double total = dCurPrice;
        double price = dCurPrice;
        for (long bought = 1; bought < needed && double.IsFinite(total); bought++)
        {
            price *= growth;
            total += price;
        }

        return total;
    }

    /// <summary>Keeps the candidates in ascending cost; a node goes after those of its own cost.</summary>
    public void InsertSortSmartRecommendNode(sSmartRecommendNode new_node)
    {
        int firstDearer = m_lstSmartRecommendNodes
            .FindIndex(node => node.dCostForUpgradeToTheHighLevel > new_node.dCostForUpgradeToTheHighLevel);
        m_lstSmartRecommendNodes.Insert(firstDearer < 0 ? m_lstSmartRecommendNodes.Count : firstDearer, new_node);
    }

    private sSmartRecommendNode ChooseCandidate(District track, int low, int high)
    {
        double coins = MapManager.GetInstance().GetCurPlanet().GetCoin();
        double topPrice = GetCurPrice(track, AutoIdOf(high), out _);
        if (coins > WealthyFactor * topPrice)
        {
            _trace.Shortcut(high, topPrice, WealthyFactor * topPrice);
            return new sSmartRecommendNode(AutoIdOf(high), 0, high, 0);
        }

        for (int level = low; level <= high; level++)
        {
            double cost = GetCostForUpgraeToTheHighLevel(track, AutoIdOf(level), level, high, out double price);
            InsertSortSmartRecommendNode(new sSmartRecommendNode(AutoIdOf(level), cost, level, price));
        }

        int firstAffordable = m_lstSmartRecommendNodes.FindIndex(node => node.dCurPrice <= coins);
        var best = m_lstSmartRecommendNodes[Math.Max(firstAffordable, 0)];
        _trace.Ranking(m_lstSmartRecommendNodes, best.nLevel, affordable: firstAffordable >= 0);
        return best;
    }

    private void AnnounceRecommendation() => eventOnRecommendInfo?.Invoke(m_CurSelectedNode.nLevel);
}
