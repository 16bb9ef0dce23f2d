/*
 * Tests the vehicle table track by track, and then the free upgrades. A track must first have its
 * full set of levels in order, because later steps find a neighbour by its position; a track that
 * fails is skipped. Each row then has its figures, its pictures and its gifts tested. A row stands
 * both for a vehicle and for the state of a track that has reached that level, which is why gifts
 * and lots are compared with its level.
 */
using OrbitHaulers.Game.Core;
using OrbitHaulers.Game.Core.Tables;
using OrbitHaulers.Game.Core.Tables.Records.Board;
using OrbitHaulers.Game.Core.Tables.Records.Shop;
using OrbitHaulers.Game.UI.Resources;

namespace OrbitHaulers.Content.Checks;

/// <summary>What the board and the vehicle shop need of every track's vehicles.</summary>
public sealed class VehicleRules : IContentRule
{
    private const string Table = "automobile";
    private const int Levels = 30;
    private const int FewestLots = 4;
    private const int MostLots = 14;
    private const int MostRunners = 14;
    private const int LongestName = 16;
    private const int FirstSuperBoxLevel = 5;
    /// <summary>
    /// The number of top unlocked levels that are not sold for coins. CoinBuyLevel subtracts it,
    /// and a free upgrade may climb no further than this.
    /// </summary>
    private const int CashLevels = 2;
    private const int ParkedView = 0;
    private const int RunningView = 1;

    /// <summary>The recommendation adds up 2 to this power of purchases.</summary>
    private const int WidestRecommendation = 12;

    /// <summary>The money format prints any finite amount; this keeps them finite under price growth and boosts.</summary>
    private const double LargestAmount = 1e100;

    public void Check(ContentCheck check)
    {
        foreach (int track in Configures.track.Keys)
        {
            var vehicles = OfTrack(track);
            // Ids are built from track and level: level 7 of track 3 must be 307. SequenceEqual
            // also refuses gaps, extra rows and a wrong order.
            bool isComplete = vehicles.Select(vehicle => (vehicle.id, vehicle.lv))
                .SequenceEqual(Enumerable.Range(1, Levels).Select(level => (track * 100 + level, level)));
            if (!check.Require(isComplete, Table, null, $"Track {track} needs the levels 1 to {Levels} in order."))
                continue;

            foreach (var vehicle in vehicles)
            {
                // The list starts at index 0, so the row below level 7 is at index 5. Level 1
                // gives index -1, for which ElementAtOrDefault returns null.
                CheckVehicle(check, vehicle, vehicles.ElementAtOrDefault(vehicle.lv - 2));
                CheckPictures(check, vehicle);
                CheckGifts(check, vehicle, CoinBuyLevel(vehicles, vehicle.lv));
            }
        }

        foreach (var upgrade in Configures.automobileFreeUpgrade.Values)
        {
            check.Require(upgrade is { minusLevel: >= 0, addLevel: > 0, rate: > 0 and <= 100 }, "freeUpgrade", upgrade.id,
                "It must add a level, at a rate from 1 to 100.");
            // The net gain counts: 3 levels up and 1 down gives 2 and passes, 3 up and 0 down
            // fails.
            check.Require(upgrade.addLevel - upgrade.minusLevel <= CashLevels, "freeUpgrade", upgrade.id,
                "It can exceed the track's level, which would skip a research.");
        }
    }

    /// <summary>
    /// Keeps the order of the table, which the test for completeness relies on. WorldRules uses it
    /// to count a track's levels.
    /// </summary>
    internal static List<AutomobileCfg> OfTrack(int track) => [.. Configures.automobile.Values.Where(row => row.track == track)];

