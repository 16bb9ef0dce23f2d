using OrbitHaulers.Game.Board;
using OrbitHaulers.Game.Core;
using OrbitHaulers.Game.Core.Saving;
using OrbitHaulers.Game.Core.Saving.Records.Shop;
using OrbitHaulers.Game.Core.Tables;
using OrbitHaulers.Game.Core.Tables.Records.Shop;
using OrbitHaulers.Game.Shop.Rewards;
using OrbitHaulers.Game.UI.Effects;
using OrbitHaulers.Game.UI.Windows;
using OrbitHaulers.Game.World.Account;
using OrbitHaulers.Game.World.Map;

namespace OrbitHaulers.Game.Shop.Items;

/// <summary>The one way to hand out and use items, currencies included. What the player owns lives in the saved record.</summary>
public sealed partial class ItemSystem : SceneObject
{
    private const int ForeverSeconds = int.MaxValue;
    private const int PaysForTrack = 0, PaysForPlanet = 1;
    private const float CollectEffectSeconds = 1.5f;

    private readonly OrderedDictionary<int, List<ItemInfo>> m_dicItemList = [];

    public delegate void delegateOnItemListUpdate();

    public delegate void delegateOnCounting(ItemInfo item, double dLeftTime);

    public event delegateOnItemListUpdate? eventOnItemListUpdate;

    /// <summary>Once a second for every running boost.</summary>
    public event delegateOnCounting? eventOnCounting;

    private static UserInfo User => Models.GetInstance().GetUserInfo();

    public static ItemSystem GetInstance() => Scene.Current.Get<ItemSystem>();

    public static bool IsForever(ItemCfg cfg) => cfg.effectTime <= 0;

    public static bool IsbagItem(ItemCfg cfg) => IsCoinPromote(cfg) || IsOfflineCoinPromote(cfg)
        || cfg.type is ItemType.InstantCoins or ItemType.SpeedBoost or ItemType.AdFree or ItemType.ExtraCapacity;

    public static bool IsCoinPromote(ItemCfg cfg) => cfg.type is ItemType.CoinBoost or ItemType.UnlistedCoinBoost;

    public static bool IsOfflineCoinPromote(ItemCfg cfg) => cfg.type == ItemType.OfflineBoost;

    public int GetCoinItemIdByPlanetId(int nPlanetId) => nPlanetId switch
    {
        1 => ID_DEFINE.COINS_1,
        2 => ID_DEFINE.COINS_2,
        3 => ID_DEFINE.COINS_3,
        _ => 0,
    };

    /// <param name="nNum">A negative amount of a currency takes it away.</param>
    public void AddItem(int nItemId, double nNum)
    {
        if (!Configures.item.TryGetValue(nItemId, out var cfg))
        {
            Log.Error("invlid item id");
            return;
        }

        Grant(cfg, nNum);
        eventOnItemListUpdate?.Invoke();
    }

    public void AddItems(IReadOnlyDictionary<int, int> dicItems)
    {
        foreach (var (id, count) in dicItems)
            AddItem(id, count);
    }

    /// <summary>Grants a purchase and shows it, or takes a price. A permanent item starts working at once.</summary>
    /// <param name="dicPackage">What the player is shown; empty for a payment.</param>
    /// <param name="dicItems">What is granted: the same, with packages replaced by their contents.</param>
    public void ChangeItems(IReadOnlyDictionary<int, double> dicPackage, IReadOnlyDictionary<int, double> dicItems)
    {
        var owed = new OrderedDictionary<int, double>(dicItems);
        foreach (var (id, amount) in dicPackage)
        {
            if (TryGrantBagItem(id, amount) && (owed[id] = owed.GetValueOrDefault(id) - amount) <= 0)
                owed.Remove(id);
        }

        if (dicPackage.Count > 0)
            UIManager.Get<UICommonReward>().BeginCollectReward(dicPackage, 1);
        foreach (var (id, amount) in owed)
            AddItem(id, amount);
    }

