using System.Globalization;
using OrbitHaulers.Game.Board;
using OrbitHaulers.Game.Boot;
using OrbitHaulers.Game.Core;
using OrbitHaulers.Game.Core.Saving.Records.Shop;
using OrbitHaulers.Game.Core.Tables;
using OrbitHaulers.Game.Core.Tables.Records.Shop;
using OrbitHaulers.Game.World.Tracks;

namespace OrbitHaulers.Game.Shop.Items;

// The running boosts: their expiry, and the sums that the rest of the game reads.
public sealed partial class ItemSystem
{
    /// <summary>Follows each id in the list of <see cref="GetItemPromote"/>.</summary>
    public const char IdSeparator = '|';

    /// <summary>Removes the boosts that have run out. Called once a second.</summary>
    public void MainLoop()
    {
        var items = User.GetItems();
        bool expired = false;
        for (int i = items.Count - 1; i >= 0; i--)
        {
            var item = items[i];
            if (item.GetStaus() != ItemStaus.Working)
                continue;

            double left = (item.GetEndTime() - Main.GetSystemTime()).TotalSeconds;
            if (left > 0)
                eventOnCounting?.Invoke(item, left);
            else
                expired |= User.RemoveItem(item);
        }

        if (expired)
            eventOnItemListUpdate?.Invoke();
    }

    /// <summary>Adds up the factors of the coin and speed boosts in force at that time, and lists them on the track.</summary>
    public void GetItemPromote(
        DateTime dtSpecificTime, ref float fCoinPromote, ref float fSpeedPromote, out string szIdList, District track)
    {
        szIdList = "";
        var items = User.GetItems();
        for (int i = items.Count - 1; i >= 0; i--)
        {
            double left = (items[i].GetEndTime() - dtSpecificTime).TotalSeconds;
            if (left < 0 || WorkingCfg(items[i]) is not { } cfg)
                continue;

            if (IsCoinPromote(cfg))
                fCoinPromote += FactorOf(cfg);
            else if (cfg.type == ItemType.SpeedBoost)
                fSpeedPromote += FactorOf(cfg);
            else
                continue;

            szIdList = string.Create(CultureInfo.InvariantCulture, $"{szIdList}{cfg.id}{IdSeparator}");
            track.AddPromoteBuffDetail(PromoteTypeOf(cfg), FactorOf(cfg),
                ZandrelMath.SecondsLeft(items[i].GetStartTime(), items[i].GetEndTime(), dtSpecificTime));
        }
    }

    /// <summary>Adds the end of every running item, in time order.</summary>
    public void SelectTimeStamps(List<Def.sTimeStamp> lstTimeStamps)
    {
        foreach (var item in Enumerable.Reverse(User.GetItems()))
        {
            if (WorkingCfg(item) is not { } cfg)
                continue;

            string desc = cfg.type is ItemType.CoinBoost or ItemType.SpeedBoost ? cfg.desc : "";
            var end = new Def.sTimeStamp(PromoteTypeOf(cfg), cfg.id, item.GetEndTime(), desc);
            MainController.InsertSortTimeStampToList(lstTimeStamps, end);
        }
    }

    /// <summary>The sum of the running offline boosts' factors; 0 without any.</summary>
    public float GetOfflineCpsPromote()
    {
        float sum = 0;
        foreach (var item in User.GetItems())
        {
            if (WorkingCfg(item) is { } cfg && IsOfflineCoinPromote(cfg))
                sum += FactorOf(cfg);
        }

        return sum;
    }

    /// <summary>The extra places on every track. Each item id counts once, used or not.</summary>
    public int GetAirlineAddNum()
    {
        int places = 0;
        foreach (int id in GetItemList().Keys)
        {
            if (Configures.item.TryGetValue(id, out var cfg) && cfg.type == ItemType.ExtraCapacity)
                places += cfg.para;
        }

        return places;
    }

    /// <summary>Null for a unit that is not running, and for one that the table no longer has.</summary>
    private static ItemCfg? WorkingCfg(ItemInfo item) =>
        item.GetStaus() == ItemStaus.Working ? Configures.item.GetValueOrDefault(item.GetId()) : null;

    private static float FactorOf(ItemCfg boost) => boost.para + 1;

    private static Def.ePromoteType PromoteTypeOf(ItemCfg boost) =>
        boost.type == ItemType.SpeedBoost ? Def.ePromoteType.item_speed : Def.ePromoteType.item_coin;
}
