/*
 * Checks the display rules of shop items in mallView, and then certain offers that are known by a
 * fixed id. For those, CheckOffer ties two tables together: the shop item must exist with the
 * expected type, and the rule with the same id must have, or lack, certain properties. The
 * remove-ads offer is also followed to the item it grants.
 */
using OrbitHaulers.Game.Core.Tables;
using OrbitHaulers.Game.Core.Tables.Records.Shop;

namespace OrbitHaulers.Content.Checks;

/// <summary>The timed offers, and the offers that windows and side buttons name by id.</summary>
public sealed class OfferRules : IContentRule
{
    private const string Table = "shopShowCondition";
    private const int RemoveAds = 10104;
    private const int TrackOffer = 10105;
    private const int RechargeGift = 20107;

    private static int[] FreshGifts => [10101, 10102, 10103];

    public void Check(ContentCheck check)
    {
        foreach (var rule in Configures.mallView.Values)
        {
            // A rule that only keeps its item off the shop's pages has no condition.
            if (rule.ui_duration > 0 || rule.condition.Count > 0)
                check.Condition(rule.condition, Table, rule.id);
            if (rule.ui_duration > 0)
                check.Condition(rule.condition, Table, rule.id);
        }

        // The property pattern does not match null, so a gift without a rule fails as well as one
        // without a duration.
        foreach (int id in FreshGifts)
            CheckOffer(check, id, MallCfgViewType.NeedOpen, rule => rule is { ui_duration: > 0 }, "a timed rule");
        // Here a rule must be absent, so null is the only value accepted.
        CheckOffer(check, TrackOffer, MallCfgViewType.Cash, rule => rule is null, "no rule");
        CheckOffer(
            check, RechargeGift, MallCfgViewType.Cash, rule => rule is { ui_duration: > 0, isMall: false },
            "a timed rule with \"isMallShow\" 0");
        CheckOffer(
            check, RemoveAds, MallCfgViewType.Cash, rule => rule is { ui_duration: 0, isMall: false },
            "a rule with \"UIDuration\" 0 and \"isMallShow\" 0");

        // A missing offer was reported by CheckOffer just above, so only an existing one is
        // followed to its reward.
        if (Find(RemoveAds) is { } removeAds)
        {
            // If the first reward's id has no item, the lookup gives null and the type comparison
            // below fails rather than throws.
            var reward = Configures.item.GetValueOrDefault(removeAds.RewardLines.FirstOrDefault().Id);
            CatalogueRules.Require(check, reward?.type == ItemType.AdFree, removeAds, "its first reward is the ad-free item.");
        }
    }

    private static MallItemCfg? Find(int id) => CatalogueRules.Goods.FirstOrDefault(good => good.id == id);

    /// <summary>
    /// The predicate receives null when the offer has no rule, so it must accept null as an
    /// argument and decide what absence means.
    /// </summary>
    private static void CheckOffer(
        ContentCheck check, int id, MallCfgViewType type, Func<MallItemViewCfg?, bool> fits, string demand)
    {
        // An absent shop item gives a null type, which equals no type, so one test covers both a
        // missing and a mistyped item. No row is named, as there may be none to point to.
        check.Require(Find(id)?.type == type, "shopAll", null, $"There must be a shop item {id} of type {(int)type}.");
        check.Require(fits(Configures.mallView.GetValueOrDefault(id)), Table, id, $"This offer must have {demand}.");
    }
}
