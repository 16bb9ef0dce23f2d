/*
 * Gives the board's tests short ways to the running game's dealer, track and coins, looked up at
 * each use so that they stay right after a restart, and the tables that make prices easy to work
 * out by hand.
 */
using OrbitHaulers.Game.Board.VehicleShop;
using OrbitHaulers.Game.Core.Saving.Records.World;
using OrbitHaulers.Game.World.Map;

namespace OrbitHaulers.Game.Tests.Board;

/// <summary>
/// A first track with round numbers: every vehicle costs 100 coins or 5 cash, and no box falls unless asked for.
/// </summary>
internal static class DealerFixture
{
    public static TanGeChe Dealer => TanGeChe.GetInstance();

    public static TrackInfo Track => MapManager.GetInstance().GetCurDistrict().GetModelTrackInfo();

    /// <summary>
    /// The last two digits of a vehicle's id are its level, so 1101 reads as 1.
    /// </summary>
    public static int[] Levels => [.. Track.GetAutomobiles().Select(vehicle => vehicle.GetId() % 100)];

    public static double Coins => MapManager.GetInstance().GetCurPlanet().GetCoin();

    /// <summary>
    /// The edit runs after the defaults of each row and so can override them, as the box tests do
    /// with dropTime. With upgradeLevels at zero the table of free upgrades is emptied.
    /// </summary>
    public static HeadlessOptions Tables(Action<JsonValue>? editVehicle = null, int upgradeLevels = 0) => new HeadlessOptions()
        .WithTable("config_automobile.json", table =>
        {
            foreach (var (_, row) in table.AsObject())
            {
                row["price"] = "100";
                // A tenth is added with a purchase, so 100 becomes 110.
                row["priceAdd"] = 0.1;
                row["cashCost"] = 5;
                row["needLevel"] = row["level"].AsInt();
                row["drop"] = 1;
                row["dropTime"] = 0;
                row["maxPlace"] = 6;
                row["freeLevel"] = 2;
                editVehicle?.Invoke(row);
            }
        })
        .WithTable("config_freeUpgrade.json", upgradeLevels == 0
            ? "{}"
            : $$"""{ "1": { "id": 1, "minusLevel": 0, "addLevel": {{upgradeLevels}}, "rate": 100 } }""");

    public static SaveRecipe AtLevel(this SaveRecipe save, int level) => save.WithTrackLevel(level).WithResearchDone();

    /// <summary>
    /// Read the row again for each purchase: its price is the one at the time of the call.
    /// </summary>
    public static TanGeChe.sTanGeCheAutomobileInfo ShopRow(int level)
    {
        Dealer.GetAutomobileInfoByLevel(level, out var row);
        return row;
    }
}
