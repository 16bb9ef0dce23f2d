/*
 * Tests each row of the talent shop for its icon, its values per level and the way it is sold. The
 * id decides the last: two talents must come with a permanent item from a store purchase, a range
 * of ids must be priced in cash, and the rest are refused. The store check follows the talent's
 * price point into the purchase table and from there into the item table, so those tables must be
 * loaded too.
 */
using OrbitHaulers.Game.Core;
using OrbitHaulers.Game.Core.Tables;
using OrbitHaulers.Game.Core.Tables.Records.Progress;
using OrbitHaulers.Game.Core.Tables.Records.Shop;

namespace OrbitHaulers.Content.Checks;

public sealed class TalentRules : IContentRule
{
    private const string Table = "talentShop";

    public void Check(ContentCheck check)
    {
        foreach (var talent in Configures.talentShop.Values)
        {
            check.Picture($"Talent/icons/talent_icon_{talent.id}", Table, talent.id);
            check.Require(
                talent.maxLv > 0 && talent.prop.Count == talent.maxLv, Table, talent.id,
                "\"prop\" needs a value for each level.");

            switch ((Def.eTalentShopId)talent.id)
            {
                case Def.eTalentShopId.forever_online_double:
                    CheckSoldInStore(check, talent, ItemType.UnlistedCoinBoost);
                    break;
                case Def.eTalentShopId.forever_offline_double:
                    CheckSoldInStore(check, talent, ItemType.OfflineBoost);
                    break;
                // The range goes by the enum's numbers and includes both ends, so a new id
                // numbered between them is taken as sold for cash.
                case >= Def.eTalentShopId.add_ads_max_time and <= Def.eTalentShopId.add_max_valid_offline_time:
                    CheckSoldForCash(check, talent);
                    break;
                default:
                    check.Require(false, Table, talent.id, "This talent has no effect, so it must not be sold.");
                    break;
            }
        }
    }

    /// <summary>
    /// A talent with three levels needs three prices. A "payId" other than 0, another currency or a
    /// price of 0 fails.
    /// </summary>
    private static void CheckSoldForCash(ContentCheck check, TalentShopCfg talent) => check.Require(
        talent.payId == 0 && talent.cost.Count == talent.maxLv && talent.cost.All(price => price is (ID_DEFINE.CASH, > 0)),
        Table, talent.id, "Each level needs one price in cash, written as a number.");

    /// <summary>No formula reads such a talent: its whole effect is the item that comes with the purchase.</summary>
    private static void CheckSoldInStore(ContentCheck check, TalentShopCfg talent, int itemType)
    {
        // A null price point becomes an empty list, so the demand for an item below fails with its
        // message instead of an exception.
        var granted = Configures.iap.GetPoint(talent.payId)?.rewards.Select(reward => reward.rewardId) ?? [];
        check.Require(talent.maxLv == 1, Table, talent.id, "It is sold once.");
        check.Require(
            granted.Any(id => Configures.item.TryGetValue(id, out var item) && item.type == itemType && item.effectTime <= 0),
            Table, talent.id, $"Price point {talent.payId} must grant a permanent item of kind {itemType}.");
    }
}
