using OrbitHaulers.Game.Boot;
using OrbitHaulers.Game.Core;
using OrbitHaulers.Game.Core.Logic;
using OrbitHaulers.Game.Core.Saving;
using OrbitHaulers.Game.Core.Saving.Records.Shop;
using OrbitHaulers.Game.Core.Tables;
using OrbitHaulers.Game.Core.Tables.Records.Shop;
using OrbitHaulers.Game.Shop.Items;
using OrbitHaulers.Game.UI.Windows;

namespace OrbitHaulers.Game.Shop.Chests;

/// <summary>Opens chests: draws what each holds by the number of its opening, and grants it.</summary>
public sealed class ChestController : ControllerBase
{
    private static BagInfo Bag => Models.GetInstance().GetUserInfo().GetBag();

    public bool AddChest(int cfgId, int nCount, long expireTs) =>
        Bag.AddProp(cfgId, PropType.Chest, nCount, expireTs) is not null;

    /// <summary>Adds chests, opens them all at once and shows what came out.</summary>
    public void AddAutoChest(int cfgId, int nCount, long expireTs)
    {
        AddChest(cfgId, nCount, expireTs);
        var rewards = UseChest(cfgId, nCount);
        UIManager.Get<UIChestRewardsMain>().ShowMain(cfgId, rewards ?? []);
    }

    /// <summary>What was granted, in opening order; null, with nothing changed, when the bag holds too few.</summary>
    public List<(int Id, int Amount)>? UseChest(int cfgId, int nCount)
    {
        if (Bag.GetPropCount(cfgId) < nCount || Bag.GetProp(cfgId) is not ChestInfo chest)
            return null;

        List<(int Id, int Amount)> rewards = [];
        for (int i = 0; i < nCount; i++)
        {
            var row = GetChestReward(Bag.GetUseCount(cfgId) + 1, chest);
            Bag.RemoveOrUseProp(cfgId, isUse: true);
            if (row is not null)
                rewards.Add((row.bonus, QvUtils.Random(row.amount[0], row.amount[1] + 1)));
        }

        foreach (var (id, amount) in rewards)
            Grant(id, amount);
        return rewards;
    }

    /// <summary>Null when the tables have no row for this opening.</summary>
    /// <param name="nUseCount">The number of the opening, from 1.</param>
    public ChestRewardCfg? GetChestReward(int nUseCount, ChestInfo info)
    {
        if (info.GetChestCfg() is not { } cfg)
            return null;
        if (nUseCount <= cfg.firstBonus.Count)
            return ChestRewardCfg.Find(cfg.firstBonus[nUseCount - 1]);

        bool isSpecial = nUseCount % cfg.specialBonusTimes == 0;
        var rows = Configures.chestReward.GetValueOrDefault(cfg.bonusGroup[isSpecial ? 1 : 0]) ?? [];
        return rows.ElementAtOrDefault(QvUtils.RandomWithWeight(rows.ConvertAll(row => (row.weight, row))));
    }

    private static void Grant(int id, int amount)
    {
        if (!Configures.hero.ContainsKey(id))
        {
            ItemSystem.GetInstance().AddItem(id, amount);
            return;
        }

        for (int i = 0; i < amount; i++)
            Controllers.hero.GenerateHero(id, nLv: 0);
    }
}
