/*
 * Turns level, currency, item, mission and payment reports into calls on two receivers, GameStats
 * and GameModule, which take the same facts in different forms. Missions come in pairs:
 * StartMission and EndMission build the same id from the same three numbers. Payments do too:
 * StartBill opens a charge and FinishBill completes it, so both need the same orderId. FinishBill
 * also reports the purchase through OrvAnalyticsManager.
 */
using OrbitHaulers.Game.Core.Clocks;
using OrbitHaulers.Game.Core.Tables.Records.Shop;
using OrbitHaulers.Game.Services.MakerSdk;
using static System.FormattableString;

namespace OrbitHaulers.Game.Services.Analytics;

// The reports that the services have forms of their own for: levels, currency, items and payments.
public sealed partial class StatsController
{
    private const int FirstTrackId = 11;
    private const int PaymentSource = 21;
    private const string PaymentType = "sdk";
    private const string ConfiguredCurrency = "CNY";

    /// <summary>A player who has ever moved the clock would falsify how long a level takes.</summary>
    private static bool ReportsMissions => SystemTime.GetInstance().GetTotalBlackCount() <= 0;

    public void SetLevel(int nLevel)
    {
        GameStats.SetLevel(nLevel);
        GameModule.SetUserLevel(nLevel);
    }

    public void RewardCash(double cashNum, StatsRewardSource t)
    {
        // One receiver takes the source as text, the other as a number: NewUser arrives as "4" and
        // as 4.
        GameStats.Reward(cashNum, Text((int)t));
        GameModule.Bonus(cashNum, (int)t);
    }

    /// <summary>
    /// The source's number takes the place of an item id, so UFO is reported as item "3". Sources
    /// and configured items thus share one range of numbers.
    /// </summary>
    public void BuyItem(StatsPaySource e, int number, double cashNum) => BuyItem((int)e, number, cashNum);

    public void BuyItem(int cfgId, int number, double cashNum)
    {
        GameStats.Purchase(Text(cfgId), number, cashNum);
        GameModule.Buy(Text(cfgId), number, cashNum);
    }

    public void UseItem(int cfgId, int number)
    {
        GameStats.Use(Text(cfgId), number);
        GameModule.Use(Text(cfgId), number, price: 1);
    }

    public void StartMission(int trackNum, int rebuildNum, int trackLv)
    {
        // Only the mission report depends on the clock check; the level below is set either way.
        if (ReportsMissions)
        {
            string mission = MissionId(trackNum, rebuildNum, trackLv);
            GameStats.BeginMission(mission);
            GameModule.StartLevel(mission);
        }

        // The player's level follows the first track before its first rebuild: track 11 with
        // rebuild 0 at level 7 sets level 7, while rebuild 1 leaves it alone.
        if (trackNum == FirstTrackId && rebuildNum == 0)
            SetLevel(trackLv);
    }

    public void EndMission(int trackNum, int rebuildNum, int trackLv)
    {
        if (!ReportsMissions)
            return;

        string mission = MissionId(trackNum, rebuildNum, trackLv);
        GameStats.CompleteMission(mission);
        GameModule.FinishLevel(mission);
    }

    public void StartBill(IAPPointCfg cfg, string orderId, int cashNum, int amount)
    {
        var (price, currency) = PriceOf(cfg);
        GameStats.RequestCharge(ChargeId(orderId), cfg.code, price, currency, cashNum, PaymentType);
    }

    public void FinishBill(IAPPointCfg cfg, string orderId, int cashNum, int amount)
    {
        var (price, currency) = PriceOf(cfg);
        GameModule.Pay(cfg.price, PaymentSource, cfg.code, amount, cfg.price);
        // The manager takes this price as the total and divides it by amount.
        OrvAnalyticsManager.trackEventPurchase(cfg.code, amount, price, currency);
        GameStats.CompleteCharge(ChargeId(orderId));
    }

    /// <summary>
    /// Track 11, rebuild 0 and level 7 give "11-0-7".
    /// </summary>
    private static string MissionId(int track, int prestiges, int level) => Invariant($"{track}-{prestiges}-{level}");

    private static string ChargeId(string orderId) => $"{GameStats.DeviceId}_{orderId}";

    /// <summary>
    /// The store's own price and currency win when the SDK knows the product. Otherwise the
    /// configured price is used, with CNY as its currency.
    /// </summary>
    private static (double Price, string Currency) PriceOf(IAPPointCfg cfg) =>
        OrvSdkHelper.GetInstance().GetSkuInfo(cfg.code) is { } sku
            ? (sku.priceAmount, sku.priceCurrencyCode)
            : (cfg.price, ConfiguredCurrency);
}
