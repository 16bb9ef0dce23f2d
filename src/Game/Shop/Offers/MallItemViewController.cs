/*
 * Steps each timed offer in Configures.mallView through its states. A timer, or a call to Check
 * after a delivery, runs CheckMainUIIcon, which sends each available rule through Advance and puts
 * the seconds left into _secondsLeft for the side buttons. State and end time are kept in the
 * player's MallInfo, and the other queries compute from them without advancing an offer. A click
 * on a button buys a fresh gift at once or opens the recharge gift's page.
 */
using OrbitHaulers.Game.Board.Hud;
using OrbitHaulers.Game.Boot;
using OrbitHaulers.Game.Conditions.Tips;
using OrbitHaulers.Game.Core.Clocks;
using OrbitHaulers.Game.Core.Logic;
using OrbitHaulers.Game.Core.Saving;
using OrbitHaulers.Game.Core.Saving.Records.Shop;
using OrbitHaulers.Game.Core.Tables;
using OrbitHaulers.Game.Core.Tables.Records.Shop;
using OrbitHaulers.Game.Shop.Gifts;
using OrbitHaulers.Game.Shop.Mall;
using OrbitHaulers.Game.UI.Windows;

namespace OrbitHaulers.Game.Shop.Offers;

/// <summary>Moves the timed offers between showing and resting, and keeps their buttons at the screen's edge current.</summary>
public sealed class MallItemViewController : ControllerBase
{
    public const int FirstFreshGiftId = 10101;
    public const int RECHARGE_GIFT_ID = 20107;

    private const int LastFreshGiftId = 10103;

    /// <summary>
    /// Reused by each check, which overwrites the entry of every rule, with 0 for an unavailable
    /// offer.
    /// </summary>
    private readonly OrderedDictionary<int, long> _secondsLeft = [];

    private static MallInfo Mall => Models.GetInstance().GetUserInfo().GetMall();

    /// <summary>
    /// Both ends are included: 10103 is a fresh gift, 10104 is not.
    /// </summary>
    public static bool IsFreshGift(int nId) => nId is >= FirstFreshGiftId and <= LastFreshGiftId;

    public static bool IsRechargeGift(int nId) => nId == RECHARGE_GIFT_ID;

    public override void Init() => StartTimer(interval: 1);

    public void Check() => CheckMainUIIcon(SystemTime.GetTimestamp());

    /// <summary>Moves each offer by one step at most, so that time spent away never uses up a showing unseen.</summary>
    public void CheckMainUIIcon(long timestamp)
    {
        // An unavailable offer is not advanced; it keeps its state and goes on from there once its
        // conditions hold again.
        foreach (var (id, rule) in Configures.mallView)
            _secondsLeft[id] = IsAvailable(rule) ? Advance(rule, timestamp) : 0;
        UIManager.Find<UISideMain>()?.ShowConditionalButtons(_secondsLeft);
    }

    /// <summary>The seconds that each offer still shows: 0 if it does not, negative if it was held up past its end.</summary>
    public OrderedDictionary<int, long> GetNeedShowList() =>
        new(Configures.mallView.Keys.Select(id => KeyValuePair.Create(id, SecondsLeft(id, SystemTime.GetTimestamp()))));

    /// <summary>
    /// Stricter than IsAvailable: a single purchase ends it, even if the item's limit allows more.
    /// </summary>
    public bool IsRechargeGiftShowing() =>
        Configures.mallView.TryGetValue(RECHARGE_GIFT_ID, out var rule)
        && IsAvailable(rule)
        && Mall.GetItemInfo(RECHARGE_GIFT_ID).GetBuyCount() == 0
        && SecondsLeft(RECHARGE_GIFT_ID, SystemTime.GetTimestamp()) > 0;

    public void ClickMainUIMallItemIcon(int nId)
    {
        // Fresh gifts are bought with no window and no chosen currency; an id of neither kind does
        // nothing.
        if (IsFreshGift(nId))
            Controllers.mall.ClickBuy(null, nId, MallController.NoCostId);
        else if (IsRechargeGift(nId))
            OpenRechargeGiftMain();
    }

    public void OpenRechargeGiftMain() =>
        UIManager.Get<UIRechargeGiftMain>().OpenRechargeGiftMain(SecondsLeft(RECHARGE_GIFT_ID, SystemTime.GetTimestamp()));

    protected override void OnTimer(float dt) => Check();

    /// <summary>
    /// Only MaxCount rules an offer out here; one stopped by its daily limit or its sale time still
    /// counts as available.
    /// </summary>
    private static bool IsAvailable(MallItemViewCfg rule) =>
        rule.ui_duration > 0
        && Configures.FindMallItem(rule.id) is not null
        && Mall.GetItemInfo(rule.id).GetSellState(SystemTime.GetTimestamp()) != MallItemSellState.MaxCount
        && TriggerTipsController.CheckCfgCondition(rule.condition);

    /// <returns>The seconds that the offer shows from now on.</returns>
    private static long Advance(MallItemViewCfg rule, long now)
    {
        var view = Mall.GetItemViewInfo(rule.id);
        bool isOver = now >= view.GetMainUIEndtTimestamp();
        // With ui_count 2, a count of 1 leads from Normal to Cooldown and a count of 2 to Expired.
        bool returns = rule.ui_count == MallItemCfg.Unlimited || view.GetMainUICount() < rule.ui_count;
        // The switch picks one arm from the state before the call, so a showing that has ended
        // goes to Cooldown and cannot return to Normal until a later check. Expired has no arm and
        // therefore stays.
        view.SetState(view.GetMainUIState() switch
        {
            MallItemViewState.Disabled when HasBoughtAll(rule.before) => MallItemViewState.Normal,
            MallItemViewState.Cooldown when isOver => MallItemViewState.Normal,
            MallItemViewState.Normal when isOver => returns ? MallItemViewState.Cooldown : MallItemViewState.Expired,
            var unchanged => unchanged,
        });
        // Read after SetState, so an offer that has just gone to Cooldown gives 0 and one that has
        // just returned counts to its new end.
        return SecondsLeft(rule.id, now);
    }

    /// <summary>
    /// All is true for an empty set, so an offer with no prior purchases required leaves Disabled
    /// at its first check.
    /// </summary>
    private static bool HasBoughtAll(OrderedDictionary<int, int> counts) =>
        counts.All(needed => Mall.GetItemInfo(needed.Key).GetBuyCount() >= needed.Value);

    /// <summary>Never more than the offer shows for, even where the clock has been moved back.</summary>
    private static long SecondsLeft(int id, long now)
    {
        var view = Mall.GetItemViewInfo(id);
        if (view.GetMainUIState() != MallItemViewState.Normal)
            return 0;
        long left = view.GetMainUIEndtTimestamp() - now;
        // With a ui_duration of 3600, 5000 seconds to the end are cut to 3600, while -20 passes
        // unchanged.
        return Configures.mallView.TryGetValue(id, out var rule) ? Math.Min(left, rule.ui_duration) : left;
    }
}
