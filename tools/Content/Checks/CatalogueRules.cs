/*
 * Tests the shop's goods, the price points for real payment and the chest cards. Check demands the
 * groups first, then takes goods and price points one at a time, and finally looks at chest goods
 * card by card. CheckGood and CheckPricePoint share CheckRewards, which is told where to report
 * and whom to name. Shop faults go to the group, because goods are nested inside group rows.
 */
using OrbitHaulers.Game.Core;
using OrbitHaulers.Game.Core.Tables;
using OrbitHaulers.Game.Core.Tables.Records.Shop;
using OrbitHaulers.Game.Shop.Mall;

namespace OrbitHaulers.Content.Checks;

/// <summary>Everything in the shop has a price, can be granted, and fits the card that shows it.</summary>
public sealed class CatalogueRules : IContentRule
{
    private const string Table = "shopAll";
    private const int SecondsPerHour = 3600;

    private static readonly string[] ChestCardPictures = ["chest", "chest_shadow", "chest_border", "chest_title", "chest_icon"];

    internal static IEnumerable<MallItemCfg> Goods => Configures.mall.SelectMany(group => group.content);

    public void Check(ContentCheck check)
    {
        foreach (var id in new[] { UIShopMainScrollID.Default, UIShopMainScrollID.Cash, UIShopMainScrollID.Items })
            check.Require(Configures.mall.Any(group => group.id == (int)id), Table, null, $"There is no group {(int)id}.");

        foreach (var good in Goods)
            CheckGood(check, good);

        foreach (var point in Configures.iap.GetPoints())
            CheckPricePoint(check, point);
        CheckChestCards(check);
    }

    /// <summary>A demand on a shop item, reported at its group.</summary>
    internal static bool Require(ContentCheck check, bool condition, MallItemCfg good, string message) =>
        check.Require(condition, Table, GroupOf(good), $"Shop item {good.id}: {message}");

    /// <summary>
    /// First throws when no group holds the good, so pass only goods that came from Goods.
    /// </summary>
    private static int GroupOf(MallItemCfg good) => Configures.mall.First(group => group.content.Contains(good)).id;

    private static void CheckGood(ContentCheck check, MallItemCfg good)
    {
        // The first good with an id passes, and later ones with the same id are reported.
        Require(check, Goods.First(other => other.id == good.id) == good, good, "another has this id.");
        Require(check, good.count != 0, good, "without a \"count\" it is sold out from the start.");
        if (good.type == MallCfgViewType.Normal)
            Require(check, IsAlwaysOnSaleForCash(good), good, "type 1 costs cash and has no limits.");

        // Goods without a "payID" must carry their own price and rewards; what a price point
        // grants is examined in CheckPricePoint.
        if (good.payID <= 0)
        {
            Require(check, good.type is not (MallCfgViewType.NeedOpen or MallCfgViewType.Cash), good, "it needs a \"payID\".");
            // All is true for an empty collection, so the count has to be tested as well.
            Require(check, good.cost.Count > 0 && good.cost.Values.All(price => price > 0), good, "it needs a \"cost\".");
            CheckRewards(check, [.. good.RewardLines], Table, GroupOf(good), $"Shop item {good.id}");
        }

        // Lines with an unknown item id are passed over, as there is no item to ask about.
        bool isPermanent = good.RewardLines.Any(line =>
            Configures.item.TryGetValue(line.Id, out var item) && ItemRules.IsPermanent(item));
        Require(check, !isPermanent || good.count == 1, good, "a permanent item is sold once.");
    }

    private static bool IsAlwaysOnSaleForCash(MallItemCfg good) => good.cost.ContainsKey(ID_DEFINE.CASH)
        && good is { payID: <= 0, count: MallItemCfg.Unlimited, canBuyTimesPerDay: MallItemCfg.Unlimited, buyInterval: 0 };

    private static void CheckPricePoint(ContentCheck check, IAPPointCfg point)
    {
        string owner = $"Price point {point.id}";
        // The count includes the point itself, so 1 means that no other point shares its id or its
        // code.
        int sharers = Configures.iap.GetPoints().Count(other => other.id == point.id || other.code == point.code);
        check.Require(sharers == 1 && point.code != "", "pay", null, $"{owner} needs an id and a \"code\" of its own.");
        check.Require(point.price > 0, "pay", null, $"{owner} needs a \"cost\".");
        CheckRewards(check, [.. point.rewards.Select(line => (line.rewardId, line.num))], "pay", null, owner);
    }

