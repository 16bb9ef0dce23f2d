/*
 * Collects references section by section and reports those that lead nowhere. Each section walks
 * its tables and yields Reference values through small helpers, which look the id up at once and
 * store the answer in Exists. Check then only turns the failed ones into messages. A new kind of
 * reference needs a yield in the fitting section, and a new section must also be added to
 * References.
 */
using OrbitHaulers.Game.Core.Tables;
using OrbitHaulers.Game.Core.Tables.Records.Progress;
using OrbitHaulers.Game.Core.Tables.Records.Shop;

namespace OrbitHaulers.Content.Checks;

/// <summary>
/// Every id that one table names in another, where a window or a rule looks the row up: the rewards and prices that name
/// items, the texts, heroes, tracks, planets, draws and price points. Each missing one is a fault at the row that names it.
/// The other rules take these for granted, and check only what the rows must be like; the tips' references to one another
/// are the tip rules' own.
/// </summary>
public sealed class ReferenceRules : IContentRule
{
    public void Check(ContentCheck check)
    {
        foreach (var reference in References())
        {
            check.Require(reference.Exists, reference.Table, reference.Row,
                $"{reference.Owner}There is no {reference.Kind} {reference.Id}.");
        }
    }

    /// <summary>
    /// The collection expression runs every section to its end before Check sees the first element.
    /// An exception in one section therefore stops the rule before anything is reported.
    /// </summary>
    private static IEnumerable<Reference> References() =>
    [
        .. Rewards(),
        .. Prices(),
        .. Names(),
        .. World(),
        .. Chests(),
        .. Shop(),
    ];

    private static IEnumerable<Reference> Rewards()
    {
        // Only these two kinds of offer, and only their first bonus, are looked up as items;
        // nothing is yielded for the rest.
        foreach (var offer in Configures.ufo.Values.Where(offer => offer.type is UFOType.IncomeBuff or UFOType.SpeedBuff))
        {
            foreach (var bonus in offer.bonus.Take(1))
                yield return Item("ufo", offer.id, bonus.rewardId);
        }

        foreach (var task in Configures.task.Values)
        {
            foreach (int id in task.bonus.Keys)
                yield return Item("task", task.id, id);
        }

        foreach (var template in Configures.adventure.Values)
        {
            // Both reward lists are joined, so a missing item in either is reported at the same
            // template row.
            foreach (var reward in template.bonus.Concat(template.otherBonus))
                yield return Item("adventure", template.id, reward.id);
        }

        // A hero is granted as the item of the same id.
        foreach (var draw in Configures.chestReward.Values.SelectMany(group => group))
            yield return Item("draw", draw.id, draw.bonus);

        foreach (var boost in Configures.ads.Values)
        {
            foreach (int id in boost.bonus.Values.SelectMany(items => items.Keys))
                yield return Item("ads", boost.id, id);
        }

        foreach (var point in Configures.iap.GetPoints())
        {
            // Price points are reported without a row, so the owner text carries the point's id to
            // make the message traceable.
            foreach (var reward in point.rewards)
                yield return Item("pay", null, reward.rewardId, $"Price point {point.id}: ");
        }

        foreach (var package in Configures.item.Values)
        {
            // Direct children are enough: a nested package is itself a row of this table, so its
            // own contents are covered when the loop reaches it.
            foreach (int id in package.child.Keys)
                yield return Item("item", package.id, id);
        }
    }

    private static IEnumerable<Reference> Prices()
    {
        foreach (var research in Configures.research.Values)
        {
            // A research row can hold several groups of locks, each with its own cost; SelectMany
            // flattens them so that every currency is checked.
            foreach (var lockCfg in research.unlockInfo.SelectMany(locks => locks.Values))
                yield return Item("research", research.id, lockCfg.cost.id);
        }

        foreach (var row in Configures.store.Values)
            yield return Item("shopping", row.id, row.itemId);

        foreach (var talent in Configures.talentShop.Values)
        {
            // The shop row's own id is also the talent's id, so the same number is both the
            // reporting row and the thing looked for.
            yield return new("talentShop", talent.id, "talent", talent.id, Configures.talent.ContainsKey(talent.id));
            // Only a payId above 0 names a price point; for other values no lookup is made.
            if (talent.payId > 0)
                yield return PricePoint("talentShop", talent.id, talent.payId);
        }
    }

    /// <summary>What a window shows as a row's name or description.</summary>
    private static IEnumerable<Reference> Names()
    {
        // Put before the message to explain why the row's own id is looked up as an item: hero 7
        // without item 7 reads "Its name is that of the item with its id. There is no item 7."
        const string NamedByItem = "Its name is that of the item with its id. ";
        foreach (var hero in Configures.hero.Values)
        {
            yield return Item("hero", hero.id, hero.id, NamedByItem);
            yield return Text("hero", hero.id, hero.desc);
        }

        foreach (var buff in Configures.heroBuff.Values)
            yield return Text("passiveProp", buff.id, buff.desc);

        foreach (int chest in Configures.chest.Keys)
            yield return Item("box", chest, chest, NamedByItem);
    }

