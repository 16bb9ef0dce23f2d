/*
 * Turns planned planets and tracks into table rows. Costs of unlocking and rebuilding are given in
 * the curves as a level and minutes of income, and become money through a track's Earnings. The
 * shared track list supplies the order in which places are reached.
 */
namespace OrbitHaulers.Content.Curves;

/// <summary>The rows of config_planet.json and config_track.json.</summary>
/// <param name="tracks">Those of all planets, in order.</param>
internal sealed class PlaceRows(JsonValue curves, List<TrackPlan> tracks)
{
    private const string Free = "0";

    public JsonObject Of(PlanetPlan planet) => new()
    {
        ["id"] = planet.Id,
        ["name"] = $"{planet.Knobs["name"].AsInt()}",
        ["trackId"] = JsonArray.From(planet.Tracks, track => track.Id),
        ["unlockCost"] = planet.Id == 1 ? Free : CostOfReaching(planet.Tracks[0], planet.Knobs["unlock"]),
        ["initCoin"] = planet.StartCoins,
        ["initSkillpoint"] = 0,
        ["unlockLevel"] = planet.Knobs["unlockLevel"].AsInt(),
    };

    public JsonObject Of(TrackPlan track) => new()
    {
        ["id"] = track.Id,
        ["name"] = $"{track.Knobs["name"].AsInt()}",
        ["planet"] = track.Planet.Id,
        ["unlockCost"] = track == track.Planet.Tracks[0] ? Free : CostOfReaching(track, track.Knobs["unlock"]),
        ["multiple"] = 0,
        ["hireCost"] = track.Knobs["hireCost"].AsInt(),
        ["rebuildInfo"] = PrestigeSteps(track),
        ["expReduce"] = curves["player"]["expShareOnOldPlanets"].AsNumber(),
    };

    /// <summary>
    /// The price is reckoned in the income of the track before, even across planets: the first
    /// track of planet 2 is priced by the last of planet 1. The very first track has none before it
    /// and would throw, so callers give it Free.
    /// </summary>
    private string CostOfReaching(TrackPlan track, JsonValue cost) =>
        Figures.Money(tracks[tracks.IndexOf(track) - 1].Earnings(cost));

    private JsonObject PrestigeSteps(TrackPlan track)
    {
        var steps = new JsonObject();
        int multiplier = 1;
        foreach (var step in curves["prestige"].AsArray())
        {
            // The cost uses the multiplier of the step before, so it must be computed before the
            // update. With multipliers 2 and 4, the costs are scaled by 1 and 2, and "multiple"
            // holds 1 and 3.
            string cost = Figures.Money(multiplier * track.Effort * track.Earnings(step["cost"]));
            multiplier = step["multiplier"].AsInt();
            steps.Add($"{steps.Count + 1}", new JsonObject { ["cost"] = cost, ["multiple"] = multiplier - 1 });
        }
        return steps;
    }
}