    private static void CheckRewards(ContentCheck check, List<(int Id, int Count)> lines, string table, object? row, string owner)
    {
        check.Require(lines.Count > 0, table, row, $"{owner} grants nothing.");
        check.Require(lines.DistinctBy(line => line.Id).Count() == lines.Count, table, row, $"{owner} lists an item twice.");
        // Unknown ids are filtered out first, because the lookup below would throw on them.
        foreach (var (id, count) in lines.Where(line => Configures.item.ContainsKey(line.Id)))
        {
            var item = Configures.item[id];
            // An item with children or a permanent one must be granted exactly once per line;
            // others need any count above 0.
            bool comesSingly = item.child.Count > 0 || ItemRules.IsPermanent(item);
            check.Require(comesSingly ? count == 1 : count > 0, table, row, $"{owner} cannot grant {count} of item {id}.");
        }
    }

    private static void CheckChestCards(ContentCheck check)
    {
        // A missing group or an empty one gives null here, which fails the demand below instead of
        // throwing.
        var first = Configures.mall.Find(group => group.id == (int)UIShopMainScrollID.Default)?.content.FirstOrDefault();
        check.Require(first?.type == MallCfgViewType.Chest, Table, null, "The free chest comes first in group 1.");

        // Integer division puts goods whose ids differ only in the last digit on one card: 1231
        // and 1232 both belong to card 123.
        foreach (var card in Goods.Where(good => good.type == MallCfgViewType.Chest).GroupBy(good => good.id / 10))
        {
            var good = card.First();
            // The card's number ends the picture's name, as in "Shop/chest/chest_icon_123" for
            // card 123.
            foreach (string picture in ChestCardPictures)
                check.Picture($"Shop/chest/{picture}_{card.Key}", Table, GroupOf(good));

            var chest = Configures.chest.GetValueOrDefault(good.reward.FirstOrDefault()?.id ?? 0);
            // Each pack must have a single reward line, and it must name the chest found above. An
            // unknown chest makes this false, so past the guard below both chest and reward[0] can
            // be relied on.
            bool sellsOneChest = card.All(pack => pack.reward is [var line] && line.id == chest?.id);
            if (!Require(check, sellsOneChest, good, "a card sells one chest."))
                continue;

            if (good == first)
            {
                Require(check, card.Count() == 1, good, "the free chest has its card to itself.");
                CheckFreeChest(check, good, chest!);
            }
            else
            {
                // Order counts: the pack of 1 must be listed before the pack of 10, and no third
                // pack may join them.
                Require(check, card.Select(pack => pack.reward[0].count).SequenceEqual([1, 10]), good, "packs hold 1 and 10.");
                Require(check, card.All(pack => pack.cost.Keys.SequenceEqual([ID_DEFINE.CASH])), good, "its packs cost cash.");
            }
        }
    }

    private static void CheckFreeChest(ContentCheck check, MallItemCfg good, ChestCfg chest)
    {
        var firstDraw = ChestRewardCfg.Find(chest.firstBonus.FirstOrDefault());
        // Two things must hold: the amount is fixed at 1, and the draw's "bonus" is the id of a
        // hero.
        bool startsWithHero = firstDraw is { amount: [1, 1] } && Configures.hero.ContainsKey(firstDraw.bonus);
        Require(check, startsWithHero, good, "the hero guide needs its first draw to be exactly one hero.");
        Require(check, good.cost.Count == 1 && good.cost.GetValueOrDefault(ID_DEFINE.AD_VIDEO) == 1, good, "it costs one video.");
        Require(check, good.freeTimesPerDay > 0, good, "it has a free claim every day.");
        // With 1 free claim a day, the cap must be 2 or more, which leaves room for a claim by
        // video.
        Require(check, good.canBuyTimesPerDay > good.freeTimesPerDay, good, "its daily cap is above its free claims.");
        // The interval is in seconds, so 3599 passes and 3600 fails.
        Require(check, good.buyInterval < SecondsPerHour, good, "its interval is under an hour.");
    }
}
