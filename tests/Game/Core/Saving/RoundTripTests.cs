/*
 * Loads and saves a late game twice, with no frame in between, and checks that nothing written is
 * lost and that the second save equals the first.
 */
using OrbitHaulers.Game.Core.Saving;

namespace OrbitHaulers.Game.Tests.Core.Saving;

public sealed class RoundTripTests
{
    [Fact]
    public void A_late_game_survives_loading_and_saving_unchanged()
    {
        using var game = HeadlessGame.Start(Saves.LateGame);
        var written = game.WriteSave(Saves.LateGame);

        var first = LoadAndSave(game);
        var second = LoadAndSave(game);

        Assert.Equal(written["user"]["cash"].AsInt(), game.User.GetCash());
        // Cash has just been compared by value, so its leaf need not come back in the same form.
        written["user"].AsObject().Remove("cash");
        // One way only: the game may add leaves, but may not lose or change one.
        Assert.Empty(Leaves(written).Except(Leaves(first)));
        Assert.Equal(first.ToJson(), second.ToJson());
    }

    /// <summary>No frame passes, so no rule has a chance to change a record.</summary>
    private static JsonValue LoadAndSave(HeadlessGame game)
    {
        Assert.True(GameDataController.GetInstance().LoadFromFile());
        Assert.True(GameDataController.GetInstance().SaveToFile(force: true));
        return game.SavedJson();
    }

    /// <summary>
    /// {"user":{"u_lv":3}} gives "/user/u_lv = 3"; an empty object or array gives no leaf at all.
    /// </summary>
    private static IEnumerable<string> Leaves(JsonValue value, string path = "") => value switch
    {
        JsonObject members => members.SelectMany(member => Leaves(member.Value, $"{path}/{member.Key}")),
        JsonArray elements => elements.SelectMany((element, index) => Leaves(element, $"{path}/{index}")),
        _ => [$"{path} = {value}"],
    };
}
