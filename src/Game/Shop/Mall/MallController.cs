using OrbitHaulers.Game.Boot;
using OrbitHaulers.Game.Core;
using OrbitHaulers.Game.Core.Clocks;
using OrbitHaulers.Game.Core.Logic;
using OrbitHaulers.Game.Core.Saving;
using OrbitHaulers.Game.Core.Saving.Records.Shop;
using OrbitHaulers.Game.Core.Tables;
using OrbitHaulers.Game.Core.Tables.Records.Shop;
using OrbitHaulers.Game.Services.Ads;
using OrbitHaulers.Game.Services.Analytics;
using OrbitHaulers.Game.Shop.Gifts;
using OrbitHaulers.Game.Shop.Items;
using OrbitHaulers.Game.UI.Kit;
using OrbitHaulers.Game.UI.Windows;
using OrbitHaulers.Game.World.Account;

namespace OrbitHaulers.Game.Shop.Mall;

/// <summary>Every purchase in the shop: its limits, the way it is paid for, and its delivery, which is saved at once.</summary>
public sealed partial class MallController : ControllerBase
{
    /// <summary>The cost id of a purchase for which the player chose no currency.</summary>
    public const int NoCostId = -1;

    private const int BuyClickEvent = 23004;
    private const int BoughtEvent = 23005;
    private const int ChestBoughtEvent = 23006;
    private const int VideoEvent = 23101;
    private const int Enough = 1, NoBalance = 0, TooLittle = -1;

    private static UserInfo User => Models.GetInstance().GetUserInfo();

    /// <param name="view">The window that asks, if any. It has no say in the purchase.</param>
    public void ClickBuy(UIBase? view, int nBuyId, int nCostId)
    {
        var info = User.GetMall().GetItemInfo(nBuyId);
        if (info.GetSellState(SystemTime.GetTimestamp()) != MallItemSellState.Already || info.GetState() == MallItemState.Hide)
        {
            Log.Error($"ClickBuy ##  BuyCount >= itemCfg.Count:{info.GetBuyCount()}");
            return;
        }

        StatsController.Event(BuyClickEvent, StatsActionType.Click, nBuyId, 0, nCostId);
        if (info.GetConfigure().payID > 0)
            BuyWithMoney(info, () => Deliver(info, nCostId));
        else if (nCostId == ID_DEFINE.AD_VIDEO)
            BuyWithVideo(info);
        else
            BuyWithCurrency(info, nCostId);
    }

    /// <summary>Buys for a currency. <paramref name="successCB"/> runs before the price is taken.</summary>
    public void ClickBuyItem(int nBuyId, int nCostId, Action successCB)
    {
        var info = User.GetMall().GetItemInfo(nBuyId);
        if (!info.GetPrice().TryGetValue(nCostId, out double price))
        {
            Log.Error($"Buy Item = Cost Id Error:{nCostId}");
            return;
        }

        if (CheckItemEnough(nCostId, price, bIsTips: true) != Enough)
        {
            if (nCostId == ID_DEFINE.CASH)
                DataManager.GetInstance().DoEventCashStats(nBuyId);
            return;
        }

        successCB();
        ItemSystem.GetInstance().ChangeItems(new Dictionary<int, double>(), new Dictionary<int, double> { [nCostId] = -price });
        Save();
        if (nCostId == ID_DEFINE.CASH && info.RewardUnpack() is { Count: > 0 } rewards)
            Controllers.stats.BuyItem(rewards.GetAt(0).Key, rewards.GetAt(0).Value, price);
    }

    /// <returns>1 if the player can pay, -1 if not, and 0 for a currency that has no balance.</returns>
    public int CheckItemEnough(int nId, double num, bool bIsTips)
    {
        if (BalanceOf(nId) is not { } balance)
            return NoBalance;
        if (num <= balance)
            return Enough;

        int text = nId == ID_DEFINE.CASH ? CommonTexts.NotEnoughCash : CommonTexts.NotEnoughCoins;
        if (bIsTips)
            NotificationCenter.GetInstance().ShowMsgBox(Configures.GetInfo(text));
        return TooLittle;
    }

    /// <summary>Grants and shows what one purchase gives, which is the same whether it was free or not.</summary>
    public void AddRewardWithCfg(MallItemInfo info, bool isFree)
    {
        OrderedDictionary<int, double> package = [];
        foreach (var (id, count) in info.GetConfigure().RewardLines)
            package[id] = package.GetValueOrDefault(id) + count;

        if (info.GetConfigure().type == MallCfgViewType.Chest)
        {
            var (chestId, amount) = package.Last();
            Controllers.chest.AddAutoChest(chestId, (int)amount, long.MaxValue);
            StatsController.Event(ChestBoughtEvent, StatsActionType.Success, info.GetId());
            return;
        }

        var items = info.RewardUnpack().Select(item => KeyValuePair.Create(item.Key, (double)item.Value));
        ItemSystem.GetInstance().ChangeItems(package, new OrderedDictionary<int, double>(items));
    }

    /// <summary>Claims one of the day's free purchases, if any is left. It counts toward the item's limits.</summary>
    public void ClickBuyWithFree(int nBuyId)
    {
        var info = User.GetMall().GetItemInfo(nBuyId);
        if (info.GetRewardLeft() == 0)
            return;

        long now = SystemTime.GetTimestamp();
        AddRewardWithCfg(info, isFree: true);
        info.IncBuyCount(now);
        info.IncRewardCount(now);
        Save();
    }

    private static double? BalanceOf(int currency) => currency switch
    {
        ID_DEFINE.CASH => User.GetCash(),
        ID_DEFINE.COINS_1 or ID_DEFINE.COINS_2 or ID_DEFINE.COINS_3 =>
            AccountSystem.GetInstance().GetCoin(Configures.item[currency].subType),
        _ => null,
    };

    private static void Save() => GameDataController.GetInstance().SaveToFile(force: true);

    /// <summary>A gift shows its page first; anything else asks in the small box, if it asks at all.</summary>
    private static void Confirm(MallItemInfo info, bool asks, Action buy)
    {
        if (info.GetConfigure().type == MallCfgViewType.NeedOpen)
            UIManager.Get<UIShopMallSubMain>().OpenMain(info, buy);
        else if (asks)
            UIManager.Get<UIShopConfirm>().OpenBox(info, buy);
        else
            buy();
    }

    private void BuyWithCurrency(MallItemInfo info, int costId) =>
        Confirm(info, asks: costId == ID_DEFINE.CASH, () => ClickBuyItem(info.GetId(), costId, () => Deliver(info, costId)));

    private void BuyWithVideo(MallItemInfo info) => Controllers.ads.Show(Configures.item[ID_DEFINE.AD_VIDEO].para, state =>
    {
        bool rewarded = state == AdsState.Rewarded;
        if (rewarded)
        {
            Deliver(info, ID_DEFINE.AD_VIDEO);
            Save();
        }

        StatsController.Event(VideoEvent, rewarded ? StatsActionType.Success : StatsActionType.Fail, info.GetId());
    });

    private void Deliver(MallItemInfo info, int costId)
    {
        AddRewardWithCfg(info, isFree: false);
        User.GetMall().IncBuyCount(info, costId, SystemTime.GetTimestamp());
        Controllers.mallView.Check();
        StatsController.Event(BoughtEvent, StatsActionType.Success, info.GetId(), 0, costId);
    }
}
