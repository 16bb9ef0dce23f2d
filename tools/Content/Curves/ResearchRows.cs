/*
 * Builds a track's research row from rounds and locks. Each round scales the waits and drops the
 * locks below its starting level. The money cost comes from the track's income and does not vary
 * by round.
 */
namespace OrbitHaulers.Content.Curves;

/// <summary>The rows of config_research.json: one for each track.</summary>
internal sealed class ResearchRows(JsonValue research)
{
    public JsonObject Of(TrackPlan track) => new()
    {
        ["id"] = track.RowId(1),
        ["track"] = track.Id,
        ["info"] = JsonArray.From(research["rounds"].AsArray(), round => Locks(track, round)),
    };

    private JsonArray Locks(TrackPlan track, JsonValue round)
    {
        // Track and round factors multiply: 2 and 1.5 make a lock of 10 seconds last 30.
        double wait = track.Knobs["researchWait"].AsNumber() * round["wait"].AsNumber();
        var locks = research["locks"].AsArray().Where(knobs => knobs["level"].AsInt() >= round["fromLevel"].AsInt());
        return JsonArray.From(locks, knobs => Lock(track, knobs, wait));
    }

    private static JsonObject Lock(TrackPlan track, JsonValue knobs, double wait)
    {
        int level = knobs["level"].AsInt();
        // A lock at level 5 is priced by the income of level 6.
        double cost = track.Effort * track.Earnings(level + 1, knobs["minutes"].AsNumber());
        return new JsonObject
        {
            ["level"] = level,
            ["cost"] = new JsonObject { ["id"] = track.Planet.Knobs["coin"].AsInt(), ["num"] = Figures.Money(cost) },
            ["time"] = (int)Math.Ceiling(knobs["seconds"].AsNumber() * wait),
            ["cash"] = (int)Figures.Tidy(knobs["cash"].AsNumber() * wait),
        };
    }
}