    private static void CheckVehicle(ContentCheck check, AutomobileCfg row, AutomobileCfg? below)
    {
        Require(row.name.Length is > 0 and <= LongestName, $"Its name needs 1 to {LongestName} letters.");
        Require(row is { price: > 0 and < LargestAmount, profit: > 0 and < LargestAmount },
            "Its price or profit is out of range.");
        Require(row is { speed: > 0, priceAdd: > 0, cashCost: > 0, exp: > 0 },
            "\"speed\", \"priceAdd\", \"cashCost\" and \"exp\" must be above 0.");
        Require(row is { profitShow: >= 0 and <= 100, speedShow: >= 0 and <= 100 }, "Ratings run from 0 to 100.");
        Require(row.needLv >= row.lv && row.needLv <= Levels, $"\"needLevel\" must lie between its level and {Levels}.");
        Require(row.maxPlace is >= FewestLots and <= MostLots, $"\"maxPlace\" must be {FewestLots} to {MostLots}.");
        // The limit must hold in the extreme case, with the talent at its best value and the extra
        // capacity of all items added together.
        Require(row.maxTrack > 0 && row.maxTrack + ExtraRunners() <= MostRunners,
            $"\"maxTrack\" must be at least 1, and at most {MostRunners} with the talent and the items.");
        // Level 1 has nothing to be compared with, so the demands on growth below are left out for
        // it.
        if (below is null)
        {
            Require(row.dropTime > 0, "Without timed boxes a track that has no coins can never restart.");
            return;
        }

        Require(row.maxPlace >= below.maxPlace && row.maxTrack >= below.maxTrack && row.needLv >= below.needLv,
            "\"maxPlace\", \"maxTrack\" and \"needLevel\" must never fall.");
        // Profit divided by speed is the measure of earnings. If the vehicle below has 10 / 2 = 5,
        // this one must come to more than 10; exactly double fails.
        Require(row.profit / row.speed > 2 * below.profit / below.speed, "It must earn more than the two that merge into it.");

        void Require(bool condition, string message) => check.Require(condition, Table, row.id, message);
    }

    private static void CheckPictures(ContentCheck check, AutomobileCfg row)
    {
        check.Picture(ResourceManager.AutomobilePath(row.track, row.id, ParkedView), Table, row.id);
        check.Picture(ResourceManager.AutomobilePath(row.track, row.id, RunningView), Table, row.id);
    }

    private static void CheckGifts(ContentCheck check, AutomobileCfg row, int coinBuyLevel)
    {
        int[] gifts = [row.drop, row.freeLevel, row.superDropLevel];
        check.Require(gifts.Min() >= 1 && gifts.Max() <= row.lv, Table, row.id,
            "Gifts must lie between level 1 and the track's level, or they skip a research.");
        // At level 4 the two must be equal; at level 5 a super box must be at least one level
        // better than a plain one.
        check.Require(row.lv < FirstSuperBoxLevel ? row.superDropLevel == row.drop : row.superDropLevel > row.drop, Table, row.id,
            $"\"superDropLevel\" must equal \"drop\" below level {FirstSuperBoxLevel}, and exceed it from there.");
        // If level 10 is the highest sold for coins and "drop" is 4, the distance is 10 - 3 = 7,
        // which passes.
        check.Require(coinBuyLevel - (row.drop - 1) is >= 0 and <= WidestRecommendation, Table, row.id,
            $"The highest level sold for coins must be 0 to {WidestRecommendation} above \"drop\" - 1.");
    }

    /// <summary>
    /// As "needLevel" never falls from one vehicle to the next, the number of unlocked vehicles is
    /// also the highest unlocked level. Nine unlocked give 7; with one to three unlocked the result
    /// is 1, so the first vehicle can be bought from the start.
    /// </summary>
    private static int CoinBuyLevel(List<AutomobileCfg> vehicles, int trackLevel) =>
        Math.Max(1, vehicles.Count(vehicle => vehicle.needLv <= trackLevel) - CashLevels);

    /// <summary>
    /// A missing talent or an empty "prop" adds 0, so the sum also works while other rules still
    /// report faults in the talent table. The cast drops a fraction.
    /// </summary>
    private static int ExtraRunners()
    {
        var talent = Configures.talentShop.GetValueOrDefault((int)Def.eTalentShopId.add_airline);
        int fromItems = Configures.item.Values.Where(item => item.type == ItemType.ExtraCapacity).Sum(item => item.para);
        return fromItems + (int)(talent?.prop.DefaultIfEmpty().Max() ?? 0);
    }
}