    private static IEnumerable<Reference> World()
    {
        foreach (var planet in Configures.planet.Values)
        {
            foreach (int track in planet.trackId)
                yield return Track("planet", planet.id, track);
            // The level must have a row in userExp; a number beyond the end of that table is
            // reported.
            yield return new("planet", planet.id, "player level", planet.unlockLevel,
                Configures.userExp.ContainsKey(planet.unlockLevel));
        }

        // This is the reverse of the planet's own track list. The two lookups prove that both rows
        // exist, not that they name each other.
        foreach (var track in Configures.track.Values)
            yield return new("track", track.id, "planet", track.planet, Configures.planet.ContainsKey(track.planet));

        foreach (var vehicle in Configures.automobile.Values)
            yield return Track("automobile", vehicle.id, vehicle.track);

        foreach (var research in Configures.research.Values)
            yield return Track("research", research.id, research.track);

        foreach (var buff in Configures.heroBuff.Values)
        {
            foreach (int track in buff.para)
                yield return Track("passiveProp", buff.id, track);
        }

        // The para values are read as track ids for this talent type only, so the other types are
        // filtered out before the lookup.
        foreach (var talent in Configures.talentShop.Values.Where(talent => talent.type == TalentType.TrackCoinAdd))
        {
            foreach (int track in talent.para)
                yield return Track("talentShop", talent.id, track);
        }

        foreach (int id in Configures.sys.adminCommon_beginAdmin)
            yield return new("system", "adminCommon", "administrator", id, Configures.worker.ContainsKey(id));
    }

    private static IEnumerable<Reference> Chests()
    {
        foreach (var chest in Configures.chest.Values)
        {
            // A chest names single draws here and whole groups of draws below. Draws lie inside
            // the groups, so they are found through ChestRewardCfg.Find, while a group is a key of
            // chestReward.
            foreach (int id in chest.firstBonus)
                yield return new("box", chest.id, "draw", id, ChestRewardCfg.Find(id) is not null);
            foreach (int group in chest.bonusGroup)
                yield return new("box", chest.id, "draw group", group, Configures.chestReward.ContainsKey(group));
        }
    }

    /// <summary>Shop items are reported at their group, which is the table's row.</summary>
    private static IEnumerable<Reference> Shop()
    {
        foreach (var group in Configures.mall)
        {
            yield return Text("shopAll", group.id, group.title);
            foreach (var good in group.content)
            {
                // Many goods share one group row, so this prefix is what tells them apart in the
                // report.
                string owner = $"Shop item {good.id}: ";
                // Goods of the Normal type are exempt from needing a title text.
                if (good.type != MallCfgViewType.Normal)
                    yield return Text("shopAll", group.id, good.title, owner);
                if (good.payID > 0)
                    yield return PricePoint("shopAll", group.id, good.payID, owner);
                // The keys of cost are the ids of the items paid with.
                foreach (int currency in good.cost.Keys)
                    yield return Item("shopAll", group.id, currency, owner);
                foreach (var reward in good.reward)
                    yield return Item("shopAll", group.id, reward.id, owner);
            }
        }

        // Built once as a set, since the loop below looks up several ids for each rule.
        var goods = CatalogueRules.Goods.Select(good => good.id).ToHashSet();
        foreach (var rule in Configures.mallView.Values)
        {
            // A rule carries the id of the shop item it governs, and the keys of before are shop
            // items too. Prepending its own id lets one test cover both, even when before is
            // empty.
            foreach (int id in rule.before.Keys.Prepend(rule.id))
                yield return new("shopShowCondition", rule.id, "shop item", id, goods.Contains(id));
        }
    }

    /// <summary>
    /// Row may be null for things that have no row to point to; the owner text then says where the
    /// id was found.
    /// </summary>
    private static Reference Item(string table, object? row, int id, string owner = "") =>
        new(table, row, "item", id, Configures.item.ContainsKey(id), owner);

    private static Reference Track(string table, object? row, int id) =>
        new(table, row, "track", id, Configures.track.ContainsKey(id));

    /// <summary>
    /// Found through GetPoint rather than a key test, so a null result is what marks a missing
    /// point.
    /// </summary>
    private static Reference PricePoint(string table, object? row, int id, string owner = "") =>
        new(table, row, "price point", id, Configures.iap.GetPoint(id) is not null, owner);

    /// <summary>
    /// Text ids are strings that must parse as whole numbers: "120" is looked up as 120, while an
    /// empty or non-numeric id counts as missing. Only the default language is searched, and if
    /// that language has no entry, the comparison with true makes every text missing. An empty id
    /// is replaced by "id", so the message reads "There is no text id."
    /// </summary>
    private static Reference Text(string table, object? row, string id, string owner = "") => new(
        table, row, "text", id.Length > 0 ? id : "id",
        int.TryParse(id, out int number)
            && Configures.info.GetValueOrDefault(Configures.DefaultLanguage)?.tipInfos.ContainsKey(number) == true,
        owner);

    /// <param name="Owner">Says which part of the row names the id, where the row holds several things.</param>
    private sealed record Reference(string Table, object? Row, string Kind, object Id, bool Exists, string Owner = "");
}
