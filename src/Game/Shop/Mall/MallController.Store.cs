/*
 * Carries the real-money side of a purchase. BuyWithMoney finds the price point named by the
 * item's row, has Confirm ask where needed and ends in Pay, as do both ClickRecharge overloads.
 * Pay hands the point's code to the SDK, whose callback delivers, saves and finishes the bill.
 * _pointsInStore holds a point's id from the request until that callback.
 */
using OrbitHaulers.Game.Boot;
using OrbitHaulers.Game.Core;
using OrbitHaulers.Game.Core.Saving.Records.Shop;
using OrbitHaulers.Game.Core.Tables;
using OrbitHaulers.Game.Core.Tables.Records.Shop;
using OrbitHaulers.Game.Services.MakerSdk;

namespace OrbitHaulers.Game.Shop.Mall;

public sealed partial class MallController
{
    /// <summary>
    /// In hexadecimal 10000 is 2710 and 99999 is 1869F, so the suffix takes four or five digits.
    /// </summary>
    private const int OrderSuffixMin = 10_000, OrderSuffixMax = 99_999;

    private readonly HashSet<int> _pointsInStore = [];

    /// <summary>
    /// At 1000 milliseconds after the epoch, a suffix of 10000 gives "3E8-2710".
    /// </summary>
    public static string CreateOrderId()
    {
        long milliseconds = (long)Math.Round((Time.UtcNow - DateTimeOffset.UnixEpoch).TotalMilliseconds);
        return FormattableString.Invariant($"{milliseconds:X}-{QvUtils.Random(OrderSuffixMin, OrderSuffixMax):X}");
    }

    /// <summary>Buys a shop item in the store. Does nothing while the store is still working on the same product.</summary>
    public void ClickRecharge(IAPPointCfg point, MallItemInfo itemInfo, Action successCB)
    {
        Log.Info($"click button id:{point.id}");
        Pay(point, itemInfo.RewardUnpack().GetValueOrDefault(ID_DEFINE.CASH), successCB);
    }

    /// <summary>Buys a price point that is no shop item. Granting is left to <paramref name="successCB"/>.</summary>
    public void ClickRecharge(int payId, Action successCB)
    {
        if (FindPoint(payId) is { } point)
            Pay(point, cashNum: 0, successCB);
    }

    /// <summary>
    /// On null the error is already logged, and both callers stop without running their callback.
    /// </summary>
    private static IAPPointCfg? FindPoint(int payId)
    {
        var point = Configures.iap.GetPoint(payId);
        if (point is null)
            Log.Error($"The store has no price point {payId}.");
        return point;
    }

    private void BuyWithMoney(MallItemInfo info, Action deliver)
    {
        var row = info.GetConfigure();
        bool asks = row.type is MallCfgViewType.Normal or MallCfgViewType.SkillPoint;
        if (FindPoint(row.payID) is { } point)
            Confirm(info, asks, () => ClickRecharge(point, info, deliver));
    }

    private void Pay(IAPPointCfg point, int cashNum, Action deliver)
    {
        // Add returns false for an id already present, so a repeated click ends here and its
        // callback is dropped.
        if (!_pointsInStore.Add(point.id))
            return;

        string orderId = CreateOrderId();
        Controllers.stats.StartBill(point, orderId, cashNum, amount: 1);
        OrvSdkHelper.GetInstance().Pay(point.code, order =>
        {
            // Released before the result is checked, so a failed payment can be tried again.
            _pointsInStore.Remove(point.id);
            if (!order.isSuccess)
            {
                Log.Error("Recharge Fail!!!");
                return;
            }

            Log.Info($"finish pay {order.productId}");
            // Delivery comes before Save so that the file written includes the goods.
            deliver();
            Save();
            Controllers.stats.FinishBill(point, orderId, cashNum, amount: 1);
        });
    }
}