    /// <summary>Uses one unit. A boost that already runs at the same strength is extended instead of doubled.</summary>
    public void UseItem(int nItemId)
    {
        if (GetOneIdleItem(nItemId) is not { } item)
        {
            Log.Error("bug: the_item == null");
            return;
        }

        if (!Configures.item.TryGetValue(nItemId, out var cfg))
            return;

        var now = Main.GetSystemTime();
        if (cfg.type == ItemType.InstantCoins)
            PayInstantCoins(item, cfg);
        else
            StartBoost(item, cfg, now);
        MapManager.GetInstance().GetCurDistrict().CalculateDPS(now);
        eventOnItemListUpdate?.Invoke();
    }

    /// <summary>What an item of instant coins would pay now.</summary>
    public double GetImmediatelyGainByCfg(ItemCfg cfg) => cfg.para * cfg.subType switch
    {
        PaysForTrack => MapManager.GetInstance().GetCurDistrict().GetCPS(),
        PaysForPlanet => MapManager.GetInstance().GetCurPlanet().GetTrackDic().Values.Sum(track => track.GetCPS()),
        _ => 0,
    };

    /// <summary>The owned units by item id. The next call refills the same map; an id once owned keeps its key.</summary>
    public OrderedDictionary<int, List<ItemInfo>> GetItemList()
    {
        foreach (var units in m_dicItemList.Values)
            units.Clear();
        foreach (var item in User.GetItems())
        {
            if (!m_dicItemList.TryGetValue(item.GetId(), out var units))
                m_dicItemList[item.GetId()] = units = [];
            units.Add(item);
        }

        return m_dicItemList;
    }

    /// <summary>As of the last <see cref="GetItemList"/>.</summary>
    /// <param name="nType">An item id.</param>
    public List<ItemInfo>? GetItemListByType(int nType) => m_dicItemList.GetValueOrDefault(nType);

    protected override void OnCreate() => Scene.Current.Register(this);

    private static void Grant(ItemCfg cfg, double amount)
    {
        var account = AccountSystem.GetInstance();
        switch (cfg.type)
        {
            case ItemType.Nothing:
                break;
            case ItemType.Cash:
                account.ChangeCash(amount);
                break;
            case ItemType.Coins:
                account.SetCoin(cfg.subType, account.GetCoin(cfg.subType) + amount);
                break;
            default:
                for (int made = 0; made < amount; made++)
                {
                    var item = new ItemInfo();
                    item.SetId(cfg.id);
                    User.AddItem(item);
                }

                break;
        }
    }

    private bool TryGrantBagItem(int id, double amount)
    {
        if (!Configures.item.TryGetValue(id, out var cfg))
        {
            Log.Error("invalid item id'");
            return false;
        }

        if (cfg.child.Count > 0 || !IsbagItem(cfg))
            return false;

        AddItem(id, amount);
        if (IsForever(cfg))
            UseItem(id);
        return true;
    }

    private void PayInstantCoins(ItemInfo item, ItemCfg cfg)
    {
        UIManager.Get<UIEffectMain>().PlayEffect(Def.eUIEffectType.collect_coins, CollectEffectSeconds);
        AccountSystem.GetInstance().IncCoin(MapManager.GetInstance().GetCurPlanet().GetId(), GetImmediatelyGainByCfg(cfg));
        User.RemoveItem(item);
    }

    private static void StartBoost(ItemInfo item, ItemCfg cfg, DateTime now)
    {
        var end = now.AddSeconds(IsForever(cfg) ? ForeverSeconds : cfg.effectTime);
        if (GetTheSameAndRateWorkingItem(cfg) is { } twin)
        {
            twin.SetEndTime(IsForever(cfg) ? end : twin.GetEndTime().AddSeconds(cfg.effectTime));
            User.RemoveItem(item);
            return;
        }

        item.SetStatus(ItemStaus.Working);
        item.SetStartTime(now);
        item.SetEndTime(end);
    }

    private static ItemInfo? GetOneIdleItem(int id) =>
        User.GetItems().Find(item => item.GetId() == id && item.GetStaus() == ItemStaus.Idle);

    /// <summary>Capacity counts once for each item id, so merging two ids would lose a place on the track.</summary>
    private static ItemInfo? GetTheSameAndRateWorkingItem(ItemCfg used) => User.GetItems().Find(item =>
        WorkingCfg(item) is { } cfg && cfg.type == used.type && cfg.para == used.para
        && (used.type != ItemType.ExtraCapacity || cfg.id == used.id));
}
