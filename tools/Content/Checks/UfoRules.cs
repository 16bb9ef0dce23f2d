/*
 * Tests the offers of the UFO. The table as a whole must be able to supply the types named for the
 * first visits and a draw at the unlock level; then each row is tested for its id and its bonus. A
 * row with a proper bonus goes on to CheckReward, which picks the demands by reward type: a
 * matching item for boosts, a duration for coins, a level limit for boxes.
 */
using OrbitHaulers.Game.Core.Tables;
using OrbitHaulers.Game.Core.Tables.Records.Progress;
using OrbitHaulers.Game.Core.Tables.Records.Shop;

namespace OrbitHaulers.Content.Checks;

public sealed class UfoRules : IContentRule
{
    private const string Table = "ufo";

    public void Check(ContentCheck check)
    {
        var rows = Configures.ufo.Values;
        foreach (var type in Configures.sys.ufoFirstType)
            check.Require(rows.Any(row => row.type == type), Table, null, $"\"firstType\" names {type}, which no row offers.");
        // A row with weight 0 does not count here, and neither does one whose "needLevel" lies
        // above the unlock level.
        check.Require(
            rows.Any(row => row.weight > 0 && row.needLevel <= Configures.sys.ufoUnlockLv),
            Table, null, "Nothing can be drawn at the level at which the UFO first comes.");

        foreach (var row in rows)
        {
            check.Require(row.id > 0, Table, row.id, "The id must be above 0, which stands for no offer.");
            // CheckBoost reads bonus[0], so a row without exactly one bonus must not get that far.
            if (check.Require(row.bonus is [{ num: > 0 }], Table, row.id, "It needs exactly one bonus, with an amount."))
                CheckReward(check, row);
        }
    }

    private static void CheckReward(ContentCheck check, UFOCfg row)
    {
        switch (row.type)
        {
            case UFOType.IncomeBuff:
                CheckBoost(check, row, ItemType.CoinBoost);
                break;
            case UFOType.SpeedBuff:
                CheckBoost(check, row, ItemType.SpeedBoost);
                break;
            case UFOType.CoinAdd:
                check.Require(row.para > 0, Table, row.id, "\"para\" must be the seconds of income that it pays.");
                break;
            case UFOType.FreeAutomobile:
                CheckBoxes(check, row);
                break;
            default:
                check.Require(false, Table, row.id, $"There is no reward type {row.type}.");
                break;
        }
    }

    private static void CheckBoost(ContentCheck check, UFOCfg row, int itemType)
    {
        int itemId = row.bonus[0].rewardId;
        if (Configures.item.TryGetValue(itemId, out var item))
            check.Require(item.type == itemType, Table, row.id, $"Item {itemId} must be of kind {itemType}.");
    }

    private static void CheckBoxes(ContentCheck check, UFOCfg row)
    {
        // The first visits take the first row of their type whatever its "needLevel".
        bool comesFirst = row == Configures.ufo.Values.First(other => other.type == row.type);
        // With an unlock level of 8 and a "needLevel" of 12, the first row of the type is tested
        // from level 8 and a later row from level 12.
        int fromLevel = Math.Max(Configures.sys.ufoUnlockLv, comesFirst ? 0 : row.needLevel);
        // Searches the vehicles of all tracks for a level at which the box would be too high. At
        // level 10 with "drop" 6, a "para" of 4 gives 10 and passes, while 5 gives 11 and fails.
        var overtaken = Configures.automobile.Values.FirstOrDefault(at => at.lv >= fromLevel && at.drop + row.para > at.lv);
        check.Require(overtaken is null, Table, row.id, $"Its boxes are above the track's level at vehicle {overtaken?.id}.");
    }
}
