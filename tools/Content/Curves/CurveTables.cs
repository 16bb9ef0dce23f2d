/*
 * Computes the large tables from a small set of curve settings. Generate builds the planets first,
 * takes the tracks from them, and hands both to the row builders, so that the tables and the
 * default save rest on the same plans. Table then turns rows into an object keyed by one of their
 * own fields.
 */
using OrbitHaulers.Game.Core.Saving;
using OrbitHaulers.Game.Core.Tables;

namespace OrbitHaulers.Content.Curves;

/// <summary>Turns content/config/curves.json into the large regular tables.</summary>
public static class CurveTables
{
    /// <summary>Each table with its file name, such as "config_exp.json".</summary>
    public static IEnumerable<(string File, JsonValue Table)> Generate(JsonValue curves)
    {
        var income = Curve.Read(curves["vehicles"]["incomePerSecond"]);
        // Planets get their ids from their place in the list, starting at 1, so moving an entry
        // renumbers them.
        List<PlanetPlan> planets =
            [.. curves["planets"].AsArray().Select((knobs, index) => new PlanetPlan(index + 1, knobs, income))];
        List<TrackPlan> tracks = [.. planets.SelectMany(planet => planet.Tracks)];
        var vehicles = new VehicleRows(curves);
        var places = new PlaceRows(curves, tracks);

        return
        [
            Table("automobile", tracks.SelectMany(vehicles.Of)),
            Table("research", tracks.Select(new ResearchRows(curves["research"]).Of)),
            Table("exp", PlayerLevels(curves["player"]), key: "level"),
            Table("planet", planets.Select(places.Of)),
            Table("track", tracks.Select(places.Of)),
            (GameDataController.DefaultSaveName, DefaultSave.Of(planets, curves["startCash"].AsInt())),
        ];
    }

    private static (string, JsonValue) Table(string name, IEnumerable<JsonObject> rows, string key = "id") =>
        (Configures.FileOf(name), JsonObject.From(rows, row => row[key].ToJson(), row => row));

    /// <summary>
    /// Experience grows by a power of the level, the bonus by a fixed step. With 60 seconds and 10
    /// more per level, level 3 gets 60 + 10 * 2 = 80.
    /// </summary>
    private static IEnumerable<JsonObject> PlayerLevels(JsonValue player) =>
        Enumerable.Range(1, player["levels"].AsInt()).Select(level => new JsonObject
        {
            ["level"] = level,
            ["exp"] = (long)Figures.Tidy(player["firstExp"].AsNumber() * Math.Pow(level, player["expPower"].AsNumber())),
            ["bonus"] = player["rewardSeconds"].AsInt() + player["rewardSecondsPerLevel"].AsInt() * (level - 1),
        });
}
