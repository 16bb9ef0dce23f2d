/*
 * Sells talent levels and reports their worth. A tap arrives at TryUpgrade, which either takes
 * cash at once or opens a store purchase that delivers in a callback. Both ways end in DoUpgrade,
 * which raises the level and refreshes whatever depends on it. GetValue reads the level back from
 * the same saved nodes.
 */
using OrbitHaulers.Game.Board.Airline;
using OrbitHaulers.Game.Boot;
using OrbitHaulers.Game.Core;
using OrbitHaulers.Game.Core.Saving;
using OrbitHaulers.Game.Core.Saving.Records.Progress;
using OrbitHaulers.Game.Core.Tables;
using OrbitHaulers.Game.Core.Tables.Records.Progress;
using OrbitHaulers.Game.Services.Analytics;
using OrbitHaulers.Game.Shop.Items;
using OrbitHaulers.Game.UI.Windows;
using OrbitHaulers.Game.World.Account;
using OrbitHaulers.Game.World.Offline;

namespace OrbitHaulers.Game.Progress.Talents;

/// <summary>Sells the permanent upgrades, and tells the formulas that use them what each is worth.</summary>
public sealed class TalentShopManager : SceneObject
{
    private const int UpgradeEvent = 33002;
    private const int LevelsPerId = 100;

    private static TalentInfo Talents => Models.GetInstance().GetUserInfo().GetTalent();

    public static TalentShopManager GetInstance() => Scene.Current.Get<TalentShopManager>();

    /// <summary>0 for a talent that is unknown or not bought. A saved level beyond the table counts as its last.</summary>
    public float GetValue(int id) =>
        Talents.GetNode(id) is { } node && node.GetLevel() > 0 && node.GetConfigure() is { prop.Count: > 0 } row
            ? (float)row.prop[Math.Min(node.GetLevel(), row.prop.Count) - 1]
            : 0;

    public float GetValue(Def.eTalentShopId id) => GetValue((int)id);

    /// <summary>
    /// A next cost in cash decides for cash; otherwise a talent below its maximum with a store id
    /// goes to the store. In any other case the tap does nothing.
    /// </summary>
    public void TryUpgrade(TalentNodeInfo node)
    {
        if (node.GetNextCost() is { id: ID_DEFINE.CASH } cost)
            BuyWithCash(node, cost);
        else if (!node.IsMaxLevel() && node.GetConfigure() is { payId: > 0 } row)
            Controllers.mall.ClickRecharge(row.payId, () => DeliverFromStore(row));
    }

    public void DoUpgrade(int id)
    {
        if (Talents.GetNode(id) is not { } node)
            return;

        node.Upgrade();
        // The level is the one just reached: talent 3 going to level 2 reports 302.
        StatsController.Event(UpgradeEvent, StatsActionType.Click, id * LevelsPerId + node.GetLevel());
        if (UIManager.Find<UITalentShopMain>() is { } window && window.IsVisible())
            window.UpdateInfo(node, bPlayEffect: true);

        // The effects of these two talents are already laid out on screen, so they must be rebuilt
        // to show the new value.
        if (id == (int)Def.eTalentShopId.add_airline)
            StartBelt.GetInstance().ReArrangeArrow();
        else if (id == (int)Def.eTalentShopId.add_max_valid_offline_time)
            UIManager.Get<UIOfflineProfit>().GenerateNumTxt();
    }

    protected override void OnCreate() => Scene.Current.Register(this);

    private void BuyWithCash(TalentNodeInfo node, CostType cost)
    {
        var account = AccountSystem.GetInstance();
        // Leaves before anything changes, so a talent is not raised without payment.
        if (!account.HasCashFor(cost.num))
            return;

        account.DecCash(cost.num);
        DoUpgrade(node.GetId());

        // Paying has just saved the game without the talent.
        GameDataController.GetInstance().SaveToFile(force: true);
    }

    /// <summary>
    /// Runs as the purchase callback. It raises the talent first, then adds and uses the store
    /// point's rewards; a missing point gives none.
    /// </summary>
    private void DeliverFromStore(TalentShopCfg row)
    {
        DoUpgrade(row.id);
        var items = ItemSystem.GetInstance();
        foreach (var reward in Configures.iap.GetPoint(row.payId)?.rewards ?? [])
        {
            items.AddItem(reward.rewardId, reward.num);
            items.UseItem(reward.rewardId);
        }
    }
}
