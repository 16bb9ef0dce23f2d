/*
 * Checks the item table in two passes: rules that hold for every row, by its kind, and then rules
 * for the few items that code refers to by a fixed id. The second pass goes through RequireItem,
 * which looks at an item's values only once the item is known to exist.
 */
using OrbitHaulers.Game.Core;
using OrbitHaulers.Game.Core.Tables;
using OrbitHaulers.Game.Core.Tables.Records.Shop;

namespace OrbitHaulers.Content.Checks;

/// <summary>The items that the rules name by id, and what each kind of item must be.</summary>
public sealed class ItemRules : IContentRule
{
    private const string Table = "item";
    private const int DoubleSpeedItem = 140606;
    private const int FreeChestAdPoint = 114;

    public void Check(ContentCheck check)
    {
        foreach (var item in Configures.item.Values)
            CheckRow(check, item);

        CheckCurrencies(check);
        CheckDoubleSpeed(check);
    }

    internal static bool IsPermanent(ItemCfg item) =>
        item.type is ItemType.OfflineBoost or ItemType.AdFree or ItemType.ExtraCapacity;

    private static void CheckRow(ContentCheck check, ItemCfg item)
    {
        Require(item.name != "" && item.desc != "" && item.icon != "", "An item needs a name, a description and an icon.");
        // An icon of "0" means that the picture is named after the item's own id: item 140606
        // would need ItemIcon/140606.
        check.Picture($"ItemIcon/{(item.icon == "0" ? item.id : item.icon)}", Table, item.id);
        Require(!IsPermanent(item) || item.effectTime <= 0, "This kind is permanent, so its \"effectTime\" is 0.");
        Require(item.type != ItemType.InstantCoins || item is { subType: 0 or 1, para: > 0 }, "These instant coins pay nothing.");
        // Each row starts with an empty set of its own, because what was visited for one package
        // says nothing about another.
        Require(!Contains(item, item.id, []), "A package cannot contain itself.");
        // Children without a row are filtered out, as the indexer would throw on them;
        // ReferenceRules reports those.
        foreach (int childId in item.child.Keys.Where(Configures.item.ContainsKey))
            Require(!IsPermanent(Configures.item[childId]), $"Permanent item {childId} never starts from a package.");

        void Require(bool condition, string message) => check.Require(condition, Table, item.id, message);
    }

    /// <summary>
    /// Searches the nested packages depth first for the wanted id. If 1 holds 2 and 2 holds 1, the
    /// search from 1 finds itself through 2. The seen set keeps the recursion finite when the loop
    /// lies further down: if 1 holds 2, and 2 and 3 hold each other, the search from 1 stops at the
    /// second visit to 2 and returns false.
    /// </summary>
    private static bool Contains(ItemCfg package, int wanted, HashSet<int> seen) => package.child.Keys.Any(id =>
        id == wanted || (seen.Add(id) && Configures.item.TryGetValue(id, out var inner) && Contains(inner, wanted, seen)));

    private static void CheckCurrencies(ContentCheck check)
    {
        RequireItem(check, ID_DEFINE.CASH, item => item.type == ItemType.Cash, "be of the cash kind");
        RequireItem(check, ID_DEFINE.AD_VIDEO, item => item.para == FreeChestAdPoint, $"have \"para\" {FreeChestAdPoint}");
        foreach (var (id, planet) in new[] { (ID_DEFINE.COINS_1, 1), (ID_DEFINE.COINS_2, 2), (ID_DEFINE.COINS_3, 3) })
        {
            // Takes the first match in table order, so moving rows, or adding an earlier one with
            // this subType, can break the demand.
            var first = Configures.item.Values.FirstOrDefault(item => item.subType == planet);
            string demand = $"be coins, and the first row with \"subType\" {planet}";
            RequireItem(check, id, item => item == first && item.type == ItemType.Coins, demand);
            check.Picture($"ItemIcon/Coin/{id}", Table, id);
            check.Picture($"ItemIcon/Coin/{id}_Big", Table, id);
            check.Picture($"Common/pile_of_coins_{id}", Table, id);
        }
    }

    private static void CheckDoubleSpeed(ContentCheck check) => RequireItem(
        check,
        DoubleSpeedItem,
        item => item is { type: ItemType.SpeedBoost, effectTime: > 0 }
            && Configures.item.Values.Count(other => other.type == item.type && other.para == item.para) == 1,
        "be a timed speed boost whose \"para\" no other shares");

    /// <summary>
    /// The result of check.Item guards the indexer below, so the predicate is never run for an
    /// absent item.
    /// </summary>
    private static void RequireItem(ContentCheck check, int id, Func<ItemCfg, bool> holds, string demand)
    {
        if (check.Item(id, Table, null))
            check.Require(holds(Configures.item[id]), Table, id, $"This item must {demand}.");
    }
}
