/*
 * Tests the bag's rules on a BagInfo that belongs to no player: which entries it accepts, which
 * one it takes first, and what survives loading. The running game supplies the tables and the
 * clock. Results are compared as exact JSON text, so the order of the fields matters too.
 */
using OrbitHaulers.Game.Core.Clocks;
using OrbitHaulers.Game.Core.Saving.Records.Shop;
using OrbitHaulers.Game.Core.Tables;
using OrbitHaulers.Game.Core.Tables.Records.Shop;

namespace OrbitHaulers.Game.Tests.Shop;

public sealed class BagInfoTests : IDisposable
{
    private const int Chest = 1;

    private readonly HeadlessGame _game = HeadlessGame.Start();
    private readonly BagInfo _bag = new();

    /// <summary>
    /// The bag accepts only chests that the table knows. Field initializers run first, so the game
    /// has started by the time this row is added.
    /// </summary>
    public BagInfoTests() => Configures.chest[Chest] = new ChestCfg(new JsonObject { ["id"] = Chest });

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_chest_that_expires_first_goes_first_and_only_openings_are_counted()
    {
        // Added before the one that expires sooner, so the order of adding cannot explain which
        // goes first.
        var late = _bag.AddProp(Chest, PropType.Chest, 1, expireTs: 100);
        var early = _bag.AddProp(Chest, PropType.Chest, 1, expireTs: 50);
        // An unknown type and an unknown id are refused. Both would expire at 1, so if kept they
        // would be taken before the real chests.
        Assert.Null(_bag.AddProp(Chest, PropType.Unknown, 1, expireTs: 1));
        Assert.Null(_bag.AddProp(Chest + 1, PropType.Chest, 1, expireTs: 1));

        Assert.Same(early, _bag.RemoveOrUseProp(Chest, isUse: true));
        Assert.Same(late, _bag.RemoveOrUseProp(Chest, isUse: false));
        Assert.Null(_bag.RemoveOrUseProp(Chest, isUse: true));
        // One opening counts; the discarded chest and the failed attempt do not.
        Assert.Equal("""{"prop":[],"propBuyCount":{"1":1}}""", _bag.GetJsonData().ToJson());
    }

    [Fact]
    public void Loading_drops_what_is_expired_or_unknown_and_keeps_the_rest()
    {
        long now = SystemTime.GetTimestamp();
        string kept = $$"""{"_baseId":1,"_baseType":1,"_count":2,"_start":0,"_end":{{now}},"__propType__":1}""";
        // Only the first entry stays, as an end equal to now is not yet expired. The others fail
        // in turn by an end of now - 1, an id without a chest row and a missing __propType__. The
        // count under "abc" goes because its key is no number.
        _bag.InitWithJson(JsonValue.Parse($$"""
            {
              "prop": [
                {{kept}},
                { "_baseId": 1, "_count": 1, "_end": {{now - 1}}, "__propType__": 1 },
                { "_baseId": 2, "_count": 1, "_end": {{now}}, "__propType__": 1 },
                { "_baseId": 1, "_count": 1, "_end": {{now}} }
              ],
              "propBuyCount": { "abc": 3, "1": 4 }
            }
            """));

        Assert.Equal($$$"""{"prop":[{{{kept}}}],"propBuyCount":{"1":4}}""", _bag.GetJsonData().ToJson());
    }
}
