/*
 * Adds nine items with small, round values to the item table, under the ids below. A test passes
 * Options when it starts its game, so that these ids exist, and then calls AddAndUse to own one of
 * an item and use it at once.
 */
using OrbitHaulers.Game.Core.Tables.Records.Shop;
using OrbitHaulers.Game.Shop.Items;

namespace OrbitHaulers.Game.Tests.Shop;

/// <summary>Items with round numbers, added to the shipped table.</summary>
internal static class TestItems
{
    public const int DoubleCoins = 1, DoubleCoinsLong = 2, FivefoldCoins = 3, TripleSpeed = 4;
    public const int MinuteOfCoins = 5, Lane = 6, OtherLane = 7, Package = 8, DoubleOffline = 9;

    public static HeadlessOptions Options => new HeadlessOptions().WithTable("config_item.json", table =>
    {
        Add(DoubleCoins, ItemType.CoinBoost, para: 1, seconds: 5);
        Add(DoubleCoinsLong, ItemType.CoinBoost, para: 1, seconds: 1800);
        Add(FivefoldCoins, ItemType.CoinBoost, para: 4, seconds: 5);
        Add(TripleSpeed, ItemType.SpeedBoost, para: 2, seconds: 5);
        Add(MinuteOfCoins, ItemType.InstantCoins, para: 60, seconds: 60);
        Add(Lane, ItemType.ExtraCapacity, para: 1, seconds: 0);
        Add(OtherLane, ItemType.ExtraCapacity, para: 1, seconds: 0);
        Add(DoubleOffline, ItemType.OfflineBoost, para: 1, seconds: 0);
        // Add returns the row it has just stored, so the child entry lands in the table: this item
        // holds three of item 1.
        Add(Package, ItemType.CoinBoost, para: 0, seconds: 0)["child"] = new JsonObject { [$"{DoubleCoins}"] = 3 };

        // Rows are keyed by the id as text, and the row repeats the id as a number.
        JsonValue Add(int id, int type, int para, int seconds) => table[$"{id}"] = new JsonObject
        {
            ["id"] = id, ["icon"] = "coin_boost", ["itemType"] = type, ["para"] = para, ["effectTime"] = seconds,
        };
    });

    public static void AddAndUse(int id)
    {
        ItemSystem.GetInstance().AddItem(id, 1);
        ItemSystem.GetInstance().UseItem(id);
    }
}
