using OrbitHaulers.Game.Core;

namespace OrbitHaulers.Content.Curves;

/// <summary>One entry of "planets", with the ids that its position gives it and its tracks.</summary>
internal sealed class PlanetPlan
{
    public PlanetPlan(int id, JsonValue knobs, Curve income)
    {
        Id = id;
        Knobs = knobs;
        Tracks =
        [
            .. knobs["tracks"].AsArray()
                .Select((track, index) => new TrackPlan(DataManager.GetTrackIdByPlanetId(id, index + 1), this, track, income)),
        ];
    }

    public int Id { get; }

    public JsonValue Knobs { get; }

    public IReadOnlyList<TrackPlan> Tracks { get; }

    public int StartCoins => Knobs["startCoins"].AsInt();
}
